namespace Tumbrook.Content;

/// <summary>The HUD's pointers to things on the hill.</summary>
static class HudMarkers
{
    public static UiRect BestDistance() =>
        Ui.Box("BestDistance", Ui.Tag(Tone.Gold, "BEST_DISTANCE", 170, 56).PinCenter(Anchor.Center, 0, 250))
            .CenterAt(Anchor.Center, 0, 0, 0, 0)
            .With(new MatchWorldToCanvas())
            .Inactive();

    /// <summary>Its border keeps clear of the gauges and the controls.</summary>
    public static UiRect Edges() =>
        Ui.Box("EdgeMarkers")
            .Fill(110, 250, 110, 330)
            .With(
                new EdgeIndicatorInitializer
                {
                    cannonTemplate = new(() => Marker("ui/hud/cannon")),
                    magnetTemplate = new(() => Marker("ui/hud/magnet")),
                    chestTemplate = new(() => Marker("ui/hud/chest")),
                    cargoTemplate = new(() => Marker("boulder/cargo")),
                }
            );

    static UiRect Marker(string icon) =>
        Ui.Box(
                "EdgeMarker",
                Ui.Icon("ui/hud/marker", 180).Pin(Anchor.Center).Out(out UiRect arrow),
                Ui.Icon(icon, 76).Pin(Anchor.Center).Out(out SceneObject picture),
                Ui.Label(TextStyle.Small.Sized(32).OneLine())
                    .CenterAt(Anchor.Center, 0, -62, 140, 44)
                    .Out(out Text distance)
            )
            .CenterAt(Anchor.Center, 0, 0, 120, 120)
            .With(
                new EdgeScreenUI
                {
                    distanceText = distance,
                    violator = picture,
                    arrow = arrow,
                }
            );
}
