/*
 * Follows one damage number on a property damage level, from the break that creates it, up from
 * the piece and off to the counter.
 */
namespace Tumbrook.Tests;

public sealed class DamagePointsTests
{
    [SlowFact]
    public void On_a_damage_level_a_broken_piece_sends_its_points_up_and_off_to_the_counter_within_a_second()
    {
        using var game = TestGame.OnLevelText(
            "goal PropertyDamage 10\ntheme Snow\nstretch Yard\nreward coins=1\nslope 50 14\nflat 30 | crates 3 at=6\nslope 300 50"
        );
        game.Hold(Key.Right).RunUntil(() => Scene.FindObject("DamageFly") != null, 20);
        var points = Scene.FindObject("DamageFly")!;
        var mover = points.RequireComponent<DamageMover>();
        var start = points.position;

        // A whole number without a leading zero, so a piece worth 0 points would fail.
        Assert.Matches("^[1-9][0-9]*$", mover.text.text);
        game.Step(6);
        Assert.True(points.position.Y > start.Y + 0.5f);
        game.RunUntil(() => mover.isFlyingToCorner, 0.5f);
        game.RunUntil(() => !points.activeSelf, 1);

        // The counter is fixed to the view, so its world position is worked out now, and both
        // distances are measured to that same point.
        var target = CameraFollow.Instance.cam.ViewportToWorldPoint(mover.viewportTarget);
        Assert.True(mover.lifeTime >= 1);
        Assert.True(Vector2.Distance(target, points.position) < Vector2.Distance(target, start));
    }
}
