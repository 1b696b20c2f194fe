/*
 * Builds the scene in code on a TestEngine and returns that engine, which RollToTheEnd then runs
 * until the ball is past the finish. The panel and camera are made before the ball, because its
 * Drive component moves the one and writes to the other. Ground, terraces and finish all follow
 * from the same length constants. Names matter too: RollToTheEnd looks up "Ball", and Drive breaks
 * what is called "Block".
 */
namespace Tumbrook.Playtest;

/// <summary>A driven ball on a long hill of blocks and ragdolls, with particles and a panel: the whole engine at once.</summary>
static partial class ProvingScene
{
    /// <summary>Each holds one wall and its ragdolls on level ground, with a slope down to the next.</summary>
    const int Terraces = 10;

    /// <summary>
    /// From one terrace's start to the next, slope included: of 22 units, 12 are level and 10 go
    /// down.
    /// </summary>
    const float TerraceLength = 22;
    const float TerraceDrop = 3.5f;
    const float SlopeLength = 10;
    const int WallColumns = 5;
    const int WallRows = 8;
    const int RagdollsPerTerrace = 2;

    /// <summary>In world units.</summary>
    const float BlockSide = 0.66f;

    public static readonly TerrainStyle Snow = new()
    {
        crust = Color.White,
        crustShade = Color.Hex(0xC3D8F8),
        body = Color.Hex(0x4E58B0),
        buried = [.. new[] { "stone", "stone", "stone", "stone", "crystal", "fossil" }.Select(Scenery)],
        hanging = [Scenery("icicles")],
    };

    static readonly Sprite[] _blockArt = [Art.Get("proving/wood"), Art.Get("proving/stone"), Art.Get("proving/metal")];

    public static TestEngine Start(GameSetup setup)
    {
        var game = new TestEngine(setup);
        var (panel, readout) = Panel();
        // SimulateNearby reads Camera.main, so without isMain the terraces' pieces would stay
        // frozen. The backdrop travels with the camera as its child.
        var camera = new SceneObject("Camera")
        {
            new Camera { isMain = true, orthographicSize = 7 },
            Backdrop(),
        };
        Scene.Add(
            new SceneObject("ProvingScene")
            {
                camera,
                Ground(),
                Enumerable.Range(0, Terraces).Select(Terrace),
                Ball(camera, readout).At(-2, TerraceDrop + 1),
                panel,
            }
        );
        return game;
    }

    public static void RollToTheEnd(TestEngine game)
    {
        var ball = game.Find("Ball");
        // The finish is x = 220, where the last terrace's level ground ends: it starts at 9 * 22 +
        // 10 = 208 and is 12 long.
        game.RunUntil(() => ball.position.X > Terraces * TerraceLength, withinSeconds: 60);
    }

    static Sprite Scenery(string name) => Art.Get($"themes/snow/{name}");

    /// <summary>
    /// Terrace 0 starts at (10, 0) and terrace 2 at (54, -7). Index -1 gives (-12, 3.5), the ledge
    /// above which the ball is placed.
    /// </summary>
    static Vector2 StartOf(int terrace) => new(terrace * TerraceLength + SlopeLength, -terrace * TerraceDrop);

    static SceneObject Ground()
    {
        // Points close to either end of a terrace keep the curve level between them.
        float[] marks = [-1.5f, 0, 1, TerraceLength - SlopeLength - 1, TerraceLength - SlopeLength];
        // Indexes run from -1 to 11: a ledge before terrace 0 for the ball, and two past the last
        // so that the ground goes on beyond the finish. The mark at -1.5 is raised by 0.25, as the
        // slope is still coming down there.
        var points = Enumerable
            .Range(-1, Terraces + 3)
            .SelectMany(i => marks.Select(x => StartOf(i) + new Vector2(x, x < 0 ? 0.25f : 0)));
        return new("Ground")
        {
            new EdgeCollider(),
            new SplineTerrain { points = [.. points], style = Snow },
        };
    }

    static IEnumerable<SceneObject> Backdrop() =>
        [
            Layer("sky", DrawLayer.Sky, y: 0, height: 14),
            Layer("mountains", DrawLayer.Background, y: 1, height: 6.6f),
            Layer("slopes", DrawLayer.Background, y: -1.5f, height: 5.6f),
            Layer("forest", DrawLayer.Background, y: -4.2f, height: 5.6f),
        ];

    static SceneObject Layer(string art, DrawLayer layer, float y, float height) =>
        new SceneObject(art)
        {
            new SpriteRenderer
            {
                sprite = Scenery(art),
                layer = layer,
                size = new(26, height),
            },
        }.At(0, y);

    /// <summary>
    /// Children are placed relative to the terrace's start, so y = 0 is the ground: ragdolls at x =
    /// 2 and 3.5, the wall from 6, the pine at 11.
    /// </summary>
    static SceneObject Terrace(int index) =>
        new SceneObject("Terrace")
        {
            new SimulateNearby(),
            new SceneObject("Pine")
            {
                new SpriteRenderer { sprite = Scenery("pine"), layer = DrawLayer.Scenery },
            }.At(11, 0),
            Enumerable.Range(0, RagdollsPerTerrace).Select(i => Ragdoll().At(2 + 1.5f * i, 0)),
            Enumerable
                .Range(0, WallColumns * WallRows)
                .Select(i => Block(column: i % WallColumns, row: i / WallColumns)),
        }.At(StartOf(index));

    /// <summary>
    /// The small gaps added to BlockSide keep neighbours from overlapping at the start. Halving the
    /// row gives pairs of rows the same art: in rows 4 and 5, column 1 takes entry (1 + 2) % 3 = 0.
    /// </summary>
    static SceneObject Block(int column, int row) =>
        new SceneObject("Block")
        {
            new SpriteRenderer { sprite = _blockArt[(column + row / 2) % _blockArt.Length] },
            new Body { mass = 0.3f },
            new BoxCollider { size = new(BlockSide) },
        }.At(6 + column * (BlockSide + 0.03f), (row + 0.5f) * (BlockSide + 0.015f));

    static SceneObject Ragdoll()
    {
        // The trunk comes first, and without a joint, because the other limbs are hinged to its
        // Body.
        var trunk = Limb("body", new(0, 0.75f), order: 1, joinedTo: null, hinge: 0);
        var body = trunk.RequireComponent<Body>();
        return new("Ragdoll")
        {
            new SortingGroup { layer = DrawLayer.Characters },
            trunk,
            Limb("head", new(0, 1.5f), order: 2, body, hinge: -0.5f),
            Limb("leg", new(-0.16f, 0.3f), order: 0, body, hinge: 0.2f),
            Limb("leg", new(0.16f, 0.3f), order: 0, body, hinge: 0.2f),
            Limb("arm", new(-0.3f, 0.7f), order: 0, body, hinge: 0.25f),
            Limb("arm", new(0.3f, 0.7f), order: 3, body, hinge: 0.25f),
        };
    }

    static SceneObject Limb(string name, Vector2 position, int order, Body? joinedTo, float hinge)
    {
        var sprite = Art.Get($"proving/{name}");
        var limb = new SceneObject(name)
        {
            new SpriteRenderer { sprite = sprite, sortingOrder = order },
            new Body { mass = 0.1f, angularDrag = 1 },
            new BoxCollider { size = sprite.size * new Vector2(0.6f, 0.8f) },
        };
        if (joinedTo is not null)
            limb.Add(
                new HingeJoint
                {
                    connectedBody = joinedTo,
                    anchor = new(0, hinge),
                    limits = (-40, 40),
                }
            );
        return limb.At(position);
    }

    static SceneObject Ball(SceneObject camera, Text readout)
    {
        // Drive emits these on collisions, so they are kept apart from the puffs, which stream by
        // themselves.
        var bursts = new SceneObject("Bursts")
        {
            Particles.Sparks(Color.Hex(0xFFD338), count: 6, speed: 12).OnDemand(),
            Particles.Debris(count: 1, size: 0.5f, "proving/coin").OnDemand(),
        };
        return new("Ball")
        {
            new TrailRenderer
            {
                startWidth = 1.1f,
                endWidth = 0,
                startColor = Color.Hex(0xFFF09A, 0.8f),
            },
            new SpriteRenderer { sprite = Art.Get("brand/icon"), layer = DrawLayer.Player },
            new Body { mass = 30, isBullet = true },
            new CircleCollider { radius = 0.75f, friction = 1 },
            Particles.Puffs(Color.White, count: 0, reach: 1).Streaming(rate: 40),
            new Drive(camera, readout, bursts.GetComponentsInChildren<ParticleSystem>(includeInactive: true)),
            bursts,
        };
    }

    static (UiRect panel, Text readout) Panel()
    {
        var readout = new Text { fontSize = 58, effect = TextEffect.Outlined };
        // The counts are plain text, from 10 terraces of 5 * 8 blocks and 2 ragdolls: a change to
        // those constants must be made here too.
        var caption = new Text
        {
            text = "400 blocks, <color=#FFD338>20 ragdolls</color> and one heavy ball",
            fontSize = 22,
        };
        var panel = new UiRect("Panel")
        {
            new Image { sprite = Art.Get("ui/panels/purple") },
            new UiRect("Readout") { readout }.TopBand(80, gap: 18),
            new UiRect("Caption") { caption }.BottomBand(40, gap: 30),
        };
        // What goes back as panel is the Hud with its canvas, around the purple panel; readout
        // already sits inside it.
        return (new UiRect("Hud") { new Canvas(), panel.Place(Anchor.TopLeft, 30, -30, 560, 170) }, readout);
    }
}
