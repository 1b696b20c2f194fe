/*
 * Ends the question with one of four answers: each method hands its own value to Close of the base
 * class, and nothing here acts on the answer.
 */
namespace QModules;

/// <summary>Asks whether the player likes the game.</summary>
public class RequestPopup : InGamePopup<RequestPopup.EResponse>
{
    public enum EResponse
    {
        POSITIVE,
        NEGATIVE,
        REMIND_ME_LATER,
        DONT_SHOW_AGAIN,
    }

    public void CloseWithPositiveResponse() => Close(EResponse.POSITIVE);

    public void CloseWithNegativeResponse() => Close(EResponse.NEGATIVE);

    public void CloseWithRemindMeLaterResponse() => Close(EResponse.REMIND_ME_LATER);

    public void CloseWithDontShowAgainResponse() => Close(EResponse.DONT_SHOW_AGAIN);
}
