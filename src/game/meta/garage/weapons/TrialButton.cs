namespace Tumbrook.Game;

/// <summary>Offers to try a weapon out, for an ad or for nothing.</summary>
public sealed class TrialButton : BaseButton
{
    public required AdFace face;

    public void Setup(bool isFree)
    {
        if (isFree)
            face.ShowFree();
        else
            face.ShowAd();
    }
}
