namespace Tumbrook.Game;

/// <summary>Destroys an object that is not pooled when its time is up.</summary>
public sealed class DestroyByTime : Component
{
    /// <summary>The lifetime in seconds of game time.</summary>
    public required FloatReference time;

    public float startTime { get; private set; }
    public bool mustBeDestroyed { get; private set; }

    protected override void Start() => startTime = Time.timeSinceSceneLoad;

    protected override void Update()
    {
        if (mustBeDestroyed || Time.timeSinceSceneLoad < startTime + time.Value)
            return;
        mustBeDestroyed = true;
        sceneObject.Destroy();
    }
}
