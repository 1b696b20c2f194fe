namespace Tumbrook.Playtest;

/// <summary>The boulder at work, and its first three weapons.</summary>
sealed class BoulderPictures : PictureSet
{
    const string OpenSlope = "slope 400 80";
    const string Targets = "slope 44 9\nflat 30 | zombies 3 at=6 | crates 3 at=14\nslope 200 40";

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
            Firing("weapons/flame-thrower", WeaponType.FlameThrower),
            Firing("weapons/plasma-gun", WeaponType.PlasmaGun),
            Firing("weapons/lance", WeaponType.Lance),
        ];

    static TestGame Rolling(GameSetup setup, string ground, float seconds, params WeaponType[] weapons) =>
        TestGame.OnHill(ground, weapons, setup: setup).Hold(Key.Right).Run(seconds);

    static TestGame After(TestGame game, Action action)
    {
        action();
        return game.Step(3);
    }

    static TestGame Slam(GameSetup setup)
    {
        TestGame game = After(Rolling(setup, OpenSlope, 3), Boulder.Instance.motor.JumpButtonPressed).Run(0.5f);
        return After(game, () => Boulder.Instance.motor.Slam(400, 4, 0, 0));
    }

    static Picture Firing(string name, WeaponType weapon) =>
        Picture
            .Of(
                name,
                setup =>
                    Rolling(setup, Targets, 0, weapon)
                        .RunUntil(() => Boulder.Instance.position.X > 45)
                        .Release(Key.Right)
                        .Run(0.15f)
            )
            .Strip(6, 0.18f);
}
