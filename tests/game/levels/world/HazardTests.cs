using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class HazardTests
{
    [Fact]
    public void A_launch_pad_throws_the_boulder_up_and_on_and_only_once_within_its_cooldown()
    {
        using var game = Ramming("launch-pad at=4");
        var pad = All<LaunchPad>()[0];
        game.RunUntil(() => pad.launchCooldown > 0).Step();

        var velocity = boulder.rigid2d.velocity;
        Assert.InRange(velocity.Length(), 19, 22);
        Assert.InRange(velocity.Angle(), 45, 60);
        game.Release(Key.Right).Run(2.5f);
        Assert.True(boulder.position.X - pad.sceneObject.position.X > 15, $"{boulder.position}");
    }

    [Theory]
    [InlineData("fan", 0, 1.5f, 0, 1)]
    [InlineData("fan tilt=30", 0.9f, 1.6f, 0.5f, 0.87f)]
    [InlineData("gravity-well", 3, 0, -1, 0)]
    [InlineData("gravity-well", -3, 0, 1, 0)]
    public void A_draught_or_a_well_moves_a_boulder_that_hangs_in_it(
        string piece,
        float x,
        float y,
        float towardX,
        float towardY
    )
    {
        using var game = Showing($"{piece} at=10");
        var hazard = run.currentLevelManager!.GetComponentsInChildren<Component>()
            .First(found => found is Fan or GravityWell);
        boulder.rigid2d.position = hazard.sceneObject.position + new Vector2(x, y);
        boulder.rigid2d.velocity = Vector2.Zero;

        game.Run(0.4f);

        Assert.True(Vector2.Dot(boulder.rigid2d.velocity, new(towardX, towardY)) > 3, $"{boulder.rigid2d.velocity}");
    }

    [Fact]
    public void A_stun_mine_throws_the_boulder_back_once()
    {
        using var game = Ramming("stun-mine at=4");
        var mine = All<StunMine>()[0];
        game.RunUntil(() => !mine.RequireComponent<CircleCollider>().enabled).Step();

        Assert.InRange(boulder.rigid2d.velocity.X, -16, -12);
        Assert.False(mine.sceneObject.Find("Picture")?.activeSelf ?? true);
    }
}
