namespace Tumbrook.Game;

// The way into the developer's cheat panel, in builds that have one.
public sealed partial class SagaMapScreen
{
    const int CheatFingers = 4;
    const float CheatHoldSeconds = 10;

    static readonly PerGame<bool> _isCheatsOpen = new();

    /// <summary>Opens the cheat panel; absent from a build without it.</summary>
    public SceneObject? cheatButton;

    float _cheatTimer;

    /// <summary>Whether the cheat gesture has succeeded in this run of the game.</summary>
    public static ref bool isCheatsOpen => ref _isCheatsOpen.Value;

    public override void SetActive(bool animate)
    {
        base.SetActive(animate);
        _cheatTimer = 0;
    }

    void ShowCheatButtonIfEnabled() => cheatButton?.SetActive(BuildInfo.info.isCheatsEnabled);

    // Four fingers held for ten seconds in all, or the key C.
    void UpdateCheatGesture()
    {
        if (!BuildInfo.CheatsEnabled)
            return;
        bool isPressed = Input.WasPressed(Key.C);
        if (Input.fingerCount >= CheatFingers || isPressed)
            _cheatTimer += Time.deltaTime;
        if (_cheatTimer < CheatHoldSeconds && !isPressed)
            return;
        isCheatsOpen = true;
        cheatButton?.SetActive(true);
        _cheatTimer = 0;
    }
}
