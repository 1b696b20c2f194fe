/*
 * Breaks a line of a level file into clauses and hands out their values as text, numbers or enum
 * choices. Split cuts the line into words and groups, and the private constructor files each
 * group's words by position or option name. Readers such as GroundShape.Read then use the typed
 * methods, which fetch a value that is present through Text, where its name is recorded.
 * RejectUnread belongs after the last read. Errors carry the clause's file and line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tumbrook.Content;

/// <summary>One phrase of a level file: a keyword, then plain values and <c>name=value</c> options.</summary>
/// <remarks>It notes what has been read, so that a misspelt option is an error and not a silent default.</remarks>
public sealed partial class Clause
{
    readonly string _file;
    readonly int _line;

    /// <summary>Plain values are filed under their position, from "0".</summary>
    readonly Dictionary<string, string> _values = [];
    readonly HashSet<string> _read = [];

    /// <summary>
    /// The file and line are set first, because Error needs them if a name repeats. From "ramp 12
    /// 3" it files "12" under "0" and "3" under "1".
    /// </summary>
    Clause(string file, int line, List<string> words)
    {
        (_file, _line, keyword) = (file, line, words[0]);
        int position = 0;
        foreach (string word in words.Skip(1))
        {
            // A word that opens with a quotation mark is a plain value even if it holds an equals
            // sign. With no split, -1 + 1 makes the slice below take the whole word.
            int split = word.StartsWith('"') ? -1 : word.IndexOf('=');
            string name = split < 0 ? Slot(position++) : word[..split];
            if (!_values.TryAdd(name, word[(split + 1)..].Trim('"')))
                throw Error($"\"{name}\" is given twice.");
        }
    }

    public string keyword { get; }

    /// <summary>The clauses of one line, which bars divide. A line that begins with a bar has null for its first.</summary>
    public static List<Clause?> Split(string file, int line, string text)
    {
        List<List<string>> groups =
        [
            [],
        ];
        // A # starts a comment even straight after a word, but not between quotation marks, where
        // the pattern keeps it in the word.
        foreach (string word in Words().Matches(text).Select(match => match.Value).TakeWhile(word => word != "#"))
        {
            if (word == "|")
                groups.Add([]);
            else if (word == "\"")
                throw new DataFileException(file, line, "A quotation mark is not closed.");
            else
                groups[^1].Add(word);
        }
        // Only the first group may be empty, so a doubled or trailing bar is an error.
        if (groups.Skip(1).Any(words => words.Count == 0))
            throw new DataFileException(file, line, "A set piece is missing after a bar.");
        return [.. groups.Select(words => words.Count == 0 ? null : new Clause(file, line, words))];
    }

    /// <summary>
    /// Asking does not count as reading, so RejectUnread can still complain of the option.
    /// </summary>
    public bool Has(string option) => _values.ContainsKey(option);

    /// <summary>An option's value. Without a fallback, the option must be there.</summary>
    public string Text(string option, string? fallback = null)
    {
        _read.Add(option);
        return _values.GetValueOrDefault(option) ?? fallback ?? throw Error($"\"{keyword}\" needs {Describe(option)}.");
    }

    public float Number(string option, float? fallback = null)
    {
        if (!Has(option) && fallback is { } number)
            return number;
        // TryParse accepts "NaN" and "Infinity", which IsFinite then turns away.
        return
            float.TryParse(Text(option), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            && float.IsFinite(number)
            ? number
            : throw Mistake(option, "a number");
    }

    /// <summary>
    /// The fallback has to pass the same test.
    /// </summary>
    public float Positive(string option, float? fallback = null) =>
        Number(option, fallback) is > 0 and var number ? number : throw Mistake(option, "a number above 0");

    /// <summary>
    /// Zero passes, and so does "3.0", but "2.5" and "-1" do not.
    /// </summary>
    public int Whole(string option, int? fallback = null) =>
        Number(option, fallback) is >= 0 and var number && float.IsInteger(number)
            ? (int)number
            : throw Mistake(option, "a whole number");

    public T Choice<T>(string option, T? fallback = null)
        where T : struct, Enum
    {
        if (!Has(option) && fallback is { } choice)
            return choice;
        // Names are checked first because Enum.Parse would also accept a number such as "1".
        string[] names = Enum.GetNames<T>();
        return names.Contains(Text(option), StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(Text(option), ignoreCase: true)
            : throw Mistake(option, $"one of {string.Join(", ", names)}");
    }

    public string Text(int position, string? fallback = null) => Text(Slot(position), fallback);

    public float Number(int position, float? fallback = null) => Number(Slot(position), fallback);

    public float Positive(int position, float? fallback = null) => Positive(Slot(position), fallback);

    public int Whole(int position, int? fallback = null) => Whole(Slot(position), fallback);

    public T Choice<T>(int position, T? fallback = null)
        where T : struct, Enum => Choice(Slot(position), fallback);

    /// <summary>Every plain value.</summary>
    public IEnumerable<T> Choices<T>()
        where T : struct, Enum =>
        Enumerable
            .Range(0, _values.Count)
            .TakeWhile(position => Has(Slot(position)))
            .Select(position => Choice<T>(position));

    /// <summary>
    /// Call it once everything has been read. Choices is lazy and marks its values only as they are
    /// enumerated, so that must be done by then.
    /// </summary>
    public void RejectUnread()
    {
        if (_values.Keys.FirstOrDefault(name => !_read.Contains(name)) is { } unread)
            throw Error($"\"{keyword}\" has no use for {Describe(unread)}.");
    }

    /// <summary>
    /// Open to callers so that a problem found later, such as an area without a name in the texts,
    /// still points at its line.
    /// </summary>
    public DataFileException Error(string problem) => new(_file, _line, problem);

    DataFileException Mistake(string option, string wanted) =>
        Error($"\"{keyword}\" needs {wanted}, not \"{Text(option)}\".");

    static string Slot(int position) => position.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Positions count from 0 inside and from 1 in messages: "0" becomes "a value in place 1".
    /// </summary>
    static string Describe(string option) =>
        int.TryParse(option, out int position) ? $"a value in place {position + 1}" : $"\"{option}=\"";

    /// <summary>
    /// A word may join bare and quoted parts, so name="Old Mill" is one word. A quotation mark
    /// matches by itself only when none follows to close it, which is how Split notices.
    /// </summary>
    [GeneratedRegex("""(?:"[^"]*"|[^\s"|#])+|["|#]""")]
    private static partial Regex Words();
}
