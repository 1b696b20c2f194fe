namespace Tumbrook.Game;

public enum PushEdge
{
    None,
    Start,
    Release,
}

/// <summary>Tells a weapon when the player's push begins and ends. Keep one in a field and poll it once per frame or step.</summary>
public sealed class PushWatcher
{
    bool _lastPush;

    public static bool isPushing => Boulder.Instance.input.isPushing;

    public PushEdge Poll()
    {
        if (_lastPush == isPushing)
            return PushEdge.None;
        _lastPush = !_lastPush;
        return _lastPush ? PushEdge.Start : PushEdge.Release;
    }
}
