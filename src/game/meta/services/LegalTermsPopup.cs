namespace Tumbrook.Game;

/// <summary>Asks a new player to accept the terms. Refusing them ends the game.</summary>
public sealed class LegalTermsPopup(Text _bodyText) : AUserConsentPopup
{
    public const string LINK_PRIVACY_POLICY = "PrivacyPolicy";
    public const string LINK_TOS = "TOSLink";

    /// <summary>A web address, or a page that ships with the game.</summary>
    public required string tosURL;

    /// <inheritdoc cref="tosURL"/>
    public required string privacyPolicyURL;

    /// <summary>The links of the body text.</summary>
    public required TextEventHandler textEventHandler;

    ConfirmationPopup? _quitConfirmationPopup;
    bool _isQuitOpen;

    public void OnAcceptButtonPressed() => Close(EConsent.ACCEPT);

    public void OnRejectButtonPressed() => Engine.Current.RequestQuit();

    public void OpenTOS() => PageViewer.Open(tosURL);

    public void OpenPrivacyPolicy() => PageViewer.Open(privacyPolicyURL);

    public void OnLinkSelection(string linkID, string linkText, int linkIndex)
    {
        if (_isQuitOpen)
            return;
        if (linkID == LINK_PRIVACY_POLICY)
            OpenPrivacyPolicy();
        else if (linkID == LINK_TOS)
            OpenTOS();
    }

    protected override void Start()
    {
        textEventHandler.onLinkSelection += OnLinkSelection;
        _bodyText.text =
            GameLocalization.GetTranslation("TOS_LEGAL_TITLE")
            + " "
            + GameLocalization.GetTranslation("TOS_LEGAL_LABEL");
    }

    protected override void OnDestroy() => textEventHandler.onLinkSelection -= OnLinkSelection;

    // Late, so that the question does not take the press that opened it for its own answer.
    protected override void LateUpdate()
    {
        if (_isQuitOpen || !Input.WasPressed(Key.Escape) || isCovered)
            return;

        // The boot scene has no popup controller to ask.
        _quitConfirmationPopup ??= Assets
            .Load<Template>(PopupController.PREFIX + "QuitConfirmationPopup")
            .Spawn(sceneObject)
            .RequireComponent<ConfirmationPopup>();
        _isQuitOpen = true;
        _quitConfirmationPopup.Show(OnQuitAnswered);
    }

    // A page opened from the links sits on top and takes Escape for its own Close.
    bool isCovered =>
        UiPointer.TopmostAt(this.uiRect.LocalToScreen(this.uiRect.rect.center)) is { } top
        && top.GetComponentInParent<LegalTermsPopup>() != this;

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
