using System.Text;

namespace QModules;

/// <summary>Writes values as a localization file holds them: each in quotes, with its own quotes doubled.</summary>
public sealed class CsvWriter(string separator = ",")
{
    readonly StringBuilder m_builder = new();

    public void Write(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (m_builder.Length > 0)
            m_builder.Append(separator);
        m_builder.Append('"').Append(value.Replace("\"", "\"\"")).Append('"');
    }

    public void WriteMultiple(string[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        foreach (string value in values)
            Write(value);
    }

    public void Clear() => m_builder.Clear();

    public override string ToString() => m_builder.ToString();
}
