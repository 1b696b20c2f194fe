using System.Diagnostics.CodeAnalysis;

namespace QModules;

/// <summary>A setting that is looked up elsewhere, and falls back to a default of its own.</summary>
public abstract class ADynamicValue<T>
{
    public required T m_defaultValue;
    public string m_dynamicId = "";
    public bool m_isDynamicValid;

    public T value => m_isDynamicValid && TryGetValue(m_dynamicId, out var found) ? found : m_defaultValue;

    public static implicit operator T(ADynamicValue<T> holder) => holder.value;

    protected abstract bool TryGetValue(string dynamicId, [MaybeNullWhen(false)] out T found);
}

/// <summary>A setting from the current configuration. Once found, it stays as it was found.</summary>
public abstract class AGameConfigValue<T> : ADynamicValue<T>
{
    public string m_tab = "";
    public string m_id = "";
    public string m_field = "";

    T? m_value;
    bool m_hasValue;

    protected override bool TryGetValue(string dynamicId, [MaybeNullWhen(false)] out T found)
    {
        m_hasValue = m_hasValue || AConfigData.TryGetValue(m_tab, m_id, m_field, out m_value);
        found = m_value!;
        return m_hasValue;
    }
}
