/*
 * Writes the label whenever the object is enabled; with the default prefix and suffix, version 1.2
 * and build 34 read "v1.2b34".
 */
namespace Tumbrook.Game;

/// <summary>Shows the version and build number.</summary>
public sealed class BuildNumberDisplay : Component
{
    public string prefix = "v";
    public string suffix = "";

    protected override void OnEnable() =>
        RequireComponent<Text>().text = $"{prefix}{BuildInfo.info.verisonNumber}b{BuildInfo.info.buildNumber}{suffix}";
}
