/*
 * Draws a whole level as a sheet of side views. Stage reads the level into a plan, works out a
 * grid whose cells fit the longest and the deepest stretch, places a camera over the sheet and
 * adds one Plot per stretch. Plot draws the ground, the high routes and the marks in its own local
 * space, so moving it to its cell moves everything in it. Heights pass through Scaled, and the
 * cell height allows for the same factor.
 */
namespace Tumbrook.Playtest;

/// <summary>A level's stretches side by side and to scale, with a named mark for each set piece.</summary>
static class GroundPlot
{
    /// <summary>Height is stretched by this much, or a kicker would be too small to see.</summary>
    const float Exaggeration = 1.25f;

    static readonly Color _ink = Color.Hex(0x2B1638),
        _highRoute = Color.Hex(0x1D72DB),
        _piece = Color.Hex(0xC62B48);

    public static TestEngine Stage(GameSetup setup, string file)
    {
        var engine = new TestEngine(setup);
        var plan = LevelReader.Read(file, BuiltInFiles.ReadText(file));
        // Fewer columns than rows, as stretches are wide. For 12 stretches, 3.46 × 0.7 = 2.42
        // rounds up to 3 columns, and 12 / 3 gives 4 rows. The cast to float below keeps the
        // remainder, so that 10 stretches in 3 columns get 4 rows and not 3.
        int columns = Maths.CeilToInt(MathF.Sqrt(plan.stretches.Count) * 0.7f);
        int rows = Maths.CeilToInt((float)plan.stretches.Count / columns);
        // The ground runs downhill to a negative Y, hence the minus sign. A longest stretch of 200
        // and a deepest drop of 100 give a cell of 225 by 100 × 1.25 × 0.8 + 20 = 120.
        var cell = new Vector2(
            plan.stretches.Max(stretch => stretch.ground.length) + 25,
            plan.stretches.Max(stretch => -stretch.ground.end.Y) * Exaggeration * 0.8f + 20
        );
        // The extra half row is margin. The camera's offset of a quarter cell splits it evenly
        // above the first row and below the last.
        var sheet = cell * new Vector2(columns, rows + 0.5f);

        Scene.Add(
            new SceneObject("Camera", new Vector2(sheet.X / 2 - 12, cell.Y * 0.25f - sheet.Y / 2))
            {
                new Camera
                {
                    isMain = true,
                    background = Color.White,
                    orthographicSize = MathF.Max(sheet.Y, sheet.X / Display.aspect) / 2,
                },
            }
        );
        // Fills the grid column by column, downwards. With 4 rows, index 5 goes to column 1, row
        // 1, and is titled as number 6.
        foreach (var (index, stretch) in plan.stretches.Index())
            Scene.Add(
                Plot(stretch, $"{index + 1}. {stretch.name}, {stretch.ground.length:0} long", cell)
                    .At(cell * new Vector2(index / rows, -(index % rows)))
            );
        return engine.Step();
    }

    static SceneObject Plot(StretchPlan stretch, string title, Vector2 cell) =>
        new(stretch.name)
        {
            Line(stretch.ground.outline, _ink),
            stretch.highRoutes.Select(route => Line(route.outline, _highRoute)),
            stretch.pieces.Select(Mark),
            Label(title, 6, _ink).At(cell.X * 0.45f, -2),
        };

    /// <summary>
    /// A post from the route up to 2 above it, or higher by the clause's "up" number if it has one.
    /// Line scales its own points, so foot and head are passed unscaled, while the label's position
    /// has to be scaled here. A head at Y -4 is drawn at -5 and its label at -4.
    /// </summary>
    static SceneObject Mark(PiecePlan piece)
    {
        var foot = piece.route.PointAt(piece.x);
        var head = foot + new Vector2(0, 2 + piece.clause.Number("up", 0));
        return new SceneObject("Mark")
        {
            Line([foot, head], _piece),
            Label(piece.clause.keyword, 4.2f, _piece).At(Scaled(head) + Vector2.UnitY).Rotated(40),
        };
    }

    static SceneObject Line(Vector2[] points, Color color) =>
        new("Line")
        {
            new LineRenderer
            {
                // Points are local and not in world space, so the line follows the plot it is put
                // in.
                positions = Array.ConvertAll(points, Scaled),
                useWorldSpace = false,
                startWidth = 0.7f,
                endWidth = 0.7f,
                startColor = color,
                endColor = color,
            },
        };

    static SceneObject Label(string words, float size, Color color) =>
        new("Label")
        {
            new WorldText
            {
                text = words,
                fontSize = size * Sprite.PixelsPerUnit,
                color = color,
                effect = TextEffect.None,
                alignment = Anchor.Left,
            },
        };

    static Vector2 Scaled(Vector2 point) => point.WithY(point.Y * Exaggeration);
}
