namespace Tumbrook.Game;

/// <summary>Draws the marker of whoever is in the lead above the others.</summary>
public sealed class PlayerIndicators(params SceneObject[] playerIndicators) : Component
{
    protected override void Update()
    {
        SceneObject? leader = null;
        foreach (var marker in playerIndicators)
        {
            if (marker.activeSelf && (leader is null || marker.position.X > leader.position.X))
                leader = marker;
        }
        leader?.SetAsLastSibling();
    }
}
