using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Tumbrook.Platform;

/// <summary>Facts about this installation and the machine that it runs on.</summary>
public static class Device
{
    public const string InstallIdFile = "device-id";

    static readonly PerGame<string> _installId = new(LoadInstallId);
    static readonly PerGame<string> _analyticsId = new(() =>
        Convert.ToHexStringLower(HMACSHA256.HashData("analytics"u8, Encoding.UTF8.GetBytes(installId)))[..32]
    );

    public static string productName { get; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";

    /// <summary>The application's version, such as "1.2.0".</summary>
    public static string appVersion { get; } = typeof(Device).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>A random value made once per installation. It is the account's only credential: never log it or pass it on.</summary>
    public static string installId => _installId.Value;

    /// <summary>Stands for the installation in analytics: a keyed hash of <see cref="installId"/>, which cannot be
    /// turned back into the login.</summary>
    public static string analyticsId => _analyticsId.Value;

    /// <summary>The English name of the system's language, without blanks, or "Unknown".</summary>
    public static string systemLanguage => Engine.Current.host.systemLanguage;

    /// <summary>How the player's system writes numbers and money.</summary>
    public static CultureInfo culture => Engine.Current.host.culture;

    public static string clipboard
    {
        get => Engine.Current.host.shell.clipboard;
        set => Engine.Current.host.shell.clipboard = value;
    }

    // Not from the game's seeded generator: two installations must never share an id.
    static string LoadInstallId()
    {
        if (PlayerData.folder.ReadText(InstallIdFile)?.Trim() is { Length: > 0 } stored)
            return stored;
        string id = Guid.NewGuid().ToString("N");
        PlayerData.folder.WriteText(InstallIdFile, id);
        return id;
    }
}
