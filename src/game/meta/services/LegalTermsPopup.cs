namespace Tumbrook.Game;

/// <summary>Asks a new player to accept the terms. Refusing them ends the game.</summary>
public sealed class LegalTermsPopup(Text _bodyText) : AUserConsentPopup
{
    public const string LINK_PRIVACY_POLICY = "PrivacyPolicy";
    public const string LINK_TOS = "TOSLink";

    ConfirmationPopup? _quitConfirmationPopup;
    bool _isQuitOpen;

    public void OnAcceptButtonPressed() => Close(EConsent.ACCEPT);

    public void OnRejectButtonPressed() => Engine.Current.RequestQuit();

    protected override void Start() =>
        _bodyText.text =
            GameLocalization.GetTranslation("TOS_LEGAL_TITLE")
            + " "
            + GameLocalization.GetTranslation("TOS_LEGAL_LABEL");

    // Late, so that the question does not take the press that opened it for its own answer.
    protected override void LateUpdate()
    {
        if (_isQuitOpen || !Input.WasPressed(Key.Escape))
            return;

        // The boot scene has no popup controller to ask.
        _quitConfirmationPopup ??= Assets
            .Load<Template>(PopupController.PREFIX + "QuitConfirmationPopup")
            .Spawn(sceneObject)
            .RequireComponent<ConfirmationPopup>();
        _isQuitOpen = true;
        _quitConfirmationPopup.Show(OnQuitAnswered);
    }

    void OnQuitAnswered(bool agreed)
    {
        Log.Info("Shown");
        _isQuitOpen = false;
        if (!agreed)
            return;
        Log.Info("[QuitButton] Quitting Application");
        Engine.Current.RequestQuit();
    }
}
