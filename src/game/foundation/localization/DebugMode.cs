namespace QModules;

/// <summary>What to show in place of the texts, for checking layouts. Each is the name of a localization file.</summary>
public enum DebugMode
{
    IDENTIFIERS,
    SOURCES,
    EMPTY,
    LONGEST,
}
