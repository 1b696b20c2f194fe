using System.Globalization;
using NWaves.Filters.BiQuad;
using NWaves.Filters.Fda;

namespace Tumbrook.Platform;

/// <summary>One layer of a sound: an oscillator under an envelope, through optional filters.</summary>
sealed class Tone
{
    enum Wave
    {
        Sine,
        Triangle,
        Saw,
        Square,
        Pulse,
        Noise,
    }

    const int Rate = AudioMixer.SampleRate;

    /// <summary>
    /// Waves with edges, drive and phase modulation make overtones above what the output can carry, which would fold
    /// back as whistles; such a layer is made at this many times the rate and filtered on the way down.
    /// </summary>
    const int Oversampling = 4;

    /// <summary>Sweeps are followed in blocks of this many samples.</summary>
    const int Block = 32;

    /// <summary>The filter on the way down: flat to 17 kHz, and 70 dB under from the output's top.</summary>
    static readonly float[] _decimator =
    [
        .. DesignFilter.FirWinLp(255, 18600.0 / (Oversampling * Rate)).Select(x => (float)x),
    ];

    Wave _wave;
    Curve? _pitch;
    Curve? _lowpass;
    Curve? _highpass;
    Curve? _bandpass;
    float _resonance = 0.7f;
    float _attack = 0.003f;
    float _release = 0.01f;
    float _decay = 2;
    float _gain = 1;
    float _drive;
    (float rate, float depth) _vibrato;
    (float rate, float depth) _tremolo;
    (float ratio, float depth) _fm;

    public float start { get; private set; }

    /// <summary>Seconds; in music, unset means as long as the note.</summary>
    public float? length { get; private set; }

    public (float count, float interval) repeat { get; private set; } = (1, 0);

    /// <summary>Where a piece of music places the layer, from -1 (left) to 1 (right).</summary>
    public float pan { get; private set; }

    /// <summary>Reads a wave name followed by name=value settings.</summary>
    public static Tone Parse(ReadOnlySpan<string> words)
    {
        if (!Enum.TryParse(words[0], ignoreCase: true, out Wave wave))
            throw new FormatException($"\"{words[0]}\" is not a wave");
        var tone = new Tone { _wave = wave };
        foreach (string setting in words[1..])
        {
            if (setting.Split('=') is not [var name, var value])
                throw new FormatException($"\"{setting}\" is not of the form name=value");
            tone.Set(name, value);
        }
        return tone;
    }

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Hertz, from a number or from a note such as A4, F#3 or Bb2.</summary>
    public static float Frequency(string text)
    {
        int step = "C D EF G A B".IndexOf(text[0]);
        if (step < 0)
            return Number(text) is > 0 and var hertz ? hertz : throw new FormatException("a frequency must be above 0");
        step += text.Count(c => c == '#') - text.Count(c => c == 'b');
        return 440 * MathF.Pow(2, Number(text[^1..]) - 4 + (step - 9) / 12f);
    }

    /// <param name="note">Hertz. With it, a pitch set on the tone is a factor; without it, the pitch itself.</param>
    /// <param name="loop">
    /// Seconds of a loop that the tone fills: its noise repeats with it, its tones and wobbles are nudged to whole
    /// cycles in it, and its edges are left out. Two rounds are made; the second has every filter settled.
    /// </param>
    public float[] Render(float seconds, float? note, int seed, float? loop = null)
    {
        int factor =
            _wave != Wave.Noise && (_wave is Wave.Saw or Wave.Square or Wave.Pulse || _drive > 0 || _fm.depth > 0)
                ? Oversampling
                : 1;
        var sound = new Sound(factor * Rate, loop);
        var samples = new float[(int)((loop is { } round ? 2 * round : seconds) * sound.rate)];
        Oscillate(samples, note ?? (_pitch is null ? 440 : 1), new Random(seed), sound);
        Filter(samples, _lowpass, new LowPassFilter(0.1), (f, hz) => f.Change(hz, _resonance), sound);
        Filter(samples, _highpass, new HighPassFilter(0.1), (f, hz) => f.Change(hz, _resonance), sound);
        Filter(samples, _bandpass, new BandPassFilter(0.1), (f, hz) => f.Change(hz, _resonance), sound);
        Shape(samples, sound);
        return Decimate(samples, factor);
    }

    /// <summary>The rate that a layer is made at, and the loop that it fills, if any.</summary>
    readonly record struct Sound(int rate, float? loop)
    {
        public int period => loop is { } seconds ? (int)(seconds * rate) : 0;

        /// <summary>Where a sample falls in the sound, from 0 to 1, for sweeps and the fall.</summary>
        public float Progress(int i, int length) => period > 0 ? i % period / (float)period : i / (float)length;

        /// <summary>A frequency that fits the loop a whole number of times.</summary>
        public float Fit(float hertz) =>
            loop is { } seconds ? MathF.Max(1, MathF.Round(hertz * seconds)) / seconds : hertz;
    }

    static float[] Decimate(float[] samples, int factor)
    {
        if (factor == 1)
            return samples;
        var down = new float[samples.Length / factor];
        ReadOnlySpan<float> kernel = _decimator;
        int delay = kernel.Length / 2;
        for (int i = 0; i < down.Length; i++)
        {
            // The kernel is symmetric, so it can run forwards over the samples that it covers.
            int first = i * factor + delay - (kernel.Length - 1);
            int skipped = Math.Max(0, -first);
            int count = Math.Min(kernel.Length, samples.Length - first) - skipped;
            if (count > 0)
                down[i] = Dot(kernel.Slice(skipped, count), samples.AsSpan(first + skipped, count));
        }
        return down;
    }

    static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sums = Vector<float>.Zero;
        int i = 0;
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
            sums += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        float sum = Vector.Sum(sums);
        for (; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    void Set(string name, string value)
    {
        // csharpier-ignore
        switch (name)
        {
            case "at": start = Number(value); break;
            case "length": length = Number(value); break;
            case "repeat": repeat = Pair(value); break;
            case "pitch": _pitch = Sweep(value); break;
            case "lowpass": _lowpass = Sweep(value); break;
            case "highpass": _highpass = Sweep(value); break;
            case "bandpass": _bandpass = Sweep(value); break;
            case "resonance": _resonance = Number(value); break;
            case "attack": _attack = Number(value); break;
            case "release": _release = Number(value); break;
            case "decay": _decay = Number(value); break;
            case "gain": _gain = Number(value); break;
            case "drive": _drive = Number(value); break;
            case "vibrato": _vibrato = Pair(value); break;
            case "tremolo": _tremolo = Pair(value); break;
            case "fm": _fm = Pair(value); break;
            case "pan": pan = Maths.Clamp(Number(value), -1, 1); break;
            default: throw new FormatException($"there is no setting \"{name}\"");
        }
    }

    static (float, float) Pair(string text) =>
        text.Split(':') is [var a, var b]
            ? (Number(a), Number(b))
            : throw new FormatException($"\"{text}\" is not a:b");

    /// <summary>Frequencies spread evenly over the tone, kept as logarithms so that a glide sounds even.</summary>
    static Curve Sweep(string text)
    {
        string[] stops = text.Split('>');
        return Curve.Linear([
            .. stops.Select((stop, i) => (i / MathF.Max(1, stops.Length - 1), MathF.Log(Frequency(stop)))),
        ]);
    }

    void Oscillate(float[] samples, float baseHertz, Random random, Sound sound)
    {
        int rate = sound.rate;
        // Noise in a loop repeats with it.
        float[] noise = _wave == Wave.Noise && sound.period > 0 ? Noise(sound.period, random) : [];
        float hertz = sound.Fit(baseHertz * MathF.Exp(_pitch?.Evaluate(0) ?? 0));
        float vibratoRate = sound.Fit(_vibrato.rate);
        float fmRatio = _fm.ratio * hertz == 0 ? 0 : sound.Fit(_fm.ratio * hertz) / hertz;
        double phase = 0,
            lastBent = 0;
        float step = 0;
        float fmDepth = 0;
        for (int i = 0; i < samples.Length; i++, phase += step)
        {
            if (i % Block == 0)
            {
                float progress = sound.Progress(i, samples.Length);
                float vibrato = 1 + _vibrato.depth * MathF.Sin(MathF.Tau * vibratoRate * i / rate);
                float glide = sound.period > 0 ? hertz : baseHertz * MathF.Exp(_pitch?.Evaluate(progress) ?? 0);
                step = glide * vibrato / rate;
                fmDepth = _fm.depth * MathF.Pow(1 - progress, _decay) / MathF.Tau;
            }
            if (noise.Length > 0)
            {
                samples[i] = noise[i % noise.Length];
                continue;
            }
            double bent = fmDepth == 0 ? phase : phase + fmDepth * Math.Sin(Math.Tau * phase * fmRatio);
            // Modulation speeds the wave up and slows it down: its edges are rounded by how far it moves now.
            float moved = i == 0 ? step : MathF.Max(1e-6f, (float)Math.Abs(bent - lastBent));
            lastBent = bent;
            samples[i] = Sample((float)(bent - Math.Floor(bent)), moved, random);
        }
    }

    static float[] Noise(int length, Random random) =>
        [.. Enumerable.Range(0, length).Select(_ => 2 * random.NextSingle() - 1)];

    float Sample(float phase, float step, Random random) =>
        _wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Wave.Pulse => Saw(phase, step) - Saw((phase + 0.25f) % 1, step),
            _ => 2 * random.NextSingle() - 1,
        };

    /// <summary>A saw tooth whose drop is rounded over one sample each way, which keeps high notes from aliasing.</summary>
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    static void Filter<T>(float[] samples, Curve? sweep, T filter, Action<T, double> tune, Sound sound)
        where T : BiQuadFilter
    {
        for (int i = 0; sweep is not null && i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                float hertz = MathF.Exp(sweep.Evaluate(sound.Progress(i, samples.Length)));
                tune(filter, Math.Min(0.45, hertz / sound.rate));
            }
            samples[i] = filter.Process(samples[i]);
        }
    }

    void Shape(float[] samples, Sound sound)
    {
        float seconds = samples.Length / (float)sound.rate;
        float tremoloRate = sound.Fit(_tremolo.rate);
        // A loop's tremolo begins where its power is the average, so that the seam is heard at the loop's usual level.
        float middle = 1 - _tremolo.depth / 2,
            reach = _tremolo.depth / 2;
        float usualLevel =
            reach > 0
                ? MathF.Acos(Maths.Clamp((MathF.Sqrt(middle * middle + reach * reach / 2) - middle) / reach, -1, 1))
                : 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / (float)sound.rate;
            float edges =
                sound.period > 0
                    ? 1
                    : Maths.Clamp01((time + 1e-6f) / _attack) * Maths.Clamp01((seconds - time) / _release);
            float fall = sound.period > 0 ? 1 : MathF.Pow(1 - Maths.InverseLerp(_attack, seconds, time), _decay);
            float swing = MathF.Tau * tremoloRate * time + (sound.period > 0 ? usualLevel : 0);
            float tremolo = 1 - _tremolo.depth * (0.5f - 0.5f * MathF.Cos(swing));
            float driven = _drive > 0 ? MathF.Tanh(samples[i] * _drive) : samples[i];
            samples[i] = driven * _gain * edges * fall * tremolo;
        }
    }
}
