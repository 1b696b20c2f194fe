using NWaves.Filters.BiQuad;

namespace Tumbrook.Platform;

/// <summary>
/// How loud samples sound, in LUFS: power after the ear's weighting (a shelf that lifts the highs and a cut below
/// the lowest bass), with 0 for a full-scale square wave at about 1 kHz.
/// </summary>
public static class Loudness
{
    /// <summary>Blocks of the integrated measure, which overlap by three quarters.</summary>
    const float Block = 0.4f;

    /// <summary>Quieter than this, a block is silence and is left out.</summary>
    const float AbsoluteGate = -70;

    /// <summary>A block this far under the loudness of the loud ones is a pause and is left out.</summary>
    const float RelativeGate = -10;

    const float Silence = -120;

    /// <summary>The samples through the ear's weighting, squared.</summary>
    public static float[] WeightedPower(ReadOnlySpan<float> samples, int rate = AudioMixer.SampleRate)
    {
        var power = new float[samples.Length];
        Weigh(samples, power, rate, add: false);
        return power;
    }

    /// <summary>Writes, or adds to what is there, the samples through the ear's weighting, squared.</summary>
    static void Weigh(ReadOnlySpan<float> samples, Span<float> power, int rate, bool add)
    {
        var shelf = new HighShelfFilter(1681.0 / rate, 0.71, 4);
        var cut = new HighPassFilter(38.0 / rate, 0.5);
        for (int i = 0; i < samples.Length; i++)
        {
            float weighted = cut.Process(shelf.Process(samples[i]));
            power[i] = (add ? power[i] : 0) + weighted * weighted;
        }
    }

    /// <summary>The factor on samples that makes them louder by that many dB.</summary>
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The loudness of a mean weighted power.</summary>
    public static float OfPower(double meanPower) =>
        meanPower > 0 ? MathF.Max(Silence, (float)(-0.691 + 10 * Math.Log10(meanPower))) : Silence;

    /// <summary>The loudness of a stretch as a whole, leaving out its silences and pauses.</summary>
    public static float Integrated(ReadOnlySpan<float> samples, int rate = AudioMixer.SampleRate) =>
        IntegratedPower(WeightedPower(samples, rate), rate);

    /// <summary>The loudness of a stretch of stereo, in which both sides count.</summary>
    /// <remarks>Each block is measured as the sides are read, so that no line of their power is kept.</remarks>
    public static float Integrated(
        ReadOnlySpan<float> left,
        ReadOnlySpan<float> right,
        int rate = AudioMixer.SampleRate
    )
    {
        int size = (int)(Block * rate);
        var (leftShelf, leftCut) = (new HighShelfFilter(1681.0 / rate, 0.71, 4), new HighPassFilter(38.0 / rate, 0.5));
        var (rightShelf, rightCut) = (
            new HighShelfFilter(1681.0 / rate, 0.71, 4),
            new HighPassFilter(38.0 / rate, 0.5)
        );
        // The last block's worth of power, round and round.
        var recent = new float[Math.Min(size, left.Length)];
        List<double> blocks = [];
        for (int i = 0; i < left.Length; i++)
        {
            float weightedLeft = leftCut.Process(leftShelf.Process(left[i]));
            float weightedRight = rightCut.Process(rightShelf.Process(right[i]));
            recent[i % recent.Length] = weightedLeft * weightedLeft + weightedRight * weightedRight;
            int start = i + 1 - size;
            if (start >= 0 && start % (size / 4) == 0)
            {
                double sum = 0;
                for (int at = start; at <= i; at++)
                    sum += recent[at % size];
                blocks.Add(sum / size);
            }
        }
        if (left.Length < size)
            return OfPower(Mean(recent, 0, recent.Length));
        return Gated(blocks);
    }

    /// <inheritdoc cref="Integrated(ReadOnlySpan{float}, int)"/>
    public static float IntegratedPower(float[] power, int rate = AudioMixer.SampleRate)
    {
        int size = (int)(Block * rate);
        if (power.Length < size)
            return OfPower(Mean(power, 0, power.Length));
        List<double> blocks = [];
        for (int start = 0; start + size <= power.Length; start += size / 4)
            blocks.Add(Mean(power, start, size));
        return Gated(blocks);
    }

    /// <summary>The loudness of the blocks that are neither silence nor a pause.</summary>
    static float Gated(List<double> blocks)
    {
        var audible = blocks.Where(block => OfPower(block) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return Silence;
        float gate = OfPower(audible.Average()) + RelativeGate;
        return OfPower(audible.Where(block => OfPower(block) > gate).DefaultIfEmpty(0).Average());
    }

    /// <summary>The loudness of the loudest moment, over windows of the given seconds: how loud a short hit sounds.</summary>
    public static float Peak(ReadOnlySpan<float> samples, float window = 0.1f, int rate = AudioMixer.SampleRate)
    {
        float[] power = WeightedPower(samples, rate);
        int size = Math.Min(power.Length, Math.Max(1, (int)(window * rate)));
        double sum = 0,
            loudest = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i];
            if (i >= size)
                sum -= power[i - size];
            if (i >= size - 1)
                loudest = Math.Max(loudest, sum / size);
        }
        return OfPower(loudest);
    }

    static double Mean(float[] values, int start, int count)
    {
        double sum = 0;
        for (int i = start; i < start + count; i++)
            sum += values[i];
        return count > 0 ? sum / count : 0;
    }
}
