/*
 * Checks synthesised sound from single recipes up to the finished mix, by measuring samples
 * instead of listening. Recipe tests parse and render text directly, while mixer tests open a
 * TestEngine, put AudioSources in the Scene, call AudioMixer.Mix on a buffer and read what a
 * MixProbe or that buffer caught. Sources must be playing before the mix that is to hear them, and
 * the length of the buffer decides how much sound is mixed. Samples are interleaved left and
 * right, so a buffer of n floats holds n / 2 moments of stereo.
 */
namespace Tumbrook.Tests;

public class AudioTests
{
    [SlowFact]
    public async Task Every_recipe_is_audible_unclipped_and_ends_or_loops_without_a_click()
    {
        foreach (var clip in Sounds.names.Select(Sounds.Get))
        {
            short[] samples = await clip.samples;
            // The cast to int matters: Math.Abs of a short throws for -32768, whereas here it
            // gives 32768 and fails the range check below with the clip's name.
            int peak = samples.Max(sample => Math.Abs((int)sample));
            Assert.True(peak is > 1000 and < short.MaxValue, $"{clip.name} peaks at {peak}");

            for (int channel = 0; channel < clip.channels; channel++)
            {
                // Each channel is taken apart first, since neighbours in the interleaved array
                // belong to different sides and would make false steps.
                short[] side = [.. samples.Where((_, i) => i % clip.channels == channel)];
                // The clip's own steepest step between neighbouring samples is the measure of a
                // click: a jump from last sample to first that is no larger cannot stand out from
                // the rest.
                int steepest = side.Zip(side.Skip(1), (a, b) => Math.Abs(a - b)).Max();
                Assert.True(Math.Abs(side[0] - side[^1]) <= steepest, $"{clip.name} clicks at its seam");
            }
        }
    }

    /// <summary>
    /// The number beside each layer repeats its pitch, because the meter needs the fundamental to
    /// tell wanted harmonics from the rest. Change both together.
    /// </summary>
    [Theory]
    [InlineData("saw pitch=1000", 1000)]
    [InlineData("square pitch=2500", 2500)]
    [InlineData("sine pitch=3000 drive=8", 3000)]
    [InlineData("saw pitch=1000 fm=2:3", 1000)]
    public void Edges_drive_and_modulation_fold_nothing_back(string layer, float hertz)
    {
        short[] samples = Recipe.Parse("x", $"{layer} length=1 decay=0").Render();
        float aliasing = MixMeter.Aliasing([.. samples.Select(sample => sample / 32768f)], hertz);
        TestContext.Current.TestOutputHelper?.WriteLine($"{layer}: {aliasing:0.0} dB");
        Assert.True(aliasing < -55, $"{layer} folds back {aliasing:0.0} dB");
    }

    [Theory]
    [InlineData("sine length=1\nsine length=1 wobble=2", "x:2: there is no setting \"wobble\"")]
    [InlineData("# only a comment", "x:1: nothing sounds")]
    [InlineData("voice a sine\nplay a tune", "x:2: \"tune\" is not defined above")]
    public void A_bad_recipe_is_reported_with_its_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<DataFileException>(() => Recipe.Parse("x", text)).Message);

    [SlowFact]
    public void A_source_plays_at_its_pitch_a_crowd_of_one_clip_is_heard_as_two_and_nothing_passes_the_ceiling()
    {
        using var game = new TestEngine();
        MixMeter.RenderEveryClip();
        var speaker = Scene.Add(new SceneObject("speaker"));
        // What the sources add up to, and what leaves the mixer.
        (float[] sum, float[] output) Heard(int copies, params string[] names)
        {
            // Silences what an earlier call left on the shared speaker, so that each call measures
            // its own sources alone. The stopped components stay on the object, and the step runs
            // before new ones are added.
            foreach (var source in speaker.GetComponents<AudioSource>())
                source.Stop();
            game.Step();
            foreach (string name in names)
                for (int i = 0; i < copies; i++)
                    speaker.Add(new AudioSource { clip = Sounds.Get(name), pitch = 2 }).Play();
            var probe = new MixProbe();
            // A tenth of SampleRate in floats is a twentieth of a second of stereo.
            AudioMixer.Mix(new float[AudioMixer.SampleRate / 10], probe);
            return ([.. probe.others], [.. probe.output]);
        }

        // Compares sample for sample: copies past MaxCopies must add nothing at all to the sum,
        // not merely little.
        Assert.Equal(Heard(AudioMixer.MaxCopies, "zombie_3").sum, Heard(32, "zombie_3").sum);
        var crowd = Heard(2, "barrel_blast", "rocket_explode", "explosion_large", "boss_explode", "kick");
        // Proves that the crowd is loud enough to need holding down; without it the ceiling check
        // on the next line could pass on a mix that never came near it.
        Assert.True(crowd.sum.Max(MathF.Abs) > 1.5f);
        Assert.InRange(crowd.output.Max(MathF.Abs), 0.8f, AudioMixer.Ceiling);

        var clip = Sounds.Get("zombie_3");
        Heard(1, clip.name);
        // At pitch 2 the clip lasts half its length, so it must still be playing after 0.4 of that
        // length and be gone after 0.6.
        game.Run(clip.length * 0.4f);
        Assert.Contains(AudioMixer.playing, source => source.clip == clip);
        game.Run(clip.length * 0.2f);
        Assert.DoesNotContain(AudioMixer.playing, source => source.clip == clip);
    }

    /// <summary>
    /// The bounds come as upper, then lower: a rocket must push the music down by 2 to 5 dB, and a
    /// button click by at most 0.1 dB.
    /// </summary>
    [Theory]
    [InlineData("rocket_explode", -2, -5)]
    [InlineData("ButtonClick", 0, -0.1)]
    public void The_music_gives_way_under_a_big_hit_only(string hit, float most, float least)
    {
        // Gives the root mean square of the music alone, in decibels, over a quarter of a second.
        // Each call has its own engine and starts the piece afresh, so both calls measure the same
        // stretch and their difference is due to the hit.
        float MusicLevel(bool withHit)
        {
            using var game = new TestEngine();
            MixMeter.RenderEveryClip();
            var speaker = Scene.Add(new SceneObject("speaker"));
            speaker.Add(new AudioSource { clip = Sounds.Get("game_music1"), volume = 0.7f }).Play();
            if (withHit)
                speaker.Add(new AudioSource { clip = Sounds.Get(hit) }).Play();
            var probe = new MixProbe();
            AudioMixer.Mix(new float[AudioMixer.SampleRate / 2], probe);
            return MixMeter.Decibels(MathF.Sqrt(probe.music.Average(sample => sample * sample)));
        }

        Assert.InRange(MusicLevel(withHit: true) - MusicLevel(withHit: false), least, most);
    }

    [Fact]
    public void A_crossfading_source_jumps_in_time_and_changes_clip_without_a_click()
    {
        using var game = new TestEngine();
        MixMeter.RenderEveryClip();
        var source = Scene
            .Add(new SceneObject("speaker"))
            .Add(
                new AudioSource
                {
                    clip = Sounds.Get("engine_accel"),
                    crossfade = 0.05f,
                    loop = true,
                }
            );
        source.Play();
        var heard = new List<float>();
        // Mixes the next stretch and appends its left side to what was heard before. As the list
        // runs on, a step between two stretches counts like one inside them.
        void Listen(float seconds)
        {
            var buffer = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
            AudioMixer.Mix(buffer);
            heard.AddRange(buffer.Where((_, i) => i % 2 == 0));
        }

        Listen(0.3f);
        // Taken before the jump and the change of clip, so it is the yardstick of undisturbed
        // playing.
        float steepest = heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        source.time = 1.07f;
        Listen(0.2f);
        source.Stop();
        source.clip = Sounds.Get("engine_idle");
        source.Play();
        Listen(0.2f);

        // Runs over the whole recording, including both joins, so a jump to 1.07 s or a switch to
        // the other clip that skipped its crossfade would show up as one steep step.
        float worst = heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(worst <= 1.2f * steepest, $"a step of {worst} where the clip's steepest is {steepest}");
    }

    // Nothing but its sources holds a piece of music: one that is playing is still heard after the collector has run.
    [Fact]
    public void A_playing_piece_of_music_is_heard_after_a_full_collection()
    {
        using var game = new TestEngine();
        var clip = Sounds.Get(SoundManager.MenuTrackName);
        Scene.Add(new SceneObject("speaker")).Add(new AudioSource { clip = clip, loop = true }).Play();
        AudioMixer.Mix(new float[1024]);
        // Rendering goes on in the background, so the test waits for it, up to 30 s; otherwise a
        // silent mix could mean only that the piece was not ready.
        Assert.True(SpinWait.SpinUntil(() => clip.samples.IsCompleted, TimeSpan.FromSeconds(30)));
        // The second collection takes what became free only once the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var probe = new MixProbe();
        AudioMixer.Mix(new float[AudioMixer.SampleRate / 5], probe);
        Assert.True(probe.music.Max(MathF.Abs) > 0.01f, "the piece went while it played");
    }

    /// <summary>
    /// The lengths cover nothing at all, one sample short of 17640, exactly 17640, and 88237, which
    /// is five times that with 37 samples left over.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    [InlineData(17639)]
    [InlineData(17640)]
    [InlineData(5 * 17640 + 37)]
    public void Stereo_measured_as_it_is_read_is_as_loud_as_its_whole_line_of_power(int length)
    {
        // Loud and quiet stretches by turns, so that the gates leave some blocks out.
        var random = new Random(length);
        // Turns from loud to quiet each 9000 samples: 0 to 8999 reach 0.8, 9000 to 17999 only
        // 0.01, and 18000 is loud again. Both sides draw from one generator seeded with the
        // length, so they differ from each other but repeat from run to run.
        float[] Side() =>
            [
                .. Enumerable
                    .Range(0, length)
                    .Select(i => (i / 9000 % 2 == 0 ? 0.8f : 0.01f) * (2 * (float)random.NextDouble() - 1)),
            ];
        float[] left = Side(),
            right = Side();
        float[] power = [.. Loudness.WeightedPower(left).Zip(Loudness.WeightedPower(right), (l, r) => l + r)];

        // There is no tolerance here: the streaming measure has to reach the very same number as
        // the one that holds the whole line of power.
        Assert.Equal(Loudness.IntegratedPower(power), Loudness.Integrated(left, right));
    }

    [Fact]
    public void The_echoes_of_a_piece_ring_on_past_its_end_into_its_start()
    {
        // Sixteenths of 1/16 s: a piece of 2 s, whose one hit at 1.75 s echoes at 2.05, 2.35 and 2.65 s, that is at
        // 0.05, 0.35 and 0.65 s of the next round.
        short[] samples = Recipe
            .Parse(
                "x",
                """
                tempo 240
                echo 0.3 0.5
                voice hit sine pitch=1000 length=0.02 decay=0
                pattern p . . . . . . . . . . . . . . . . . . . . . . . . . . . . x . . .
                play hit p
                """
            )
            .Render();
        // Two channels of 2 s: the echoes that ring past the end must not lengthen the piece.
        Assert.Equal(2 * 2 * AudioMixer.SampleRate, samples.Length);
        // Root mean square of the left side over 0.02 s, which is as long as the hit itself.
        double Level(float from) =>
            Math.Sqrt(
                Enumerable
                    .Range((int)(from * AudioMixer.SampleRate), (int)(0.02f * AudioMixer.SampleRate))
                    .Average(frame => Math.Pow(samples[2 * frame], 2))
            );

        double first = Level(0.05f),
            second = Level(0.35f),
            third = Level(0.65f);
        Assert.True(first > 0.1 * Level(1.75f), $"the first echo is at {first} of {Level(1.75f)}");
        // The recipe's echo keeps 0.5 of the level each time, so each echo should be about half
        // the one before.
        Assert.InRange(second / first, 0.4, 0.6);
        Assert.InRange(third / second, 0.4, 0.6);
        // Further echoes would fall at 0.95 and 1.25 s, so the window from 1.2 to 1.22 s lies
        // clear of them and has to be all but silent.
        Assert.True(Level(1.2f) < 0.01 * first, "something sounds between the echoes and the hit");
    }
}
