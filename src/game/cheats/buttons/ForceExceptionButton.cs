namespace Tumbrook.Game;

/// <summary>Throws, to see how a fault is reported.</summary>
public sealed class ForceExceptionButton : BaseButton
{
    public const string Message = "[Debug] Throwing test exception.";

    public override void OnClick() => throw new InvalidOperationException(Message);
}
