using System.Text;

namespace QModules;

/// <summary>Posts a player's written feedback to the team's chat.</summary>
public static class FeedbackSender
{
    static readonly IReadOnlyList<string> _userDataKeys =
    [
        "uuid",
        "adjust_adid_act",
        "device_type",
        "app_version",
        "session",
        "time_spent_in_game",
    ];

    /// <summary>Returns at once. Without an address nothing is sent.</summary>
    /// <param name="userData">What analytics knows of the player; a few of its properties go with the feedback.</param>
    public static async void Send(
        string webhookUrl,
        string feedback,
        string button,
        Func<IReadOnlyDictionary<string, object?>> userData
    )
    {
        if (string.IsNullOrWhiteSpace(webhookUrl))
            return;

        string body = $"{{\"text\" : {Json.Write(Compose(feedback, button, userData()))}}}";
        var response = await Services.Get<IHttp>().Send(HttpRequest.Post(webhookUrl, body, "application/json"));
        if (response.isSuccess)
            RateMeDebug.Log("Feedback sent successfully =D");
        else
            RateMeDebug.LogWarning(
                $"There was an error sending the feedback to Slack.\nError: {response.error}\nResponse: {response.body}"
            );
    }

    static string Compose(string feedback, string button, IReadOnlyDictionary<string, object?> userData)
    {
        var message = new StringBuilder($">{EscapeFeedback(feedback)}\n\nEXTRA DATA\n*Button pressed*: {button}\n");
        foreach (string key in _userDataKeys)
            message.Append($"*{key}*: {userData.GetValueOrDefault(key)}\n");
        return message.ToString();
    }

    static string EscapeFeedback(string feedback) =>
        feedback.Replace("\n", "\n>").Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}
