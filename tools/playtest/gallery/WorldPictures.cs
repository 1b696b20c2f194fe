/*
 * Describes small hills as level text and photographs set pieces on them. Still lets the pieces
 * settle and looks at them with a fixed camera, while Impact, Trapdoor and Caught drive the
 * boulder until something is about to happen. They all get their game from Hill, and nothing is
 * built until a picture's delegate is called with a setup. Pieces are placed by the numbers in the
 * text, so camera and stopping points have to agree with it.
 */
namespace Tumbrook.Playtest;

/// <summary>Every set piece as it stands, and what becomes of some when the boulder arrives.</summary>
sealed class WorldPictures : PictureSet
{
    /// <summary>
    /// RunUpEnd lies 8 beyond this slope's length of 50 and is not computed from it, so the two
    /// must change together.
    /// </summary>
    const string RunUp = "slope 50 14";

    /// <summary>The x at which the run-up ends.</summary>
    const float RunUpEnd = 58;

    /// <summary>
    /// The avalanche pictures come from the enum, so a new theme gets one without being listed
    /// here; SnowSunset is left out.
    /// </summary>
    public override IEnumerable<Picture> Pictures() =>
        [
            Still(
                "zombies",
                "zombies 1 at=9 | zombies 1 kind=Strong at=12 | zombies 1 kind=Jumping at=15 | fliers 1 at=18 | horde 4 at=23"
            ),
            Still("houses", "hut at=8 | cottage at=13.5 | lodge at=22"),
            Still("castles", "keep 2 at=8 | fort at=16 | high-rise 2 at=24.5"),
            Still(
                "materials",
                "cottage of=Metal at=8 | cottage of=Ice at=14 | greenhouse 1 at=19 | wall 3 of=Metal at=22.5 | crates 2 of=Ice at=25"
            ),
            Still("frames", "tower 2 at=7 | bridge 2 at=13 | scaffold 3 at=22"),
            Still("obstacles", "barrel-dump at=9 | dominoes 3 at=16 | panes 2 at=21 gap=1.5 | kicker at=26"),
            Still("pickups", "coins 3 at=7 | coin-ring at=12 | cargo at=16 | chest at=19 | cannon at=24"),
            Still("hazards", "launch-pad at=6 | fan at=11 | stun-mine 2 at=16 gap=1.5 | gravity-well at=23"),
            Impact("launch-pad", "launch-pad at=4", every: 0.15f),
            Impact("fan", "fan at=6 reach=6 | coins 4 at=14 up=4", every: 0.15f),
            Impact("stun-mine", "stun-mine at=4", every: 0.06f),
            Impact("gravity-well", "gravity-well at=8", every: 0.12f),
            Still("walls", "ice-wall at=9 | zombie-wall at=17"),
            Impact("ice-wall", "ice-wall at=5", every: 0.2f),
            Impact("zombie-wall", "zombie-wall at=6", every: 0.3f),
            Still("gadgets", "heavy-fuel-wall at=11 | coin-mover 3 at=17 | appearing-platforms 2 at=24 up=3"),
            Impact("heavy-fuel-wall", "heavy-fuel-wall at=8", every: 0.1f),
            Impact("coin-mover", "coin-mover 4 at=8", every: 0.1f),
            Impact("appearing-platforms", "appearing-platforms 3 at=12 up=2.5 gap=3", every: 0.15f),
            Trapdoor(),
            Impact("cottage", "cottage at=6"),
            Impact("lodge", "lodge at=9"),
            Impact("horde", "horde 6 at=6"),
            Impact("keep", "keep 2 at=6", every: 0.3f),
            Impact("barrel-dump", "barrel-dump at=7"),
            Impact("glass", "panes 1 at=4 | greenhouse 2 at=11"),
            Impact("cannon", "cannon at=5 | tower 3 at=22", every: 0.2f),
            .. Enum.GetValues<LevelManager.Theme>()
                .Where(theme => theme != LevelManager.Theme.SnowSunset)
                .Select(Caught),
        ];

    /// <summary>
    /// Puts the header lines before the ground and a long slope after it, so that callers describe
    /// just the part they show. The theme goes into the text by its enum name.
    /// </summary>
    static TestGame Hill(GameSetup setup, string ground, LevelManager.Theme theme = LevelManager.Theme.Snow) =>
        TestGame.OnLevelText($"theme {theme}\nstretch Show\nreward coins=1\n{ground}\nslope 200 30", setup: setup);

    /// <summary>
    /// All the pieces must fit into one view, which is why the camera is placed by hand rather than
    /// left to follow the boulder.
    /// </summary>
    static Picture Still(string name, string pieces) =>
        Picture.Of(
            $"world/{name}",
            setup =>
            {
                // Gives the pieces 1.3 seconds to come to rest before they are looked at.
                var game = Hill(setup, $"flat 32 | {pieces}").Run(1.3f);
                var camera = CameraFollow.Instance;
                // The follower has to be off before the camera is moved, or its next update could
                // move it away again. A size of 7 shows 14 units of height.
                camera.enabled = false;
                (camera.sceneObject.position, camera.cam.orthographicSize) = (new Vector2(24.5f, 2.5f), 7);
                return game.Step(2);
            }
        );

    /// <summary>
    /// Nine frames have eight gaps, so the default covers 1.04 seconds. Callers set the gap to suit
    /// the event: 0.06 for the stun mine covers 0.48 seconds, 0.3 for the zombie wall 2.4. The key
    /// stays held, so the boulder keeps pushing throughout the strip.
    /// </summary>
    static Picture Impact(string name, string pieces, float every = 0.13f) =>
        Picture
            .Of(
                $"world/impact-{name}",
                setup =>
                    Hill(setup, $"{RunUp}\nflat 26 | {pieces}")
                        .Hold(Key.Right)
                        .RunUntil(() => Boulder.Instance.position.X > RunUpEnd + 2)
            )
            .Strip(frames: 9, every);

    /// <summary>The boulder rolls along a high route onto a trapdoor over a gap.</summary>
    static Picture Trapdoor() =>
        Picture
            .Of(
                "world/impact-trapdoor",
                setup =>
                {
                    var game = Hill(setup, "flat 40\nhigh 3.5 at=6\n  flat 14\n  gap 3 0 | trapdoor\n  flat 10\nlow");
                    // The level text above must contain a trapdoor, as the result is used without
                    // a check for null.
                    var hole = Scene.Find<Trapdoor>()!.sceneObject.position;
                    game.Run(0.5f);
                    // Sets the boulder down on the high route, 6 units before the trapdoor and 0.8
                    // above its position, so that it need not find its own way up there.
                    Boulder.Instance.rigid2d.position = hole + new Vector2(-6, 0.8f);
                    return game.Hold(Key.Right).Run(0.2f);
                }
            )
            .Strip(frames: 9, everySeconds: 0.12f);

    /// <summary>
    /// The boulder is driven against a thick metal wall while the avalanche closes in, and the
    /// picture is taken once less than 2.2 units lie between them. The level must have a doomwall,
    /// as it is used without a check for null.
    /// </summary>
    static Picture Caught(LevelManager.Theme theme) =>
        Picture.Of(
            $"world/avalanche-{theme.ToString().ToLowerInvariant()}",
            setup =>
                Hill(setup, "slope 30 7\nflat 30 | wall 5 thick=3 of=Metal at=4", theme)
                    .Hold(Key.Right)
                    .RunUntil(
                        () =>
                            Boulder.Instance.position.X - LevelController.instance.doomwall!.sceneObject.position.X
                            < 2.2f,
                        30
                    )
        );
}
