namespace QModules;

public enum ReadPermission
{
    NoRead = 0,
    OwnerRead = 1,
    PublicRead = 2,
}

public enum WritePermission
{
    NoWrite = 0,
    OwnerWrite = 1,
}

/// <summary>Keeps a player's documents by path, and knows the server's time.</summary>
public interface INakamaCloudSaveService : IBaseNakamaService
{
    /// <returns>Whether the data was stored.</returns>
    Task<bool> WriteAsync<T>(string path, T data, ReadPermission permissionRead, WritePermission permissionWrite);

    /// <summary>Gives nothing only when nothing is stored. A read that fails, fails the task.</summary>
    /// <param name="userId">Whose document; by default the logged-in user's.</param>
    Task<T?> ReadAsync<T>(string path, string? userId = null);

    Task<bool> DeleteAsync(string collection, string key);

    /// <summary>Gives nothing when the time cannot be had.</summary>
    Task<T?> GetServerTime<T>();
}
