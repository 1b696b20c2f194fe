namespace Tumbrook.Game;

/// <summary>The level as a bar with a chest at each checkpoint, along which the boulder's marker rolls as far as the run went.</summary>
public sealed class ResultsProgressBar : Component
{
    /// <summary>The bar grows, and scrolls, for more chests than this.</summary>
    const int CAP_SOFT_NUM_CHEST = 9;

    /// <summary>Canvas units for each further chest.</summary>
    const float CHEST_GAP_WIDTH = 100;

    /// <summary>Canvas units between the two markers below which the boulder's distance tag covers the best's labels.</summary>
    const float LabelClearance = 160;

    /// <summary>The content of a scroll view, and the parent of the markers and the chests.</summary>
    public required UiRect fillRoot;
    public required UiRect oldProgressIndicator;

    /// <summary>The best's distance and caption, which stand where the boulder's tag passes.</summary>
    public required UiRect oldProgressLabels;
    public required UiRect boulderIndicator;
    public required Text previousDistanceText;
    public required Text distanceText;
    public required Image currentFill;
    public required Template<ProgressChest> chest;

    float _oldProgress;
    float _newProgress;
    float _newRelativeProgress;
    float _previousUpdateProgress;
    float? _startingFillWidth;

    public ProgressChest[] checkpointChests { get; private set; } = [];

    /// <summary>How far this run went, taken once when the bar is laid out: the boulder may roll on behind the results.</summary>
    public int targetDistance { get; private set; }

    static LevelController run => LevelController.instance;
    static bool isEndless => run.currentLevelManager is { isInfinite: true };

    float startingFillWidth => _startingFillWidth ??= fillRoot.width;
    ScrollView? scroll => field ??= fillRoot.GetComponentInParent<ScrollView>(includeInactive: true);
    NumberLabel distanceLabel => field ??= NumberLabel.Distance(distanceText);

    /// <param name="oldProgress">The best earlier run, as a share of the bar.</param>
    /// <param name="newRelativeProgress">This run in checkpoints.</param>
    /// <param name="oldRelativeProgress">The best earlier run in checkpoints, whose distance is measured as this run's is.</param>
    public void Initialize(float oldProgress, float newProgress, float newRelativeProgress, float oldRelativeProgress)
    {
        (_oldProgress, _newProgress, _newRelativeProgress) = (oldProgress, newProgress, newRelativeProgress);
        var level = run.selectedGameLevel;
        targetDistance = isEndless
            ? Maths.RoundToInt(run.ComputeDistanceTravelledInfiniteLevel())
            : Maths.FloorToInt(level.ComputeDistanceFromProgress(newRelativeProgress));
        int chestCount = Math.Max(1, isEndless ? Maths.CeilToInt(newRelativeProgress) : (int)level.totalProgress);
        SetBarLength(chestCount);
        PopulateChests(chestCount);
        Rewind();
        _previousUpdateProgress = 0;
        ShowBoulderAt(0, distance: 0);

        oldProgressIndicator.SetAsLastSibling();
        boulderIndicator.SetAsLastSibling();
        oldProgressIndicator.SetActive(oldProgress > 0 && !isEndless);
        Place(oldProgressIndicator, oldProgress);
        // Measured as the results of the best's own run measured it, or the two would disagree on one place.
        NumberLabel
            .Distance(previousDistanceText)
            .Show(Maths.FloorToInt(level.ComputeDistanceFromProgress(oldRelativeProgress)));
    }

    public void SetBarLength(int chestCount)
    {
        int extraChests = Math.Max(0, chestCount - CAP_SOFT_NUM_CHEST);
        fillRoot.width = startingFillWidth + extraChests * CHEST_GAP_WIDTH;
        scroll?.horizontal = extraChests > 0;
    }

    public void Rewind() => fillRoot.anchoredPosition = Vector2.Zero;

    /// <summary>Called in every frame of the fill, with a share of the bar.</summary>
    public void SetProgress(float filled)
    {
        float extraLength = Maths.Clamp01(fillRoot.width / startingFillWidth - 1);
        scroll?.StopMovement();
        scroll?.horizontalNormalizedPosition = MathF.Max(0, filled - (1 - extraLength) / 2);
        ShowBoulderAt(filled, Maths.FloorToInt(Maths.InverseLerp(0, _newProgress, filled) * targetDistance));
        for (int i = 0; i < checkpointChests.Length; i++)
        {
            if (_previousUpdateProgress < Threshold(i) && Threshold(i) <= filled)
                checkpointChests[i].Pop();
        }
        _previousUpdateProgress = filled;
    }

    public void SnapToTargetValue()
    {
        ShowBoulderAt(_newProgress, targetDistance);
        Place(oldProgressIndicator, _oldProgress);
        foreach (var reached in checkpointChests.Where((_, i) => Threshold(i) <= _newProgress))
        {
            reached.SetAsOpened();
            reached.rewardsDisplay.ShowCheckpointBlip(true);
        }
    }

    protected override void OnEnable() => Rewind();

    /// <summary>By its anchors, which hold while the bar scrolls, grows in or is resized.</summary>
    static void Place(UiRect marker, float share)
    {
        marker.anchorMin = marker.anchorMin.WithX(Maths.Clamp01(share));
        marker.anchorMax = marker.anchorMax.WithX(Maths.Clamp01(share));
    }

    float Threshold(int chestIndex) => (chestIndex + 1f) / checkpointChests.Length;

    void ShowBoulderAt(float share, int distance)
    {
        currentFill.fillAmount = share;
        Place(boulderIndicator, share);
        distanceLabel.Show(distance);
        // The tag reads the same place better, so the best's labels make way while the two markers meet.
        oldProgressLabels.SetActive(MathF.Abs(share - _oldProgress) * fillRoot.width >= LabelClearance);
    }

    void PopulateChests(int count)
    {
        foreach (var old in checkpointChests)
            old.sceneObject.Destroy();
        checkpointChests = new ProgressChest[count];
        for (int i = 0; i < count; i++)
        {
            var made = checkpointChests[i] = chest
                .Spawn(fillRoot)
                .Initialize(run.selectedGameLevel.GetCheckpointReward(i), i);
            if (i < count - 1)
                made.sceneObject.name += $"_{i}";
            Place(made.uiRect, Threshold(i));
            if (
                StateController.isEventMode
                    ? run.IsEventRewardClaimed(i)
                    : run.IsRewardClaimed(run.selectedLevelNumber, i)
            )
                made.SetAsOpened();
            else
                made.SetAsClosed();
        }
    }
}
