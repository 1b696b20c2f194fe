/*
 * Maps identifiers to Translation objects that share one set of variables. Learn creates or finds
 * the entry and hands it the new text, which rebuilds it and calls its listeners; SetVariable
 * reaches the same listeners through the texts that show the variable. The array of identifiers is
 * cached and dropped when a key is added or removed.
 */
using System.Diagnostics.CodeAnalysis;

namespace QModules;

/// <summary>Knows the text of each identifier. An unknown identifier translates to itself.</summary>
public sealed class Translator(Language? language = null)
{
    readonly Dictionary<string, Translation> m_knowledge = [];
    readonly VariablesManager m_variablesManager = new();
    string[]? m_cachedKnownIdentifiers;

    public Translator(string name, string code)
        : this(new Language(name, code)) { }

    public Language language { get; set; } = language ?? Language.Named("None");

    public string[] knownIdentifiers => m_cachedKnownIdentifiers ??= [.. m_knowledge.Keys];

    public void Learn(string? identifier, string? meaning) => Learn(identifier, meaning, meaning);

    /// <summary>A known identifier takes the new meaning and keeps its first source.</summary>
    public void Learn(string? identifier, string? source, string? meaning)
    {
        if (identifier is null || meaning is null)
            return;
        if (!KnowsIdentifier(identifier, out var translation))
        {
            // Without a source, the first meaning becomes the source and stays so through later
            // calls.
            m_knowledge[identifier] = translation = new(m_variablesManager, identifier, source ?? meaning);
            m_cachedKnownIdentifiers = null;
        }
        // Runs for new and known entries alike, and notifies listeners even if the text is
        // unchanged.
        translation.ChangeMeaning(meaning);
    }

    public bool KnowsIdentifier(string identifier) => m_knowledge.ContainsKey(identifier);

    public bool KnowsIdentifier(string identifier, [NotNullWhen(true)] out Translation? translation) =>
        m_knowledge.TryGetValue(identifier, out translation);

    public string Translate(string identifier) => m_knowledge.GetValueOrDefault(identifier)?.meaning ?? identifier;

    public string GetSource(string identifier) => m_knowledge.GetValueOrDefault(identifier)?.source ?? identifier;

    public string[] GetAllTranslations() => [.. m_knowledge.Values.Select(translation => translation.meaning)];

    /// <summary>
    /// A variable may be set before any text shows it, since GetOrCreate keeps it for later. A null
    /// name or value is ignored.
    /// </summary>
    public void SetVariable(string? name, string? value)
    {
        if (name is not null && value is not null)
            m_variablesManager.GetOrCreate(name).value = value;
    }

    /// <summary>Calls back with the text now, and again whenever it changes.</summary>
    public void StartListeningForChanges(string identifier, Action<string> callback)
    {
        // The listener needs an entry to hang on, so an unknown identifier is learnt as its own
        // text. A later Learn reuses that entry and so reaches the callback.
        if (!KnowsIdentifier(identifier))
            Learn(identifier, identifier);
        var translation = m_knowledge[identifier];
        translation.onChange += callback;
        callback(translation.meaning);
    }

    public void StopListeningForChanges(string identifier, Action<string> callback) =>
        m_knowledge.GetValueOrDefault(identifier)?.onChange -= callback;

    /// <summary>
    /// The listeners go with the entry: learning the identifier again starts a new Translation
    /// without them.
    /// </summary>
    public void Forget(string identifier)
    {
        if (m_knowledge.Remove(identifier))
            m_cachedKnownIdentifiers = null;
    }

    public void ForgetEverything()
    {
        m_knowledge.Clear();
        m_cachedKnownIdentifiers = null;
    }
}
