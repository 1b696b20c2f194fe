/*
 * Sets up buildings and single blocks in a test yard and checks how they stand, wake, break, pay
 * and explode. Showing leaves the boulder out of it, so that a test can act on the pieces
 * directly, while Ramming drives the boulder into them. Pieces are fetched with All and picked by
 * index, so the order in the yard text matters to these tests. A building sleeps until something
 * activates it, and several tests check that state before and after a disturbance.
 */
using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class BuildingTests
{
    [Theory]
    [InlineData("hut at=5 | cottage of=Ice at=12 | lodge at=23")]
    [InlineData("street 3 | high-rise 3")]
    [InlineData("tower 3 at=5 | keep 2 at=12 | fort at=23")]
    [InlineData("greenhouse 2 | bridge 3 of=Metal")]
    [InlineData("scaffold 3 | barrel-dump")]
    [InlineData("crates 4 | wall 4 thick=2 of=Stone | dominoes 3 | barrels 2")]
    public void Buildings_stand_by_themselves_even_once_woken(string pieces)
    {
        using var game = Showing(pieces);
        // Taken before the buildings are woken, so the drift measured later includes any settling
        // on waking.
        var places = All<Destructible>().ToDictionary(piece => piece, piece => piece.sceneObject.position);

        All<BuildingManager>().ForEach(building => building.ActivateChildren(true));
        game.Run(1.5f);

        // Assert.All passes on an empty collection, so a yard that built nothing has to be caught
        // here.
        Assert.NotEmpty(places);
        Assert.Equal(0, run.destroyedBoxes);
        Assert.All(places, was => Assert.InRange(Vector2.Distance(was.Key.sceneObject.position, was.Value), 0, 0.3f));
    }

    /// <summary>
    /// The ranges meet at most at their ends, so a material that behaves like its neighbour fails.
    /// Metal may go below zero because the boulder can bounce back.
    /// </summary>
    [Theory]
    [InlineData("Wood", 10, 16)]
    [InlineData("Stone", 2, 9)]
    [InlineData("Metal", -5, 2)]
    public void A_new_boulder_ploughs_through_wood_is_slowed_by_stone_and_stopped_by_metal(
        string material,
        float least,
        float most
    )
    {
        using var game = Ramming($"wall 3 of={material} at=4");
        game.RunUntil(() => boulder.position.X > 58);

        // Tracks the lowest speed over 70 frames and not the last one, since a boulder that is
        // still driven can pick up speed again behind the wall. Starting at the largest float lets
        // the first frame set the value.
        float slowest = float.MaxValue;
        for (int frame = 0; frame < 70; frame++, game.Step())
            slowest = Math.Min(slowest, boulder.rigid2d.velocity.X);

        Assert.InRange(slowest, least, most);
    }

    [Fact]
    public void Hurting_its_zombie_wakes_a_building_and_a_lost_post_brings_it_down()
    {
        using var game = Showing("tower 2");
        var (building, lookout) = (All<BuildingManager>()[0], All<Zombie>()[0]);
        float height = lookout.rb.position.Y;
        Assert.False(building.hasBeenActivated);

        lookout.TakeDamage(1, playHitFlash: true);
        Assert.True(building.hasBeenActivated);
        // ToList takes the three pieces out before the first is killed, so a change to the
        // building's own list cannot upset the loop.
        building.childDestructibles.Take(3).ToList().ForEach(piece => piece.Kill());
        game.Run(2);

        Assert.True(lookout.rb.position.Y < height - 1);
    }

    [Fact]
    public void A_visitor_from_elsewhere_wakes_a_building_when_it_is_a_zombie_or_harder_than_wood()
    {
        using var game = Showing("hut at=4 | hut of=Stone at=11 | hut at=18 | hut at=25");
        var huts = All<BuildingManager>();
        SceneObject Piece(BuildingManager hut) => hut.childDestructibles[0].sceneObject;
        // Single also checks that the hut has exactly one zombie, and throws otherwise.
        SceneObject Tenant(BuildingManager hut) => All<Zombie>().Single(z => z.buildingManager == hut).sceneObject;

        // None of these three may wake the third hut: a piece of another wooden hut, its own
        // zombie and its own piece.
        huts[2].ActivateIfNotInGroup(Piece(huts[0]));
        huts[2].ActivateIfNotInGroup(Tenant(huts[2]));
        huts[2].ActivateIfNotInGroup(Piece(huts[2]));
        Assert.All(huts, hut => Assert.False(hut.hasBeenActivated));

        // A stone piece wakes the third hut and a stranger's zombie the fourth. The huts that the
        // visitors came from stay asleep, hence false, false, true, true.
        huts[2].ActivateIfNotInGroup(Piece(huts[1]));
        huts[3].ActivateIfNotInGroup(Tenant(huts[0]));
        Assert.Equal([false, false, true, true], huts.Select(hut => hut.hasBeenActivated == true));

        // The first hut was never woken, so its zombie still has kinematic bodies to switch over.
        var sleeper = Tenant(huts[0]);
        Assert.NotEmpty(sleeper.GetComponentsInChildren<Body>());
        Assert.All(sleeper.GetComponentsInChildren<Body>(), part => Assert.True(part.isKinematic));
        Zombie.SetDynamicZombie(sleeper);
        Assert.All(sleeper.GetComponentsInChildren<Body>(), part => Assert.False(part.isKinematic));
    }

    [Fact]
    public void A_piece_that_culling_has_switched_off_and_on_still_loses_its_flash_and_shows_its_cracks()
    {
        using var game = Showing("block of=Stone");
        var block = All<Destructible>()[0];
        block.sceneObject.SetActive(false);
        game.Step(3);

        block.ApplyDamage(block.maxDamage * 0.6f);
        var sprite = block.RequireComponent<SpriteRenderer>();
        // The flash is kept apart from the sprite's own colour, which stays opaque while the flash
        // fades.
        Assert.True(sprite.flash.a > 0 && sprite.color.a == 1);
        game.Run(0.2f);

        Assert.Equal(Color.Clear, sprite.flash);
        // At 60 per cent of the maximum damage, the first two of the three crack stages show and
        // the last does not.
        Assert.Equal([true, true, false], block.damageStages.Select(stage => stage.activeSelf));
    }

    /// <summary>
    /// Halves round to the even number, so 2.5 pays 2 and 3.5 pays 4. A dropChance of 0 pays and a
    /// dropChance of 1 pays nothing.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 0, 4)]
    [InlineData(3.5f, 1, 0)]
    public void A_break_pays_by_chance_with_halves_to_even_and_counts_once(float reward, float dropChance, int coins)
    {
        using var game = Showing("block");
        var block = All<Destructible>()[0];
        (block.reward, block.dropChance) = (new FloatVariable("TestReward", reward), dropChance);

        Assert.Equal(coins, CoinsPaidBy(block.Kill));
        // A second Kill on a dead piece must neither pay nor raise the run's totals, which are
        // checked next.
        Assert.Equal(0, CoinsPaidBy(block.Kill));
        Assert.Equal((1, block.damageCost), (run.destroyedBoxes, run.destroyedDamage));
    }

    [Fact]
    public void Barrels_set_each_other_off_at_any_difficulty_and_only_throw_what_is_further_away()
    {
        // The barrels come first in the text, so indexes 0 to 2 are barrels and 3 is the metal
        // block.
        using var game = Showing("barrels 3 at=10 | zombies 1 at=13.3 | block of=Metal at=15.5", "difficulty=50");
        var pieces = All<Destructible>();
        float x = pieces[3].sceneObject.position.X;

        // Only the first barrel is set off by hand; the other two have to go up by chain reaction.
        pieces[0].Kill();
        game.Run(0.6f);

        Assert.Equal([true, true, true, false], pieces.Select(piece => piece.IsDead()));
        Assert.Equal(1, run.killedZombies);
        Assert.True(pieces[3].sceneObject.position.X > x + 1);
    }
}
