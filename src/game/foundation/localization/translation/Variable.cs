namespace QModules;

/// <summary>A value that texts show in place of its marker. Until it is set, that is its bare name.</summary>
public sealed class Variable(string bareName)
{
    string m_value = bareName;

    public event Action? onChange;

    /// <summary>The marker: the bare name between two percent signs.</summary>
    public string name { get; } = $"%{bareName}%";

    public bool hasBeenSet { get; private set; }

    public string value
    {
        get => m_value;
        set
        {
            hasBeenSet = true;
            if (m_value == value)
                return;
            m_value = value;
            onChange?.Invoke();
        }
    }
}
