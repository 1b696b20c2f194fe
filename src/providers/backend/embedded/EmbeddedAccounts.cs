using System.Text.Json;

namespace Tumbrook.Providers;

/// <summary>One user of the embedded backend, with their documents by path.</summary>
sealed record EmbeddedAccount
{
    public required string userId { get; init; }
    public required string username { get; init; }
    public required List<string> deviceIds { get; init; }
    public required Dictionary<string, string> documents { get; init; }
}

/// <summary>The embedded backend's database: a file of its own, which no wipe of the save can reach.</summary>
sealed class EmbeddedAccounts(DataFolder folder)
{
    const long StorageFailed = 500;

    List<EmbeddedAccount>? _accounts;

    List<EmbeddedAccount> accounts => _accounts ??= Load();

    public EmbeddedAccount? FindUser(string userId) => accounts.Find(account => account.userId == userId);

    public EmbeddedAccount? FindDevice(string deviceId) =>
        accounts.Find(account => account.deviceIds.Contains(deviceId));

    public EmbeddedAccount Create(string deviceId)
    {
        string userId = Guid.NewGuid().ToString();
        var account = new EmbeddedAccount
        {
            userId = userId,
            username = "Roller" + userId[..4].ToUpperInvariant(),
            deviceIds = [deviceId],
            documents = [],
        };
        accounts.Add(account);

        // On a read-only folder the player still gets to log in, and with that the server time.
        TrySave();
        return account;
    }

    public void Save()
    {
        if (!TrySave())
            throw new BackendApiException("The change could not be stored.", StorageFailed);
    }

    bool TrySave() => folder.WriteText(EmbeddedBackend.FileName, Json.Write(accounts));

    List<EmbeddedAccount> Load()
    {
        try
        {
            var stored = Json.Read<List<EmbeddedAccount?>>(folder.ReadText(EmbeddedBackend.FileName) ?? "[]");
            return stored?.OfType<EmbeddedAccount>().ToList() ?? [];
        }
        catch (JsonException error)
        {
            if (folder.SetAside(EmbeddedBackend.FileName, error.Message) is null)
                throw;
            return [];
        }
    }
}
