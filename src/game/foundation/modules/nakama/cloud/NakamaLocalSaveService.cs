using System.Text.Json.Nodes;

namespace QModules;

/// <summary>Keeps documents in the key-value store instead of on a server: one entry for the first two parts of a path.</summary>
public sealed class NakamaLocalSaveService : INakamaCloudSaveService
{
    public const string PATH_SEPARATION_ERROR = "Path should have at least two parts separated by '/'";

    public Task<bool> WriteAsync<T>(string path, T data, ReadPermission permissionRead, WritePermission permissionWrite)
    {
        if (Locate(path) is not var (key, members))
            return Task.FromResult(false);

        var entry = Json.ParseObject(PlayerData.store.GetString(key, "{}"));
        var parent = members[..^1].Aggregate(entry, (node, name) => (node[name] ??= new JsonObject()).AsObject());
        parent[members[^1]] = Json.ToNode(data);
        PlayerData.store.SetString(key, Json.Write(entry));
        return Task.FromResult(true);
    }

    public Task<T?> ReadAsync<T>(string path, string? userId = null)
    {
        if (Locate(path) is not var (key, members))
            return Task.FromResult<T?>(default);

        var entry = Json.Parse(PlayerData.store.GetString(key, "{}"));
        return Task.FromResult(Json.FromNode<T>(members.Aggregate(entry, (node, name) => node.Member(name))));
    }

    public Task<bool> DeleteAsync(string collection, string key)
    {
        string entryKey = collection + "/" + key;
        bool existed = PlayerData.store.HasKey(entryKey);
        PlayerData.store.DeleteKey(entryKey);
        return Task.FromResult(existed);
    }

    public Task<T?> GetServerTime<T>() =>
        Task.FromException<T?>(new NotImplementedException("A local save has no server to ask for the time."));

    public void Dispose() { }

    /// <summary>The store's key for a path, and the chain of members that leads to the data within that entry.</summary>
    static (string key, string[] members)? Locate(string path)
    {
        string[] parts = path.Split('/');
        if (parts.Length >= 2)
            return ($"{parts[0]}/{parts[1]}", parts.Length == 2 ? parts[1..] : parts[2..]);
        Log.Error(PATH_SEPARATION_ERROR);
        return null;
    }
}
