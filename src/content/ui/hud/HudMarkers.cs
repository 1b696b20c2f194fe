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
    public static UiRect Edges()
    {
        var edges = Ui.Box("EdgeMarkers").Fill(110, 250, 110, 330);
        var avalanche = Face("ui/hud/avalanche", out var distance, out var picture, out var arrow)
            .Named("AvalancheMarker")
            .With(
                new AvalancheIndicator
                {
                    distanceText = distance,
                    violator = picture,
                    arrow = arrow,
                    bounds = edges,
                }
            );
        return edges
            .With(avalanche)
            .With(
                new EdgeIndicatorInitializer
                {
                    cannonTemplate = new(() => Marker("ui/hud/cannon")),
                    magnetTemplate = new(() => Marker("ui/hud/magnet")),
                    chestTemplate = new(() => Marker("ui/hud/chest")),
                    cargoTemplate = new(() => Marker("boulder/cargo")),
                }
            );
    }

    /// <summary>
    /// The level as a bar from start to finish, with its checkpoints, the boulder, its rival and the avalanche on it. The
    /// line fills the bar in the level's colour as far as the boulder has come, and white behind the avalanche.
    /// </summary>
    public static UiRect MapLine(out MapLineDrawer drawer, out UiRect track)
    {
        var line = new LineRenderer();
        SceneObject player = Pin(PlayerDot()),
            rival = Pin(Ui.Icon("race/rival-pilot", 64)),
            avalanche = Pin(Ui.Icon("ui/hud/avalanche", 76)),
            start = Pin(Ui.Icon("ui/hud/booster-disc", 30).Tinted(Palette.Cream)),
            finish = Standing("Finish", "finish", 60);
        var map = Ui.Box("Map", start, finish, rival, avalanche, player)
            .Fill()
            .With(line, new PlayerIndicators(avalanche, rival, player));
        drawer = new MapLineDrawer
        {
            lineRenderer = line,
            startPoint = start,
            flagPoint = finish,
            checkpointFlag = new(Checkpoint),
            playerPosition = player,
            enemyPosition = rival,
            doomwallPosition = avalanche,
            doomwallColor = Color.White,
            // Solid enough to read over any sky.
            alphaMultiplier = 2,
        };
        map.With(drawer);
        return Ui.Panel(
                Surface.Pill,
                Ui.Sliced("hud/gauge").Tinted(Palette.Ink).Fill(16, 12, 16, 12).Out(out track),
                map.Named("Map")
            )
            .Named("MapLine")
            .Sized(640, 52);
    }

    static UiRect Pin(UiRect marker) => marker.PinCenter(Anchor.Center);

    /// <summary>A flag that becomes a tick once the boulder has passed it.</summary>
    static SceneObject Checkpoint() =>
        Standing("Checkpoint", "flag", 52)
            .With(Ui.Icon("check", 40).Named(InGameScreen.PassedCheckpointMark).PinCenter(Anchor.Center).Inactive());

    /// <summary>A flag whose pole stands in the bar at the marker's point.</summary>
    static UiRect Standing(string name, string icon, float size) =>
        Ui.Box(name, Ui.Icon(icon, size).Named("Flag").PinCenter(Anchor.Center, size * 0.25f, size * 0.3f))
            .CenterAt(Anchor.Center, 0, 0, 0, 0);

    static UiRect PlayerDot() =>
        Ui.Box(
                "Player",
                Ui.Icon("ui/hud/booster-disc", 72).Tinted(Palette.Orange).Pin(Anchor.Center),
                Ui.Icon("pilots/default", 58).Pin(Anchor.Center)
            )
            .Sized(72, 72);

    static UiRect Marker(string icon) =>
        Face(icon, out var distance, out var picture, out var arrow)
            .With(
                new EdgeScreenUI
                {
                    distanceText = distance,
                    violator = picture,
                    arrow = arrow,
                }
            );

    /// <summary>An arrow round an icon, with the distance beneath.</summary>
    static UiRect Face(string icon, out Text distance, out SceneObject picture, out UiRect arrow) =>
        Ui.Box(
                "EdgeMarker",
                Ui.Icon("ui/hud/marker", 180).Pin(Anchor.Center).Out(out arrow),
                Ui.Icon(icon, 76).Pin(Anchor.Center).Out(out picture),
                Ui.Label(TextStyle.Small.Sized(32).OneLine()).CenterAt(Anchor.Center, 0, -62, 140, 44).Out(out distance)
            )
            .CenterAt(Anchor.Center, 0, 0, 120, 120);
}
