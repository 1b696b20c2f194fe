/*
 * Lays out small trees of UiRects under a shared canvas and compares sizes and positions with
 * figures worked out by hand. A test builds its tree, lets a Step or a direct Rebuild run the
 * layout, then reads the rects; a change made after that shows only once layout has run again. The
 * test framework makes a new instance for each case, so the engine and canvas are fresh each time
 * and Dispose ends them.
 */
namespace Tumbrook.Tests;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// Must stay above the canvas: field initialisers run in the order of the text, and the canvas
    /// is added to the Scene of this engine.
    /// </summary>
    readonly TestEngine _game = new();
    readonly UiRect _canvas = Scene.Add(new UiRect("Canvas") { new Canvas() });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With no match the canvas never gets smaller than 1920 x 1080 in these cases: 1024 x 768
    /// keeps the width of 1920 and grows to 768 * 1.875 = 1440 high. With match 1 the height stays
    /// 1080 and the width becomes 1024 * 1080 / 768 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, null, 1920, 1080)]
    [InlineData(1024, 768, null, 1920, 1440)]
    [InlineData(2520, 1080, null, 2520, 1080)]
    [InlineData(1024, 768, 1f, 1440, 1080)]
    public void The_canvas_follows_the_window_and_a_corner_stays_in_its_corner(
        int width,
        int height,
        float? match,
        float canvasWidth,
        float canvasHeight
    )
    {
        var corner = new UiRect("Corner").Place(Anchor.TopRight, 0, 0, 100, 100);
        _canvas.With(corner).With(new CanvasScaler { matchWidthOrHeight = match });
        _game.Step();

        Display.Resize(width, height);
        _game.Step();

        AssertNear(new(canvasWidth, canvasHeight), _canvas.size);
        // Corner 2 is the top right one, which must land on the window's last pixel whatever the
        // scale.
        AssertNear(new(width, height), Canvas.sharedCamera.WorldToScreenPoint(corner.GetWorldCorners()[2]));
    }

    [Fact]
    public void Nested_layouts_around_wrapped_text_settle_in_the_frame_of_a_change()
    {
        var text = new Text { text = "Short", fontSize = 20 };
        var card = new UiRect("Card")
        {
            new VerticalLayout
            {
                padding = new(10),
                childWidth = ChildSize.Fill,
                childHeight = ChildSize.Preferred,
            },
            new ContentFitter { fitHeight = true },
            new UiRect("Words") { text },
        }.Sized(220, 0);
        var footer = new UiRect("Footer").Sized(100, 50);
        _canvas.Add(
            new UiRect("Column")
            {
                new VerticalLayout { spacing = 6, alignment = Anchor.Top },
                card,
                footer,
            }
        );
        _game.Step();

        text.text = "A sentence that is long enough to need three lines";
        // One step has to carry the change all the way: the text wraps, the card grows round it,
        // and the column moves the footer down.
        _game.Step();

        Assert.Equal(3, text.lineCount);
        Assert.Equal(20, text.shownFontSize);
        // The card keeps its width of 220, which leaves the words 200 between the paddings. Three
        // lines of 24 and two paddings of 10 make it 92 high.
        AssertNear(new(220, 3 * 24 + 20), card.size);
        // The footer's centre lies below the card, the gap of 6 and half its own height: -(92 + 6
        // + 25) = -123.
        Assert.Equal(-(card.height + 6 + 25), footer.anchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_row_shares_out_spare_room_skips_hidden_children_and_lets_go_when_switched_off()
    {
        var row = new HorizontalLayout { spacing = 10 };
        var fixedBox = new UiRect("Fixed").Sized(100, 50);
        var one = new UiRect("One") { new LayoutElement { flexibleWidth = 1 } }.Sized(0, 50);
        var three = new UiRect("Three") { new LayoutElement { flexibleWidth = 3 } }.Sized(0, 50);
        _canvas.Add(
            new UiRect("Row") { row, fixedBox, new UiRect("Hidden").Sized(70, 50).Inactive(), one, three }.Sized(
                520,
                50
            )
        );

        row.Rebuild();
        // Three visible children leave two gaps, so 520 - 100 - 20 = 400 is spare and goes out 1
        // to 3. Counting the hidden child would cost its 70 and another gap.
        Assert.Equal([100, 100, 300], new[] { fixedBox.width, one.width, three.width });
        // The last box spans 220 to 520, so its centre at 370 is 110 right of the row's centre at
        // 260.
        AssertNear(new(110, 0), three.localPosition);

        row.enabled = false;
        fixedBox.SetActive(false);
        // With the row switched off, the missing first box must not pull the others along, nor may
        // they spring back to where they were before the layout.
        _game.Step();
        AssertNear(new(110, 0), three.localPosition);
    }

    /// <summary>
    /// The fifth cell has index 4. Three columns fit exactly into 320, which puts it in column 1,
    /// row 1, at 50 + 110 and -(40 + 90). Two columns put it in column 0, row 2. Two rows fill
    /// downwards first, so it heads column 2.
    /// </summary>
    [Theory]
    [InlineData(null, null, 160, -130)]
    [InlineData(2, null, 50, -220)]
    [InlineData(null, 2, 270, -40)]
    public void A_grid_puts_its_fifth_cell_by_its_shape(int? columns, int? rows, float x, float y)
    {
        var grid = new GridLayout
        {
            cellSize = new(100, 80),
            spacing = new(10),
            columns = columns,
            rows = rows,
            alignment = Anchor.TopLeft,
        };
        var cells = Enumerable.Range(0, 5).Select(i => new UiRect($"Cell{i}")).ToList();
        _canvas.Add(new UiRect("Grid") { grid, cells }.Sized(320, 400));

        _game.Step();

        AssertNear(new(x, y), cells[4].anchoredPosition);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}");
}
