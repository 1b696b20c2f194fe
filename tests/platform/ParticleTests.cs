/*
 * Runs a streaming particle system with a burst system nested below it, and checks that playing
 * and stopping the parent reaches the child.
 */
namespace Tumbrook.Tests;

public class ParticleTests
{
    [Fact]
    public void A_stream_keeps_its_rate_and_a_stopped_system_lets_its_particles_die()
    {
        using var game = new TestEngine();
        var stream = new ParticleSystem { sprites = [Sprite.White], lifetime = 1 }.Streaming(30);
        var burst = new ParticleSystem { sprites = [Sprite.White], burst = 7 }.OnDemand();
        Scene.Add(
            new SceneObject("stream")
            {
                stream,
                new SceneObject("burst") { burst },
            }
        );

        game.Run(2);
        // At 30 a second and a life of 1 s, about 30 are alive at once.
        Assert.InRange(stream.particleCount, 29, 31);
        Assert.Equal(0, burst.particleCount);

        stream.Play();
        game.Step();
        Assert.Equal(7, burst.particleCount);

        stream.Stop();
        // Stopping ends only the supply: the system counts as playing until its last particle
        // dies, within 1 s.
        Assert.True(stream.isPlaying);
        game.Run(1.1f);
        Assert.False(stream.isPlaying || burst.isPlaying);
    }
}
