namespace Tumbrook.Tests;

public class AudioTests
{
    [SlowFact]
    public async Task Every_recipe_is_audible_unclipped_and_ends_or_loops_without_a_click()
    {
        foreach (var clip in Sounds.names.Select(Sounds.Get))
        {
            short[] samples = await clip.samples;
            int peak = samples.Max(sample => Math.Abs((int)sample));
            int steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

            Assert.True(peak is > 1000 and < short.MaxValue, $"{clip.name} peaks at {peak}");
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= steepest, $"{clip.name} clicks at its seam");
        }
    }

    [Theory]
    [InlineData("sine length=1\nsine length=1 wobble=2", "x:2: there is no setting \"wobble\"")]
    [InlineData("# only a comment", "x:1: nothing sounds")]
    [InlineData("voice a sine\nplay a tune", "x:2: \"tune\" is not defined above")]
    public void A_bad_recipe_is_reported_with_its_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<DataFileException>(() => Recipe.Parse("x", text)).Message);

    [Fact]
    public void A_source_plays_at_its_pitch_and_a_crowd_of_them_does_not_clip()
    {
        using var game = new TestEngine();
        var clip = Sounds.Get("zombie_3");
        SpinWait.SpinUntil(() => clip.samples.IsCompleted);
        var speaker = Scene.Add(new SceneObject("speaker"));
        for (int i = 0; i < 32; i++)
            speaker.Add(new AudioSource { clip = clip, pitch = 2 }).Play();

        var buffer = new float[AudioMixer.SampleRate / 10];
        AudioMixer.Mix(buffer);
        Assert.InRange(buffer.Max(), 0.9f, 1);

        game.Run(clip.length * 0.4f);
        Assert.Equal(32, AudioMixer.playing.Count());
        game.Run(clip.length * 0.2f);
        Assert.Empty(AudioMixer.playing);
    }
}
