using System.Diagnostics.CodeAnalysis;

namespace QModules;

/// <summary>The device's advertising identifier, asked of the system until a valid one has been stored.</summary>
public abstract class AAdvertisingIdentifier
{
    /// <summary>The identifier that stands for none.</summary>
    public const string INVALID = "00000000-0000-0000-0000-000000000000";

    public const string STORAGE_KEY = "CACHED ADVERTISING IDENTIFIER";

    public abstract bool isTrackingAllowed { get; }

    public static bool IsValid([NotNullWhen(true)] string? id) => !string.IsNullOrWhiteSpace(id) && id != INVALID;

    public virtual Task RequestTrackingAuthorizationAsync() => Task.CompletedTask;

    public async Task<string> GetAsync()
    {
        string id = PlayerData.store.GetString(STORAGE_KEY);
        if (!IsValid(id))
            PlayerData.store.SetString(STORAGE_KEY, id = await GetInternal());
        return id;
    }

    protected abstract Task<string> GetInternal();
}

/// <summary>For systems without an advertising identifier, which includes every desktop.</summary>
public sealed class UnsupportedAdId : AAdvertisingIdentifier
{
    public override bool isTrackingAllowed => false;

    protected override Task<string> GetInternal() => Task.FromResult(INVALID);
}
