/*
 * Parses the language list and the text files into rows keyed by identifier, for writing the
 * localization files and for checking that a text exists. ReadRows cuts a file into rows of a
 * fixed width, and Add checks each one and stores it. The languages must be read first, since
 * their number sets the width of a text row. A bad line throws with its file and line, so
 * construction fails as a whole.
 */
using System.Text.RegularExpressions;

namespace Tumbrook.Content;

/// <summary>Every text in every language, read from files with one "IDENTIFIER | text | text" a line.</summary>
public sealed partial class TextSource
{
    const string LanguagesFile = "localization/languages.txt";
    const string TextsFolder = "localization/texts";

    /// <summary>
    /// A failed load is remembered too: Lazy keeps the exception and throws it again at the next
    /// use.
    /// </summary>
    static readonly Lazy<TextSource> _builtIn = new(() =>
        new(
            BuiltInFiles.ReadText(LanguagesFile),
            BuiltInFiles.List(TextsFolder).Select(file => (file, BuiltInFiles.ReadText(file)))
        )
    );

    /// <summary>
    /// Insertion order matters: identifiers and texts both follow it, so they can be matched by
    /// position.
    /// </summary>
    readonly OrderedDictionary<string, Row> _rows = [];

    /// <exception cref="DataFileException">A line is malformed, lacks a language or repeats an identifier.</exception>
    public TextSource(string languageList, IEnumerable<(string name, string text)> files)
    {
        languages = [.. ReadRows(LanguagesFile, languageList, width: 2).Select(row => new Language(row[0], row[1]))];
        foreach (var row in files.SelectMany(file => ReadRows(file.name, file.text, 1 + languages.Count)))
            Add(row);
    }

    public static TextSource builtIn => _builtIn.Value;

    public IReadOnlyList<Language> languages { get; }

    public IEnumerable<string> identifiers => _rows.Keys;

    public bool Has(string identifier) => _rows.ContainsKey(identifier);

    /// <summary>For each identifier in order, its texts in the order of the languages.</summary>
    public IEnumerable<string[]> texts => _rows.Values.Select(row => row.cells[1..]);

    static IEnumerable<Row> ReadRows(string file, string text, int width)
    {
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            // The \n escape is replaced after the text is cut into lines, so it cannot split a
            // row, but before the cells are trimmed, so one at a cell's edge is dropped.
            var row = new Row(file, index + 1, line.Replace("\\n", "\n").Split('|', StringSplitOptions.TrimEntries));
            if (row.cells.Length != width || row.cells.Contains(""))
                throw row.Mistake($"a line needs {width} columns, with \"|\" between them");
            yield return row;
        }
    }

    static HashSet<string> VariablesIn(string text) => [.. Translation.MarkersIn(text)];

    [GeneratedRegex(@"^[A-Z][A-Z0-9_]*$")]
    private static partial Regex IdentifierPattern();

    [GeneratedRegex(@"\\%|%\w+%")]
    private static partial Regex ProperPercentSigns();

    void Add(Row row)
    {
        if (!IdentifierPattern().IsMatch(row[0]))
            throw row.Mistake("an identifier is made of capitals, digits and underscores");
        if (!_rows.TryAdd(row[0], row))
            throw row.Mistake($"{row[0]} is already in {_rows[row[0]].file}");

        foreach (string text in row.cells.Skip(1))
        {
            // Taking out the proper forms must leave no percent sign: "%count% of 100\%" passes,
            // while "100%" fails.
            if (ProperPercentSigns().Replace(text, "").Contains('%'))
                throw row.Mistake(@"write a variable as %name% and a percent sign as \%");
            // Compared as sets against the first language, so order and repetition may differ.
            if (!VariablesIn(text).SetEquals(VariablesIn(row[1])))
                throw row.Mistake("every language must show the same variables");
        }
    }

    sealed record Row(string file, int line, string[] cells)
    {
        public string this[int column] => cells[column];

        public DataFileException Mistake(string problem) => new(file, line, problem);
    }
}
