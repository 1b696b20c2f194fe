/*
 * Checks what the engine draws and in what order, from whole scenes down to the vertices, batches
 * and texture writes beneath them. Scene tests add objects beside the camera that the constructor
 * places, then call Draw, which fills _drawn through the markers and returns the draw list for a
 * closer look. Tests of clips, masks and blending drive a DrawList directly, and need Begin before
 * anything is drawn. Atlas tests also put a FakeGpu behind it and treat Begin, the draws and
 * Upload as one frame, judging the result by the writes and pages recorded there. Outline tests
 * paint raw pixels and compare the shape that is found with the pixels that were set.
 */
using SkiaSharp;

namespace Tumbrook.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the engine exists by the time the
    /// camera is added to the scene. The test framework makes a new instance of this class for each
    /// test, so no scene carries over.
    /// </summary>
    readonly TestEngine _game = new();
    /// <summary>
    /// The markers hold this same list, which is why Draw empties it and does not replace it.
    /// </summary>
    readonly List<string> _drawn = [];
    readonly Camera _camera = new() { isMain = true, orthographicSize = 5 };

    public RenderingTests() => Scene.Add(new SceneObject("Camera") { _camera });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The two objects of the rig sort as one unit at the group's own place, so the leg's order of
    /// -9 counts against the hat but does not put it before "behind" at -1. The rig comes before
    /// "younger" because it was added earlier at the same layer and order. "effect" is added first
    /// yet drawn last, as its layer outweighs age.
    /// </summary>
    [Fact]
    public void Renderers_sort_by_layer_order_and_age_while_a_group_stays_together_and_the_unseen_is_culled()
    {
        Scene.Add(
            new SceneObject("World")
            {
                Mark("effect", DrawLayer.Effects),
                new SceneObject("Rig")
                {
                    new SortingGroup(),
                    Mark("hat", DrawLayer.Foreground),
                    Mark("leg", order: -9),
                },
                Mark("younger"),
                Mark("behind", order: -1),
                Mark("far away").At(40, 0),
                Mark("hidden").Inactive(),
            }
        );

        Draw();
        Assert.Equal(["behind", "leg", "hat", "younger", "effect"], _drawn);
    }

    [Fact]
    public void A_camera_draws_what_it_claims_and_an_opaque_one_hides_those_below()
    {
        var hub = new SceneObject("Hub") { Mark("hill") };
        // Add hands back the camera itself, kept so that its background can be changed between the
        // two draws.
        var hubCamera = hub.Add(new Camera { depth = 1, subject = hub });
        Scene.Add(
            new SceneObject("World")
            {
                hub,
                new UiRect("Ui") { new Canvas(), Mark("button") },
                Mark("boulder"),
            }
        );

        Draw();
        Assert.Equal(["boulder", "hill", "button"], _drawn);

        // With a background set, this camera covers what lower ones would show, so the boulder's
        // renderer is not called at all. The button stays because its canvas is drawn above both
        // cameras.
        hubCamera.background = Color.Black;
        Draw();
        Assert.Equal(["hill", "button"], _drawn);
    }

    /// <summary>
    /// Ties the camera's own conversion to what is really drawn: the same world point goes through
    /// WorldToScreenPoint and through the mesh, and both must land on one spot. The camera is both
    /// moved and turned, so a mistake in the order of those two steps would show.
    /// </summary>
    [Fact]
    public void A_tilted_camera_draws_a_point_where_it_says_that_it_is()
    {
        _camera.sceneObject.At(3, -2).Rotated(20);
        var point = new Vector2(5, 1);
        Scene.Add(new SceneObject("Shape") { new MeshRenderer { mesh = Mesh.Polygon([point, new(0, 0), new(5, 0)]) } });

        var onScreen = _camera.WorldToScreenPoint(point);
        // The shape is the one thing drawn here, so vertex 0 is the first point given to the
        // polygon.
        Assert.Equal(0, Vector2.Distance(onScreen, Draw().vertices[0].position), 0.01f);
        Assert.Equal(0, Vector2.Distance(point, _camera.ScreenToWorldPoint(onScreen)), 0.001f);
        // The camera's own position falls in the middle of a 1280 by 720 screen, whatever its
        // rotation.
        Assert.Equal(new Vector2(640, 360), _camera.WorldToScreenPoint(new Vector2(3, -2)));
    }

    /// <summary>
    /// The kept share is the area left after clipping over the area of the quad. An ellipse fills
    /// pi / 4, or 0.7854, of the box around it. The 8 by 8 quad is lost whole: even its innermost
    /// corner lies at (-42 / 50, -22 / 30) from the centre in units of the half axes, a length of
    /// about 1.11, which is outside 1.
    /// </summary>
    [Theory]
    [InlineData("covering", 0, 0, 100, 60, 1, 0.7854)]
    [InlineData("covering, mirrored", 0, 0, 100, 60, -1, 0.7854)]
    [InlineData("well inside, left whole", 40, 25, 20, 10, 1, 1)]
    [InlineData("in the box's corner only", 0, 0, 8, 8, 1, 0)]
    public void A_round_clip_keeps_what_lies_inside_its_ellipse_and_blends_the_corners_that_it_cuts(
        string what,
        float x,
        float y,
        float width,
        float height,
        float mirror,
        double keptShare
    )
    {
        // The clip lands on x 50 to 150 and y 70 to 130 of the picture either way round.
        var list = new DrawList();
        list.Begin(new Vector2(200));
        // Scaling comes first, then the move. Mirrored, x 0 goes to 150 and x 100 to 50, so the
        // clip covers the same stretch of the picture with its winding reversed.
        list.transform = Matrix3x2.CreateScale(mirror, 1) * Matrix3x2.CreateTranslation(mirror < 0 ? 150 : 50, 70);
        list.PushRoundClip(new Rect(0, 0, 100, 60));
        var shown = new Rect(x, y, width, height);
        // The colour runs from black on the left to white on the right, so the colour of a corner
        // made by the cut tells which x of the quad it stands for.
        list.AddQuad(
            list.AddVertex(shown.min, Color.Black),
            list.AddVertex(new(shown.xMax, shown.y), Color.White),
            list.AddVertex(shown.max, Color.White),
            list.AddVertex(new(shown.x, shown.yMax), Color.Black)
        );
        list.PopRoundClip();

        // Following the indices gives three corners for each triangle. When the quad is clipped
        // away there are none, the area stays 0 and the loop over corners has nothing to check.
        var corners = list.indices.Select(index => list.vertices[index]).ToList();
        double area = 0;
        for (int i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i].position, corners[i + 1].position, corners[i + 2].position);
            // Half the cross product of two sides is a triangle's area. The absolute value is
            // needed because mirroring turns the sign, and overlapping triangles would be counted
            // twice and so push the share too high.
            area += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        Assert.True(Math.Abs(area / (width * height) - keptShare) < 0.002, $"{what}: kept {area / (width * height)}");
        foreach (var corner in corners)
        {
            // Dividing by the half axes turns the ellipse into a unit circle, so one length tells
            // inside from outside.
            var fromCentre = (corner.position - new Vector2(100)) / new Vector2(50, 30);
            Assert.True(fromCentre.Length() < 1.001f, $"{what}: {corner.position} lies outside");
            // Undoes the move and the mirroring to get back to the quad's own x. A mirrored corner
            // at 140 has an own x of 10, which in the 100 wide quad should carry 10 / 100 * 255 =
            // 25.5 in a colour channel, give or take one for rounding.
            float ownX = mirror > 0 ? corner.position.X - 50 : 150 - corner.position.X;
            Assert.Equal((ownX - x) / width * 255, corner.color & 0xFF, 1.01f);
        }
    }

    /// <summary>
    /// A square of <paramref name="side"/> pixels in clear padding, opaque where <paramref name="isShown"/> holds for a
    /// pixel's middle (rows from the top), and the bottom left corners of those pixels in the sprite's own terms.
    /// </summary>
    static (byte[] pixels, List<Vector2> shown) PaintMask(int side, int padding, Func<Vector2, bool> isShown)
    {
        int padded = side + 2 * padding;
        var pixels = new byte[4 * padded * padded];
        var shown = new List<Vector2>();
        for (int y = 0; y < side; y++)
        for (int x = 0; x < side; x++)
            if (isShown(new Vector2(x + 0.5f, y + 0.5f)))
            {
                // Four bytes make a pixel and the last is its alpha. Colour stays 0, so a search
                // that looked at colour would find nothing.
                pixels[4 * ((y + padding) * padded + x + padding) + 3] = 255;
                // Rows count down from the top while the sprite's y counts up from 0 to 1, hence
                // the flip: with a side of 100, the pixel at x 30 in row 0 has its bottom left
                // corner at (0.3, 0.99).
                shown.Add(new Vector2(x, side - 1 - y) / side);
            }
        return (pixels, shown);
    }

    /// <summary>
    /// A largest area of 0 means that no outline is expected, which holds both for a square with no
    /// clear part to leave out and for one with nothing in it. For the first disc the true area is
    /// pi * 0.45 * 0.45, about 0.64, so 0.76 gives a simple outline some slack but rejects the
    /// whole square.
    /// </summary>
    [Theory]
    [InlineData("a disc with clear corners", 0.45f, 0.76f)]
    [InlineData("a disc off to one side", 0.2f, 0.5f)]
    [InlineData("paint to every edge", 2, 0)]
    [InlineData("nothing painted", 0, 0)]
    public void A_sprite_outline_holds_every_pixel_that_shows_and_leaves_out_what_is_clear(
        string what,
        float radius,
        float mostArea
    )
    {
        const int Side = 100,
            Padding = 2,
            Padded = Side + 2 * Padding;
        // A small disc is moved to x 0.3, so with a radius of 0.2 it spans 0.1 to 0.5 and the
        // outline has to follow it off the middle.
        var centre = new Vector2(radius < 0.3f ? 0.3f : 0.5f, 0.5f) * Side;
        var (pixels, shown) = PaintMask(Side, Padding, pixel => Vector2.Distance(pixel, centre) < radius * Side);

        var outline = SpriteOutline.Find(pixels, Padded, (Side, Side), Padding);
        if (mostArea == 0)
        {
            Assert.Empty(outline);
            return;
        }
        // Sums cross products around the loop, with the last point joined to the first. The sum is
        // positive for a counter-clockwise outline, so the range below checks the winding together
        // with the size.
        float twiceArea = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            twiceArea += a.X * b.Y - b.X * a.Y;
        }
        Assert.InRange(twiceArea / 2, 0.01f, mostArea);
        // Every corner of every pixel that shows, with the outline's edges counter-clockwise around it.
        Vector2[] corners = [new(0, 0), new(1f / Side, 0), new(1f / Side), new(0, 1f / Side)];
        // A point is inside a convex counter-clockwise outline when it lies to the left of, or on,
        // each edge. There is no tolerance here, so an outline that shaves a pixel's corner fails.
        foreach (var pixel in shown)
        foreach (var corner in corners)
            for (int i = 0; i < outline.Length; i++)
            {
                var (a, b, point) = (outline[i], outline[(i + 1) % outline.Length], pixel + corner);
                Assert.True((b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X) >= 0, what);
            }
    }

    /// <summary>
    /// The limits are set below what a convex outline could reach. For the first cross, the hull
    /// cuts four triangles of 54 by 54 from the 120 square and still covers about 0.6 of it, above
    /// the 0.45 allowed. For the disc the fitted search must come back empty, as notches are what
    /// it is there to save.
    /// </summary>
    [Theory]
    [InlineData("a cross, thin arms to its edges", 6, 0.45f)]
    [InlineData("a cross with short arms", 12, 0.4f)]
    [InlineData("a disc, which its convex outline fits as well", 0, 0)]
    public void A_fitted_shape_holds_every_pixel_that_shows_and_leaves_out_the_clear_notches(
        string what,
        int halfArm,
        float mostArea
    )
    {
        const int Side = 120,
            Padding = 2,
            Padded = Side + 2 * Padding;
        var (pixels, shown) = PaintMask(
            Side,
            Padding,
            pixel =>
            {
                var fromMiddle = pixel - new Vector2(Side / 2f);
                // A half arm of 0 selects the disc. The case's own name selects whether the arms
                // are cut off at 0.4 of the side, so rewording "edges" in it changes the shape
                // that is tested.
                return halfArm == 0
                    ? fromMiddle.Length() < 0.45f * Side
                    : (MathF.Abs(fromMiddle.X) < halfArm || MathF.Abs(fromMiddle.Y) < halfArm)
                        && (what.Contains("edges") || fromMiddle.Length() < 0.4f * Side);
            }
        );

        var convex = SpriteOutline.Find(pixels, Padded, (Side, Side), Padding);
        // The convex outline is passed in, so Find has to run first on the same pixels.
        var fitted = SpriteOutline.FindFitted(pixels, Padded, (Side, Side), Padding, convex);
        if (mostArea == 0)
        {
            Assert.Empty(fitted);
            return;
        }
        Assert.All(fitted, point => Assert.True(point.X is >= 0 and <= 1 && point.Y is >= 0 and <= 1, what));
        // Drawn as a fan from its first point, each triangle counter-clockwise.
        var triangles = Enumerable
            .Range(2, fitted.Length - 2)
            .Select(i => (fitted[0], fitted[i - 1], fitted[i]))
            .ToList();
        // Twice the signed area of the three points, positive when they turn counter-clockwise. It
        // serves both as an area and as a test of which side of an edge a point is on.
        static float Turn(Vector2 a, Vector2 b, Vector2 point) =>
            (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
        float area = triangles.Sum(triangle => Turn(triangle.Item1, triangle.Item2, triangle.Item3) / 2);
        Assert.InRange(area, 0.05f, mostArea);
        // The shape may be hollow, but seen from its first point it must never turn back, or
        // triangles of the fan would overlap. The small tolerance lets points in a line pass.
        Assert.All(triangles, triangle => Assert.True(Turn(triangle.Item1, triangle.Item2, triangle.Item3) >= -1e-6f));

        Vector2[] corners = [new(0, 0), new(1f / Side, 0), new(1f / Side), new(0, 1f / Side)];
        foreach (var pixel in shown)
        foreach (var corner in corners)
        {
            var point = pixel + corner;
            // A notched shape cannot be tested edge by edge as a convex one can, so it is enough
            // that one triangle holds the point. The tolerance keeps a point on the seam between
            // two triangles from falling out of both.
            Assert.True(
                triangles.Any(triangle =>
                    Turn(triangle.Item1, triangle.Item2, point) >= -1e-5f
                    && Turn(triangle.Item2, triangle.Item3, point) >= -1e-5f
                    && Turn(triangle.Item3, triangle.Item1, point) >= -1e-5f
                ),
                $"{what}: {point} is left out"
            );
        }
    }

    [Fact]
    public void A_sprite_tells_how_high_each_slice_across_paints_keeping_clear_of_what_shows()
    {
        const int Side = 100,
            Padding = 2,
            Padded = Side + 2 * Padding;
        var pixels = new byte[4 * Padded * Padded];
        // With nothing painted, each slice reports 0 and no margin is added.
        Assert.Equal([0, 0, 0, 0], SpriteOutline.FindTops(pixels, Padded, (Side, Side), Padding, slices: 4));

        // The left half is painted up to 40% of the height, and the right quarter has one speck near the top.
        for (int y = 60; y < Side; y++)
        for (int x = 0; x < Side / 2; x++)
            pixels[4 * ((y + Padding) * Padded + x + Padding) + 3] = 255;
        // An alpha of 1 is enough to count as showing. The top of row 10 is at 0.9 of the height,
        // and two pixels of margin make the 0.92 expected of the last slice, just as 0.4 becomes
        // 0.42 on the left.
        pixels[4 * ((10 + Padding) * Padded + 90 + Padding) + 3] = 1;

        var tops = SpriteOutline.FindTops(pixels, Padded, (Side, Side), Padding, slices: 4);
        // Two pixels of margin carry the left half into the third slice.
        Assert.Equal([0.42f, 0.42f, 0.42f, 0.92f], tops.Select(top => MathF.Round(top, 3)));
        // No pixels of this sprite have been looked at, and the answer is the full height of 1,
        // unlike the 0 found for pixels known to be clear.
        Assert.Equal(1, new Sprite("unpainted", new Vector2(10), _ => { }).ClearAbove(0, 1));
    }

    [Fact]
    public void Nested_masks_leave_the_stencil_as_they_found_it()
    {
        var list = new DrawList();
        var area = new Rect(0, 0, 10, 10);
        list.Begin(new Vector2(100));
        for (int depth = 0; depth < 2; depth++)
        {
            // What is drawn between BeginMask and EndMask raises the stencil by one, and what
            // follows is held to the new depth, so the second mask is itself confined to the
            // first.
            list.BeginMask();
            list.DrawRect(area, Color.White);
            list.EndMask();
        }
        for (int depth = 2; depth > 0; depth--)
        {
            list.DrawRect(area, Color.White);
            // PopMask adds a batch of its own, the "Lower" ones below, which takes back what the
            // mask raised. Masks must come off in the reverse order of going on for the depth to
            // return to 0.
            list.PopMask();
        }
        list.DrawRect(area, Color.White);

        Assert.Equal(
            "Raise 0, Raise 1, None 2, Lower 2, None 1, Lower 1, None 0",
            string.Join(", ", list.batches.Select(batch => $"{batch.state.stencil} {batch.state.maskDepth}"))
        );
    }

    /// <summary>
    /// Three rectangles and a mask give three batches: the blended rectangle and the faded opaque
    /// one share the second, since both need blending. The mask gets its own because its stencil
    /// state differs.
    /// </summary>
    [Fact]
    public void Only_unfaded_colour_drawn_as_opaque_skips_blending_and_it_batches_apart()
    {
        var list = new DrawList();
        var area = new Rect(0, 0, 10, 10);
        list.Begin(new Vector2(100));
        foreach (
            var (blend, opacity) in new[] { (BlendMode.Opaque, 1f), (BlendMode.Normal, 1), (BlendMode.Opaque, 0.5f) }
        )
        {
            (list.blend, list.opacity) = (blend, opacity);
            list.DrawRect(area, Color.White);
        }
        list.blend = BlendMode.Opaque;
        list.BeginMask();
        list.DrawRect(area, Color.White);
        list.EndMask();

        Assert.Equal(
            "True None, False None, False Raise",
            string.Join(", ", list.batches.Select(batch => $"{batch.state.isOpaque} {batch.state.stencil}"))
        );
    }

    [Fact]
    public void Plain_colour_drawn_as_opaque_samples_no_texture_and_blended_it_batches_with_sprites()
    {
        // Waiting for full quality puts the sprite's picture on its page within this frame, so the
        // batches do not depend on how fast it is painted.
        var list = new DrawList(new Atlas(new FakeGpu()) { waitsForFullQuality = true });
        var ball = new Sprite("ball", new Vector2(10), canvas => canvas.Clear(SKColors.Red));
        var area = new Rect(0, 0, 10, 10);
        list.Begin(new Vector2(100));
        foreach (var blend in new[] { BlendMode.Opaque, BlendMode.Normal })
        {
            list.blend = blend;
            list.DrawRect(area, Color.White);
            list.DrawSprite(ball, area, Color.White);
        }

        // A quad takes six indices. The blended rectangle has a page although it is plain, which
        // lets it join the sprite in one batch of 12, while the opaque one goes without a page and
        // so has to stand apart.
        Assert.Equal(
            "opaque plain 6, opaque textured 6, blended textured 12",
            string.Join(
                ", ",
                list.batches.Select(batch =>
                    $"{(batch.state.isOpaque ? "opaque" : "blended")} {(batch.state.page is null ? "plain" : "textured")} {batch.indexCount}"
                )
            )
        );
    }

    [Fact]
    public void A_header_gives_pivot_and_slices_and_a_bad_one_is_reported_with_its_file()
    {
        var sprite = SvgArt.Load(
            "ok",
            () => """<svg viewBox="-50 0 200 100" data-pivot="0 75" data-slice="1 2 3 4" data-solid="60"/>"""
        );
        // A hundred units of the picture make one world unit and y turns to point up. The left
        // edge is (-50 - 0) / 100 = -0.5, and the bottom, at 100 in the picture, is (75 - 100) /
        // 100 = -0.25 from the pivot. In the same way, being solid from 60 down gives (100 - 60) /
        // 100 = 0.4.
        Assert.Equal(new Rect(-0.5f, -0.25f, 2, 1), sprite.bounds);
        Assert.Equal(new SliceBorder(1, 2, 3, 4), sprite.border);
        Assert.Equal(0.4f, sprite.solidBelow, 0.0001f);

        var error = Assert.Throws<DataFileException>(() => SvgArt.Load("bad", () => "\n<svg viewBox=\"0 0 wide 1\"/>"));
        Assert.StartsWith("art/bad.svg:2:", error.Message);
        Assert.Throws<MissingAssetException>(() => Art.Get("../localization/languages"));
    }

    [SlowFact]
    public void Every_picture_that_ships_paints_something()
    {
        const int Side = 24;
        using var bitmap = new SKBitmap(Side, Side);
        Assert.All(
            Art.names,
            name =>
            {
                var sprite = Art.Get(name);
                using var canvas = new SKCanvas(bitmap);
                // The bitmap is shared by all the pictures, so without this a blank one would pass
                // on the paint of the one before.
                canvas.Clear();
                canvas.Scale(Side / sprite.pixelSize.X, Side / sprite.pixelSize.Y);
                sprite.Paint(canvas);
                Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
            }
        );
    }

    [SlowFact]
    public void Every_picture_that_says_where_it_is_solid_is_opaque_all_the_way_across_there()
    {
        var solid = Art.names.Select(Art.Get).Where(sprite => sprite.solidBelow > 0).ToList();
        // Without this the test would pass unnoticed if no picture declared a solid part, as a
        // check over an empty list succeeds.
        Assert.NotEmpty(solid);
        Assert.All(
            solid,
            sprite =>
            {
                var (width, height) = ((int)sprite.pixelSize.X, (int)sprite.pixelSize.Y);
                using var bitmap = new SKBitmap(width, height);
                using (var canvas = new SKCanvas(bitmap))
                {
                    canvas.Clear();
                    sprite.Paint(canvas);
                }
                // Rounds up to the first row that lies wholly in the solid part: at a height of 25
                // and a solid half, 12.5 becomes 13 and rows 13 to 24 are checked.
                int top = (int)MathF.Ceiling(height * (1 - sprite.solidBelow));
                for (int y = top; y < height; y++)
                for (int x = 0; x < width; x++)
                    Assert.True(bitmap.GetPixel(x, y).Alpha == 255, $"{sprite.name} shows through at {x}, {y}");
            }
        );
    }

    [Fact]
    public void Open_ground_tells_how_low_its_surface_runs_over_a_stretch_it_covers_whole()
    {
        var style = new TerrainStyle { crust = Color.White, body = Color.Black };
        SplineTerrain Ground(params Vector2[] points) =>
            Scene
                .Add(
                    new SceneObject("Ground")
                    {
                        new SplineTerrain
                        {
                            points = points,
                            style = style,
                            cornerAngle = 0,
                        },
                    }
                )
                .GetComponent<SplineTerrain>()!;
        Ground(new(-10, 0), new(0, -2), new(10, -1));
        var right = Ground(new(9, -1), new(20, 3));
        Scene.Add(
            new SceneObject("Ledge")
            {
                new SplineTerrain
                {
                    points = [new(30, 0), new(40, 0), new(35, -9)],
                    style = style,
                    isClosed = true,
                },
            }
        );

        // The lowest point lies inside the stretch and not at either end, so looking at the ends
        // alone would miss it.
        Assert.True(SplineTerrain.FindLowestGround(-5, 5, out float lowest));
        Assert.Equal(-2, lowest, 0.001f);
        Assert.True(SplineTerrain.FindLowestGround(12, 18, out lowest));
        // The ground rises 4 over the 11 from x 9 to x 20, and x 12 is 3 along it, which gives
        // about 0.09.
        Assert.Equal(-1 + 4f * 3 / 11, lowest, 0.001f);
        // Ground that ends at 20 covers half of this stretch, and that does not count. Closed
        // terrain does not count either, nor does ground given a camera of its own, as the next
        // checks show.
        Assert.False(SplineTerrain.FindLowestGround(15, 25, out _));
        Assert.False(SplineTerrain.FindLowestGround(31, 39, out _));
        Ground(new(50, 0), new(60, 0)).camera = new SceneObject("Hub")
        {
            new Camera { depth = 1 },
        }.GetComponent<Camera>();
        Assert.False(SplineTerrain.FindLowestGround(52, 58, out _));
        right.enabled = false;
        // The first ground ends at x 10, so the stretch up to 12 relied on the one now disabled.
        Assert.False(SplineTerrain.FindLowestGround(5, 12, out _));
    }

    [Fact]
    public void The_atlas_paints_a_sprite_once_for_each_size_and_again_after_dropping_it()
    {
        var gpu = new FakeGpu();
        var list = new DrawList(new Atlas(gpu) { waitsForFullQuality = true });
        var ball = new Sprite("ball", new Vector2(100), canvas => canvas.Clear(SKColors.Red));

        // The second frame at the same size must not write again, or the count of two below would
        // be three.
        Show(ball, 100, frames: 2);
        Show(ball, 200);
        Assert.Collection(
            gpu.widths,
            first => Assert.InRange(first, 100, 200),
            second => Assert.InRange(second, 200, 400)
        );

        // Six backdrops outgrow the budget, and each falls out of use in turn.
        for (int i = 0; i < 6; i++)
            Show(new Sprite("backdrop", new Vector2(2000), _ => { }), 2000, frames: 40);
        Assert.InRange(list.atlas!.bytes, 1, 64 << 20);

        Show(ball, 100);
        // The last write is the ball's only if it was painted afresh. Had the atlas still held it,
        // the last width would be a backdrop's.
        Assert.Equal(gpu.widths[0], gpu.widths[^1]);

        void Show(Sprite sprite, float side, int frames = 1)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                list.Begin(Display.size);
                list.DrawSprite(sprite, new Rect(0, 0, side, side), Color.White);
                list.atlas!.Upload();
                // A page joins the set when it is written and leaves it when dropped, so this has
                // to come after Upload. It catches a batch that would sample a page that is not
                // there.
                Assert.Contains(list.batches[0].state.page!, gpu.pages);
            }
        }
    }

    [Fact]
    public void A_large_sprite_with_nothing_on_the_gpu_stands_in_small_for_a_frame_and_a_small_one_comes_at_its_size()
    {
        var gpu = new FakeGpu();
        var list = new DrawList(new Atlas(gpu));
        // The full size is held back until the first frame is over: a frame that waited for it would wait it out.
        using var held = new ManualResetEventSlim();
        var backdrop = new Sprite(
            "backdrop",
            new Vector2(1200),
            canvas =>
            {
                if (canvas.DeviceClipBounds.Width > 1000)
                    held.Wait(TimeSpan.FromSeconds(5));
                canvas.Clear(SKColors.Blue);
            }
        );
        var pebble = new Sprite("pebble", new Vector2(40), canvas => canvas.Clear(SKColors.Red));

        Show();
        Assert.Contains(gpu.widths, width => width is > 40 and < 70);
        Assert.Contains(gpu.widths, width => width is > 100 and <= 260);
        Assert.DoesNotContain(gpu.widths, width => width > 1000);

        held.Set();
        // Painting goes on in the background, and frames must keep running for Upload to bring the
        // result over. It gives up after about five seconds.
        for (int frame = 0; frame < 500 && !gpu.widths.Any(width => width > 1000); frame++)
        {
            Thread.Sleep(10);
            Show();
        }
        Assert.Contains(gpu.widths, width => width > 1000);

        void Show()
        {
            list.Begin(Display.size);
            list.DrawSprite(backdrop, new Rect(0, 0, 1200, 1200), Color.White);
            list.DrawSprite(pebble, new Rect(0, 0, 40, 40), Color.White);
            list.atlas!.Upload();
        }
    }

    [Fact]
    public void A_sprite_that_grows_across_the_screen_is_painted_large_only_at_the_size_it_settles_at()
    {
        var gpu = new FakeGpu();
        var list = new DrawList(new Atlas(gpu));
        var swirl = new Sprite("swirl", new Vector2(300), canvas => canvas.Clear(SKColors.Purple));

        // Each size is shown for a single frame, so none but the last stays long enough to be
        // worth painting large.
        foreach (float side in new[] { 60f, 90, 130, 180, 260, 370, 520, 740, 1050 })
            Show(side);
        for (int frame = 0; frame < 500 && !gpu.widths.Any(width => width > 1000); frame++)
        {
            Thread.Sleep(10);
            Show(1050);
        }

        // Besides the small sizes, which are cheap, only the last one was painted.
        Assert.Single(gpu.widths, width => width > 1000);
        Assert.DoesNotContain(gpu.widths, width => width is > 300 and < 1000);

        void Show(float side)
        {
            list.Begin(Display.size);
            list.DrawSprite(swirl, new Rect(0, 0, side, side), Color.White);
            list.atlas!.Upload();
        }
    }

    [Fact]
    public void The_atlas_packs_pictures_of_every_height_onto_one_page()
    {
        var gpu = new FakeGpu();
        var list = new DrawList(new Atlas(gpu) { waitsForFullQuality = true });
        // A fixed seed gives the same sizes in each run.
        var random = new Random(7);

        // Some 600,000 raster pixels of mixed sizes, over half a page, which shelves of their first picture's height overflow.
        list.Begin(Display.size);
        for (int i = 0; i < 25; i++)
        {
            var size = new Vector2(random.Next(40, 160), random.Next(20, 200));
            list.DrawSprite(new Sprite($"piece{i}", size, _ => { }), new Rect(Vector2.Zero, size), Color.White);
        }
        Assert.True(list.atlas!.isPainting);
        // Upload finishes the waiting pictures here, since the atlas waits for full quality. That
        // is why isPainting goes from true to false across it.
        list.atlas.Upload();
        Assert.Equal(1, list.atlas.pageCount);
        Assert.False(list.atlas.isPainting);
    }

    [Fact]
    public void A_full_page_takes_new_pictures_into_the_room_of_those_long_unseen_and_keeps_those_in_sight()
    {
        var gpu = new FakeGpu();
        var list = new DrawList(new Atlas(gpu) { waitsForFullQuality = true });
        var keeper = new Sprite("keeper", new Vector2(100), canvas => canvas.Clear(SKColors.Red));

        // Each of the crowd is shown for one frame beside the keeper, and together they fill the page twice over.
        for (int i = 0; i < 400; i++)
        {
            list.Begin(Display.size);
            list.DrawSprite(keeper, new Rect(0, 0, 100, 100), Color.White);
            list.DrawSprite(new Sprite($"crowd{i}", new Vector2(100), _ => { }), new Rect(0, 0, 100, 100), Color.White);
            list.atlas!.Upload();
        }

        // The keeper is drawn first, so the first write is its own. It overlaps itself, so a
        // single match below means that nothing was ever written over it.
        var kept = gpu.writes[0];
        Assert.Single(gpu.writes, write => write.page == kept.page && Overlap(write, kept));
        // The crowd's 400 pictures and the keeper all went to this one page, which holds about
        // half of them at once, so room must have been used again.
        Assert.Equal(400 + 1, gpu.writes.Count(write => write.page == kept.page));
        Assert.Single(gpu.pages);

        // Many new pictures in one frame of a full page each get room of their own.
        int before = gpu.writes.Count;
        list.Begin(Display.size);
        list.DrawSprite(keeper, new Rect(0, 0, 100, 100), Color.White);
        for (int i = 0; i < 100; i++)
            list.DrawSprite(new Sprite($"burst{i}", new Vector2(100), _ => { }), new Rect(0, 0, 100, 100), Color.White);
        list.atlas!.Upload();
        var burst = gpu.writes[before..];
        Assert.Equal(100, burst.Count);
        Assert.All(burst, write => Assert.False(Overlap(write, kept)));
        // Compares each pair once, with b starting after a. Places on different pages may share
        // coordinates without harm.
        Assert.Empty(
            from a in Enumerable.Range(0, burst.Count)
            from b in Enumerable.Range(a + 1, burst.Count - a - 1)
            where burst[a].page == burst[b].page && Overlap(burst[a], burst[b])
            select (a, b)
        );

        // Edges that touch do not count as an overlap, so pictures may be packed side by side.
        static bool Overlap(
            (AtlasPage, int x, int y, int width, int height) a,
            (AtlasPage, int x, int y, int width, int height) b
        ) => a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;
    }

    [Fact]
    public void A_page_kept_alive_by_one_shown_sprite_is_emptied_once_the_atlas_outgrows_its_budget()
    {
        var gpu = new FakeGpu();
        var list = new DrawList(new Atlas(gpu) { waitsForFullQuality = true });
        var keeper = new Sprite("keeper", new Vector2(64), canvas => canvas.Clear(SKColors.Red));
        Sprite[] backdrops = [.. Enumerable.Range(0, 3).Select(i => new Sprite($"backdrop{i}", new(2000), _ => { }))];

        // The keeper shares its page with a crowd that is shown once and overflows onto a second page, and three
        // backdrops of their own outgrow the budget.
        var keepersPage = Show(keeper, 64);
        for (int i = 0; i < 36; i++)
            Show(new Sprite($"crowd{i}", new Vector2(360), _ => { }), 360);
        for (int frame = 0; frame < 80; frame++)
        {
            list.Begin(Display.size);
            list.DrawSprite(keeper, new Rect(0, 0, 64, 64), Color.White);
            foreach (var backdrop in backdrops)
                list.DrawSprite(backdrop, new Rect(0, 0, 2000, 2000), Color.White);
            list.atlas!.Upload();
        }

        // The keeper was drawn in each of those frames, so its page could go only by giving the
        // keeper a new place. The two writes at its width counted below are the first painting and
        // that one repeat.
        Assert.DoesNotContain(keepersPage, gpu.pages);
        Assert.Contains(Show(keeper, 64), gpu.pages);
        Assert.Equal(2, gpu.widths.Count(width => width == gpu.widths[0]));

        AtlasPage Show(Sprite sprite, float side)
        {
            list.Begin(Display.size);
            list.DrawSprite(sprite, new Rect(0, 0, side, side), Color.White);
            list.atlas!.Upload();
            // With one sprite in the list, the first batch is drawn from that sprite's page.
            return list.batches[0].state.page!;
        }
    }

    [Fact]
    public void A_beam_stops_at_the_first_collider_and_reports_it_at_its_own_rate_in_scaled_time()
    {
        var beam = new BeamRenderer { isOn = true, hitInterval = 0.125f };
        int hits = 0;
        beam.EventHit += _ => hits++;
        Scene.Add(new SceneObject("Beam") { beam }.Rotated(90));
        Scene.Add(new SceneObject("Crate") { new BoxCollider { size = new(2, 2) } }.At(0, 5));

        _game.Step(2);
        // Turned by 90 degrees the beam points up, and a crate 2 high centred on y 5 begins at 4.
        Assert.Equal(4, beam.length, 0.05f);
        // Two seconds at one hit each 0.125 make 16, and half the time scale makes 8. Stopped time
        // and a beam switched off must both give none.
        foreach (
            var (timeScale, isOn, expected) in new[] { (1, true, 16), (0.5f, true, 8), (0, true, 0), (1, false, 0) }
        )
        {
            (Time.timeScale, beam.isOn, hits) = (timeScale, isOn, 0);
            _game.Run(2);
            // Allows one hit either way for where the interval falls at the start and end.
            // Math.Sign(0) is 0, so when no hits are expected the upper limit is exactly 0.
            Assert.InRange(hits, expected - 1, expected + Math.Sign(expected));
        }
    }

    [Fact]
    public void Terrain_curves_through_its_points_keeps_cliffs_sharp_and_carries_a_ball()
    {
        Vector2[] points = [new(-8, 2), new(-4, 0), new(0, 0), new(4, 2), new(4, -3), new(9, -3)];
        var terrain = new SplineTerrain
        {
            points = points,
            style = new TerrainStyle
            {
                crust = Color.White,
                body = Color.Black,
                buried = [Sprite.White],
                hanging = [Sprite.White],
            },
        };
        var ball = new SceneObject("Ball")
        {
            new Body { angularDrag = 3 },
            new CircleCollider { radius = 0.5f },
        }.At(-2, 1);
        Scene.Add(
            new SceneObject("Level")
            {
                new SceneObject("Ground") { new EdgeCollider(), terrain },
                ball,
            }
        );

        // The first set is the larger one: each given point must turn up in the outline, so the
        // curve passes through the points and not merely near them.
        Assert.Subset(terrain.outline.ToHashSet(), points.ToHashSet());
        // Between these heights lies just the cliff at x 4. The band starts at -0.5, not 0, to
        // leave room for the curve to dip a little between its points.
        Assert.All(
            terrain.outline.Where(point => point.Y is < -0.5f and > -3),
            point => Assert.Equal(4, point.X, 0.001f)
        );
        _game.Run(2);
        // On a straight, flat surface the ball's centre would rest at its radius of 0.5. Lying at
        // 0.45 or less shows that the ground curves down between (-4, 0) and (0, 0), and staying
        // above 0 shows that the ball has not fallen through.
        Assert.InRange(ball.position.Y, 0, 0.45f);
        // A single coordinate that is infinite or not a number spoils the vertex's length, so one
        // check covers both.
        Assert.All(Draw().vertices, vertex => Assert.True(float.IsFinite(vertex.position.Length())));
    }

    [Fact]
    public void A_clip_loops_or_holds_its_last_frame_even_while_time_is_stopped()
    {
        // Three different sprites, so that comparing references tells the frames apart.
        Sprite[] frames = [Sprite.White, Sprite.White.greyscale, Sprite.White.silhouette];
        var player = new ClipPlayer { clip = new FrameClip(frames, framesPerSecond: 10) };
        Scene.Add(new SceneObject("Film") { player });
        Time.timeScale = 0;

        player.Play();
        // Three frames at 10 a second last 0.3 seconds, so 0.45 is 0.15 into the second round,
        // within the second frame. It moves on although the time scale is 0.
        _game.Run(0.45f);
        Assert.Same(frames[1], player.frame);
        player.isLooping = false;
        // The clip is already past its 0.3 seconds, so a single step without looping takes it to
        // the last frame and stops it.
        _game.Step();
        Assert.Equal((frames[2], false), (player.frame, player.isPlaying));
    }

    SceneObject Mark(string name, DrawLayer layer = DrawLayer.Props, int order = 0) =>
        new(name)
        {
            new Marker(_drawn) { layer = layer, sortingOrder = order },
        };

    /// <summary>
    /// Draws the current scene once, without an atlas, and leaves in _drawn the names of the
    /// markers reached by this call alone.
    /// </summary>
    DrawList Draw()
    {
        var list = new DrawList();
        _drawn.Clear();
        RenderScene.current.Draw(list);
        // Turns faults logged while drawing into a failed test, so a renderer that breaks is not
        // mistaken for one that was culled.
        _game.log.ThrowOnFaults();
        return list;
    }

    sealed class Marker(List<string> drawn) : Renderer
    {
        /// <summary>
        /// Gives culling a 2 by 2 box around the object to judge by. "far away", at x 40, lies well
        /// outside the camera's view.
        /// </summary>
        public override Rect? localBounds => new Rect(-1, -1, 2, 2);

        protected override void Draw(DrawList list) => drawn.Add(sceneObject.name);
    }

    sealed class FakeGpu : ITextureStore
    {
        /// <summary>
        /// Keeps the whole history of writes in order, and dropping a page leaves it untouched. A
        /// repeated painting therefore shows as a further entry, while pages tells what is still
        /// held.
        /// </summary>
        public readonly List<(AtlasPage page, int x, int y, int width, int height)> writes = [];
        public readonly HashSet<AtlasPage> pages = [];

        public List<int> widths => [.. writes.Select(write => write.width)];

        public void Write(AtlasPage page, int x, int y, int width, int height, nint pixels)
        {
            pages.Add(page);
            writes.Add((page, x, y, width, height));
        }

        public void Drop(AtlasPage page) => pages.Remove(page);
    }
}
