namespace Tumbrook.Game;

// What is done to all the body parts at once.
public sealed partial class Zombie
{
    /// <summary>The impulse that sends every loose part on down the hill.</summary>
    static readonly Vector2 _onwardImpulse = new(15, 2);

    /// <summary>The impulse that throws the parts apart at the kill.</summary>
    public required FloatVariable zombieExplodeChildrenForce;

    /// <summary>World units from the boulder at which a loose part is switched off.</summary>
    public required FloatVariable destroyZombiesByDistance;

    public static void ApplyExplosiveForce(Zombie zombie, Vector2 center, float forceIntensity) =>
        ApplyExplosiveForce(zombie.rb, center, forceIntensity);

    public static void ApplyExplosiveForce(Body? body, Vector2 center, float forceIntensity)
    {
        if (!body.IsAlive())
            return;
        body.simulated = true;
        body.AddImpulse((body.position - center).Normalized() * forceIntensity);
    }

    public static void SetDynamicZombie(SceneObject root)
    {
        foreach (var part in root.GetComponentsInChildren<Body>())
            part.bodyType = BodyType.Dynamic;
    }

    public void ExplodeAllBodyParts(Vector2 center)
    {
        foreach (var joint in GetComponentsInChildren<Joint>())
        {
            // Destruction waits for the end of the frame, and a step in between would soak up the impulses.
            joint.enabled = false;
            joint.DestroyComponent();
        }
        foreach (var part in bodyparts)
        {
            part.sceneObject.layer = Layers.HillOnly;
            ApplyExplosiveForce(part, center, zombieExplodeChildrenForce.Value);
            part.AddImpulse(_onwardImpulse);
        }
    }

    public void DestroyPartsIfTooFar(Vector2 targetPosition)
    {
        if (!_isDead || connected || !sceneObject.activeInHierarchy)
            return;
        float range = destroyZombiesByDistance.Value;
        foreach (var part in bodyparts)
        {
            if (Vector2.Distance(part.position, targetPosition) > range)
                part.sceneObject.SetActive(false);
        }
    }

    public void SetAllBodiesToDynamic() => ForEachPart(BodyType.Dynamic, static (part, type) => part.bodyType = type);

    public void SetAllBodiesToKinematic() =>
        ForEachPart(BodyType.Kinematic, static (part, type) => part.bodyType = type);

    public void SetAllBodyGravity(float gravityScale) =>
        ForEachPart(gravityScale, static (part, scale) => part.gravityScale = scale);

    public void SetAllBodyMass(float partMass) => ForEachPart(partMass, static (part, mass) => part.mass = mass);

    public void ZeroAllVelocities() =>
        ForEachPart(Vector2.Zero, static (part, rest) => (part.velocity, part.angularVelocity) = (rest, 0));

    void ForEachPart<T>(T value, Action<Body, T> apply)
    {
        foreach (var part in bodyparts)
        {
            if (part.IsAlive())
                apply(part, value);
        }
    }
}
