/*
 * Plays a user's pointer and keys against small interfaces and checks which elements hear what,
 * and in which order. Listener, Dragger and the buttons made by Button all write to the one list
 * _heard, which tests read as a list or joined by Heard; it is not emptied within a test, so later
 * checks see earlier entries too. TestEngine's Click, Drag and Press feed the input and run the
 * frames. The engine, canvas and list are new for each case.
 */
namespace Tumbrook.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Comes before the canvas because initialisers run in the order of the text and Scene.Add
    /// needs a running engine.
    /// </summary>
    readonly TestEngine _game = new();
    readonly UiRect _canvas = Scene.Add(new UiRect("Canvas") { new Canvas() });
    readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_drag_ends_with_up_then_drop_then_end_drag_and_clicks_only_where_it_began()
    {
        Add(Box("Card", new Dragger(_heard)).CenterAt(Anchor.Center, -300, 0, 200, 200));
        Add(Box("Slot", new Listener(_heard)).CenterAt(Anchor.Center, 300, 0, 200, 200));

        _game.Drag("Card", "Slot");
        // The full log is compared, so the missing "click Card" counts as well: press and release
        // fell on different elements.
        Assert.Equal("enter Card, down Card, begin Card, exit Card, enter Slot, up Card, drop Slot, end Card", Heard());

        _game.Drag("Card", by: new(30, 0));
        // Moving by 30 stays within the card, which is 200 wide, so it is clicked and is also its
        // own drop target. EndsWith skips the log of the first drag.
        Assert.EndsWith("up Card, click Card, drop Card, end Card", Heard());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Up_reaches_a_pressed_element_without_a_click_when_it_is_hidden_or_focus_is_lost(bool isHidden)
    {
        var pedal = Add(Box("Pedal", new Listener(_heard)).Sized(200, 200));
        _game.PressOn("Pedal");

        if (isHidden)
            pedal.SetActive(false);
        else
            _game.engine.SetFocus(false);
        // The release comes after the element is hidden or the focus is gone, so it must not be
        // taken for a click.
        _game.ReleasePointer();

        Assert.Contains("up Pedal", _heard);
        Assert.DoesNotContain("click Pedal", _heard);
    }

    [Fact]
    public void A_clear_image_covers_a_button_from_pointer_and_keys_until_its_group_lets_them_through()
    {
        Add(Button("Go").With(new KeyShortcut(Key.Space)).Sized(200, 100));
        var group = new CanvasGroup();
        Add(
            new UiRect("Veil")
            {
                new Image { color = Color.Clear },
                group,
            }
        );

        // No waiting time, so the click fails at once with a message that names the covering
        // element by its path.
        var failure = Assert.Throws<GameFailure>(() => _game.Click("Go", withinSeconds: 0));
        _game.ClickAt(Display.size / 2).Press(Key.Space);
        Assert.Contains("covered by Canvas/Veil", failure.Message);
        // Topmost first: the veil was added later and so lies over the button, though its image is
        // fully clear.
        Assert.Equal(["Veil", "Go"], UiPointer.Raycast(Display.size / 2).Select(hit => hit.name));
        Assert.Empty(_heard);

        group.blocksRaycasts = false;
        // Stops game time as a pause would; the interface must go on working.
        Time.timeScale = 0;
        _game.Click("Go").Press(Key.Space);
        // One entry from the click and one from the shortcut key.
        Assert.Equal("Go, Go", Heard());
    }

    [Fact]
    public void A_disabled_button_hears_the_press_but_does_not_click()
    {
        var go = Add(Button("Go").With(new Listener(_heard)).Sized(200, 100));
        go.RequireComponent<Button>().interactable = false;

        _game.ClickAt(Display.size / 2);

        Assert.Contains("down Go", _heard);
        // Matches whole entries, so "down Go" does not count; a bare "Go" is what the button's own
        // onClick would write.
        Assert.DoesNotContain("Go", _heard);
        Assert.Empty(_game.ClickableControls());
    }

    [Fact]
    public void Canvases_catch_the_pointer_by_their_sorting_order_also_when_nested()
    {
        Add(Button("Raised").With(new Canvas { sortingOrder = 2 }).Sized(100, 100));
        Scene.Add(
            new UiRect("Overlay")
            {
                new Canvas { sortingOrder = 1 },
                new Image(),
            }
        );
        Add(Button("Plain"));

        // Sorting order wins over both nesting and the order of adding: Raised came first and sits
        // inside the base canvas, yet lies on top.
        Assert.Equal(["Raised", "Overlay", "Plain"], UiPointer.Raycast(Display.size / 2).Select(hit => hit.name));
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_still_a_finger_that_begins_and_ends()
    {
        // All three events are queued before any frame runs, so press and release fall into the
        // same one.
        Input.queue.MovePointer(new(10, 10));
        Input.queue.PressPointer();
        Input.queue.ReleasePointer();

        // Runs a frame at each call. The array below calls it from left to right, so its entries
        // are three frames in a row.
        FingerPhase? PhaseOfNextFrame()
        {
            _game.Step();
            return Input.finger?.phase;
        }
        Assert.Equal(
            [FingerPhase.Began, FingerPhase.Ended, null],
            [PhaseOfNextFrame(), PhaseOfNextFrame(), PhaseOfNextFrame()]
        );
        Assert.False(UiPointer.pressBeganOnUi);
    }

    [Fact]
    public void A_list_scrolls_by_its_buttons_without_clicking_them_glides_and_stops_at_its_end()
    {
        var content = new UiRect("Content")
        {
            new VerticalLayout(),
            new ContentFitter { fitHeight = true },
            Enumerable.Range(0, 12).Select(i => Button($"Row{i}").Sized(400, 100)),
        }.TopBand(0);
        var list = new ScrollView { content = content };
        Add(new UiRect("List") { new Mask(), list, content }.Sized(400, 400));
        _game.Step();
        // Position 1 is the top of the list. Twelve rows of 100 in a window of 400 leave 800 to
        // scroll, and Row5 begins at 500, out of sight behind the mask.
        Assert.Equal(1, list.verticalNormalizedPosition, 0.001f);
        Assert.False(_game.CanClick("Row5"));

        _game.Drag("Row3", by: new(0, 150));
        float atRelease = content.anchoredPosition.Y;
        _game.Run(2);
        Assert.Empty(_heard);
        // The list must glide at least 100 further after the release, but not past its end at 800.
        Assert.InRange(content.anchoredPosition.Y, atRelease + 100, 800);

        // Row11 shows fully only at 800 and Row0 only at 0, so no one position serves both: Click
        // has to bring each row into view by itself.
        _game.Click("Row11").Click("Row0");
        Assert.Equal("Row11, Row0", Heard());

        _game.Drag("Row1", by: new(0, -250)).Run(1);
        // Dragged down beyond its start, the list has to come back to rest at exactly 0.
        Assert.Equal(0, content.anchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void Toggle_slider_and_text_field_take_their_values_from_the_player()
    {
        var (toggle, slider, label) = (new Toggle(), new Slider { maxValue = 10 }, new Text());
        var field = new TextInput
        {
            label = label,
            characterLimit = 8,
            onSubmit = _heard.Add,
        };
        Add(Box("Toggle", toggle).Place(Anchor.Left, 0, 0, 100, 100));
        Add(Box("Slider", slider).Place(Anchor.Top, 0, 0, 600, 100));
        Add(Box("Name", field).With(new UiRect("Label") { label }).Sized(600, 100));
        Add(Button("Jump").With(new KeyShortcut(Key.W)).Place(Anchor.Right, 0, 0, 100, 100));

        _game.Click("Toggle").Drag("Slider", by: new(100, 0));
        _game.Click("Name").Press(Key.W).Type("<b>Rox\bck and roll").Press(Key.Enter);

        Assert.True(toggle.isOn);
        Assert.Equal(7.5f, slider.value, 0.01f);
        // "<b>Rox" loses its x to the backspace, and "ck " then fills the limit of 8 characters,
        // so the rest is dropped. The tag counts as plain text.
        Assert.Equal("<b>Rock ", _game.TextOf("Name"));
        // The submitted text is the only entry: W was pressed while the field had the focus, so
        // the shortcut of Jump must not fire.
        Assert.Equal("<b>Rock ", Heard());
    }

    UiRect Add(UiRect element) => (UiRect)_canvas.Add(element);

    /// <summary>
    /// Logs the bare name on a click, which keeps it apart from the "click Name" that a Listener
    /// writes.
    /// </summary>
    UiRect Button(string name) => Box(name, new Button { onClick = () => _heard.Add(name) });

    /// <summary>
    /// The image gives the element a surface for the pointer to hit.
    /// </summary>
    static UiRect Box(string name, Component behaviour) => new(name) { new Image(), behaviour };

    string Heard() => string.Join(", ", _heard);

    class Listener(List<string> heard)
        : Component,
            IPointerEnterHandler,
            IPointerExitHandler,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IDropHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => Hear("enter");

        public void OnPointerExit(PointerEvent pointer) => Hear("exit");

        public void OnPointerDown(PointerEvent pointer) => Hear("down");

        public void OnPointerUp(PointerEvent pointer) => Hear("up");

        public void OnPointerClick(PointerEvent pointer) => Hear("click");

        public void OnDrop(PointerEvent pointer) => Hear("drop");

        protected void Hear(string what) => heard.Add($"{what} {sceneObject.name}");
    }

    sealed class Dragger(List<string> heard) : Listener(heard), IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => Hear("begin");

        /// <summary>
        /// Leaves the moves out of the log, so the expected text does not depend on how many of
        /// them a drag is made of.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => Hear("end");
    }
}
