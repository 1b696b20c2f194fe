namespace Tumbrook.Game;

/// <summary>The continuous tab: a row for each series.</summary>
public sealed class ContinuousMissionsList : Component
{
    public ContinuousMissionDisplay[] displays = [];

    public void Show() => sceneObject.SetActive(true);

    public void Hide() => sceneObject.SetActive(false);
}
