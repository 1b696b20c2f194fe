namespace Tumbrook.Game;

/// <summary>Spins its object at a steady rate.</summary>
/// <param name="rotationSpeed">Degrees a second, counter-clockwise.</param>
public sealed class Rotate(float rotationSpeed) : Component
{
    protected override void Update() => sceneObject.localRotation += rotationSpeed * Time.deltaTime;
}
