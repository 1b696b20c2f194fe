namespace QModules;

/// <summary>The variables that all texts of a translator share.</summary>
public sealed class VariablesManager
{
    readonly Dictionary<string, Variable> m_variables = [];

    public Variable GetOrCreate(string bareName) =>
        m_variables.TryGetValue(bareName, out var variable) ? variable : m_variables[bareName] = new(bareName);
}
