namespace Tumbrook.Game;

public sealed class KillPlayerButton : BaseButton
{
    /// <summary>Seconds from the blast to the end of the run.</summary>
    const float Delay = 1.9f;

    public override void OnClick()
    {
        base.OnClick();
        Boulder.Instance.SetDead(true, Delay, DeathCondition.Explode);
    }
}
