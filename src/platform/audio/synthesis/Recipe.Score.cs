/*
 * Turns the score lines of a recipe into timed notes. Voice and pattern lines only fill tables; a
 * play line expands them at once, so what it names, and its tempo, must come on earlier lines.
 * Each voice keeps its own end time, so its patterns follow one another while different voices
 * sound together.
 */
namespace Tumbrook.Platform;

public sealed partial class Recipe
{
    readonly Dictionary<string, List<Tone>> _voices = [];
    readonly Dictionary<string, List<string>> _patterns = [];
    readonly Dictionary<string, float> _trackEnds = [];

    /// <summary>Seconds of one step of a pattern, which is a sixteenth note.</summary>
    float _step = 0.125f;

    bool isMusic => _trackEnds.Count > 0;

    bool ReadScore(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                // At 120 beats a minute a step is 60 / 120 / 4 = 0.125 s.
                _step = 60 / Tone.Number(beatsPerMinute) / 4;
                return true;
            case ["voice", var name, _, ..]:
                _voices.TryAdd(name, []);
                _voices[name].Add(Tone.Parse(words.AsSpan(2)));
                return true;
            case ["pattern", var name, .. var steps]:
                _patterns.TryAdd(name, []);
                // Bar lines take no time, and a repeated name extends the pattern.
                _patterns[name].AddRange(steps.Where(step => step != "|"));
                return true;
            case ["play", var voice, .. var patterns]:
                foreach (string pattern in patterns)
                    Play(voice, pattern);
                return true;
            default:
                // Read then takes the line as a layer.
                return false;
        }
    }

    /// <param name="reference">A pattern's name, with an optional transposition in semitones: "riff", "riff+5".</param>
    void Play(string voice, string reference)
    {
        int sign = reference.IndexOfAny(['+', '-']);
        // The sign stays in the number: "riff-12" gives 2^(-12/12) = 0.5, an octave down.
        float transposition = sign < 0 ? 1 : MathF.Pow(2, Tone.Number(reference[sign..]) / 12);
        var steps = Named(_patterns, sign < 0 ? reference : reference[..sign]);
        float start = _trackEnds.GetValueOrDefault(voice);
        _trackEnds[voice] = start + steps.Count * _step;

        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i] is "." or "-")
                continue;
            // Each "-" straight after a note lengthens it: "x - - ." holds for three steps.
            float held = _step * (1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
            foreach (string key in steps[i].Split('+'))
            {
                // Without a pitch of their own, "x" and "o" are not transposed.
                float? hertz = key is "x" or "o" ? null : Tone.Frequency(key) * transposition;
                foreach (var tone in Named(_voices, voice))
                    _notes.Add(
                        (start + i * _step + tone.start, new(tone, tone.length ?? held, hertz, key == "o" ? 0.45f : 1))
                    );
            }
        }
    }

    static T Named<T>(Dictionary<string, T> table, string name) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"\"{name}\" is not defined above");
}
