namespace Tumbrook.Game;

/// <summary>Keeps a piece of the avalanche's look on the ground, while the wall itself keeps to the boulder's height.</summary>
public sealed class RideGround : Component
{
    /// <summary>World units searched above and below the wall.</summary>
    const float Reach = 60;

    /// <summary>The share of a step in the ground that it closes in a second, so that it pours over cliffs.</summary>
    const float Eagerness = 9;

    /// <summary>World units in a frame, beyond which the wall has been put somewhere else.</summary>
    const float Leap = 3;

    Vector2 _last = new(float.MinValue, 0);

    protected override void LateUpdate()
    {
        var here = sceneObject.position;
        float wallY = sceneObject.parent?.position.Y ?? here.Y;
        // From below, so that a high route does not lift it.
        var ground = Physics.Raycast(new(here.X, wallY - Reach), Vector2.UnitY, 2 * Reach, LayerMask.Of(Layers.Hill));
        float share = MathF.Abs(here.X - _last.X) > Leap ? 1 : Eagerness * Time.deltaTime;
        sceneObject.position = _last = here.WithY(Maths.Lerp(_last.Y, ground?.point.Y ?? wallY, share));
    }
}
