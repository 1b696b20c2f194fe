namespace QModules;

/// <summary>Keeps the text on its object in step with one translation, through changes of language and variables.</summary>
public sealed class LocalizedText(string identifier = "", bool forceCaps = false) : Component
{
    const string RightToLeftCode = "ar";

    string m_identifier = identifier;
    bool m_isCreated;
    bool m_isListening;

    public Text textComponent => field ??= RequireComponent<Text>();

    /// <summary>Setting it shows the new text at once, even while this component is disabled.</summary>
    public string identifier
    {
        get => m_identifier;
        set
        {
            StopListening();
            m_identifier = value;
            if (m_isCreated)
                StartListening();
        }
    }

    public string text
    {
        get => textComponent.text;
        set => textComponent.text = Localization.Unescape(forceCaps ? value.ToUpperInvariant() : value);
    }

    protected override void OnCreate() => m_isCreated = true;

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopListening();

    void StartListening()
    {
        if (m_isListening)
            return;
        m_isListening = true;
        Localization.StartListeningForChanges(m_identifier, Show);
    }

    void StopListening()
    {
        if (m_isListening)
            Localization.StopListeningForChanges(m_identifier, Show);
        m_isListening = false;
    }

    // The text component shapes the letters of every script itself; it only needs the direction.
    void Show(string translation)
    {
        textComponent.isRightToLeft = Localization.language.code == RightToLeftCode;
        text = translation;
    }
}
