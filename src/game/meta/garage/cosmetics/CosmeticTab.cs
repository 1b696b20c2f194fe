/*
 * Shows the partial overlay, puts the pilot last among its siblings and scales it to 1.25 when the
 * tab opens, and reverses all three when it closes.
 */
namespace Tumbrook.Game;

/// <summary>Brings the pilot forward while a cosmetics tab is open.</summary>
public sealed class CosmeticTab : Component, ITabListener
{
    const float PilotScale = 1.25f;

    /// <summary>Seconds.</summary>
    const float ScaleTime = 0.25f;

    public required SceneObject machinePilot;

    public void OnTabOpen()
    {
        this.garage.partialBoulderOverlay.Show(setOnTop: true);
        machinePilot.SetAsLastSibling();
        ScalePilot(PilotScale);
    }

    public void OnTabClose()
    {
        this.garage.partialBoulderOverlay.Hide();
        machinePilot.SetAsFirstSibling();
        ScalePilot(1);
    }

    void ScalePilot(float scale)
    {
        // Quick opening and closing would otherwise leave two tweens pulling at the scale.
        machinePilot.KillTweens();
        machinePilot.TweenScale(scale, ScaleTime);
    }
}
