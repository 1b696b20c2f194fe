namespace Tumbrook.Content;

/// <summary>The things that mark out a course: start, checkpoints, finish and the best distance.</summary>
public static class Markers
{
    /// <summary>Markers hang this far above the ground, because their fireworks look for it by casting down.</summary>
    const float Height = 5;

    static readonly Vector2 _foot = new(0, -Height);

    public static Vector2 Above(Vector2 ground) => ground - _foot;

    /// <summary>For a stretch that starts at the origin. It nudges the boulder down the slope.</summary>
    public static SceneObject SpawnPoint() =>
        new("SpawnPoint", new Vector2(0, 0.95f), rotation: -95) { new SpawnPoint { launchForce = 130 } };

    public static SceneObject StartGate() => Picture("StartGate", "levels/start-gate").At(0, -0.08f);

    /// <summary>A pole whose red pennant comes down, and whose green flag goes up, as the boulder passes.</summary>
    public static SceneObject Checkpoint()
    {
        const float Top = 1.66f,
            Bottom = 0.5f;
        var pennant = Flag("Pennant", "levels/checkpoint-pennant").At(0.04f, Top);
        var flag = Flag("Flag", "levels/checkpoint-flag").At(0.04f, Bottom).Inactive();
        var hoist = new Clip(0.45f)
            .Active(pennant, (0, false))
            .Active(flag, (0, true))
            .Position(flag, (0, 0.04f, Bottom), (0.25f, 0.04f, Top))
            .Scale(flag, (0, 0.4f), (0.28f, 1.35f), (0.45f, 1));
        var animator = new Animator().State("Waiting").State("Passed", hoist).OnTrigger("pass", "Passed");

        var checkpoint = new LevelCheckpoint();
        checkpoint.EventCheckpointComplete += _ =>
        {
            animator.SetTrigger("pass");
            checkpoint.SpawnFireworks();
            SoundManager.PlaySound("checkpoint", false);
        };
        return new SceneObject("Checkpoint")
        {
            checkpoint,
            animator,
            new SceneObject("Post", _foot, scale: new Vector2(1.5f))
            {
                pennant,
                flag,
                Picture("Pole", "levels/checkpoint-pole"),
            },
        };
    }

    public static SceneObject FinishLine() => new("FinishLine") { Picture("Gate", "levels/finish-gate").At(_foot) };

    public static SceneObject BestScoreLine() =>
        new("BestScoreLine")
        {
            new BestScoreLine { stopCopyDistance = 6, disableDistance = new("BestScoreLineDisableDistance", 30) },
            Picture("Flag", "levels/best-flag"),
        };

    /// <summary>A picture that stands behind the ground line.</summary>
    public static SceneObject Picture(string name, string art) =>
        new(name)
        {
            new SpriteRenderer
            {
                sprite = Art.Get(art),
                layer = DrawLayer.Scenery,
                sortingOrder = 10,
            },
        };

    static SceneObject Flag(string name, string art)
    {
        var cloth = Picture("Cloth", art);
        var flutter = new Clip(0.9f, loops: true).Scale(cloth, (0, 1, 1), (0.45f, 0.88f, 1.05f), (0.9f, 1, 1));
        return new SceneObject(name) { cloth, Animator.Playing(flutter) };
    }
}
