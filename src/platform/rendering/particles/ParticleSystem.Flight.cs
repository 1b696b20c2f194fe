/*
 * Throw settles a particle's random choices once, at birth, and Draw works out its place, turn,
 * size and colour afresh from its age, with Fly giving the motion. followsObject decides in both
 * methods whether stored values are in the object's units or the world's. Gravity, drag and the
 * curves are read while drawing, so changing them also shifts particles already in flight.
 */
using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

// A particle's flight is a formula of its age, worked out only for drawing, so a headless game merely counts them.
public sealed partial class ParticleSystem
{
    readonly record struct Particle(
        float bornAt,
        float lifetime,
        Vector2 origin,
        Vector2 velocity,
        float size,
        float rotation,
        float spin,
        Color color,
        Sprite sprite
    );

    Particle Throw(Random random)
    {
        float Pick(FloatRange range) => range.At(random.NextSingle());

        // The square root spreads particles evenly over the disc: a draw of 0.25 lands at half the
        // radius, which encloses a quarter of the area.
        var origin =
            Maths.Direction(Pick((0, 360))) * radius * MathF.Sqrt(random.NextSingle())
            + area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
        var velocity = Maths.Direction(direction + spread * Pick((-0.5f, 0.5f))) * Pick(startSpeed);
        var space = followsObject ? Matrix3x2.Identity : sceneObject.drawMatrix;
        // Size grows by the root of the area scale, so a 2 by 8 stretch enlarges it 4 times; Abs
        // allows for mirrored objects.
        return new(
            _clock,
            Pick(lifetime),
            Vector2.Transform(origin, space),
            Vector2.TransformNormal(velocity, space),
            Pick(startSize) * MathF.Sqrt(MathF.Abs(space.GetDeterminant())),
            Pick(startRotation),
            Pick(spin),
            palette.Length > 0 ? startColor * palette[random.Next(palette.Length)] : startColor,
            sprites[random.Next(sprites.Length)]
        );
    }

    protected override void Draw(DrawList list)
    {
        var space = followsObject ? list.transform : Matrix3x2.Identity;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float age = _clock - particle.bornAt;
            float life = age / particle.lifetime;
            float size = particle.size * (sizeOverLife?.Evaluate(life) ?? 1);
            var (offset, velocity) = Fly(particle.velocity, age);
            var position = particle.origin + offset;
            if (!followsObject && !list.visibleArea.Inflated(size).Contains(position))
                continue;

            float angle = particle.rotation + (facesVelocity ? velocity.Angle() : particle.spin * age);
            // The sprite must turn about its own pivot before it is moved, or it would swing round
            // the origin.
            list.transform =
                Matrix3x2.CreateRotation(angle * Maths.DegToRad) * Matrix3x2.CreateTranslation(position) * space;
            var sprite = particle.sprite;
            var shown = sprite.size * (size / MathF.Max(sprite.size.X, sprite.size.Y));
            list.DrawSprite(
                sprite,
                new Rect(-sprite.pivot * shown, shown),
                particle.color * colorOverLife.Evaluate(life)
            );
        }
    }

    (Vector2 offset, Vector2 velocity) Fly(Vector2 launch, float age)
    {
        var pull = new Vector2(0, -gravity);
        // Without drag, the formula below would divide by zero.
        if (drag <= 0)
            return (launch * age + pull * (age * age / 2), launch + pull * age);

        var terminal = pull / drag;
        float left = MathF.Exp(-drag * age);
        // The gap to terminal velocity shrinks exponentially; the offset is that velocity summed
        // over the age.
        return (terminal * age + (launch - terminal) * ((1 - left) / drag), terminal + (launch - terminal) * left);
    }
}
