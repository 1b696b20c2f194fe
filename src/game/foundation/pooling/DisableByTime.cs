namespace Tumbrook.Game;

/// <summary>Switches a pooled object off when its time is up, which frees it for the next spawn.</summary>
public sealed class DisableByTime : Component, IPoolResettable
{
    /// <summary>The lifetime in seconds of game time.</summary>
    public required FloatReference time;

    public float startTime { get; private set; }
    public bool mustBeDestroyed { get; private set; }

    void IPoolResettable.Start() => Restart();

    protected override void OnEnable() => Restart();

    protected override void Start() => Restart();

    protected override void Update()
    {
        if (mustBeDestroyed)
        {
            sceneObject.SetActive(false);
        }
        else if (Time.timeSinceSceneLoad >= startTime + time.Value)
        {
            mustBeDestroyed = true;
            GetComponent<DisableReturnToPool>()?.ReturnToPool();
        }
    }

    void Restart() => (startTime, mustBeDestroyed) = (Time.timeSinceSceneLoad, false);
}
