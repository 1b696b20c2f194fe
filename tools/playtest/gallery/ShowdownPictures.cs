/*
 * Plays short levels written as text to reach chosen moments of the boss fight and of a race. The
 * boss pictures hold the right key until the arena or the drone reports the wanted state, then let
 * time run on. Rammed goes further and places the boulder itself, so that the hit does not depend
 * on how the bout went. The banner picture is the exception in using a designed level.
 */
namespace Tumbrook.Playtest;

/// <summary>The boss through its fight, and a race at its start and on its way.</summary>
sealed class ShowdownPictures : PictureSet
{
    /// <summary>
    /// On a line, the ground comes first and what stands on it follows the bar. The arena and boss
    /// lookups below rely on the boss entry here.
    /// </summary>
    const string BossHill = """
        theme SandyDesert
        goal Boss
        stretch Approach
        reward coins=10
        slope 30 6
        stretch Arena
        reward coins=10
        flat 34 | boss
        flat 44
        """;

    const string RaceHill = """
        theme Lava
        goal Race "GRUMBLE"
        stretch Start
        reward coins=10
        slope 60 12 | rival at=6
        stretch Run
        reward coins=10
        slope 60 12 | zombies 3 at=30
        flat 10 | hut
        slope 60 12
        """;

    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of(
                "showdown/boss-wake",
                setup =>
                    TestGame
                        .OnLevelText(BossHill, setup: setup)
                        .Hold(Key.Right)
                        .RunUntil(() => arena.hasBegun, 40)
                        .Run(0.5f)
            ),
            Boss("bombing", DroneBoss.DroneState.DroppingBuildings, 1.2f),
            Boss("beam", DroneBoss.DroneState.HorizontalBeam, 1.3f),
            Boss("low", DroneBoss.DroneState.IdleOverPlayer, 1.5f),
            Picture
                .Of("showdown/boss-hit", setup => Rammed(setup, hp: 3).Step(2))
                .Strip(frames: 6, everySeconds: 0.25f),
            Picture.Of("showdown/boss-down", setup => Rammed(setup, hp: 1).Run(2.1f)),
            Picture.Of("showdown/race-start", setup => TestGame.OnLevelText(RaceHill, setup: setup).Run(0.6f)),
            Picture
                .Of(
                    "showdown/race-banner",
                    setup =>
                        TestGame
                            .OnLevelAsDesigned(5, setup)
                            .Hold(Key.Right)
                            .RunUntil(() =>
                                Boulder.Instance.position.X > Scene.FindObject("RaceBanner")!.position.X - 9
                            )
                )
                .Strip(frames: 4, everySeconds: 0.25f),
            Picture.Of(
                "showdown/race-on",
                setup => TestGame.OnLevelText(RaceHill, setup: setup).Hold(Key.Right).Run(2.5f)
            ),
        ];

    /// <summary>
    /// Found through the boss's parent and looked up anew at each poll, so it follows the level now
    /// loaded. Both lookups need a level with a boss; in the race levels they would fail on null.
    /// </summary>
    static BossArena arena => boss.sceneObject.parent!.GetComponentInChildren<BossArena>()!;

    static DroneBoss boss => LevelController.instance.currentLevelManager!.boss!;

    // The boulder rolls into the drone from the left as it hangs low.
    static TestGame Rammed(GameSetup setup, int hp)
    {
        var game = TestGame
            .OnLevelText(BossHill, setup: setup)
            .Hold(Key.Right)
            .RunUntil(() => boss.droneState == DroneBoss.DroneState.IdleOverPlayer, 40)
            .Release(Key.Right)
            .Run(1.2f);
        // Set after the wait, just before the ram. With 1 a single hit can finish the boss, while
        // 3 leaves it some to spare.
        boss.hp = hp;
        var body = Boulder.Instance.rigid2d;
        // Starts 3 to the left of the drone and 1.1 below it. At a speed of 12 that gap closes in
        // about a quarter of a second, and the negative spin matches a roll to the right.
        body.position = boss.sceneObject.position - new Vector2(3, 1.1f);
        (body.velocity, body.angularVelocity) = (new Vector2(12, 0), -900);
        return game;
    }

    /// <summary>
    /// The key is released once the state is reached, so the boulder is no longer driven while the
    /// attack plays out for the given seconds.
    /// </summary>
    static Picture Boss(string name, DroneBoss.DroneState state, float after) =>
        Picture.Of(
            $"showdown/boss-{name}",
            setup =>
                TestGame
                    .OnLevelText(BossHill, setup: setup)
                    .Hold(Key.Right)
                    .RunUntil(() => boss.droneState == state, 40)
                    .Release(Key.Right)
                    .Run(after)
        );
}
