using System.Text;

namespace QModules;

/// <summary>Reads the quoted values of a localization file; whatever stands between them is ignored.</summary>
public sealed class CsvReader(string text)
{
    const char Quote = '"';

    readonly string m_text = text ?? throw new ArgumentNullException(nameof(text));
    readonly StringBuilder m_builder = new();
    int m_index;

    public bool hasReachedEnd => m_index == m_text.Length;

    public string[] ReadAll()
    {
        List<string> values = [];
        while (Read() is { } value)
            values.Add(value);
        return [.. values];
    }

    /// <summary>The next value, or null when there is no whole one left.</summary>
    public string? Read() => CanRead() ? ReadValue() : null;

    /// <summary>Moves past the quote that opens the next value.</summary>
    public bool CanRead()
    {
        int opening = m_text.IndexOf(Quote, m_index);
        m_index = opening < 0 ? m_text.Length : opening + 1;
        return opening >= 0;
    }

    /// <summary>Reads on from an opening quote; null when the text is cut off inside the value.</summary>
    public string? ReadValue()
    {
        m_builder.Clear();
        while (!hasReachedEnd)
        {
            char letter = m_text[m_index++];
            if (letter == Quote && (hasReachedEnd || m_text[m_index++] != Quote))
                return m_builder.ToString();
            m_builder.Append(letter);
        }
        return null;
    }
}
