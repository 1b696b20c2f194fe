/*
 * Builds a wide progress strip that scrolls sideways behind a mask. The road carries the fill, the
 * marker of the best run and the boulder, and is itself the content that the scroll view moves.
 * The pieces that change are caught with `Out` while the tree is built, then handed to one
 * `ResultsProgressBar` on the outer panel.
 */
namespace Tumbrook.Content;

/// <summary>The results' progress bar.</summary>
static class ResultsTrack
{
    /// <summary>
    /// The window is inset by 12, so it is 1700 - 24 = 1676 wide. The 1360-wide bar sits 30 left of
    /// its middle, which leaves 128 on the left and 188 on the right.
    /// </summary>
    const float PanelWidth = 1700;
    const float BarWidth = 1360;

    public static UiRect Build()
    {
        // Both markers are boxes of no size, anchored to the road's left end with their icons and
        // labels centred around that point. An x offset is then the distance along the bar,
        // without a correction for half a width, and moves a whole marker.
        var road = Ui.Box(
                "Road",
                Ui.Bar(Tone.Green, out var fill, BarWidth, 40, onDark: true).Fill(),
                Ui.Box(
                        "Best",
                        Ui.Icon("levels/best-flag", 64).Pin(Anchor.Center, 0, 8),
                        Ui.Box(
                                "Labels",
                                Ui.Label(TextStyle.Small.Colored(Palette.Gold).OneLine())
                                    .CenterAt(Anchor.Center, 0, -84, 160, 36)
                                    .Out(out Text best),
                                Ui.Label(TextStyle.Caption.OneLine(), "BEST_DISTANCE")
                                    .CenterAt(Anchor.Center, 0, -56, 160, 28)
                            )
                            .CenterAt(Anchor.Center, 0, 0, 0, 0)
                            .Out(out UiRect bestLabels)
                    )
                    .CenterAt(Anchor.Left, 0, 0, 0, 0)
                    .Out(out UiRect bestMarker),
                Ui.Box(
                        "Boulder",
                        Ui.Icon("machine", 64).Pin(Anchor.Center),
                        Ui.Tag(Tone.Orange, "", 150, 52)
                            .Named("Distance")
                            .PinCenter(Anchor.Center, 0, -66)
                            .Out(out Text distance)
                    )
                    .CenterAt(Anchor.Left, 0, 0, 0, 0)
                    .Out(out UiRect boulder)
            )
            .Place(Anchor.Left, 0, 0, BarWidth, 40);

        // The mask is wider than the bar, to leave room for what stands on its ends.
        var window = Ui.Cover(Color.Clear)
            .Named("Window")
            .Fill(12)
            .With(Ui.Box("Viewport", road).CenterAt(Anchor.Center, -30, -24, BarWidth, 40))
            .With(new Mask(), new ScrollView { content = road, vertical = false });

        // The chest is passed as a method, not as a built object, so the road holds no chest at
        // this point.
        return Ui.Panel(Surface.Night, window)
            .Named("Progress")
            .Sized(PanelWidth, 290)
            .With(
                new ResultsProgressBar
                {
                    fillRoot = road,
                    oldProgressIndicator = bestMarker,
                    oldProgressLabels = bestLabels,
                    boulderIndicator = boulder,
                    previousDistanceText = best,
                    distanceText = distance,
                    currentFill = fill,
                    chest = new(Chest),
                }
            );
    }

    /// <summary>
    /// Has no size and starts at the road's left end, like the markers, so it can be placed by the
    /// same kind of offset.
    /// </summary>
    static UiRect Chest() =>
        Ui.Box(
                "Chest",
                Ui.Sliced("bars/knob").CenterAt(Anchor.Center, 0, -2, 40, 40),
                Ui.Box("Prize", RewardIconContent.Build().Pin(Anchor.Center).Out(out LevelCheckpointRewardIcon icon))
                    .CenterAt(Anchor.Center, 0, 102, 100, 100)
                    .Out(out UiRect prize)
            )
            .CenterAt(Anchor.Left, 0, 0, 0, 0)
            .With(new ProgressChest { container = prize, rewardsDisplay = icon });
}
