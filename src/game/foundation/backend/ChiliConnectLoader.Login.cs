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
    public static ref Action? EventLogin => ref _eventLogin.Value;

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
            EventLogin?.Invoke();
        }
        catch (Exception error)
        {
            UndoLogin(error);
        }
    }

    protected override async void Start()
    {
        var services = NakamaServiceLocator.Instance;
        _nakamaService = services.Register<INakamaService>(new NakamaService());
        _nakamaAuthenticationService = services.Register<INakamaAuthenticationService>(
            new NakamaAuthenticationService(_nakamaService, SocketConnectTimeoutSeconds)
        );
        await Login();
        StartRoutine(TryToLoginRoutine());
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
