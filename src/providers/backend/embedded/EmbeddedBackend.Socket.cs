namespace Tumbrook.Providers;

public sealed partial class EmbeddedBackend
{
    public IBackendSocket CreateSocket() => new Socket(this);

    /// <summary>Stays logged in for as long as it is connected, as a real socket does.</summary>
    sealed class Socket(EmbeddedBackend backend) : IBackendSocket
    {
        EmbeddedAccount? _user;

        public event Action? Connected;
        public event Action? Closed;

        // There is no wire on which an error could arrive.
        public event Action<Exception>? ReceivedError
        {
            add { }
            remove { }
        }

        public bool isConnected => _user != null;

        public async Task ConnectAsync(
            IBackendSession session,
            bool appearOnline,
            int timeoutSeconds,
            string languageTag
        )
        {
            _user = await backend.Authorize(session);
            Connected?.Invoke();
        }

        public async Task CloseAsync()
        {
            await Clock.NextFrame();
            _user = null;
            Closed?.Invoke();
        }

        public async Task<RpcReply> RpcAsync(string id, string? payload)
        {
            await backend.RoundTrip(id);
            return backend.Run(_user ?? throw new IOException("The socket is closed."), id, payload);
        }
    }
}
