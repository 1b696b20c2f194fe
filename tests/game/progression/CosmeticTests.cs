/*
 * Checks that cosmetics can be gained, worn, saved and shown, by driving the one CosmeticLoader of
 * a running game. Each test starts its own game before it touches wardrobe, which reads the
 * loader's static instance afresh on each use. A relaunch or a stored document then shows what the
 * save keeps.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class CosmeticTests
{
    static CosmeticLoader wardrobe => CosmeticLoader.instance;

    [Fact]
    public void Every_pilot_and_trail_can_be_won_worn_and_kept()
    {
        using var game = TestGame.AtHub();
        // Each item is worn in turn, so the last of each list stays on; that is why golden and
        // rainbow are expected after the relaunch.
        foreach (var item in wardrobe.lists.SelectMany(list => list.GetItems()))
        {
            wardrobe.Equip(wardrobe.AddCosmetic(item));
            game.Step();
            Assert.NotEmpty(item.name);
            Assert.DoesNotContain(null, wardrobe.pilotSkin.GetSprites());
        }
        Assert.Empty(game.log.errors);
        Assert.True(wardrobe.HasNewCosmetics());

        game.Relaunch();
        Assert.Equal(
            ("golden", "rainbow", 8),
            (wardrobe.pilotSkin.id, wardrobe.particleSkin.id, wardrobe.ownedPilotSkins.Length)
        );
        Assert.False(wardrobe.HasNewCosmetics());
    }

    [Fact]
    public void Unknown_ids_are_dropped_and_the_default_is_worn_instead()
    {
        using var game = TestGame.AtHub(save: () =>
            Store(
                "COSMETICS",
                """{"pilots":["default","ghost"],"pilotSkin":"ghost","particles":["default"],"particleSkin":"smoke"}"""
            )
        );

        // The unknown id yields null, while adding cat leaves a saved document without ghost and
        // smoke.
        Assert.Null(wardrobe.AddCosmetic(CosmeticType.Pilot, "nobody"));
        wardrobe.AddCosmetic(CosmeticType.Pilot, "cat");
        Assert.Equal(
            """{"pilots":["default","cat"],"pilotSkin":"default","particles":["default"],"particleSkin":"default"}""",
            SaveController.GetString("COSMETICS")
        );
    }

    [Fact]
    public void The_streak_in_the_interface_comes_back_with_a_trail()
    {
        using var game = TestGame.AtHub();
        var streak = new Image();
        var preview = Scene.Add(
            new UiRect("Streak")
            {
                streak,
                new ParticleReskinner { imageTrail = streak },
            }
        );
        game.Step();
        // With the default trail worn, the reskinner hides the object that holds it.
        Assert.False(preview.activeSelf);

        wardrobe.Equip(wardrobe.particles.items.First(trail => trail.id == "fire"));
        Assert.Equal((true, Color.Hex(0xFFD338)), (preview.activeSelf, streak.color));
    }
}
