namespace Tumbrook.Game;

// Sticking to the boulder, and taking other zombies along.
public sealed partial class Zombie
{
    /// <summary>Seconds after letting go before a zombie can stick again.</summary>
    public const float CANT_CONNECT_INTERVAL = 0.5f;

    const float GripLength = 0.005f;

    /// <summary>World units from the boulder at which a clinging zombie is torn off.</summary>
    public required FloatVariable zombieDisconnectByDistance;

    public bool connected;
    public float cantConnectTime;

    bool _passesThroughBoulder;

    public bool isConnected => connected;

    /// <returns>Whether the zombie clings after the call. One that has only just let go refuses.</returns>
    public bool SetConnected(bool isClinging)
    {
        if (isClinging == connected || (isClinging && cantConnectTime > 0))
            return connected;
        connected = isClinging;
        SetEating(isClinging);
        SetAllBodiesToDynamic();
        foreach (var spring in GetComponentsInChildren<HingeSpring>())
            spring.DestroyComponent();
        SoundManager.PlayRandomZombieSound();
        if (isClinging)
            Cling();
        else
            LetGo();
        return connected;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!connected || !collision.sceneObject.tag.Contains(Tags.Zombie, StringComparison.Ordinal))
            return;
        if (
            FindParentZombie(collision.sceneObject)
            is not { _isDead: false, connected: false, wasVentilatorDamage: false } other
        )
            return;
        // A grip on one that refuses would never be taken off again.
        if (!other.SetConnected(true))
            return;
        collision.sceneObject.Add(
            new DistanceJoint
            {
                connectedBody = rb,
                anchor = collision.sceneObject.InverseTransformPoint(collision.point),
                connectedAnchor = sceneObject.InverseTransformPoint(collision.point),
                distance = GripLength,
            }
        );
    }

    bool IsTornOff() =>
        Vector2.Distance(LevelController.boulder.rigid2d.position, rb.position) >= zombieDisconnectByDistance.Value;

    void Cling()
    {
        ActivateBuildingGroup();
        LevelController.boulder.AddZombie(this);
        PassThroughBoulder(true);
        foreach (var part in bodyparts)
        {
            if (part.sceneObject.name != HeadName)
                continue;
            part.sceneObject.layer = Layers.BoulderZombie;
            part.GetComponent<Collider>()?.isTrigger = true;
        }
    }

    void WaitToClingAgain(float seconds)
    {
        cantConnectTime = MathF.Max(cantConnectTime - seconds, 0);
        if (_passesThroughBoulder && !connected && cantConnectTime == 0)
            PassThroughBoulder(false);
    }

    // Rolled under the boulder, a solid zombie is a wheel chock: a single one would all but stop it.
    void PassThroughBoulder(bool passes)
    {
        _passesThroughBoulder = passes;
        ForEachPart(
            passes ? LayerMask.Of(Layers.Player) : default,
            static (part, layers) => part.GetComponent<Collider>()?.excludedLayers = layers
        );
    }

    void LetGo()
    {
        LevelController.boulder.RemoveZombie(this);
        foreach (var grip in GetComponentsInChildren<DistanceJoint>())
        {
            if (grip.GetComponent<Zombie>() is { } other && other != this)
            {
                Log.Info("disconnected");
                other.SetConnected(false);
            }
            grip.DestroyComponent();
        }
        cantConnectTime = CANT_CONNECT_INTERVAL;
    }
}
