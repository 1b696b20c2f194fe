namespace QModules;

/// <summary>A language: its English name, which also names its file, and a short code such as "de".</summary>
public sealed record Language(string name, string code)
{
    public static Language Named(string nameAndCode) => new(nameAndCode, nameAndCode);
}
