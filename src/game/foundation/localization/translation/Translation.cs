using System.Text;

namespace QModules;

/// <summary>One text, kept in step with the language and with the variables that it shows.</summary>
public sealed class Translation(VariablesManager variablesManager, string identifier, string source)
{
    readonly List<Variable> m_variables = [];
    string m_pseudoMeaning = "";
    string? m_cachedMeaning;

    public event Action<string>? onChange;

    public string identifier { get; } = identifier;

    /// <summary>The text with which the identifier was first learnt.</summary>
    public string source { get; } = source;

    /// <summary>The text with its variables filled in. Escaped percent signs keep their backslash.</summary>
    public string meaning => m_cachedMeaning ??= Build();

    /// <summary>A variable of the text that still shows its bare name.</summary>
    public Variable? unsetVariable => m_variables.Find(variable => !variable.hasBeenSet);

    public void ChangeMeaning(string rawText)
    {
        foreach (var variable in m_variables)
            variable.onChange -= Refresh;
        m_variables.Clear();

        m_pseudoMeaning = rawText;
        foreach (string bareName in MarkersIn(rawText).Distinct())
        {
            var variable = variablesManager.GetOrCreate(bareName);
            variable.onChange += Refresh;
            m_variables.Add(variable);
        }
        Refresh();
    }

    /// <summary>The bare names of a raw text's variables, in order. A marker that is never closed is none.</summary>
    public static IEnumerable<string> MarkersIn(string rawText)
    {
        StringBuilder? openName = null;
        for (int i = 0; i < rawText.Length; i++)
        {
            if (rawText[i] != '%')
            {
                openName?.Append(rawText[i]);
            }
            else if (i == 0 || rawText[i - 1] != '\\')
            {
                if (openName is not null)
                    yield return openName.ToString();
                openName = openName is null ? new() : null;
            }
        }
    }

    string Build() => m_variables.Aggregate(m_pseudoMeaning, (text, next) => text.Replace(next.name, next.value));

    void Refresh()
    {
        m_cachedMeaning = null;
        onChange?.Invoke(meaning);
    }
}
