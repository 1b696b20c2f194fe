namespace Tumbrook.Game;

/// <summary>The loose parts that fly out of a piece when it breaks. They are switched off until then.</summary>
public sealed class BlockParts : Component
{
    public required SceneObject[] blockParts;

    public void Scatter()
    {
        foreach (var part in blockParts)
        {
            if (!part.IsAlive())
                continue;
            part.SetParent(sceneObject.parent);
            part.SetActive(true);
            if (part.GetComponent<Body>() is { } body)
                Throw(body);
            if (part.GetComponentInChildren<Zombie>() is { } zombie)
                LevelController.instance.currentLevelManager?.globalZombies.Add(zombie);
        }
    }

    static void Throw(Body body)
    {
        body.AddImpulse(new Vector2(Rng.Range(1f, 55f), Rng.Range(1f, 10f)));
        body.linearDrag = Rng.Range(0.01f, 0.05f);
        body.angularVelocity = Rng.Range(-600f, 600f);
    }
}
