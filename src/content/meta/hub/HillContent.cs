namespace Tumbrook.Content;

/// <summary>
/// The hub's hill, laid out from the campaign's level set as a map: one area for each level, in the level's theme,
/// with a road winding over its top from the level's marker along its track of checkpoints to the next level's, a
/// river with a bridge and a signpost at each border, farmsteads on the lowland below and crates at the drop-off
/// levels.
/// </summary>
static class HillContent
{
    /// <summary>
    /// World units between two levels: close enough that the levels on either side of the one in the middle of the
    /// screen show beside it, far enough that the stops of a track stand apart on the road. The camera's path needs one
    /// within 30 of every point.
    /// </summary>
    const float Spacing = 11.5f;

    /// <summary>How far the ground falls over one area.</summary>
    const float Fall = 1;

    /// <summary>Where a level's marker sits on the road, at the start of its stretch, from the area's centre.</summary>
    const float MarkerAt = -4.1f;

    /// <summary>Where the level's first and last stops lie on the road, after its marker and before the border.</summary>
    const float TrackFrom = -2.3f;
    const float TrackTo = 4.65f;

    /// <summary>How far the hill's top stretches back from the lip of its cliff to the skyline.</summary>
    const float Rise = 4.6f;

    /// <summary>The road winds over the hill's top this far above its lip, give or take its swing.</summary>
    const float RoadBase = 1.7f;
    const float RoadSwing = 0.5f;

    const float ViewHalfHeight = 8;

    /// <summary>
    /// The view's half height on screens narrower than 16:9, so that they see as much of the hill across as a 16:9
    /// one: each is the last that applies whose shape is narrower than its bound.
    /// </summary>
    static readonly CameraAspectSizer.ScalerSettings[] NarrowViews =
    [
        new(100, ViewHalfHeight),
        new(1.75f, 8.9f),
        new(1.55f, 10.7f),
        new(1.3f, 12),
    ];

    /// <summary>How much further back than the others the first area's ground begins.</summary>
    const float FirstAreaLead = 18;

    /// <summary>How much further on than the others the last area's ground runs, past what the widest screen sees.</summary>
    const float LastAreaTail = 16;

    /// <summary>The scenery of an area was first drawn for areas this wide; its spots shrink with the areas.</summary>
    const float Scenery = Spacing / 34;

    /// <summary>Far away from the runs, which the hub's camera does not draw anyway.</summary>
    static readonly Vector2 Origin = new(0, -4000);

    public static void File(AssetIndex assets) => assets.AddTemplate<SagaHill>(SagaMapScreen.HILL_TEMPLATE_PATH, Build);

    static SceneObject Build()
    {
        var set = Assets.Load<SimpleLevelSet>(LevelContent.CampaignSet);
        var plans = LevelContent.campaignPlans;
        int count = set.GetLevelCount();

        var root = new SceneObject("Levels", Origin);
        var skyLayer = Sky("Sky");
        var fadeLayer = Sky("SkyTransition");
        fadeLayer.sceneObject.SetActive(false);
        var camera = new SceneObject("Camera")
        {
            new Camera
            {
                depth = 10,
                orthographicSize = ViewHalfHeight,
                background = Palette.Sand,
                subject = root,
            },
            new MoveableCamera(),
            new CameraAspectSizer(NarrowViews),
            skyLayer.sceneObject,
            fadeLayer.sceneObject,
        };
        root.Add(camera);

        // One green lowland runs under every area's cliff, so that the island shows no border below its hill.
        var lowland = Meadow(Themes.Of(LevelManager.Theme.GreenHills).ground);
        List<SagaLevelReference> references = [];
        List<HillReference> hills = [];
        List<SpriteRenderer> lines = [];
        List<CargoDrop> crates = [];
        for (int i = 0; i < count; i++)
        {
            var theme = i < plans.Count ? plans[i].theme : LevelManager.Theme.Snow;
            var look = Themes.Of(theme);
            float centre = i * Spacing;
            var next = i + 1 < count && i + 1 < plans.Count ? Themes.Of(plans[i + 1].theme) : look;
            var area = Area(i, centre, look, theme, next, lowland, isLast: i == count - 1);
            root.Add(area);
            hills.Add(
                new HillReference
                {
                    hill = area,
                    sky = look.sky,
                    fill = look.mapColor,
                    outline = Palette.Cream,
                    contents = Color.White,
                    line = look.mapColor,
                }
            );

            var level = set.levels[i];
            var marker = new SceneObject($"Level{i + 1}")
            {
                new SagaLevelReference { index = i, hillIndex = i },
            };
            int stops = level.GetRewardsLength() + 1;
            var track = Enumerable
                .Range(0, stops)
                .Select(stop => StopAt(stop, stops))
                .Select(x => new Vector2(centre + x, RoadAt(i, x)))
                .ToList();
            var markerSpot = new Vector2(centre + MarkerAt, RoadAt(i, MarkerAt));
            marker.localPosition = markerSpot;
            foreach (var (stop, spot) in track.Index())
                marker.Add(new SceneObject($"Stop{stop}", spot - markerSpot));
            root.Add(marker);
            references.Add(marker.RequireComponent<SagaLevelReference>());

            if (i < count - 1)
            {
                lines.Add(Border(root, i, centre));
                root.Add(River(i, centre, look, next));
                root.Add(SeamCover(i, centre, next));
            }
            if (level.isCargoDropoff)
                crates.Add(Crates(root, i, centre));
        }

        root.Add(Road(count));

        var blocker = new Template(() =>
            // Small enough to stand in the gap between the tracks of two areas.
            new SceneObject("Blocker", scale: new(0.46f))
            {
                new SpriteRenderer { sprite = Art.Get("hub/barrier"), layer = DrawLayer.Props },
            }
        );
        root.Add(
            new SagaHill
            {
                moveableCamera = camera.RequireComponent<MoveableCamera>(),
                levelReferences = [.. references],
                hills = [.. hills],
                sky = skyLayer,
                skyTransition = fadeLayer,
                blockerTemplate = blocker,
                blockerParent = root,
                blockerCenterOffset = 0,
                blockerLevelOffset = 1.5f,
                lineSprites = [.. lines],
                cargoDrops = crates,
                nextAreaParticles = new(NewAreaBurst),
                topPaddingViewport = 0.3f,
                leftPadding = 0,
                rightPadding = 2,
                rightMostPadding = 4,
                mouseDeceleration = new(110, 60),
                elasticAcceleration = new(160, 90),
                minMouseVY = 0.5f,
                canSnapBack = true,
            }
        );
        return root;
    }

    /// <summary>
    /// A sandy road winding over the hill's top from the first level to the last, on which the tracks of the levels
    /// lie, so that the hill reads as one way from level to level.
    /// </summary>
    static SceneObject Road(int count)
    {
        const float Step = 0.2f;
        // From the first level's marker to near the end of the last area's ground, out of sight on any screen.
        float from = MarkerAt - 0.5f;
        float to = (count - 1) * Spacing + Spacing / 2 + LastAreaTail;
        Vector2[] path =
        [
            .. Enumerable
                .Range(0, (int)MathF.Ceiling((to - from) / Step) + 1)
                .Select(step => MathF.Min(from + step * Step, to))
                .Select(x =>
                {
                    int area = Math.Clamp((int)MathF.Round(x / Spacing), 0, count - 1);
                    return new Vector2(x, RoadAt(area, x - area * Spacing));
                }),
        ];
        return new SceneObject("Road")
        {
            new SceneObject("Edge") { Line(path, 1.2f, 1.2f, RoadEdge, RoadOrder) },
            new SceneObject("Surface") { Line(path, 1, 1, RoadSurface, RoadOrder + 1) },
        };
    }

    /// <summary>
    /// Where a stop of a level's track lies on the road, from the area's centre: evenly from the first to the last,
    /// but with half as much again between the start and the first prize, so that the start's word and a prize's
    /// caption there keep apart.
    /// </summary>
    static float StopAt(int stop, int stops)
    {
        const float StartGap = 1.3f;
        if (stops == 1)
            return TrackFrom;
        float step = (TrackTo - TrackFrom) / (stops - 2 + StartGap);
        return stop == 0 ? TrackFrom : TrackFrom + step * (stop - 1 + StartGap);
    }

    /// <summary>How far past each border of its area a backdrop reaches, under the haze there.</summary>
    const float BackdropOverhang = 1.8f;

    /// <summary>Above the ground of every area.</summary>
    const int RoadOrder = 10_000;

    static readonly Color RoadSurface = Color.Hex(0xF2DDB4);
    static readonly Color RoadEdge = Color.Hex(0xC99E6B);

    /// <summary>
    /// The height of the road, x units from an area's centre: it winds over the hill's top, once back and forth from
    /// one level's marker to the next one's, lowest at the markers so that each sits near the lip.
    /// </summary>
    static float RoadAt(int area, float x)
    {
        // Across each border it levels off, so that the bridge there lies flat, and eases back into its winding
        // on either side: slowly along the track before it, quickly under the next level's marker after it, so
        // that the marker stands where the winding road sets it.
        bool isAfter = x < 0;
        float edge = isAfter ? -Spacing / 2 : Spacing / 2;
        float ramp = isAfter ? BridgeRampAfter : BridgeRamp;
        float along = Math.Clamp((MathF.Abs(x - edge) - BridgeReach) / ramp, 0, 1);
        float level = 1 - along * along * (3 - 2 * along);
        return float.Lerp(WindingRoadAt(area, x), WindingRoadAt(area, edge), level);
    }

    /// <summary>How far the road lies level on either side of a border, and over how much more it eases back.</summary>
    const float BridgeReach = 0.6f;
    const float BridgeRamp = 3;
    const float BridgeRampAfter = 1.1f;

    static float WindingRoadAt(int area, float x) =>
        GroundAt(area, x) + RoadBase + RoadSwing * MathF.Sin(MathF.Tau * (x - MarkerAt) / Spacing - MathF.PI / 2);

    /// <summary>
    /// The height of the lip of the hill's cliff, x units from an area's centre; the areas' grounds meet at their
    /// borders.
    /// </summary>
    static float GroundAt(int area, float x) =>
        -area * Fall + Fall / 2 - Fall * (x + Spacing / 2) / Spacing + 0.5f * MathF.Sin((x + area * Spacing) * 0.23f);

    /// <summary>Forty-one points along an area's ground, from its left edge to its reach, lifted by so much.</summary>
    static Vector2[] AlongTheGround(int index, float centre, float left, float reach, float lift) =>
        [
            .. Enumerable
                .Range(0, 41)
                .Select(step => float.Lerp(left, reach, step / 40f))
                .Select(x => new Vector2(centre + x, GroundAt(index, x) + lift)),
        ];

    static SceneObject Area(
        int index,
        float centre,
        ThemeLook look,
        LevelManager.Theme theme,
        ThemeLook next,
        TerrainStyle lowland,
        bool isLast
    )
    {
        int order = index * 10;
        // The last area runs on as far past its level as the first reaches back before its own.
        float reach = Spacing / 2 + 2 + (isLast ? LastAreaTail : 0);
        // Each area's ground lies over the one before it from their border on. All areas share one cliff below
        // their crusts, whose bands run on from one area into the next, so that the border shows only in the crust.
        // The first area reaches back as far as the widest screen sees from its level.
        float left = index == 0 ? -Spacing / 2 - 2 - FirstAreaLead : -Spacing / 2;
        Vector2[] outline = AlongTheGround(index, centre, left, reach, 0);
        var area = new SceneObject($"Area{index + 1}")
        {
            new SplineTerrain
            {
                points = outline,
                style = Cliff(look.ground),
                cornerAngle = 0,
                // Down to just below the lower tier, which hides the rest.
                depth = CliffHeight + 1.5f,
                sortingOrder = order + 5,
            },
        };

        // Shaded clefts run down the cliff's face below its crust, leaving the river at each border alone.
        for (float x = left + 0.9f; x < (isLast ? reach : Spacing / 2) - 0.6f; x += 1.15f)
        {
            if (MathF.Abs(MathF.Abs(x) - Spacing / 2) < 0.75f)
                continue;
            float wobble = 0.2f * MathF.Sin((x + index * Spacing) * 2.3f);
            float from = GroundAt(index, x) - look.ground.crustDepth - 0.05f;
            float to = FootAt(index, x + 0.2f) + 0.3f;
            area.Add(
                new SceneObject("Cleft")
                {
                    Line(
                        [
                            new(centre + x, from),
                            new(centre + x + 0.12f + wobble, (from + to) / 2),
                            new(centre + x + 0.2f, to),
                        ],
                        0.42f,
                        0.16f,
                        CleftShade,
                        order + 6
                    ),
                }
            );
        }

        // The hill's top, seen from above as it stretches back from the lip to the skyline, is where the road winds.
        Vector2[] skyline = AlongTheGround(index, centre, left, reach, Rise);
        area.Add(
            new SceneObject("Top")
            {
                new SplineTerrain
                {
                    points = skyline,
                    style = Meadow(look.ground),
                    cornerAngle = 0,
                    depth = Rise + 1,
                    sortingOrder = order + 3,
                },
            }
        );

        // A lower tier of the island at the cliff's foot, so that the hill stands as a step above it.
        Vector2[] foot =
        [
            .. Enumerable
                .Range(0, 41)
                .Select(step => float.Lerp(left, reach, step / 40f))
                .Select(x => new Vector2(centre + x, FootAt(index, x))),
        ];
        area.Add(
            new SceneObject("Foot")
            {
                new SplineTerrain
                {
                    points = foot,
                    style = lowland,
                    cornerAngle = 0,
                    depth = 30,
                    sortingOrder = FootOrder + order,
                },
            }
        );

        // A tree and a prop of the theme stand on the lower tier, in front of the cliff, on either side of the
        // farmstead's house and clear of the crates that a drop-off level stacks between them.
        bool isEvenFarm = index % 2 == 0;
        foreach (
            var (x, art, size) in new[]
            {
                (isEvenFarm ? -1f : 4.35f, look.trees[^1], 0.6f),
                (isEvenFarm ? 3.95f : 2.95f, look.props[^1], 0.75f),
            }
        )
            area.Add(
                new SceneObject("FootProp", new(centre + x, FootAt(index, x) + 0.1f), scale: new(size))
                {
                    new SpriteRenderer { sprite = art, layer = DrawLayer.Props },
                }
            );

        // Further down the lowland lies a farmstead with its fence, its trees and
        // its flock, nearer and so larger the lower it stands. The river beside each border keeps its own room, and
        // the first area's long lead and the last one's tail have two more each.
        (float at, bool isEven)[] farmsteads =
            index == 0 ? [(0, true), (-8.6f, false), (-15.4f, true)]
            : isLast ? [(0, isEvenFarm), (8.6f, !isEvenFarm), (15.4f, isEvenFarm)]
            : [(0, isEvenFarm)];
        foreach (var (at, isEven) in farmsteads)
            area.Add(Farmstead(index, centre + at, isEven, at));

        var (far, middle) = Themes.Landmarks(theme);
        // Each area's backdrop spans the area and reaches a little way past both its borders, where the hazes hide
        // its ends, so that no backdrop shows through the open sky of the next area's and ends there. It keeps the
        // height it would have two areas wide. The first area's reaches back as far as its ground, the last one's on as far.
        float width = Spacing + 2 * BackdropOverhang;
        var scale = new Vector2(width / far.size.X, 2 * Spacing / far.size.X);
        float[] backdropSpots =
            index == 0 ? [-2 * width, -width, 0]
            : isLast ? [0, width, 2 * width]
            : [0];
        foreach (
            var (art, lift, layerOrder, at) in new[] { (far, 4.8f, order), (middle, 3.4f, order + 1) }.SelectMany(
                layer => backdropSpots.Select(at => (layer.Item1, layer.Item2, layer.Item3, at))
            )
        )
        {
            area.Add(
                new SceneObject("Backdrop", new(centre + at, GroundAt(index, 0) + lift), scale: scale)
                {
                    new SpriteRenderer
                    {
                        sprite = art,
                        layer = DrawLayer.Background,
                        sortingOrder = layerOrder,
                    },
                }
            );
        }

        // A haze, in a pale shade of both areas' colours, hides where this area's backdrop meets the next one's.
        area.Add(
            new SceneObject("Haze", new(centre + Spacing / 2, GroundAt(index, Spacing / 2) - 1), scale: new(1.3f, 1.1f))
            {
                new SpriteRenderer
                {
                    sprite = Art.Get("hub/haze"),
                    color = Color.Lerp(Color.Lerp(look.mapColor, next.mapColor, 0.5f), Palette.Cream, 0.55f),
                    layer = DrawLayer.Scenery,
                    sortingOrder = -1,
                },
            }
        );

        // Trees stand on the skyline behind the road, their feet hidden by the hill's top, and a few props between
        // them.
        const float Skyline = Rise - 0.3f;
        float[] treeSpots = [-15.5f, -11.5f, -2, 4, 12, 15.5f];
        foreach (var (x, n) in treeSpots.Select((x, n) => (x * Scenery, n)))
            area.Add(
                Prop("Tree", look.trees[n % look.trees.Length], centre, index, x, 0.8f, DrawLayer.Scenery, Skyline)
            );
        float[] propSpots = [-13.5f, 7, 13.8f];
        foreach (var (x, n) in propSpots.Select((x, n) => (x * Scenery, n)))
            area.Add(
                Prop("Prop", look.props[n % look.props.Length], centre, index, x, 0.8f, DrawLayer.Scenery, Skyline)
            );

        // Between the road and the skyline, a tree and a prop of the theme stand on the hill's top, behind the row of
        // the pass's prizes over the road.
        foreach (var (x, art, size) in new[] { (-1.2f, look.trees[0], 0.55f), (3.4f, look.props[^1], 0.55f) })
            area.Add(
                Prop(
                    "Field",
                    art,
                    centre,
                    index,
                    x,
                    size,
                    DrawLayer.Props,
                    RoadAt(index, x) - GroundAt(index, x) + 2.35f
                )
            );

        // Where the road swings furthest back, the hill's top before it has room for a bush and a small prop.
        foreach (var (x, art, size) in new[] { (0.6f, Art.Get("hub/bush"), 1.1f), (2.6f, look.props[0], 0.55f) })
            area.Add(Prop("Verge", art, centre, index, x, size, DrawLayer.Props, 0.3f));

        // Clouds drift in the daylit skies, between one level's marker and the next one's.
        if (
            theme
            is LevelManager.Theme.Snow
                or LevelManager.Theme.GreenHills
                or LevelManager.Theme.CherryBlossoms
                or LevelManager.Theme.SandyDesert
        )
            foreach (var (x, lift, size) in new[] { (5.2f, 8.4f, 0.8f), (-2.9f, 9.7f, 0.45f) })
                area.Add(
                    new SceneObject("Cloud", new(centre + x, GroundAt(index, x) + lift), scale: new(size))
                    {
                        new SpriteRenderer
                        {
                            sprite = Art.Get("hub/cloud"),
                            color = Color.White.WithAlpha(0.9f),
                            layer = DrawLayer.Background,
                            sortingOrder = order - 1,
                        },
                    }
                );

        // Before the first level the road has not begun, and the hill's top is left to trees and the theme's props.
        if (index == 0)
        {
            foreach (float x in new[] { -7.5f, -10.5f, -13.5f, -17f, -20.5f })
                area.Add(
                    Prop(
                        "Tree",
                        look.trees[(int)-x % look.trees.Length],
                        centre,
                        index,
                        x,
                        0.8f,
                        DrawLayer.Scenery,
                        Skyline
                    )
                );
            foreach (
                var (x, lift, n) in new[] { (-6.8f, 1.3f, 0), (-9.3f, 0.5f, 1), (-12f, 1.6f, 2), (-15.5f, 0.8f, 0) }
            )
                area.Add(
                    Prop("Prop", look.props[n % look.props.Length], centre, index, x, 0.75f, DrawLayer.Props, lift)
                );
        }

        // Past the last level the road runs on out of sight, between the theme's trees and props.
        if (isLast)
        {
            foreach (float x in new[] { 8f, 11f, 14f, 17.5f, 21f })
                area.Add(
                    Prop(
                        "Tree",
                        look.trees[(int)x % look.trees.Length],
                        centre,
                        index,
                        x,
                        0.8f,
                        DrawLayer.Scenery,
                        Skyline
                    )
                );
            foreach (var (x, n) in new[] { (7.4f, 0), (10.2f, 1), (13.1f, 2), (16.3f, 0), (19.6f, 1) })
                area.Add(
                    Prop(
                        "Prop",
                        look.props[n % look.props.Length],
                        centre,
                        index,
                        x,
                        0.7f,
                        DrawLayer.Props,
                        n % 2 == 0 ? 0.3f : RoadAt(index, x) - GroundAt(index, x) + 1.2f
                    )
                );
        }

        // On the green hills a windmill turns behind the road, and a fence runs along its near side.
        if (theme == LevelManager.Theme.GreenHills)
        {
            area.Add(
                Prop("Windmill", Art.Get("hub/windmill"), centre, index, 0.4f, 0.95f, DrawLayer.Props, Rise - 0.55f)
            );
            foreach (float x in new[] { 2.1f, 3.05f })
                area.Add(Prop("Fence", Art.Get("hub/fence"), centre, index, x, 1, DrawLayer.Props, 0.35f));
        }

        // Farmsteads on the far slopes of the green hills.
        if (theme == LevelManager.Theme.GreenHills)
            foreach (var (x, art) in new[] { (-1.6f, "hub/house-red"), (2.7f, "hub/house-blue") })
                area.Add(
                    new SceneObject("House", new(centre + x, GroundAt(index, x) + Rise - 0.2f), scale: new(0.9f))
                    {
                        new SpriteRenderer
                        {
                            sprite = Art.Get(art),
                            layer = DrawLayer.Background,
                            sortingOrder = order + 2,
                        },
                    }
                );

        // Pale patches of sunlit ground on the hill's top, on either side of the road.
        foreach (
            var (x, above, span) in new[]
            {
                (-2.9f, true, 2.2f),
                (2.4f, true, 1.6f),
                (-0.3f, false, 1.8f),
                (4.3f, false, 1.3f),
            }
        )
        {
            float lift = above ? RoadAt(index, x) - GroundAt(index, x) + 1.15f : 0.42f;
            area.Add(
                new SceneObject("Sunlit", new(centre + x, GroundAt(index, x) + lift), scale: new(span, span * 0.16f))
                {
                    new SpriteRenderer
                    {
                        sprite = Art.Get("ui/effects/disc"),
                        color = Color.White.WithAlpha(0.22f),
                        layer = DrawLayer.Terrain,
                        sortingOrder = order + 4,
                    },
                }
            );
        }

        // Flowers dot the grass along both sides of the road.
        if (theme is LevelManager.Theme.GreenHills or LevelManager.Theme.CherryBlossoms)
            foreach (
                var (x, side, n) in new[] { -4.9f, -3.1f, -1.8f, -0.5f, 0.8f, 2.3f, 3.6f, 4.8f }.Select(
                    (x, n) => (x, n % 2 == 0 ? 1 : -1, n)
                )
            )
            {
                float lift = RoadAt(index, x) - GroundAt(index, x) + side * (0.72f + 0.12f * (n % 3));
                var art = Art.Get(n % 3 == 1 ? "hub/flower-pink" : "hub/flower-white");
                area.Add(Prop("Flower", art, centre, index, x, 1.6f, DrawLayer.Props, lift));
            }

        // Tufts of grass along the lip of a green crust, under the road.
        if (theme is LevelManager.Theme.GreenHills or LevelManager.Theme.CherryBlossoms)
            foreach (float x in new[] { -3.3f, -0.9f, 1.6f, 3.9f })
                area.Add(Prop("Tuft", Art.Get("hub/tuft"), centre, index, x, 1.5f, DrawLayer.Props, -0.45f));
        return area;
    }

    /// <summary>
    /// A house with its fence, trees, a sheep and bushes on the lowland below an area, laid out one way or its mirror
    /// so that neighbours differ.
    /// </summary>
    static SceneObject Farmstead(int area, float centre, bool isEven, float shift)
    {
        // Near enough to the cliff's foot that a 16:9 screen sees the house and its fence whole. The red house, on the
        // left, stands nearer still, so that it shows whole where the lowland dips; the blue one leaves room above it
        // for the crates of a drop-off level.
        const float Raise = 1.75f;
        var farm = Themes.Of(LevelManager.Theme.GreenHills);
        var stead = new SceneObject("Farmstead");
        foreach (
            var (x, drop, art, size) in new[]
            {
                (
                    isEven ? -2.6f : 1.4f,
                    isEven ? 2.3f : 2.7f,
                    Art.Get(isEven ? "hub/house-red" : "hub/house-blue"),
                    1.2f
                ),
                (isEven ? -1.1f : 2.9f, 2.85f, Art.Get("hub/fence"), 1.4f),
                (isEven ? 0.1f : 4.1f, 2.9f, Art.Get("hub/fence"), 1.4f),
                (isEven ? 1.6f : -2.2f, 3.2f, farm.trees[0], 0.9f),
                (isEven ? 2.5f : -1.2f, 3.35f, farm.trees[2], 0.85f),
                (isEven ? 0.6f : -0.2f, 3.9f, farm.props[^1], 0.85f),
                (isEven ? 3.4f : -3.1f, 4.3f, Art.Get("hub/rock"), 2f),
                (isEven ? -3.2f : 2.2f, 5f, Art.Get("hub/bush"), 2.2f),
                (isEven ? 1.4f : -1.6f, 5.6f, farm.trees[^1], 1f),
                (isEven ? -0.9f : 3.6f, 6.3f, Art.Get("hub/bush"), 2.6f),
            }
        )
            stead.Add(
                new SceneObject("Farm", new(centre + x, FootAt(area, shift + x) + Raise - drop), scale: new(size))
                {
                    new SpriteRenderer
                    {
                        sprite = art,
                        layer = DrawLayer.Props,
                        sortingOrder = (int)(drop * 10),
                    },
                }
            );
        return stead;
    }

    /// <summary>
    /// On the border of two areas, where one's ground gives way to the next one's: a tree of the next area behind the
    /// road, and a rock and bushes on the lip and below it.
    /// </summary>
    static SceneObject SeamCover(int area, float centre, ThemeLook next)
    {
        const float Sink = -0.78f;
        float x = Spacing / 2;
        return new SceneObject($"Seam{area + 1}")
        {
            Prop(
                "Tree",
                next.trees[0],
                centre,
                area,
                x + 1.05f,
                0.75f,
                DrawLayer.Props,
                RoadAt(area, x) - GroundAt(area, x) + 0.5f
            ),
            Prop("Rock", Art.Get("hub/rock"), centre, area, x - 0.85f, 2.2f, DrawLayer.Props, Sink),
            Prop("Bush", Art.Get("hub/bush"), centre, area, x + 1f, 1.9f, DrawLayer.Props, Sink - 0.05f),
            new SceneObject("FootBush", new(centre + x + 1.7f, FootAt(area, x + 1.7f) + Sink), scale: new(2.3f))
            {
                new SpriteRenderer { sprite = Art.Get("hub/bush"), layer = DrawLayer.Props },
            },
        };
    }

    /// <summary>Over every area's ground, its cliff and the lower tier, and under the road.</summary>
    const int RiverOrder = 5000;

    static readonly Color Water = Color.Hex(0x35AEEF);
    static readonly Color Shallows = Color.Hex(0x62CCFA);
    static readonly Color Spray = Color.Hex(0xCDEBFB);
    static readonly Color Bank = Color.Hex(0xF2DDA0);

    /// <summary>
    /// A river parts every two areas: it runs down the hill's top from the skyline, under a bridge that carries the
    /// road, falls over the lip of the cliff and winds away over the lower tier towards the viewer. It covers the
    /// line where one area's ground gives way to the next one's.
    /// </summary>
    static SceneObject River(int area, float centre, ThemeLook look, ThemeLook next)
    {
        const float Step = 0.25f;
        float x = Spacing / 2;
        float border = centre + x;
        float lip = GroundAt(area, x);
        float foot = FootAt(area, x);
        var shore = Color.Lerp(Color.Lerp(look.ground.crust, next.ground.crust, 0.5f), Palette.Ink, 0.35f);

        // Over the top it swings a little to either side of the border, and never off it.
        Vector2[] top =
        [
            .. Enumerable
                .Range(0, (int)(Rise / Step) + 1)
                .Select(step => MathF.Min(step * Step, Rise - 0.15f))
                .Select(down => new Vector2(border + 0.12f * MathF.Sin(down * 1.9f), lip + Rise - 0.15f - down)),
            new(border, lip - 0.05f),
        ];
        // Over the lowland it winds wider as it nears the viewer, until it leaves the tallest screen.
        Vector2[] away =
        [
            .. Enumerable
                .Range(0, 41)
                .Select(step => step * Step)
                .Select(down => new Vector2(border + 0.9f * MathF.Sin(down * 0.55f), foot - down)),
        ];

        var river = new SceneObject($"River{area + 1}")
        {
            Stream(top, 0.5f, 1.15f, shore, 0),
            Stream(top, 0.42f, 1.02f, Bank, 1),
            Stream(top, 0.3f, 0.82f, Water, 2),
            Stream(top, 0.12f, 0.36f, Shallows, 3),
            Stream(away, 1.3f, 2.6f, shore, 0),
            Stream(away, 1.18f, 2.45f, Bank, 1),
            Stream(away, 0.98f, 2.1f, Water, 2),
            Stream(away, 0.42f, 0.9f, Shallows, 3),
        };

        // The fall: a sheet of water down the cliff's face, streaked white, foaming where it meets the lower tier.
        Vector2[] fall = [new(border, lip - 0.02f), new(border, foot + 0.1f)];
        river.Add(Stream(fall, 0.92f, 1.08f, Shallows, 4, Spray));
        foreach (var (dx, from, to) in new[] { (-0.25f, 0.25f, 1.1f), (0.05f, 0.1f, 0.7f), (0.3f, 0.6f, 1.6f) })
            river.Add(Stream([new(border + dx, lip - from), new(border + dx, lip - to)], 0.07f, 0.07f, Color.White, 5));
        foreach (
            var (dx, dy, size) in new[]
            {
                (-0.45f, 0.1f, 0.42f),
                (0.45f, 0.05f, 0.45f),
                (0, 0.2f, 0.55f),
                (-0.15f, -0.15f, 0.4f),
                (0.25f, -0.12f, 0.38f),
            }
        )
        {
            river.Add(
                new SceneObject("Foam", new(border + dx, foot + dy), scale: new(size / 0.96f))
                {
                    new SpriteRenderer
                    {
                        sprite = Art.Get("ui/effects/disc"),
                        color = dy < 0 ? Spray : Color.White,
                        layer = DrawLayer.Terrain,
                        sortingOrder = RiverOrder + 6,
                    },
                }
            );
        }

        // The bridge carries the road where it crosses, level as the road lies there, under the signpost and the
        // barrier.
        river.Add(
            new SceneObject("Bridge", new(border, RoadAt(area, x)), scale: new(1f))
            {
                new SpriteRenderer
                {
                    sprite = Art.Get("hub/bridge"),
                    layer = DrawLayer.Props,
                    sortingOrder = -100,
                },
            }
        );
        return river;
    }

    /// <summary>One band of a river, narrower at its far end than at its near one.</summary>
    static SceneObject Stream(
        Vector2[] path,
        float far,
        float near,
        Color colour,
        int order,
        Color? nearColour = null
    ) => new("Stream") { Line(path, far, near, colour, RiverOrder + order, nearColour) };

    /// <summary>A line drawn with the terrain, in the hill's own space, from one width and colour to another.</summary>
    static LineRenderer Line(
        Vector2[] path,
        float startWidth,
        float endWidth,
        Color colour,
        int order,
        Color? endColour = null
    ) =>
        new()
        {
            positions = path,
            useWorldSpace = false,
            startWidth = startWidth,
            endWidth = endWidth,
            startColor = colour,
            endColor = endColour ?? colour,
            layer = DrawLayer.Terrain,
            sortingOrder = order,
        };

    /// <summary>The layered earth of the hill's cliff, from its sunlit top down into its shade.</summary>
    static readonly Color[] CliffBands =
    [
        Color.Hex(0xD3945F),
        Color.Hex(0xBF7A4A),
        Color.Hex(0xA8663E),
        Color.Hex(0x8F5236),
        Color.Hex(0x74412E),
    ];

    static readonly Color CleftShade = Color.Hex(0x6E3A3A).WithAlpha(0.22f);

    /// <summary>How far below the hill's ground the lower tier lies: the height of the cliff face.</summary>
    const float CliffHeight = 2.4f;

    /// <summary>Over every area's cliff and under the road.</summary>
    const int FootOrder = 1000;

    /// <summary>The height of the lower tier's ground, which rolls on its own beneath the hill's.</summary>
    static float FootAt(int area, float x) =>
        GroundAt(area, x) - CliffHeight + 0.35f * MathF.Sin((x + area * Spacing) * 0.61f);

    /// <summary>An area's ground on the hub: its theme's crust and buried things over the hill's shared cliff.</summary>
    static TerrainStyle Cliff(TerrainStyle theme) => Banded(theme, CliffBands, 0.85f, withBuried: true);

    /// <summary>
    /// The lower tier, seen from above as it stretches away below the cliff: fields of a crust's colour, each band a
    /// little deeper in shade than the one before, rather than another face of earth.
    /// </summary>
    static TerrainStyle Meadow(TerrainStyle theme)
    {
        var ground = theme.crustShade is { } shade ? Color.Lerp(theme.crust, shade, 0.5f) : theme.crust;
        Color Field(float darkness) => Color.Lerp(ground, Palette.Ink, darkness);
        return Banded(
            theme,
            [Field(0.04f), Field(0.1f), Field(0.16f), Field(0.22f), Field(0.28f)],
            1.1f,
            withBuried: false
        );
    }

    /// <summary>A theme's crust over bands of the given colours, the middle one the body's.</summary>
    static TerrainStyle Banded(TerrainStyle theme, Color[] bands, float stratumDepth, bool withBuried) =>
        new()
        {
            crust = theme.crust,
            crustShade = theme.crustShade,
            crustSprite = theme.crustSprite,
            crustDepth = theme.crustDepth,
            outline = theme.outline,
            outlineWidth = theme.outlineWidth,
            body = bands[bands.Length / 2],
            strata = bands,
            stratumDepth = stratumDepth,
            buried = withBuried ? theme.buried : [],
            buriedSpacing = theme.buriedSpacing,
            hanging = withBuried ? theme.hanging : [],
            hangingSpacing = theme.hangingSpacing,
        };

    static SceneObject Prop(
        string name,
        Sprite art,
        float centre,
        int area,
        float x,
        float scale,
        DrawLayer layer,
        float lift = 0.15f
    ) =>
        new(name, new(centre + x, GroundAt(area, x) + lift), scale: new(scale))
        {
            new SpriteRenderer { sprite = art, layer = layer },
        };

    /// <summary>
    /// The signpost between two areas, and the barrier before a locked one, stand on the border, between the end of
    /// one level's track and the next level's marker.
    /// </summary>
    static SpriteRenderer Border(SceneObject root, int area, float centre)
    {
        const float Gap = Spacing / 2 + 0.18f;
        var post = new SpriteRenderer { sprite = Art.Get("hub/border-post"), layer = DrawLayer.Props };
        // At the road's far edge, where the barrier in front of it closes the road; low enough to stay under the
        // name of the level after it.
        var line = new SceneObject($"Border{area + 1}", new(centre + Gap, RoadAt(area, Gap) + 0.3f), scale: new(0.8f))
        {
            post,
        };
        line.SetActive(false);
        root.Add(line);
        return post;
    }

    static CargoDrop Crates(SceneObject root, int area, float centre)
    {
        // On the lower tier, in front of the cliff, where the road and its prizes leave them room.
        const float At = 0.6f;
        var stack = new SceneObject($"Cargo{area + 1}", new(centre + At, FootAt(area, At) + 0.1f));
        Vector2[] spots = [new(-0.6f, 0), new(0.6f, 0), new(0, 1.05f)];
        var boxes = spots
            .Select(spot =>
            {
                var box = new SpriteRenderer { sprite = Art.Get("hub/crate"), layer = DrawLayer.Props };
                stack.Add(new SceneObject("Box", spot) { box });
                return box;
            })
            .ToArray();
        var faces = Enumerable
            .Range(0, 4)
            .Select(n =>
            {
                var face = new SpriteRenderer { layer = DrawLayer.Effects };
                stack.Add(new SceneObject("Emoji", new(-1.2f + 0.8f * n, 1.4f)) { face });
                return face;
            })
            .ToArray();
        var drop = stack.Add(
            new CargoDrop
            {
                boxes = boxes,
                emoji = faces,
                droppedSprite = Art.Get("hub/crate-open"),
                emojiSprites =
                [
                    .. new[] { "grin", "love", "wow", "star" }.Select(name => Art.Get("hub/emoji-" + name)),
                ],
            }
        );
        root.Add(stack);
        return drop;
    }

    static SpriteRenderer Sky(string name)
    {
        var sky = new SpriteRenderer { layer = DrawLayer.Sky };
        _ = new SceneObject(name) { sky };
        return sky;
    }

    static SceneObject NewAreaBurst() =>
        new SceneObject("NewAreaBurst")
        {
            Particles.Twinkles(Palette.Gold, 14, 2).Aimed(90, 60),
            new DisableByTime { time = 1.5f },
        };
}
