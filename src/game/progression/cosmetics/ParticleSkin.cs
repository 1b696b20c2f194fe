namespace Tumbrook.Game;

/// <summary>What the boulder leaves behind it.</summary>
public sealed class ParticleSkin(Sprite icon) : CosmeticItem
{
    /// <summary>Empty for no trail.</summary>
    public string trailPath = "";

    public override Sprite icon { get; } = icon;
    public override Sprite? iconBG => null;
    public override CosmeticType cosmeticType => CosmeticType.Particles;

    public Template? GetTrailTemplate() => LoadObjectTemplate(trailPath, nameof(CosmeticType.Particles));
}
