/*
 * Checks the moving scenery and effects around the boulder: followers, clip callbacks, speed
 * lines, trees, spawners and the camera in slow motion. Tests that need the boulder or the camera
 * run on a hill, and the others step a bare TestEngine. Each one adds its components to a scene
 * object, lets some time pass and compares positions or states with values known beforehand.
 */
namespace Tumbrook.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Followers_keep_to_the_boulder_its_spin_and_the_view()
    {
        // The boulder gets time to pick up speed, so that it spins faster than the limit of 30
        // given to the wheel.
        using var game = TestGame.OnHill("slope 300 50").Hold(Key.D).Run(3);
        SceneObject With(Component follower) => Scene.Add(new SceneObject("Follower") { follower });
        var rider = With(new PlayerPositionAttach());
        var wheel = With(new CopyRotation { toCopy = Boulder.Instance.rigid2d, maxAngularVelocity = new("Limit", 30) });
        var fan = With(new Rotate(45));
        var cloud = With(new AttachToCentreOfScreen { lerpSpeed = 100, yOffset = 2 });
        var hills = With(new BackgroundMove { offset = 0.5f });
        // One step lets the followers take their places before the starting positions are read.
        // Otherwise that first jump would count as movement.
        game.Step();
        var (hillsFrom, cameraFrom) = (hills.position, Camera.main!.sceneObject.position);
        game.Run(1);

        Assert.Equal(Boulder.Instance.position, rider.position);
        // Over one second the wheel turns by its limit, 30, and not by the boulder's faster spin.
        // The sign is negative because the boulder rolls to the right.
        Assert.Equal(-30, wheel.localRotation, 1f);
        Assert.Equal(45, fan.localRotation, 1f);
        Assert.Equal(CameraFollow.Instance.sceneObject.position + new Vector2(0, 2), cloud.position);
        var cameraMoved = Camera.main!.sceneObject.position - cameraFrom;
        // Without a real camera move the next check would hold even for a background that stands
        // still.
        Assert.True(cameraMoved.X > 5);
        Assert.Equal(hillsFrom - cameraMoved * 0.5f, hills.position);
    }

    [Fact]
    public void A_clip_can_set_off_particles_sounds_and_callbacks_on_its_object()
    {
        using var game = TestGame.OnHill("slope 300 20");
        var jump = SoundManager.Instance!.FindAudioItem("jump")!;
        var (sparks, speaker) = (
            new ParticleSystem { sprites = [Sprite.White], burst = 5 }.OnDemand(),
            new AudioSource()
        );
        int called = 0;
        // The "hop" is a renamed and quieter copy of the registered jump sound, made with a record
        // copy, so the item held by SoundManager keeps its own name and volume.
        var clipTargets = new CommonAnimationMethods
        {
            particles = [sparks],
            sounds = [jump with { name = "hop", volume = 0.3f }],
            callEvents = [() => called++],
        };
        Scene.Add(new SceneObject("Animated") { sparks, speaker, clipTargets });

        clipTargets.PlayAllParticles();
        clipTargets.PlayAudioItem("hop");
        // An unknown name must only leave a line in the log, which is checked at the end, and must
        // not break the clip.
        clipTargets.PlayAudioItem("missing");
        clipTargets.CallEvent(0);
        clipTargets.PlaySound("jump");

        // The volume is still that of the hop, so playing "jump" by name afterwards has not
        // changed the speaker on this object.
        Assert.Equal((true, true, 0.3f, 1), (sparks.isPlaying, speaker.isPlaying, speaker.volume, called));
        Assert.True(game.log.Contains("[SoundManager.PlaySound] No Sound Found: missing"));
    }

    [Fact]
    public void Speed_lines_flicker_within_their_range_and_scroll_backwards()
    {
        using var engine = new TestEngine();
        var line = new LineRenderer { startWidth = 2 };
        Scene.Add(new SceneObject("Line") { line, new SpeedlineAnimator(Curve.Constant(0.1f), Curve.Constant(3)) });
        engine.Step(3);

        Assert.InRange(line.startWidth, 1.4f, 2);
        // Three steps of 0.1 backwards come to -0.3, which wraps around to 0.7.
        Assert.Equal(0.7f, line.textureOffset, 0.001f);
        Assert.Equal(3, line.tiling);
    }

    [Fact]
    public void Only_a_fast_boulder_shakes_the_trees()
    {
        static bool AnyShaken() => Scene.FindAll<TreeShake>().Exists(tree => tree.passed);
        // Here the boulder rolls unpushed and stays slow. The key is held only after no tree has
        // moved, so speed is the only difference.
        using var game = TestGame.OnHill("slope 300 20").RunUntil(() => Boulder.Instance.position.X > 25);
        Assert.False(AnyShaken());
        game.Hold(Key.D).RunUntil(AnyShaken);
    }

    [Fact]
    public void A_segment_spawns_from_left_to_right_and_resumes_where_it_was_switched_off()
    {
        // The spawners are listed as 3, 1, 4, 2 so that an order by position can be told from the
        // order of adding.
        using var engine = new TestEngine();
        List<float> spawned = [];
        var segment = new LevelSegment(default);
        Scene.Add(
            new SceneObject("Segment")
            {
                segment,
                new ForceSegmentAsActive(),
                new[] { 3f, 1, 4, 2 }.Select(x => new SceneObject("Spawner", new(x, 0)) { new Spawner(spawned) }),
            }
        );
        // Spawning is spread over several steps, which makes it possible to stop after two of
        // four.
        engine.RunUntil(() => spawned.Count == 2);

        segment.SetSegmentActive(false);
        engine.Step(5);
        Assert.Equal([1, 2], spawned);

        segment.SetSegmentActive(true);
        engine.Step(5);
        // The segment goes on with 3 and 4. Starting over would have listed 1 and 2 again.
        Assert.Equal([1, 2, 3, 4], spawned);
    }

    /// <summary>
    /// Records where it was asked to spawn and returns null, so no object is made and the list
    /// alone shows the order.
    /// </summary>
    sealed class Spawner(List<float> spawned) : InstantiateOnStart
    {
        public override SceneObject? InstantiateObject(LevelSegment segment)
        {
            spawned.Add(sceneObject.position.X);
            return null;
        }
    }

    [Fact]
    public void A_slow_motion_that_centres_on_a_point_turns_the_camera_there_and_back_to_the_boulder()
    {
        using var game = TestGame.OnHill("slope 300 50").Hold(Key.D).Run(1);
        var camera = CameraFollow.Instance;
        var spot = Boulder.Instance.position + new Vector2(20, 8);

        SlowMoController.instance.StartSlowMo(0.5f, 0, enableCinematicMode: false, centreTarget: spot);
        game.Run(1);
        Assert.False(camera.isFollowingObject);
        // The camera need not have arrived after one second, only be nearer to the spot than to
        // the boulder.
        Assert.True(
            Vector2.Distance(camera.sceneObject.position, spot)
                < Vector2.Distance(camera.sceneObject.position, Boulder.Instance.position)
        );

        SlowMoController.instance.StopSlowMo(0);
        // No step is run in between, so stopping must hand the camera back at once.
        Assert.True(camera.isFollowingObject);
    }
}
