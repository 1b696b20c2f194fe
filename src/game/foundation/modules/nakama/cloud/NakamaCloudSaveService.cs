/*
 * Writes, reads and time requests go through Call, which sends them over the authentication
 * service's socket and so inherits its reconnecting; deletion uses the HTTP client instead and has
 * to ensure the login itself. A null reply means that the call failed, and each method translates
 * it differently: a write gives false, a read throws, and the time request gives the default
 * value. Keeping a failed read apart from an empty store matters, since a caller could otherwise
 * take a lost connection for a player without data.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QModules;

/// <summary>The reply to "cloud_read". A reply without the member is garbled, which is not the same as an empty store.</summary>
public sealed class CloudReadResponse
{
    /// <summary>The stored document as JSON text; "null" or empty when nothing is stored.</summary>
    public required string Value { get; init; }
}

/// <summary>Stores documents on the game server and asks for its time, through the server's three remote calls.</summary>
public sealed class NakamaCloudSaveService(
    INakamaService nakamaService,
    INakamaAuthenticationService nakamaAuthenticationService
) : INakamaCloudSaveService
{
    const string RpcFailed = "Failed to execute RPC call. Error: ";

    public async Task<bool> WriteAsync<T>(
        string path,
        T data,
        ReadPermission permissionRead,
        WritePermission permissionWrite
    )
    {
        // Only the type: the whole save would fill the log at every upload.
        string subject = $"Path: {path}, Data: {typeof(T)}";
        NakamaDebug.Log(
            $"Saving to storage. {subject}, PermissionRead: {permissionRead}, PermissionWrite: {permissionWrite}"
        );
        // The data travels as JSON text inside the JSON request, so {"a":1} is sent as a string,
        // matching the text that CloudReadResponse.Value brings back. The permissions go as
        // numbers, OwnerRead as 1 for example, so renumbering the enums would change what the
        // server receives.
        var request = new JsonObject
        {
            ["path"] = path,
            ["data"] = Json.Write(data),
            ["read_perm"] = (int)permissionRead,
            ["write_perm"] = (int)permissionWrite,
        };
        bool isStored = await Call("cloud_write", request, throwException: true) != null;
        NakamaDebug.Log(
            (isStored ? "Successfully saved to the storage. " : "Could not save to the storage. ") + subject
        );
        return isStored;
    }

    public async Task<T?> ReadAsync<T>(string path, string? userId = null)
    {
        string subject = $"Path: {path}, UserId: {userId}";
        NakamaDebug.Log("Reading from storage. " + subject);
        // Without a userId this needs a session already in place: the session property throws
        // before Call has had a chance to log in. With a userId given, the session is not touched.
        var request = new JsonObject
        {
            ["path"] = path,
            ["user_id"] = string.IsNullOrEmpty(userId) ? session.userId : userId,
        };
        var reply = await Call("cloud_read", request, throwException: true);
        // Covers two parses, the reply and then the document inside it. Malformed JSON in either
        // is logged and rethrown, so that it does not pass for an empty store.
        try
        {
            if (reply != null && Json.Read<CloudReadResponse>(reply.payload) is { } response)
            {
                NakamaDebug.Log("Successfully read from storage. Payload: " + response.Value);
                return response.Value.Length == 0 ? default : Json.Read<T>(response.Value);
            }
        }
        catch (JsonException error)
        {
            NakamaDebug.Log(RpcFailed + error.Message);
            throw;
        }

        NakamaDebug.Log("Could not read anything from the storage. " + subject);
        // Reached with a reply only if its payload parsed to null, which counts as nothing stored.
        // Having no reply at all is a failure and throws.
        return reply != null ? default : throw new NakamaServiceException($"The read of {path} got no reply.");
    }

    /// <summary>
    /// For a plain value type the default is not null: GetServerTime&lt;long&gt; gives 0 on
    /// failure, so ask for long? where the difference matters.
    /// </summary>
    public async Task<T?> GetServerTime<T>()
    {
        NakamaDebug.Log("Get server time");
        if (await Call("get_time", request: null, throwException: false) is not { } reply)
            return default;
        try
        {
            NakamaDebug.Log("Successfully get time");
            return Json.Read<T>(reply.payload);
        }
        catch (JsonException error)
        {
            NakamaDebug.Log(RpcFailed + error.Message);
            return default;
        }
    }

    public async Task<bool> DeleteAsync(string collection, string key)
    {
        // Has to come first, because the session property read in the request below throws when
        // there is no session.
        if (!await nakamaAuthenticationService.EnsureAuthentication())
        {
            NakamaDebug.LogError("Failed to delete storage object. User is not authenticated.");
            return false;
        }
        string subject = $"Collection: {collection}, Key: {key}";
        NakamaDebug.Log("Deleting storage object. " + subject);
        bool isDeleted = await NakamaTaskHelper.Execute(
            () => nakamaService.Client.DeleteStorageObjectAsync(session, collection, key),
            throwException: false
        );
        if (isDeleted)
            NakamaDebug.Log("Successfully deleted storage object. " + subject);
        else
            NakamaDebug.LogWarning("Could not delete the storage object. " + subject);
        return isDeleted;
    }

    public void Dispose() { }

    IBackendSession session =>
        nakamaAuthenticationService.Session ?? throw new NakamaServiceException("There is no session.");

    /// <summary>
    /// A missing request is passed on as a null payload, not as the JSON text "null". Even with
    /// throwException true the reply can be null, because RpcSocketAsync reports its own failures
    /// that way; callers must check for it.
    /// </summary>
    Task<RpcReply?> Call(string id, JsonObject? request, bool throwException) =>
        NakamaTaskHelper.Execute(
            () => nakamaAuthenticationService.RpcSocketAsync(id, request is null ? null : Json.Write(request)),
            throwException
        );
}
