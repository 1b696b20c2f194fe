/*
 * Builds small scenes that put the engine's renderers, masks, strokes and terrain in front of one
 * camera. Stage creates the engine and adds a scene of exhibits, which the Sprites, Masks, Strokes
 * and Terrains methods supply through the At helper. The half-resolution picture reuses the sprite
 * and mask exhibits at the smallest render scale, and the trail picture adds a moving body and
 * takes several frames. The proving scene comes ready made from ProvingScene, whose snow style the
 * terrains borrow too.
 */
namespace Tumbrook.Playtest;

/// <summary>Every kind of renderer, side by side.</summary>
sealed class RenderingPictures : PictureSet
{
    static readonly Color _ink = Color.Hex(0x2B1638);
    static readonly Color _gold = Color.Hex(0xFFD338);

    /// <summary>
    /// Looked up at each use instead of being kept in a static field, so the art is not requested
    /// until an exhibit is built.
    /// </summary>
    static Sprite icon => Art.Get("brand/icon");

    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of("engine/renderers", setup => Stage(setup, [.. Sprites(), .. Masks(), .. Strokes()]).Step(2)),
            Picture.Of("engine/terrain", setup => Stage(setup, Terrains())),
            Picture.Of("engine/proving-scene", setup => ProvingScene.Start(setup).Run(3.3f)),
            Picture.Of("engine/half-resolution", HalfResolution),
            Picture.Of("engine/trail", Trail).Strip(frames: 4, everySeconds: 0.2f),
        ];

    static TestEngine Stage(GameSetup setup, IEnumerable<SceneObject> exhibits)
    {
        // Scene.Add is static and is not told which engine it serves, so the engine for this setup
        // is created before the objects are added.
        var engine = new TestEngine(setup);
        Scene.Add(
            new SceneObject("Stage")
            {
                new Camera { isMain = true, background = Color.Hex(0x5FB0F5) },
                exhibits,
            }
        );
        return engine;
    }

    static SceneObject At(float x, float y, Component exhibit) => new SceneObject("Exhibit") { exhibit }.At(x, y);

    /// <summary>
    /// The upper row steps by 2 from x -8 to x 2, starting with the plain icon as the reference for
    /// the variants after it. The tiled sprite is 5.5 wide, so it stands 4 further on, at x 6. The
    /// last icon is enlarged and turned, and sits below the row.
    /// </summary>
    static IEnumerable<SceneObject> Sprites() =>
        [
            At(-8, 4, new SpriteRenderer { sprite = icon }),
            At(
                -6,
                4,
                new SpriteRenderer
                {
                    sprite = icon,
                    flipX = true,
                    color = Color.White.WithAlpha(0.5f),
                }
            ),
            At(-4, 4, new SpriteRenderer { sprite = icon, flash = Color.White.WithAlpha(0.7f) }),
            At(-2, 4, new SpriteRenderer { sprite = icon, greyscale = true }),
            At(0, 4, new SpriteRenderer { sprite = icon, blend = BlendMode.Additive }),
            At(2, 4, new SpriteRenderer { sprite = icon }).Scaled(0.2f),
            At(
                6,
                4,
                new SpriteRenderer
                {
                    sprite = icon,
                    drawMode = SpriteDrawMode.Tiled,
                    size = new(5.5f, 2),
                }
            ),
            At(7, 0.4f, new SpriteRenderer { sprite = icon }).Scaled(2.8f).Rotated(20),
        ];

    static IEnumerable<SceneObject> Masks()
    {
        // A mask has two roles here: it is a component of its exhibit, and it is the value of the
        // renderer's mask property. Both must be the same instance, which is why the masks are
        // made as locals first.
        var round = new SpriteMask { sprite = icon };
        // The point at (0, -0.3) cuts a notch into the bottom edge between the two lower corners.
        // That makes the outline concave, so it also tries a shape that a simple convex fill would
        // get wrong.
        var wedge = new SpriteMask { mesh = Mesh.Polygon([new(-1, -1), new(0, -0.3f), new(1, -1), new(0, 1)]) };
        var backdrop = Mesh.Gradient(new Rect(-2, -2, 4, 4), _ink, _gold);
        return
        [
            At(-8, 1.5f, round).With(new MeshRenderer { mesh = backdrop, mask = round }),
            At(-5.5f, 1.5f, wedge).With(new SpriteRenderer { sprite = icon, mask = wedge }),
            At(0, 1.5f, new SpriteRenderer { sprite = Art.Get("brand/logo") }).Scaled(0.6f),
        ];
    }

    /// <summary>
    /// The first line tapers from 0.4 to nothing while its colour runs to gold. The second is about
    /// 6.03 long, so a tiling of 7.5 comes to roughly 0.8 a repeat, equal to its width. The beam
    /// starts at (-8, -4), turned by 4 degrees: after 12 units it has risen about 0.84 and passes
    /// some 0.14 from the centre of the circle at (4, -3.3). That is inside the radius of 0.7 and
    /// well short of maxDistance, so keep these numbers in step when moving either exhibit.
    /// </summary>
    static IEnumerable<SceneObject> Strokes() =>
        [
            At(
                0,
                0,
                new LineRenderer
                {
                    positions = [new(-9, -1), new(-7, 0), new(-6, -1.5f), new(-3, -0.6f)],
                    startWidth = 0.4f,
                    endWidth = 0,
                    endColor = _gold,
                }
            ),
            At(
                0,
                0,
                new LineRenderer
                {
                    positions = [new(-2, -1.4f), new(4, -0.8f)],
                    sprite = icon,
                    tiling = 7.5f,
                    textureOffset = 0.3f,
                    startWidth = 0.8f,
                    endWidth = 0.8f,
                }
            ),
            At(
                    -8,
                    -4,
                    new BeamRenderer
                    {
                        isOn = true,
                        maxDistance = 20,
                        arcSegments = 16,
                        startWidth = 0.4f,
                        endWidth = 0.4f,
                        startColor = _gold,
                        endColor = _gold,
                    }
                )
                .Rotated(4),
            At(4, -3.3f, new CircleCollider { radius = 0.7f }).With(new SpriteRenderer { sprite = icon }),
        ];

    static IEnumerable<SceneObject> Terrains()
    {
        var grass = new TerrainStyle
        {
            crust = Color.Hex(0x8FDC45),
            crustShade = Color.Hex(0x45AB68),
            body = Color.Hex(0xA8663E),
        };
        // An open outline, unlike the two closed shapes below. Two points share x 1, which makes a
        // sheer drop of 1.8 in the middle, and two share x 7, which ends the hill in a wall down
        // to -9.
        Vector2[] hill =
        [
            new(-10, 1.5f),
            new(-6, 0.4f),
            new(-2, -1),
            new(1, -0.6f),
            new(1, -2.4f),
            new(4, -2.6f),
            new(7, -1.5f),
            new(7, -9),
        ];
        // Runs left to right along the top and returns underneath, the same direction along the
        // surface as the hill. Keep that order when editing points.
        Vector2[] island = [new(2, 3.6f), new(5, 3.9f), new(8.5f, 3.4f), new(7.4f, 1.8f), new(5, 1.2f), new(3, 2)];
        // A sloping slab 0.6 thick at both ends: 4.2 to 3.6 on the left and 3.6 to 3 on the right.
        Vector2[] ledge = [new(-7, 4.2f), new(-2, 3.6f), new(-2, 3), new(-7, 3.6f)];
        return
        [
            At(0, 0, new SplineTerrain { points = hill, style = ProvingScene.Snow }),
            At(
                0,
                0,
                new SplineTerrain
                {
                    points = island,
                    style = grass,
                    isClosed = true,
                }
            ),
            At(
                0,
                0,
                new SplineTerrain
                {
                    points = ledge,
                    style = ProvingScene.Snow,
                    isClosed = true,
                }
            ),
        ];
    }

    static TestEngine HalfResolution(GameSetup setup)
    {
        var engine = Stage(setup, [.. Sprites(), .. Masks()]);
        // The scale belongs to the static Display and not to the engine, so it is still in force
        // when the returned engine is drawn.
        Display.renderScale = Display.MinRenderScale;
        return engine;
    }

    /// <summary>
    /// The body leaves the left edge at 14 units a second, so after the 0.3 seconds it has moved
    /// about 4.2 to the right. That is shorter than the trail's time of 0.5, so the strip begins
    /// while the trail is still growing and later frames show it at full length.
    /// </summary>
    static TestEngine Trail(GameSetup setup) =>
        Stage(
                setup,
                [
                    At(-9, -2, new Body { velocity = new(14, 9) })
                        .With(
                            new TrailRenderer
                            {
                                startWidth = 1.2f,
                                endWidth = 0,
                                startColor = _gold,
                                time = 0.5f,
                            },
                            new SpriteRenderer { sprite = icon }
                        ),
                ]
            )
            .Run(0.3f);
}
