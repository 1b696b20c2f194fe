/*
 * Builds particle emitters for the popups and the HUD out of one shared burst setup. Burst sets
 * what they have in common, Fountain and Sparkles then tune direction, speed and size, and Emitter
 * puts the result on an object that can be pinned in a layout.
 */
namespace Tumbrook.Content;

/// <summary>Bursts for the interface. Each waits to be played, and takes its children with it.</summary>
public static class LootEffects
{
    /// <summary>Coins that leap up and rain down, amid sparkles and confetti.</summary>
    public static UiRect Fountain(int coins = 46, float direction = 90)
    {
        var jet = Burst(coins, "currencies/coin");
        (jet.direction, jet.spread, jet.gravity) = (direction, 75, 2600);
        (jet.startSpeed, jet.startSize, jet.lifetime) = ((900, 1750), (44, 84), (1.1f, 1.6f));

        var paper = Burst(coins, "ui/effects/confetti-strip", "ui/effects/confetti-curl");
        paper.palette = [Palette.Pink, Palette.Green, Palette.Blue, Palette.Orange, Palette.Purple];
        (paper.direction, paper.spread, paper.gravity, paper.drag) = (direction, 150, 700, 2.2f);
        (paper.startSpeed, paper.startSize, paper.lifetime) = ((700, 2100), (26, 46), (1.3f, 2.1f));

        // The coins sit on the root with the confetti and sparkles beneath, so one reference to
        // the root's particle system plays the three together.
        return Emitter("Fountain", jet).With(Emitter("Confetti", paper), Sparkles());
    }

    public static UiRect Sparkles(bool playsAtOnce = false, float reach = 1)
    {
        // Reach scales the count, speed and size together. At 0.15 it gives 5 stars, as 4.2 rounds
        // up, with sizes from 18.4 to 31.5; at 1 it gives 28, from 32 to 74.
        var stars = Burst(Maths.CeilToInt(28 * reach), "ui/effects/sparkle");
        stars.palette = [Color.White, Palette.Gold, Palette.Cream];
        (stars.spread, stars.drag, stars.playOnEnable) = (360, 3, playsAtOnce);
        (stars.startSpeed, stars.lifetime) = ((700 * reach, 1900 * reach), (0.5f, 1));
        stars.startSize = (16 + 16 * reach, 24 + 50 * reach);
        return Emitter("Sparkles", stars);
    }

    static ParticleSystem Burst(int count, params string[] art) =>
        new()
        {
            sprites = [.. art.Select(Art.Get)],
            burst = count,
            playOnEnable = false,
            isUnscaled = true,
            followsObject = true,
            startRotation = (0, 360),
            spin = (-300, 300),
        };

    /// <summary>
    /// Has no size, so the point at which it is pinned is the point it bursts from.
    /// </summary>
    static UiRect Emitter(string name, ParticleSystem particles) => Ui.Box(name).With(particles).Sized(0, 0);
}
