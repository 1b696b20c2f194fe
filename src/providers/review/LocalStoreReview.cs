using System.Text.Json.Nodes;

namespace Tumbrook.Providers;

/// <summary>Notes that a rating was asked for, and says truthfully that there is no store to take it.</summary>
public sealed class LocalStoreReview : LocalProvider, IStoreReview
{
    public const string File = "review.jsonl";

    const long MaxBytes = 16 * 1024;
    const string NoStore = "StoreNotFound";

    public async Task<(object? reviewInfo, string? error)> RequestReviewFlow()
    {
        PlayerData.folder.AppendLine(File, Json.Write(new JsonObject { ["requested"] = Clock.utcNow }), MaxBytes);
        await Later();
        return (null, NoStore);
    }

    public Task<string?> LaunchReviewFlow(object reviewInfo) => Task.FromResult<string?>(NoStore);
}
