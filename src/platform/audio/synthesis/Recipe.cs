namespace Tumbrook.Platform;

/// <summary>A parsed sound or music file: which tones sound when. docs/sounds.md describes the format.</summary>
public sealed partial class Recipe
{
    readonly record struct Note(Tone tone, float seconds, float? hertz, float gain = 1);

    const int Rate = AudioMixer.SampleRate;
    const int Echoes = 3;

    /// <summary>Seconds over which the end of a looping effect is blended into its start.</summary>
    const float LoopBlend = 0.05f;

    readonly List<(float start, Note note)> _notes = [];
    float _volume = 0.7f;
    bool _loops;
    (float delay, float feedback) _echo;

    /// <summary>Seconds.</summary>
    public float length { get; private set; }

    /// <exception cref="DataFileException">A line cannot be read, or the file makes no sound.</exception>
    public static Recipe Parse(string file, string text)
    {
        var recipe = new Recipe();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string[] words = lines[i].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words is [not ['#', ..], ..])
                    recipe.Read(words);
            }
            catch (FormatException problem)
            {
                throw new DataFileException(file, i + 1, problem.Message);
            }
        }
        if (recipe._notes.Count == 0)
            throw new DataFileException(file, lines.Length, "nothing sounds");
        recipe.length = recipe.Measure();
        return recipe;
    }

    public short[] Render()
    {
        int count = (int)(length * Rate);
        int overlap = _loops ? (int)(LoopBlend * Rate) : 0;
        var line = new float[count + overlap];
        MixNotes(line);
        AddEchoes(line);
        for (int i = 0; i < overlap; i++)
            line[i] = float.Lerp(line[count + i], line[i], i / (float)overlap);

        float[] mix = line[..count];
        float scale = short.MaxValue * _volume / MathF.Max(1e-6f, MathF.Max(mix.Max(), -mix.Min()));
        return Array.ConvertAll(mix, sample => (short)(sample * scale));
    }

    void Read(string[] words)
    {
        switch (words)
        {
            case ["volume", var volume]:
                _volume = Maths.Clamp01(Tone.Number(volume));
                break;
            case ["loop"]:
                _loops = true;
                break;
            case ["echo", var delay, var feedback]:
                _echo = (Tone.Number(delay), Tone.Number(feedback));
                break;
            default:
                if (!ReadScore(words))
                    AddLayer(Tone.Parse(words));
                break;
        }
    }

    void AddLayer(Tone tone)
    {
        float seconds = tone.length is > 0 and var given ? given : throw new FormatException("a layer needs a length");
        for (int i = 0; i < tone.repeat.count; i++)
            _notes.Add((tone.start + i * tone.repeat.interval, new(tone, seconds, null)));
    }

    float Measure()
    {
        if (isMusic)
            return _trackEnds.Values.Max();
        float end = _notes.Max(n => n.start + n.note.seconds);
        return _loops ? MathF.Max(LoopBlend, end - 2 * LoopBlend) : end + Echoes * _echo.delay;
    }

    /// <summary>What rings on past the end of a piece of music is heard at its start, so that it loops unbroken.</summary>
    void MixNotes(float[] line)
    {
        Dictionary<Note, float[]> rendered = [];
        // A looping effect skips its attack and its release, and keeps the steady stretch between them.
        int skipped = _loops ? (int)(LoopBlend / 2 * Rate) : 0;
        foreach (var (start, note) in _notes)
        {
            if (!rendered.TryGetValue(note, out var samples))
                rendered[note] = samples = note.tone.Render(note.seconds, note.hertz, seed: rendered.Count);
            AddAt(line, samples, (int)(start * Rate) - skipped, note.gain);
        }
    }

    void AddEchoes(float[] line)
    {
        if (_echo.delay <= 0)
            return;
        float[] dry = [.. line];
        for (int i = 1; i <= Echoes; i++)
            AddAt(line, dry, (int)(i * _echo.delay * Rate), MathF.Pow(_echo.feedback, i));
    }

    void AddAt(float[] line, float[] samples, int offset, float gain)
    {
        int count = isMusic ? samples.Length : Math.Min(samples.Length, line.Length - offset);
        for (int i = Math.Max(0, -offset); i < count; i++)
            line[(offset + i) % line.Length] += gain * samples[i];
    }
}
