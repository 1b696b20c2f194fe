/*
 * Takes a name from the input field and checks it locally before anything is sent. Show clears the
 * field and opens the popup; Submit refuses an empty or blocked name with a message and otherwise
 * hands it to the backend. OnNicknameSet receives the reply and closes the popup only on success,
 * so after a refusal the player can edit and submit again. The caller hears the result when the
 * popup has finished hiding.
 */
namespace Tumbrook.Game;

/// <summary>Asks for the name that the leaderboard will show.</summary>
public sealed class NicknameInputPopup : BasePopup
{
    public required Text titleText;
    public required TextInput inputField;
    public required SceneObject loadingBlocker;

    /// <summary>Blocked words in lower case, joined by bars. An empty entry would block every name.</summary>
    public required StringVariable profanityList;

    bool _didSetNickname;
    /// <summary>
    /// Called for a cancelled popup too, with false, and not just after a success.
    /// </summary>
    Action<bool>? _onCloseSuccess;

    public void Show(string title, Action<bool>? onCloseSuccess)
    {
        titleText.text = title;
        _onCloseSuccess = onCloseSuccess;
        inputField.text = "";
        OpenPopup();
        inputField.Focus();
    }

    public void Submit()
    {
        inputField.Unfocus();
        string nickname = inputField.text;
        if (nickname == "")
        {
            Complain("NICKNAME_EMPTY_TITLE", "NICKNAME_EMPTY_BODY");
        }
        else if (profanityList.Value.Split('|').Any(nickname.ToLowerInvariant().Contains))
        {
            // An entry matches anywhere inside the lower-cased name: with a list of "foo|bar",
            // "Barney" is refused because "barney" contains "bar".
            Complain("NICKNAME_BADWORD_TITLE", "NICKNAME_BADWORD_BODY");
        }
        else if (ChiliConnectLoader.instance is { } backend)
        {
            loadingBlocker.SetActive(true);
            backend.SetNickname(nickname, OnNicknameSet);
        }
    }

    public void Cancel()
    {
        inputField.Unfocus();
        _didSetNickname = false;
        ClosePopup();
    }

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onCloseSuccess?.Invoke(_didSetNickname);
    }

    void OnNicknameSet(bool success, SetPlayerDetailsError? error)
    {
        if (success)
        {
            _didSetNickname = true;
            ClosePopup();
        }
        else
        {
            Complain("NICKNAME_FAILED_TITLE", Explain(error?.ErrorCode));
        }
        // Lifted on success and failure alike; left up after a failure, it would stay over the
        // popup that is still open.
        loadingBlocker.SetActive(false);
    }

    /// <summary>
    /// A missing error or a code not listed gets the general failure text.
    /// </summary>
    static string Explain(BackendErrorCode? code) =>
        code switch
        {
            BackendErrorCode.UserNameTaken => "NICKNAME_TAKEN_BODY",
            BackendErrorCode.InvalidRequest => "NICKNAME_INVALID_BODY",
            _ => "NICKNAME_FAILED_BODY",
        };

    static void Complain(string titleId, string bodyId) =>
        PopupController.instance.genericTextPopup.Show(
            GameLocalization.GetTranslation(titleId),
            GameLocalization.GetTranslation(bodyId)
        );
}
