namespace Tumbrook.Platform;

/// <summary>Plane geometry on vectors. Angles are in degrees, counter-clockwise.</summary>
public static class VectorExtensions
{
    extension(Vector2 v)
    {
        /// <summary>Zero stays zero, where <see cref="Vector2.Normalize"/> would give NaN.</summary>
        public Vector2 Normalized() => v.Length() is > 1e-5f and var length ? v / length : Vector2.Zero;

        /// <summary>The angle from the x axis, from -180 to 180.</summary>
        public float Angle() => MathF.Atan2(v.Y, v.X) * Maths.RadToDeg;

        /// <summary>The turn to another direction, from -180 to 180; 0 if either has no length.</summary>
        public float SignedAngleTo(Vector2 other) =>
            v.LengthSquared() * other.LengthSquared() < 1e-15f
                ? 0
                : MathF.Atan2(v.X * other.Y - v.Y * other.X, Vector2.Dot(v, other)) * Maths.RadToDeg;

        public float AngleTo(Vector2 other) => MathF.Abs(v.SignedAngleTo(other));

        public Vector2 Rotated(float degrees)
        {
            var turn = Maths.Direction(degrees);
            return v * turn.X + v.Perpendicular() * turn.Y;
        }

        /// <summary>Turned a quarter counter-clockwise.</summary>
        public Vector2 Perpendicular() => new(-v.Y, v.X);

        public Vector2 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalized() * maxLength : v;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);
    }
}
