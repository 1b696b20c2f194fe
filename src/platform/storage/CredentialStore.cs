using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Tumbrook.Platform;

/// <summary>Keeps secrets encrypted in a folder that only the user can read.</summary>
public sealed class CredentialStore(DataFolder folder)
{
    const string Folder = "credentials";
    const string SecretsFile = Folder + "/secrets";

    IDataProtector? _protector;
    Dictionary<string, string>? _secrets;

    Dictionary<string, string> secrets => _secrets ??= Load();

    IDataProtector protector => _protector ??= CreateProtector();

    /// <summary>The secret of that name, or the empty text.</summary>
    public string Get(string name) => secrets.GetValueOrDefault(name, "");

    /// <summary>Stores a secret at once. If the disk refuses, it lasts until the game ends.</summary>
    public void Set(string name, string secret)
    {
        secrets[name] = secret;
        try
        {
            folder.WriteText(SecretsFile, protector.Protect(Json.Write(secrets)));
        }
        catch (Exception error) when (IsUnusable(error))
        {
            Log.Error($"[CredentialStore] Could not store {name}: {error.Message}");
        }
    }

    static bool IsUnusable(Exception error) =>
        error is CryptographicException or FormatException || DataFolder.IsDiskError(error);

    Dictionary<string, string> Load()
    {
        try
        {
            if (folder.ReadText(SecretsFile) is { } sealedText)
                return Json.Read<Dictionary<string, string>>(protector.Unprotect(sealedText)) ?? [];
        }
        catch (Exception error) when (IsUnusable(error))
        {
            // A new login replaces everything in here, and a broken key would block that for ever.
            Log.Error($"[CredentialStore] The stored credentials cannot be read: {error.Message}");
            _protector = null;
            folder.Delete(Folder);
        }
        return [];
    }

    IDataProtector CreateProtector() =>
        DataProtectionProvider
            .Create(
                folder.CreatePrivateFolder(Folder),
                builder =>
                {
                    builder.SetApplicationName(Folder);
                    if (OperatingSystem.IsWindows())
                        builder.ProtectKeysWithDpapi();
                }
            )
            .CreateProtector(SecretsFile);
}
