namespace Tumbrook.Game;

/// <summary>
/// One offer that is paid for by an ad, or by a short wait once ads have been removed: what its face shows, when it
/// can be pressed, and how a press is paid. The ad buttons and the ad popups each hold one.
/// </summary>
public sealed class AdOffer
{
    /// <summary>What a face is showing.</summary>
    public enum State
    {
        Ad,
        Cooldown,
        Free,
    }

    public required AdFace face;

    /// <summary>Asked at each use, since one popup may carry several offers in turn.</summary>
    public required Func<string> placement;

    /// <summary>The name under which the cooldown is saved; asked at each use.</summary>
    public required Func<string> timerPlacement;

    public required SaveController.SaveLocation cooldownSavedIn;

    /// <summary>Told each state the face takes, after it shows it.</summary>
    public required Action<State> shown;

    /// <summary>Told each result; it settles the result by <see cref="Settle"/>.</summary>
    public required Action<bool> paid;

    readonly AdCooldown _cooldown = new();
    bool _isStartWatchingAds;

    public bool isCoolingDown => _cooldown.isRunning;

    /// <summary>To be called whenever the offer is shown.</summary>
    public void Setup()
    {
        _cooldown.Load(timerPlacement());
        if (!AdsController.instance.adsRemoved)
        {
            face.ShowAd();
            shown(State.Ad);
        }
        else if (_cooldown.isRunning)
        {
            face.ShowCooldown(_cooldown.remaining);
            shown(State.Cooldown);
        }
        else
        {
            Finish();
        }
    }

    public void Watch()
    {
        if (!AdsController.instance.adsRemoved)
        {
            // A second press before the ad is up would ask for a second ad, which then plays once the first has paid.
            if (_isStartWatchingAds)
                return;
            _isStartWatchingAds = true;
            AdsController.EventRewardAdComplete += paid;
            AdsController.ShowRewardAd(placement(), true);
        }
        else if (!_cooldown.hasStarted)
        {
            paid(true);
        }
    }

    /// <summary>Ends the wait for an ad; a free claim starts the cooldown, which shows from the next <see cref="Setup"/> on.</summary>
    public void Settle(bool success)
    {
        Forget();
        if (success && AdsController.instance.adsRemoved)
            StartTimer();
    }

    public void StartTimer() => AdCooldown.Save(timerPlacement(), cooldownSavedIn);

    public void Finish()
    {
        face.ShowFree();
        _cooldown.Clear(timerPlacement());
        shown(State.Free);
    }

    /// <summary>To be called every frame.</summary>
    public void Step()
    {
        if (_cooldown.isRunning)
            face.ShowSeconds(_cooldown.remaining);
        else if (_cooldown.hasStarted)
            Finish();
    }

    /// <summary>
    /// The ad controller outlives the scene: an offer gone before its ad ends must not be paid by that ad or a later
    /// one.
    /// </summary>
    public void Forget()
    {
        _isStartWatchingAds = false;
        AdsController.EventRewardAdComplete -= paid;
    }
}
