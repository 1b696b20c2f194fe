namespace Tumbrook.Game;

/// <summary>Who sits in the boulder: a head, and a suit that may be the common one.</summary>
public sealed class PilotSkin : CosmeticItem
{
    const string Folder = nameof(CosmeticType.Pilot);

    public required string helmetPath;
    public string helmetOutlinePath = "";
    public bool isDefaultSuit = true;
    public string[] suit = [];

    public override Sprite? icon => LoadSprite(helmetPath, Folder);
    public override Sprite? iconBG => LoadSprite(helmetOutlinePath, Folder);
    public override CosmeticType cosmeticType => CosmeticType.Pilot;

    /// <summary>The head first, then the parts of the suit.</summary>
    public Sprite?[] GetSprites() =>
        LoadSprites(
            [helmetPath, .. isDefaultSuit ? CosmeticLoader.instance.pilots.defaultSuitAssetPaths : suit],
            Folder
        );
}
