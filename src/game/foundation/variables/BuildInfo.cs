namespace Tumbrook.Game;

/// <summary>The build's version numbers and switches.</summary>
public sealed class BuildInfo
{
    public const string AssetPath = "BuildInfo";

    public required string verisonNumber;
    public required int buildNumber;
    public required string buildCommit;
    public bool isDebugMode = true;
    public bool isCheatsEnabled;

    /// <summary>Whether game data comes from the production manifest rather than the development one.</summary>
    public bool useDataProdManifest;
    public bool useChiliProdToken;
    public EEnvironment versionCheckerEnvironment;

    /// <summary>The switch of the whole in-app store.</summary>
    public bool shopCoreEnabled = true;
    public bool iapPopupEnabled = true;
    public bool showStoreButton = true;
    public bool showGalaxyButton = true;
    public bool enable24HourPackOffer = true;
    public bool enableRandomUpsells = true;

    public static BuildInfo info => Assets.Load<BuildInfo>(AssetPath);

    public static bool CheatsEnabled => info.isDebugMode || info.isCheatsEnabled;
}
