namespace Tumbrook.Game;

// TODO(#7)
public sealed class SagaMapScreen : Component
{
    public bool forcePlayerToGarage;
}
