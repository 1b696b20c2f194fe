namespace Tumbrook.Game;

/// <summary>Throws bodies about with blasts.</summary>
public static class PhysicsBodyExtensions
{
    /// <summary>Pushes away from the point, fading to nothing at the radius. Beyond it, the push turns into a pull.</summary>
    public static void AddExplosionForce(this Body body, float force, Vector2 point, float radius)
    {
        var offset = body.position - point;
        body.AddForce(offset.Normalized() * (force * (1 - offset.Length() / radius)));
    }

    /// <summary>Also pushes upward, the less the nearer the uplift is to the radius.</summary>
    public static void AddExplosionForce(this Body body, float force, Vector2 point, float radius, float uplift)
    {
        body.AddExplosionForce(force, point, radius);
        body.AddForce(Vector2.UnitY * (force * (1 - uplift / radius)));
    }
}
