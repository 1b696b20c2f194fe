namespace Tumbrook.Game;

// Logging the device in, and trying again until that works.
public sealed partial class ChiliConnectLoader
{
    public enum InitState
    {
        None = 0,
        LoggingIn = 1,
        Login = 2,
        GettingPlayerDetails = 3,
        GetPlayerDetails = 4,
        GettingPlayerTests = 5,
        GetPlayerTests = 6,
        Done = 10,
    }

    const int SocketConnectTimeoutSeconds = 10;

    static readonly PerGame<Action?> _eventLogin = new();

    INakamaService? _nakamaService;
    INakamaAuthenticationService? _nakamaAuthenticationService;
    INakamaCloudSaveService? _nakamaSaveService;
    Task _retriedLogin = Task.CompletedTask;

    /// <summary>Raised when the login completes. Code that may come later reads <see cref="isLoggedIn"/> first.</summary>
    /// <remarks>Handlers are added and removed by swapping the whole list in one step, safe from any thread.</remarks>
    public static event Action? EventLogin
    {
        add => Swap(ref _eventLogin.Value, handlers => handlers + value);
        remove => Swap(ref _eventLogin.Value, handlers => handlers - value);
    }

    public InitState initState { get; set; }

    public bool isInitialized { get; set; }

    public bool isLoggedIn => initState == InitState.Done;

    public async Task Login()
    {
        if (_nakamaService is not { } connection || _nakamaAuthenticationService is not { } authentication)
            return;
        try
        {
            if (!authentication.IsAuthenticated)
                await authentication.AuthenticateDeviceAsync();

            // A stored session that is still valid is enough; the socket connects on the first remote call.
            if (!authentication.IsAuthenticated)
                return;
            _nakamaSaveService = NakamaServiceLocator.Instance.Register<INakamaCloudSaveService>(
                new NakamaCloudSaveService(connection, authentication)
            );
            LoadPlayerDetails();
        }
        catch (Exception error)
        {
            UndoLogin(error);
        }
    }

    public void LoadPlayerDetails()
    {
        initState = InitState.GettingPlayerDetails;
        LoadPlayerTests();
    }

    public void LoadPlayerTests()
    {
        try
        {
            _playerTest = null;
            initState = InitState.GettingPlayerTests;
            Save();
            if (_nakamaAuthenticationService is not { IsAuthenticated: true })
                return;
            initState = InitState.Done;
            isInitialized = true;
            _eventLogin.Value?.Invoke();
        }
        catch (Exception error)
        {
            UndoLogin(error);
        }
    }

    protected override async void Start()
    {
        if (!TryRegisterServices())
            return;
        await Login();
        StartRoutine(TryToLoginRoutine());
    }

    static void Swap(ref Action? handlers, Func<Action?, Action?> change)
    {
        Action? seen,
            wanted;
        do
        {
            seen = handlers;
            wanted = change(seen);
            // By reference: two lists of the same handlers are equal as delegates, though only one is in place.
        } while (!ReferenceEquals(Interlocked.CompareExchange(ref handlers, wanted, seen), seen));
    }

    /// <summary>Without its services the game plays on as a device that never logs in.</summary>
    bool TryRegisterServices()
    {
        try
        {
            var services = NakamaServiceLocator.Instance;
            _nakamaService = services.Register<INakamaService>(new NakamaService());
            _nakamaAuthenticationService = services.Register<INakamaAuthenticationService>(
                new NakamaAuthenticationService(_nakamaService, SocketConnectTimeoutSeconds)
            );
            return true;
        }
        catch (Exception error) when (error is not DataFileException)
        {
            initState = InitState.None;
            Log.Error(
                $"[ChiliConnectLoader] The backend could not be set up, so the game plays offline: {error.Message}"
            );
            return false;
        }
    }

    void UndoLogin(Exception error)
    {
        initState = InitState.None;
        Log.Exception(error);
    }

    IEnumerator<Wait> TryToLoginRoutine()
    {
        while (!isLoggedIn)
        {
            yield return Wait.Seconds(loginAttemptInterval.Value);
            switch (initState)
            {
                case InitState.GetPlayerDetails:
                    LoadPlayerTests();
                    break;
                case InitState.Login:
                    LoadPlayerDetails();
                    break;
                case InitState.None when _retriedLogin.IsCompleted:
                    _retriedLogin = Login();
                    break;
            }
        }
    }
}
