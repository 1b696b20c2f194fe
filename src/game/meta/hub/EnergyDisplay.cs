/*
 * Shows one energy tracker's count and the countdown to its next key. Start picks the campaign's
 * or the event's tracker and subscribes to it; from then on changes arrive through
 * OnEnergyChanged, while Update polls the countdown every frame. Each real change restarts a
 * single shared label, which fades in while it slides down.
 */
namespace Tumbrook.Game;

/// <summary>The run keys: how many there are of how many, the time to the next, and a label that floats off at each change.</summary>
public sealed class EnergyDisplay : Component
{
    const float GainSeconds = 2;
    const float GainDrop = 150;

    /// <summary>Follows the live event's meter rather than the campaign's.</summary>
    public bool isEventEnergy;
    public required Text text;
    public required SceneObject timeContainer;
    public required Text timeText;
    public required UiRect gainParent;
    public required CanvasGroup gainGroup;
    public required Text plusText;
    public required Text gainText;
    public required Image gainIcon;
    public Curve? gainGradient;
    public required Color gainColor;
    public required Color loseColor;

    Vector2 _gainAnchoredPosition;
    EnergyTracker? _tracker;

    protected override void Start()
    {
        // The resting place is read before any change can move the label, as each animation starts
        // from it.
        _gainAnchoredPosition = gainParent.anchoredPosition;
        var energy = EnergyController.instance;
        _tracker = isEventEnergy ? energy.eventEnergyTracker : energy.mainEnergyTracker;
        if (_tracker is null)
        {
            Log.Error("[EnergyDisplay] Tracker is null. IsEventEnergy =" + (isEventEnergy ? "True" : "False"));
            return;
        }
        _tracker.EventEnergyChanged += OnEnergyChanged;
        // Equal values fill in the count without floating a label, because nothing was gained or
        // lost.
        OnEnergyChanged(_tracker.energy, _tracker.energy);
        if (!_tracker.isTrackerEnabled)
            sceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_tracker is null)
            return;
        int seconds = _tracker.GetTimeToNextEnergy();
        // A negative time means there is no countdown to show, so the timer is hidden; zero still
        // shows it.
        if (seconds >= 0)
        {
            if (!timeContainer.activeSelf)
                timeContainer.SetActive(true);
            timeText.text = TimeHelper.GetHMSStringFromSeconds(seconds, forceShowMinutes: true);
        }
        else if (timeContainer.activeSelf)
        {
            timeContainer.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        // The tracker is held by the controller, so the subscription has to be dropped here or it
        // would call into a destroyed display.
        _tracker?.EventEnergyChanged -= OnEnergyChanged;
        gainParent.KillTweens();
        gainGroup.KillTweens();
    }

    void OnEnergyChanged(int before, int after)
    {
        text.text = $"{after}/{_tracker!.maxEnergy}";
        if (before == after)
            return;

        bool isLoss = after < before;
        var tint = isLoss ? loseColor : gainColor;
        plusText.color = gainText.color = gainIcon.color = tint;
        plusText.text = isLoss ? "-" : "+";
        // The sign stands in its own text, so the amount is absolute: going from 5 to 3 shows "-"
        // and "2".
        gainText.text = Math.Abs(after - before).ToCommaString();

        // Two changes within two seconds use the same label, so the earlier motion is stopped
        // before the label goes back to its start.
        gainParent.KillTweens();
        gainGroup.KillTweens();
        gainGroup.alpha = 0;
        gainParent.anchoredPosition = _gainAnchoredPosition;
        gainParent.SetActive(true);
        var fade = gainGroup.TweenFade(1, GainSeconds);
        if (gainGradient is { } curve)
            fade.Eased(curve);
        gainParent
            .TweenAnchoredMove(_gainAnchoredPosition + new Vector2(0, -GainDrop), GainSeconds)
            .Eased(Ease.OutCubic)
            .OnComplete(() => gainParent.SetActive(false));
    }
}
