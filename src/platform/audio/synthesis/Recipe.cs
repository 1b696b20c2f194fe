using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>A parsed sound or music file: which tones sound when. docs/sounds.md describes the format.</summary>
public sealed partial class Recipe
{
    readonly record struct Note(Tone tone, float seconds, float? hertz, float gain = 1);

    const int Rate = AudioMixer.SampleRate;
    const int Echoes = 3;

    /// <summary>Seconds over which the end of a loop is blended into its start.</summary>
    const float LoopBlend = 0.05f;

    /// <summary>The loudness of each group, in LUFS, that a recipe's <c>volume</c> is an offset from.</summary>
    const float EffectLoudness = -16;

    const float MusicLoudness = -14;
    const float EngineLoudness = -23;
    const float InterfaceLoudness = -20;

    /// <summary>The highest sample of a clip: a louder target is not reached, rather than clipped.</summary>
    const float MostPeak = 0.97f;

    /// <summary>How far a piece of music may be limited, in dB, and how its limiter moves.</summary>
    const float MostLimiting = 4;

    const int PieceLookAhead = Rate / 200;
    const float PieceRelease = 0.2f;

    readonly List<(float start, Note note)> _notes = [];

    /// <summary>dB from the group's loudness.</summary>
    float _volume;

    AudioGroup? _group;
    bool _loops;
    (float delay, float feedback) _echo;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    float _room;

    /// <summary>Seconds.</summary>
    public float length { get; private set; }

    /// <summary>Whether the sound repeats without a seam.</summary>
    public bool loops => _loops;

    /// <summary>Music is made in stereo; everything else in mono, which the mixer puts in the middle.</summary>
    public int channels => isMusic ? 2 : 1;

    public AudioGroup group => isMusic ? AudioGroup.Music : _group ?? (_loops ? AudioGroup.Engine : AudioGroup.Effects);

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
        if (isMusic)
            return RenderStereo(count);
        float[] mix;
        if (_loops)
        {
            // Two rounds, so that what rings over the end of the second is the start of the first.
            var rounds = new float[2 * count];
            MixNotes(rounds);
            mix = Seam(rounds, count);
        }
        else
        {
            mix = new float[count];
            MixNotes(mix);
            AddEchoes(mix);
        }
        float gain = MathF.Min(Loudness.Gain(target + _volume - LoudnessOf(mix)), MostPeak / Peak(mix));
        return Array.ConvertAll(mix, sample => (short)(sample * gain * short.MaxValue));
    }

    /// <summary>Music, in pairs of samples: each layer where its <c>pan</c> puts it, echoed, and in its room.</summary>
    /// <remarks>
    /// The left side is mixed where the finished pairs go, which take as many bytes as it does: a piece then takes no
    /// more to make than its two sides, and the pairs replace the left side as they are written.
    /// </remarks>
    short[] RenderStereo(int count)
    {
        var samples = new short[2 * count];
        var left = MemoryMarshal.Cast<short, float>(samples.AsSpan());
        var right = new float[count];
        MixNotes(left, right);
        // A piece runs for a minute or so: its sides are echoed where they lie and measured as they are read, so that
        // making it takes no more than the two sides and what is kept.
        AddEchoesInPlace(left);
        AddEchoesInPlace(right);
        Room.Add(left, right, _room);
        // A piece may be pushed into a limiter by a few dB to reach its loudness; past that it stays quieter.
        float peak = MathF.Max(Peak(left), Peak(right));
        float loudness = Loudness.Gain(target + _volume - Loudness.Integrated(left, right));
        float gain = MathF.Min(loudness, MostPeak * Loudness.Gain(MostLimiting) / peak);
        var limiter = new Limiter(MostPeak, PieceLookAhead, PieceRelease);
        // It loops: the limiter first hears the end, so that the start comes out as it follows from it. A pair is
        // written a little after its left sample is read, except at the end, which is read again once the start has
        // been written over it: that stretch of the left side is read from a copy.
        int delay = limiter.delay;
        int ending = count - Math.Min(delay, count);
        float[] end = left[ending..].ToArray();
        for (int step = 0; step < count + delay; step++)
        {
            int from = (count - delay + step) % count;
            float l = from >= ending ? end[from - ending] : left[from];
            var (limitedLeft, limitedRight) = limiter.Process(gain * l, gain * right[from]);
            int at = (count - 2 * delay + step) % count;
            if (step >= delay)
                (samples[2 * at], samples[2 * at + 1]) = (
                    (short)(limitedLeft * short.MaxValue),
                    (short)(limitedRight * short.MaxValue)
                );
        }
        return samples;
    }

    static float Peak(ReadOnlySpan<float> line)
    {
        float highest = float.MinValue,
            lowest = float.MaxValue;
        foreach (float sample in line)
            (highest, lowest) = (MathF.Max(highest, sample), MathF.Min(lowest, sample));
        return MathF.Max(1e-6f, MathF.Max(highest, -lowest));
    }

    /// <summary>The level that the recipe's <c>volume</c> is an offset from, in LUFS.</summary>
    float target =>
        group switch
        {
            AudioGroup.Music => MusicLoudness,
            AudioGroup.Engine => EngineLoudness,
            AudioGroup.Interface => InterfaceLoudness,
            _ => EffectLoudness,
        };

    /// <summary>
    /// How loud the recipe sounds: music and loops as a whole, and a one-off sound by its loudest tenth of a second,
    /// which is what a hit is heard at.
    /// </summary>
    float LoudnessOf(float[] mix) => isMusic || _loops ? Loudness.Integrated(mix) : Loudness.Peak(mix, window: 0.1f);

    /// <summary>
    /// The second round of a loop, with its last stretch blended into the end of the first. What repeats exactly with
    /// the loop is the same in both, so the blend leaves it alone; for the rest, the blend keeps the level steady
    /// whether the two stretches are alike or not.
    /// </summary>
    static float[] Seam(float[] rounds, int count)
    {
        float[] loop = rounds[count..];
        int blend = Math.Min(count, (int)(LoopBlend * Rate));
        double together = 0,
            ownPower = 0,
            otherPower = 0;
        for (int i = count - blend; i < count; i++)
        {
            together += loop[i] * rounds[i];
            ownPower += loop[i] * loop[i];
            otherPower += rounds[i] * rounds[i];
        }
        float likeness = (float)(together / Math.Sqrt(Math.Max(1e-12, ownPower * otherPower)));
        for (int k = 0; k < blend; k++)
        {
            int i = count - blend + k;
            float into = (k + 1) / (float)blend;
            float keep = 1 - into;
            float steady = MathF.Sqrt(MathF.Max(1e-6f, keep * keep + into * into + 2 * keep * into * likeness));
            loop[i] = (keep * loop[i] + into * rounds[i]) / steady;
        }
        return loop;
    }

    void Read(string[] words)
    {
        switch (words)
        {
            case ["volume", var volume]:
                _volume = Tone.Number(volume);
                break;
            case ["group", var name]:
                _group = Enum.TryParse(name, ignoreCase: true, out AudioGroup found)
                    ? found
                    : throw new FormatException($"\"{name}\" is not a group");
                break;
            case ["loop"]:
                _loops = true;
                break;
            case ["room", var amount]:
                _room = Maths.Clamp01(Tone.Number(amount));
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
        return _loops ? end : end + Echoes * _echo.delay;
    }

    /// <summary>What rings on past the end of a piece of music is heard at its start, so that it loops unbroken.</summary>
    /// <param name="right">For music: the right side, with <paramref name="line"/> the left.</param>
    /// <remarks>
    /// Each note is made once, added wherever it sounds and let go, so that no more than one is held at a time: a piece
    /// has a hundred or more notes of its own, and holding them all until the end took some 35 MB as the game started.
    /// </remarks>
    void MixNotes(Span<float> line, Span<float> right = default)
    {
        int seed = 0;
        foreach (var starts in _notes.GroupBy(played => played.note, played => played.start))
        {
            var note = starts.Key;
            float[] samples = note.tone.Render(note.seconds, note.hertz, seed: seed++, loop: _loops ? length : null);
            // Equal power: a layer in the middle is as loud on each side as it would be alone.
            float angle = (note.tone.pan + 1) * MathF.PI / 4;
            foreach (float start in starts)
            {
                int offset = (int)(start * Rate);
                if (right.IsEmpty)
                {
                    AddAt(line, samples, offset, note.gain);
                    continue;
                }
                AddAt(line, samples, offset, note.gain * MathF.Cos(angle) * MathF.Sqrt(2));
                AddAt(right, samples, offset, note.gain * MathF.Sin(angle) * MathF.Sqrt(2));
            }
        }
    }

    void AddEchoes(float[] line)
    {
        if (_echo.delay <= 0)
            return;
        float[] dry = line.ToArray();
        for (int i = 1; i <= Echoes; i++)
            AddAt(line, dry, (int)(i * _echo.delay * Rate), MathF.Pow(_echo.feedback, i));
    }

    /// <summary>
    /// The echoes of a piece, which loops, so that they ring on into its start: as <see cref="AddEchoes"/> would add
    /// them, to the same sample, but with a copy of only the stretch that rings over the end.
    /// </summary>
    void AddEchoesInPlace(Span<float> line)
    {
        if (_echo.delay <= 0)
            return;
        int length = line.Length;
        Span<int> offsets = stackalloc int[Echoes];
        Span<float> gains = stackalloc float[Echoes];
        int longest = 0;
        for (int i = 0; i < Echoes; i++)
        {
            offsets[i] = (int)((i + 1) * _echo.delay * Rate) % length;
            gains[i] = MathF.Pow(_echo.feedback, i + 1);
            longest = Math.Max(longest, offsets[i]);
        }
        // From the end back, a sample hears earlier ones that are still dry, and those before the start come round
        // from the end, which is kept dry here.
        float[] end = line[(length - longest)..].ToArray();
        for (int at = length - 1; at >= 0; at--)
        {
            float sum = line[at];
            for (int i = 0; i < Echoes; i++)
            {
                int from = at - offsets[i];
                sum += gains[i] * (from >= 0 ? line[from] : end[from + longest]);
            }
            line[at] = sum;
        }
    }

    void AddAt(Span<float> line, float[] samples, int offset, float gain)
    {
        int count = isMusic ? samples.Length : Math.Min(samples.Length, line.Length - offset);
        for (int i = Math.Max(0, -offset); i < count; i++)
            line[(offset + i) % line.Length] += gain * samples[i];
    }
}
