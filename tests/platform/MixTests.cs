/*
 * Holds recorded stretches of play and single clips to numeric limits, with MixMeter doing the
 * recording and measuring. The tests note their figures in the test output before they assert, so
 * a run also shows how near a passing sound is to its limit. No state is shared but the list of
 * effects, which is built once and only read.
 */
namespace Tumbrook.Tests;

/// <summary>The game's mix, recorded without a sound device, held to the figures that make it sound finished.</summary>
public class MixTests
{
    /// <summary>
    /// Everything but music; the music has its own test, because it is judged by its stereo sides.
    /// </summary>
    static readonly List<AudioClip> _effects =
    [
        .. Sounds.names.Select(Sounds.Get).Where(clip => clip.group != AudioGroup.Music),
    ];

    static void Note(string line) => TestContext.Current.TestOutputHelper?.WriteLine(line);

    [SlowFact]
    public void A_run_keeps_the_music_heard_the_hubs_level_and_its_limiter_at_rest()
    {
        var run = MixMeter.Measure(MixMeter.RecordRun());
        var hub = MixMeter.Measure(MixMeter.RecordHub());
        Note($"run: {run}");
        Note($"hub: {hub}");

        // Both the overall figure and the median are held to 8, and the whole measurement goes
        // into the failure message.
        Assert.True(run.effectsOverMusic <= 8 && run.effectsOverMusicMedian <= 8, $"{run}");
        Assert.InRange(run.loudness - hub.loudness, -4, 4);
        Assert.Equal(0, run.fullScaleSamples);
        Assert.True(run.reduction95 < 3, $"{run}");
    }

    // Synthesises every effect and measures every pair of them, which takes longer with each new sound.
    [SlowFact]
    public void No_two_effects_sound_alike_and_a_pitched_copy_is_nearer_than_any_pair()
    {
        var neighbours = MixMeter.Neighbours(_effects);
        foreach (var (name, neighbour, distance) in neighbours.Take(12))
            Note($"{name} ~ {neighbour}: {distance:0.00} dB");

        // Checks the measure itself: a sound played 1.1 times as fast must count as nearer to its
        // original than any two different effects are to each other.
        var land = MixMeter.Samples(Sounds.Get("land1"));
        float pitched = MixMeter.Distance(MixMeter.Image(land), MixMeter.Image(MixMeter.Faster(land, 1.1f)));
        // Relies on Neighbours giving the closest pair first, as does the list of twelve above.
        var (first, second, nearest) = neighbours[0];
        Assert.True(nearest >= 3, $"{first} and {second} are {nearest:0.00} dB apart");
        Assert.True(pitched < nearest, $"land1 10 % higher is {pitched:0.00} dB from itself");
    }

    [Fact]
    public void Every_loop_keeps_its_level_across_its_seam()
    {
        foreach (var clip in _effects.Where(clip => clip.loops))
        {
            // A loop may be off by half a decibel either way where its end meets its start.
            float seam = MixMeter.SeamLevel(MixMeter.Samples(clip));
            Note($"{clip.name}: {seam:+0.00;-0.00} dB at the seam");
            Assert.True(MathF.Abs(seam) <= 0.5f, $"{clip.name} is {seam:0.00} dB off at its seam");
        }
    }

    [Fact]
    public async Task The_music_is_in_stereo_with_its_layers_apart_and_a_room_round_them()
    {
        foreach (string name in SoundManager.trackNames.Append(SoundManager.MenuTrackName))
        {
            short[] pairs = await Sounds.Get(name).samples;
            double both = 0,
                left = 0,
                right = 0;
            for (int i = 0; i < pairs.Length; i += 2)
            {
                both += (double)pairs[i] * pairs[i + 1];
                left += (double)pairs[i] * pairs[i];
                right += (double)pairs[i + 1] * pairs[i + 1];
            }
            // Likeness is 1 for identical sides, that is mono, and 0 for unrelated ones. The
            // accepted 0.5 to 0.95 asks for some width but a common core.
            double likeness = both / Math.Sqrt(left * right);
            // The sums are of squares, so the factor is 10: a left side with 1.58 times the energy
            // of the right is 2 dB over it, the most allowed.
            double balance = 10 * Math.Log10(left / right);
            Note($"{name}: sides {likeness:0.00} alike, the left {balance:+0.0;-0.0} dB over the right");
            Assert.InRange(likeness, 0.5, 0.95);
            Assert.InRange(balance, -2, 2);
        }
    }
}
