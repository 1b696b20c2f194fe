namespace Tumbrook.Game;

/// <summary>The prize plate of a continuous mission; a press only clicks.</summary>
public sealed class ContinuousRewardButton : BaseButton
{
    public required Image container;
    public required Text text;
    public ParticleSystem? particles;
    public Color inactiveColor = Color.White;
    public Color activeColor = Color.White;
    public SceneObject? goldPilotPreview;
    public Image? weaponPreview;
}
