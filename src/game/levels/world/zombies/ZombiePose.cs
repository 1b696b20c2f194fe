namespace Tumbrook.Game;

/// <summary>Keeps a zombie on its feet, on any slope, until something knocks it over, and gives it a face to match.</summary>
public sealed class ZombiePose : Component
{
    /// <summary>Units a second sideways that count as being knocked over.</summary>
    const float StumbleSpeed = 3;

    public required Zombie zombie;

    /// <summary>Built with its rotation frozen.</summary>
    public required Body legs;
    public required SpriteRenderer face;
    public required Sprite startledFace;

    /// <summary>Played as it is knocked over. Its first particle system throws the <see cref="hat"/>.</summary>
    public required Template stumbleFX;
    public Sprite? hat;

    /// <summary>Units a second upward with which it leaves the ground whenever it lands; 0 for one that stands.</summary>
    public float hopSpeed;

    bool _isFalling;

    protected override void PhysicsStep()
    {
        if (zombie.connected || zombie.IsDead() || MathF.Abs(legs.velocity.X) > StumbleSpeed)
            Stumble();
        else if (hopSpeed > 0 && !legs.isKinematic)
            Hop();
    }

    void Stumble()
    {
        legs.freezeRotation = false;
        legs.RequireComponent<Collider>().friction = zombie.RequireComponent<Collider>().friction;
        face.sprite = startledFace;
        var thrower = ParticlePool
            .InstantiateObject(stumbleFX, face.sceneObject.position)
            .RequireComponent<ParticleSystem>();
        (thrower.emissionEnabled, thrower.sprites[0]) = (hat is not null, hat ?? thrower.sprites[0]);
        if (zombie.connected)
            SoundManager.PlaySound("zombie_thump", randomPitch: true);
        enabled = false;
    }

    void Hop()
    {
        bool wasFalling = _isFalling;
        _isFalling = legs.velocity.Y < -0.3f;
        if (!wasFalling || _isFalling)
            return;
        var takeOff = new Vector2(0, hopSpeed * Rng.Range(0.8f, 1.1f));
        foreach (var part in zombie.bodyparts)
            part.velocity = takeOff;
    }
}
