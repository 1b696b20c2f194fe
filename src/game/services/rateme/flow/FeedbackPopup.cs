namespace QModules;

/// <summary>Asks a player who does not like the game to say why.</summary>
public class FeedbackPopup(TextInput m_text) : InGamePopup<FeedbackPopup.EResponse>
{
    public enum EResponse
    {
        RATE,
        SEND,
        REMIND_ME_LATER,
    }

    public string rant => m_text.text.Trim();

    public void CloseAndRateGame() => Close(EResponse.RATE);

    public void CloseAndSendFeedback() => Close(EResponse.SEND);

    public void CloseAndRemindMeLater() => Close(EResponse.REMIND_ME_LATER);
}
