namespace QModules;

/// <summary>Feeds a number or a name into every text that holds "%name%".</summary>
/// <remarks>The name is the identity, so a template can make one wherever it needs it.</remarks>
public sealed class LocalizationVariable(string name)
{
    static readonly PerGame<Dictionary<string, string>> s_values = new(() => []);

    public string name { get; } = name;

    /// <summary>The variable's own name until it is set.</summary>
    public string value
    {
        get => s_values.Value.GetValueOrDefault(name, name);
        set
        {
            Localization.SetVariable(name, value);
            s_values.Value[name] = value;
        }
    }
}
