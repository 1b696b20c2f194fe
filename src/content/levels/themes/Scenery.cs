/*
 * Along walks from the start of a route to its end in random steps and puts a tree or a prop
 * wherever the ground is gentle enough. The random numbers are seeded from the route's end, so the
 * same route and look give the same scenery. Trees get a trigger and a shake animation, while
 * props are plain pictures.
 */
namespace Tumbrook.Content;

/// <summary>Strews a theme's trees and props along the ground, the same way in every run.</summary>
static class Scenery
{
    /// <summary>Degrees; nothing grows on steeper ground.</summary>
    const float Steepest = 28;

    /// <summary>
    /// The chance that a spot gets a tree; the other 0.32 get a prop.
    /// </summary>
    const float TreeShare = 0.68f;

    public static SceneObject Along(Route route, ThemeLook look)
    {
        var scenery = new SceneObject("Scenery");
        // One generator serves the whole walk, so adding or reordering a draw changes everything
        // placed after it. An end at (100, -20) gives the seed 3100 - 19540 = -16440; Random
        // accepts negative seeds.
        var chance = new Random((int)(route.end.X * 31 + route.end.Y * 977));
        float Between(float min, float max) => min + (max - min) * chance.NextSingle();
        // Needs a non-empty array: Next(0) returns 0, which is then out of range.
        Sprite Pick(Sprite[] sprites) => sprites[chance.Next(sprites.Length)];
        bool IsGentle(float x) => Placement.Row(3, 1).All(offset => MathF.Abs(route.AngleAt(x + offset)) < Steepest);

        // The ends stay clear for flags and gates.
        for (
            float x = route.start.X + Between(4, 7);
            x < route.end.X - 4;
            x += chance.Next(3) == 0 ? Between(1.3f, 2.2f) : Between(5, 12)
        )
        {
            // Continue still runs the loop's step, so x moves on past steep ground.
            if (!IsGentle(x))
                continue;
            // Props turn with the slope, but trees stay upright.
            scenery.Add(
                chance.NextSingle() < TreeShare
                    ? Tree(Pick(look.trees), Between(0.75f, 1.25f)).At(route.PointAt(x))
                    : Prop(Pick(look.props)).At(route.PointAt(x)).Rotated(route.AngleAt(x))
            );
        }
        return scenery;
    }

    static SceneObject Prop(Sprite sprite) =>
        new("Prop")
        {
            new SpriteRenderer
            {
                sprite = sprite,
                layer = DrawLayer.Scenery,
                sortingOrder = 1,
            },
        };

    static SceneObject Tree(Sprite sprite, float scale)
    {
        // Scale and swing belong to the crown alone, so the trigger circle stays the same for
        // trees of different sizes.
        var crown = new SceneObject("Crown", scale: new Vector2(scale))
        {
            new SpriteRenderer { sprite = sprite, layer = DrawLayer.Scenery },
        };
        // The swings shrink from 8 degrees to none, so returning to Still causes no jump.
        var shake = new Clip(0.9f).Rotation(crown, (0, 0), (0.1f, -8), (0.3f, 5), (0.5f, -3), (0.7f, 1.2f), (0.9f, 0));
        return new SceneObject("Tree", layer: Layers.Decor)
        {
            new TreeShake { speedThreshold = 9, distance = 2.5f },
            new Animator().State("Still").State("Shake", shake, then: "Still").OnTrigger("shake", "Shake"),
            new CircleCollider
            {
                radius = 0.6f,
                offset = new(0, 1.5f),
                isTrigger = true,
            },
            crown,
        };
    }
}
