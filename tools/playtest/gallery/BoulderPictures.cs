/*
 * Pictures the boulder in motion, each from a game started for it with the setup it is given.
 * Rolling brings the boulder up to speed on a slope, After triggers one action on it and steps the
 * game, and Slam chains the two for a move that follows a jump. Strip is added where the picture
 * is of a movement.
 */
namespace Tumbrook.Playtest;

/// <summary>The boulder at work.</summary>
sealed class BoulderPictures : PictureSet
{
    const string OpenSlope = "slope 400 80";

    /// <summary>
    /// C# evaluates arguments from left to right, so Rolling has started its game before
    /// Boulder.Instance is read for the action.
    /// </summary>
    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of(
                "boulder/resting",
                setup =>
                    TestGame.OnHill("flat 80", [WeaponType.FlameThrower, WeaponType.PlasmaGun], setup: setup).Run(5)
            ),
            Picture.Of("boulder/cruising", setup => Rolling(setup, OpenSlope, 5)),
            Picture
                .Of(
                    "boulder/jump",
                    setup => After(Rolling(setup, OpenSlope, 4), Boulder.Instance.motor.JumpButtonPressed)
                )
                .Strip(6, 0.22f),
            Picture
                .Of(
                    "boulder/refuel",
                    setup =>
                        After(
                            Rolling(setup, OpenSlope, 3),
                            () => Boulder.Instance.motor.droneRefuelAnimation.SetTrigger("refuel")
                        )
                )
                .Strip(4, 0.4f),
            Picture.Of("boulder/slam", Slam).Strip(4, 0.12f),
            Picture
                .Of(
                    "boulder/wreck",
                    setup =>
                        After(
                            Rolling(setup, OpenSlope, 2),
                            () => Boulder.Instance.SetDead(false, 5, DeathCondition.Explode)
                        )
                )
                .Strip(4, 0.16f),
        ];

    static TestGame Rolling(GameSetup setup, string ground, float seconds) =>
        TestGame.OnHill(ground, setup: setup).Hold(Key.Right).Run(seconds);

    /// <summary>
    /// The action acts on the running game at once; the three steps let it begin to show.
    /// </summary>
    static TestGame After(TestGame game, Action action)
    {
        action();
        return game.Step(3);
    }

    /// <summary>
    /// The jump gets its three steps and another half second before the slam, so the two do not
    /// fall together.
    /// </summary>
    static TestGame Slam(GameSetup setup)
    {
        TestGame game = After(Rolling(setup, OpenSlope, 3), Boulder.Instance.motor.JumpButtonPressed).Run(0.5f);
        return After(game, () => Boulder.Instance.motor.Slam(400, 4, 0, 0));
    }
}
