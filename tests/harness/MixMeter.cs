using NWaves.Filters.Fda;
using NWaves.Transforms;

namespace Tumbrook.Harness;

/// <summary>Records the game's mix without a sound device, and measures it and the clips it is made of.</summary>
public static class MixMeter
{
    const int Rate = AudioMixer.SampleRate;
    const int SamplesPerFrame = Rate / Engine.FramesPerSecond;

    /// <summary>Window of the effects-over-music figure.</summary>
    const float Window = 3;

    /// <summary>Resolution of the images that tell clips apart: mel bands by slices of time.</summary>
    const int Bands = 40;

    const int Slices = 24;

    /// <summary>Parts of an image this far under its loudest are the same silence in every clip.</summary>
    const float Floor = -60;

    /// <summary>What <see cref="RenderEveryClip"/> made, held: nothing else need hold a piece of music that is not playing.</summary>
    static Task<short[]>[] _rendered = [];

    /// <summary>Gives every clip its samples, so that nothing is silent in a recording for being unready.</summary>
    public static void RenderEveryClip()
    {
        _rendered = [.. Sounds.names.Select(name => Sounds.Get(name).samples)];
        Task.WaitAll(_rendered);
    }

    /// <summary>Runs the game for that many seconds, mixing every frame's share of sound into the probe.</summary>
    public static MixProbe Record<T>(Driver<T> game, float seconds, Action<int>? everyFrame = null)
        where T : Driver<T>
    {
        var probe = new MixProbe();
        var buffer = new float[2 * SamplesPerFrame];
        var drawn = game.draw;
        game.draw = () =>
        {
            // A device would miss a clip's first moments while it is made; a recording waits for it, and holds it
            // until its sources have it.
            var made = AudioMixer.playing.Select(source => source.clip?.samples).ToList();
            foreach (var samples in made)
                samples?.Wait();
            AudioMixer.Mix(buffer, probe);
            GC.KeepAlive(made);
        };
        int frames = Maths.RoundToInt(seconds * Engine.FramesPerSecond);
        for (int frame = 0; frame < frames; frame++)
        {
            everyFrame?.Invoke(frame);
            game.Step();
        }
        game.draw = drawn;
        return probe;
    }

    /// <summary>A run of the second level with a gun, rockets and a shockwave, pushing, jumping and firing.</summary>
    public static MixProbe RecordRun(float seconds = 45)
    {
        using var game = TestGame.OnLevel(
            2,
            new Loadout(50, 3, WeaponType.MachineGun, WeaponType.Rocket, WeaponType.Shockwave)
        );
        game.Hold(Key.Right);
        return Record(game, seconds, frame => Play(game, frame));
    }

    /// <summary>The hub, where the player rests.</summary>
    public static MixProbe RecordHub(float seconds = 8)
    {
        using var game = TestGame.AtHub();
        return Record(game, seconds);
    }

    static void Play(TestGame game, int frame)
    {
        Key[] weapons = [Key.Digit1, Key.Digit2, Key.Digit3];
        var key = weapons[frame / 20 % weapons.Length];
        if (frame % 20 == 0)
            game.Hold(key);
        else if (frame % 20 == 2)
            game.Release(key);
        if (frame % 150 == 75)
            game.Hold(Key.Space);
        else if (frame % 150 == 80)
            game.Release(Key.Space);
    }

    /// <summary>The figures that decide whether a recording of a run sounds finished.</summary>
    public sealed record RunFigures(
        float loudness,
        float effectsOverMusic,
        float effectsOverMusicMedian,
        float rawPeak,
        int fullScaleSamples,
        float secondsLimited,
        float reduction95
    )
    {
        public override string ToString() =>
            $"{loudness:0.0} LUFS; effects over music {effectsOverMusic:0.0} dB (median of {Window} s windows "
            + $"{effectsOverMusicMedian:0.0}); raw peak {rawPeak:0.0} dBFS; {fullScaleSamples} samples at full scale; "
            + $"limiter at work in {secondsLimited:0} s; 95th percentile of its reduction {reduction95:0.0} dB";
    }

    public static RunFigures Measure(MixProbe probe)
    {
        float[] music = [.. probe.music],
            others = [.. probe.others],
            output = [.. probe.output],
            gains = [.. probe.gain];
        float[] musicPower = Power(music);
        float[] othersPower = Power(others);

        int window = (int)(Window * Rate);
        List<float> differences = [];
        for (int start = 0; start + window <= musicPower.Length; start += window)
        {
            float musicLevel = Loudness.OfPower(Mean(musicPower, start, window));
            float othersLevel = Loudness.OfPower(Mean(othersPower, start, window));
            if (musicLevel > -70 && othersLevel > -70)
                differences.Add(othersLevel - musicLevel);
        }
        differences.Sort();

        float rawPeak = 0;
        int fullScale = 0;
        for (int i = 0; i < output.Length; i++)
        {
            rawPeak = MathF.Max(rawPeak, MathF.Abs(music[i] + others[i]));
            fullScale += MathF.Abs(output[i]) >= 32767f / 32768 ? 1 : 0;
        }
        int secondsLimited = 0;
        for (int second = 0; (second + 1) * Rate <= gains.Length; second++)
            secondsLimited += gains.AsSpan(second * Rate, Rate).IndexOfAnyInRange(0, 0.999f) >= 0 ? 1 : 0;
        float[] sorted = [.. gains];
        Array.Sort(sorted);
        float gain95 = sorted.Length > 0 ? sorted[(int)(sorted.Length * 0.05)] : 1;

        return new(
            Loudness.IntegratedPower(Power(output)),
            Loudness.IntegratedPower(othersPower) - Loudness.IntegratedPower(musicPower),
            differences.Count > 0 ? differences[differences.Count / 2] : float.NaN,
            Decibels(rawPeak),
            fullScale,
            secondsLimited,
            -Decibels(gain95)
        );
    }

    static double Mean(float[] values, int start, int count)
    {
        double sum = 0;
        for (int i = start; i < start + count; i++)
            sum += values[i];
        return sum / count;
    }

    /// <summary>The weighted power of each frame of pairs of samples, both sides together.</summary>
    static float[] Power(float[] pairs)
    {
        float[] left = new float[pairs.Length / 2],
            right = new float[pairs.Length / 2];
        for (int i = 0; i < left.Length; i++)
            (left[i], right[i]) = (pairs[2 * i], pairs[2 * i + 1]);
        float[] power = Loudness.WeightedPower(left);
        float[] other = Loudness.WeightedPower(right);
        for (int i = 0; i < power.Length; i++)
            power[i] += other[i];
        return power;
    }

    public static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-9f));

    /// <summary>
    /// A clip as a picture of its sound: the level in dB of each mel band in each of a fixed number of slices of its
    /// audible stretch, with the clip's loudest part at 0. Stretching time makes a long and a short thud compare.
    /// </summary>
    public static float[,] Image(float[] samples)
    {
        var stft = new Stft(1024, 256);
        var spectra = stft.Spectrogram(Audible(samples), normalize: false);
        var bank = FilterBanks.Triangular(1024, Rate, FilterBanks.MelBands(Bands, Rate, 30, 16000));
        var image = new float[Slices, Bands];
        var filtered = new float[Bands];
        int count = Math.Max(1, spectra.Count);
        var sums = new double[Slices, Bands];
        var hits = new int[Slices];
        for (int frame = 0; frame < spectra.Count; frame++)
        {
            int slice = Math.Min(Slices - 1, frame * Slices / count);
            FilterBanks.Apply(bank, spectra[frame], filtered);
            for (int band = 0; band < Bands; band++)
                sums[slice, band] += filtered[band];
            hits[slice]++;
        }
        float loudest = float.MinValue;
        for (int slice = 0; slice < Slices; slice++)
        for (int band = 0; band < Bands; band++)
        {
            // A clip shorter than the slices fills them from its frames.
            int from = hits[slice] > 0 ? slice : Nearest(hits, slice);
            image[slice, band] = 10 * MathF.Log10((float)(sums[from, band] / Math.Max(1, hits[from])) + 1e-12f);
            loudest = MathF.Max(loudest, image[slice, band]);
        }
        for (int slice = 0; slice < Slices; slice++)
        for (int band = 0; band < Bands; band++)
            image[slice, band] = MathF.Max(Floor, image[slice, band] - loudest);
        return image;
    }

    /// <summary>How far apart two clips sound: the root mean square of the difference of their images, in dB.</summary>
    public static float Distance(float[,] a, float[,] b)
    {
        double sum = 0;
        for (int slice = 0; slice < Slices; slice++)
        for (int band = 0; band < Bands; band++)
            sum += Math.Pow(a[slice, band] - b[slice, band], 2);
        return (float)Math.Sqrt(sum / (Slices * Bands));
    }

    /// <summary>The clip as it is heard, from -1 to 1.</summary>
    public static float[] Samples(AudioClip clip) => [.. clip.samples.Result.Select(sample => sample / 32768f)];

    /// <summary>The same samples played faster by a factor, as a pitched-up copy would sound.</summary>
    public static float[] Faster(float[] samples, float factor) =>
        [
            .. Enumerable
                .Range(0, (int)(samples.Length / factor))
                .Select(i =>
                {
                    float at = i * factor;
                    int low = (int)at;
                    return low + 1 < samples.Length
                        ? float.Lerp(samples[low], samples[low + 1], at - low)
                        : samples[low];
                }),
        ];

    /// <summary>Every effect's nearest neighbour, nearest first.</summary>
    public static List<(string name, string neighbour, float distance)> Neighbours(IEnumerable<AudioClip> clips)
    {
        var images = clips.Select(clip => (clip.name, image: Image(Samples(clip)))).ToList();
        return
        [
            .. images
                .Select(a =>
                {
                    var nearest = images
                        .Where(b => b.name != a.name)
                        .Select(b => (b.name, distance: Distance(a.image, b.image)))
                        .MinBy(pair => pair.distance);
                    return (a.name, nearest.name, nearest.distance);
                })
                .OrderBy(pair => pair.distance),
        ];
    }

    /// <summary>
    /// How much quieter or louder a loop is where its end meets its start, in dB: in each mel band, the level of a
    /// window across the seam against the band's usual level in the loop, and of those the median, which a loop's
    /// noise barely moves.
    /// </summary>
    public static float SeamLevel(float[] loop)
    {
        // About 50 ms, at nine places round the seam, which averages out the noise of any one.
        const int size = 2048;
        float[] twice = [.. loop, .. loop];
        var bank = FilterBanks.Triangular(size, Rate, FilterBanks.MelBands(Bands, Rate, 30, 16000));
        var stft = new Stft(size, size);
        float[] Levels(int centre)
        {
            var sum = new float[Bands];
            for (int shift = -4; shift <= 4; shift++)
            {
                var one = Window(centre + shift * size / 8);
                for (int band = 0; band < Bands; band++)
                    sum[band] += one[band] / 9;
            }
            return sum;
        }
        float[] Window(int centre)
        {
            var stretch = Enumerable
                .Range(centre - size / 2, size + 1)
                .Select(i => twice[(i + twice.Length) % twice.Length]);
            var spectrum = stft.Spectrogram([.. stretch], normalize: false)[0];
            var filtered = new float[Bands];
            FilterBanks.Apply(bank, spectrum, filtered);
            return filtered;
        }
        var seam = Levels(loop.Length);
        var usual = new double[Bands];
        const int Places = 40;
        for (int k = 1; k < Places; k++)
        {
            var elsewhere = Levels(loop.Length + k * loop.Length / Places);
            for (int band = 0; band < Bands; band++)
                usual[band] += elsewhere[band] / (Places - 1.0);
        }
        double loudest = usual.Max();
        float[] differences =
        [
            .. Enumerable
                .Range(0, Bands)
                .Where(band => usual[band] > loudest * 1e-4)
                .Select(band => (float)(10 * Math.Log10((seam[band] + 1e-12) / usual[band])))
                .Order(),
        ];
        return differences[differences.Length / 2];
    }

    /// <summary>
    /// How much of a steady tone is not its own harmonics, in dB under the whole: what folded back from above the
    /// top of the output, or any other whistle.
    /// </summary>
    public static float Aliasing(float[] samples, float hertz)
    {
        const int size = 16384;
        var stft = new Stft(size, size, NWaves.Windows.WindowType.Blackman);
        var spectrum = stft.Spectrogram(
            samples[(samples.Length / 2 - size / 2)..(samples.Length / 2 + size / 2 + 1)],
            normalize: false
        )[0];
        double own = 0,
            other = 0;
        float binHertz = (float)Rate / size;
        for (int bin = 1; bin < spectrum.Length; bin++)
        {
            float harmonic = bin * binHertz / hertz;
            bool isOwn = MathF.Abs(harmonic - MathF.Round(harmonic)) * hertz < 5 * binHertz;
            if (isOwn)
                own += spectrum[bin];
            else
                other += spectrum[bin];
        }
        return (float)(10 * Math.Log10(other / (own + other)));
    }

    static float[] Audible(float[] samples)
    {
        float peak = samples.Max(MathF.Abs);
        float threshold = peak * 0.001f;
        int first = Array.FindIndex(samples, sample => MathF.Abs(sample) > threshold);
        int last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > threshold);
        var audible = first < 0 ? samples : samples[first..(last + 1)];
        return audible.Length >= 2048 ? audible : [.. audible, .. new float[2048 - audible.Length]];
    }

    static int Nearest(int[] hits, int slice) =>
        Enumerable.Range(0, hits.Length).Where(i => hits[i] > 0).MinBy(i => Math.Abs(i - slice));
}
