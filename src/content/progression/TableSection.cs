using System.Globalization;

namespace Tumbrook.Content;

/// <summary>One "[name]" section of a file in data/tables, with its "key = value" lines. A mistake is reported with its line.</summary>
public sealed class TableSection
{
    const string DefaultsName = "defaults";

    readonly Dictionary<string, (string text, int line)> _values;
    readonly string _file;
    readonly int _line;

    TableSection(string file, int line, string name, TableSection? defaults)
    {
        (_file, _line, this.name) = (file, line, name);
        _values = new(defaults?._values ?? []);
    }

    public string name { get; }

    /// <summary>Reads a file of data/tables.</summary>
    public static List<TableSection> ReadFile(string name)
    {
        string file = $"tables/{name}.ini";
        return Parse(file, BuiltInFiles.ReadText(file));
    }

    /// <summary>Reads a file that holds a section for each name of <typeparamref name="T"/>.</summary>
    public static List<TableSection> ReadFile<T>(string name)
        where T : struct, Enum
    {
        var sections = ReadFile(name);
        foreach (string wanted in Enum.GetNames<T>())
            Named(sections, wanted);
        return sections;
    }

    /// <summary>The section of that name, which the file must have.</summary>
    public static TableSection Named(IReadOnlyList<TableSection> sections, string name) =>
        sections.FirstOrDefault(section => section.name == name)
        ?? throw new DataFileException(sections[0]._file, sections[^1]._line, $"has no section [{name}]");

    /// <summary>A section named "defaults" is not listed; those after it start from its values. A file without
    /// other sections is a mistake.</summary>
    public static List<TableSection> Parse(string file, string text)
    {
        List<TableSection> sections = [];
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is ['[', .. var name, ']'])
                sections.Add(new(file, index + 1, name, sections.Find(section => section.name == DefaultsName)));
            else if (line is "" or ['#', ..])
                continue;
            else if (
                sections is [.., var current]
                && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value]
            )
                current._values[key] = (value, index + 1);
            else
                throw new DataFileException(file, index + 1, "expected \"[section]\" or, inside one, \"key = value\"");
        }
        sections.RemoveAll(section => section.name == DefaultsName);
        return sections.Count > 0 ? sections : throw new DataFileException(file, 1, "holds no section");
    }

    public static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A mistake about the section as a whole, reported at its "[name]" line.</summary>
    public DataFileException Mistake(string problem) => new(_file, _line, $"[{name}] {problem}");

    public string Text(string key) => Get(key, text => text);

    public string Text(string key, string fallback) => Has(key) ? Text(key) : fallback;

    public int Int(string key) => Get(key, ParseWhole);

    public int Int(string key, int fallback) => Has(key) ? Int(key) : fallback;

    public int[] Ints(string key) => List(key, ParseWhole);

    public T[] List<T>(string key, Func<string, T> parse) =>
        Get(key, text => Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), word => parse(word)));

    /// <summary>The key is also the variable's name, under which the game-data catalog can override it.</summary>
    public IntVariable Variable(string key) => new(key, Int(key));

    /// <summary>The last word of the section's name.</summary>
    public T Subject<T>()
        where T : struct, Enum =>
        Enum.TryParse(name.Split(' ')[^1], out T subject) && Enum.IsDefined(subject)
            ? subject
            : throw Mistake($"is no {typeof(T).Name}: add {name.Split(' ')[^1]} to {typeof(T).Name} as well");

    public T Get<T>(string key, Func<string, T> parse) =>
        _values.TryGetValue(key, out var entry)
            ? Read(entry.text, entry.line, parse)
            : throw new DataFileException(_file, _line, $"[{name}] needs \"{key}\"");

    static int ParseWhole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    T Read<T>(string text, int line, Func<string, T> parse)
    {
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new DataFileException(_file, line, $"cannot read \"{text}\": {error.Message}");
        }
    }
}
