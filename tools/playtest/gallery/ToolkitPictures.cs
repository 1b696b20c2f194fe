/*
 * Builds one still picture, "engine/toolkit", from a scene with a camera, a tilted text in the
 * world and a canvas in two columns: text samples on the left, widgets on the right. Pictures
 * hands over Show, which takes the setup, creates the engine, fills the scene and then plays a
 * little input. Sheet puts the canvas together from small methods that each return a UiRect, so
 * their results nest inside one another. The names given to those elements matter, because Show
 * finds its targets by them.
 */
namespace Tumbrook.Playtest;

/// <summary>A sheet of every widget and text feature, to see at a glance that the toolkit draws them well.</summary>
sealed class ToolkitPictures : PictureSet
{
    static readonly Color Backdrop = Color.Hex(0x46307E);
    static readonly Color Well = Color.Hex(0x33205E);
    static readonly Color Gold = Color.Hex(0xFFD338);

    public override IEnumerable<Picture> Pictures() => [Picture.Of("engine/toolkit", Show)];

    static TestEngine Show(GameSetup setup)
    {
        var engine = new TestEngine(setup);
        Scene.Add(
            new SceneObject("Camera")
            {
                new Camera { isMain = true, background = Backdrop },
            }
        );
        Scene.Add(
            new SceneObject("Label")
            {
                new WorldText { text = "In the world", color = Gold },
            }
                .At(-8, -4.2f)
                .Rotated(12)
        );
        Scene.Add(Sheet());
        // "Field" is the name given in Field(), and "Hovered" is a caption that Button() also uses
        // as the element's name, so renaming either breaks this line. The click comes before the
        // typing so that the input has focus, and the hover comes last so that the pointer still
        // rests on the button during the ten steps.
        return engine.Click("Field").Type("Rocky").Hover("Hovered").Step(10);
    }

    /// <summary>
    /// The spans are fractions of the canvas: the columns end at 0.5 and start at 0.52, which
    /// leaves a gap of 0.02. The right column needs a fixed height: rows of 110, 130, 130 and 60
    /// and a list of 400 make 830, and four spacings of 24 bring it to 926. A further row has to
    /// fit in what is left.
    /// </summary>
    static UiRect Sheet() =>
        new("Sampler")
        {
            new Canvas(),
            TypeSizes().Span(0.02f, 0.02f, 0.5f, 0.98f),
            new UiRect("Widgets")
            {
                new VerticalLayout { spacing = 24, childWidth = ChildSize.Fill },
                Row(
                    110,
                    Button("Normal"),
                    Button("Hovered"),
                    Button("Disabled", interactable: false),
                    Faded(Button("Fading"))
                ),
                Row(130, [.. Enum.GetValues<ImageFill>().Select(Filled)]),
                Row(
                    130,
                    Boxed("Wraps, then shrinks until every word is inside"),
                    Boxed("Lawinen\u00ADwarndienst"),
                    Cutout()
                ),
                Row(60, Slider(), Field()),
                List().Sized(0, 400),
            }.Span(0.52f, 0.02f, 0.98f, 0.98f),
        };

    /// <summary>
    /// The samples run down the column in the order in which they are added: sizes, fonts, then
    /// single cases such as capitals, shadow, inline sprites and line height. Each sample prints
    /// its own size or font where that varies, so a bad line can be traced to its setting.
    /// </summary>
    static UiRect TypeSizes() =>
        new("Type")
        {
            new VerticalLayout
            {
                // Lines take their height from their text, since sizes run from 90 down to 18 and
                // one fixed height would not suit them.
                spacing = 14,
                childWidth = ChildSize.Fill,
                childHeight = ChildSize.Preferred,
            },
            new[] { 90, 56, 44, 34, 28, 22, 18 }.Select(size =>
                Line(
                    new()
                    {
                        text = $"Tumbrook, GO! {size}",
                        fontSize = size,
                        effect = TextEffect.Outlined,
                    }
                )
            ),
            new[] { Font.Black, Font.Bold, Font.Medium, Font.Regular }.Select(font =>
                Line(
                    new()
                    {
                        text = $"{font}: Größe, Wave, AVATAR, “quick fjord” – 12,480 × 3 … 5 €",
                        font = font,
                        fontSize = 22,
                    }
                )
            ),
            Line(
                new()
                {
                    text = "Smallest label: knocks holes in anything ahead.",
                    font = Font.Bold,
                    fontSize = 18,
                }
            ),
            Line(
                new()
                {
                    text = "Spaced capitals",
                    isAllCaps = true,
                    characterSpacing = 2,
                    fontSize = 18,
                }
            ),
            Line(new() { text = "Only a shadow", effect = TextEffect.Shadowed }),
            Line(
                new()
                {
                    text = "<sprite=0>2,400 <size=65%>and</size> <color=#74DB36>+65</color> <sprite=1 color=#7FF0FF>",
                    sprites = [Art.Get("ui/icons/star"), Art.Get("ui/icons/tick")],
                    fontSize = 44,
                    effect = TextEffect.Outlined,
                }
            ),
            Line(
                new()
                {
                    text = "<line-height=85%>Tight\nlines</line-height>\nand <b>bold</b> words",
                    font = Font.Regular,
                }
            ),
        };

    /// <summary>
    /// Wraps the very Text it is given, which lets Field() hand the same object to its input as
    /// well.
    /// </summary>
    static UiRect Line(Text text) => new("Line") { text };

    /// <summary>
    /// The width of 0 is left to the surrounding vertical layout, which fills its children's width;
    /// the height has to be given, as that layout is told nothing about heights.
    /// </summary>
    static UiRect Row(float height, params UiRect[] cells) =>
        new UiRect("Row")
        {
            new HorizontalLayout
            {
                // Filling both ways is what gives the cells their size, since the methods that
                // make them set none.
                spacing = 16,
                childWidth = ChildSize.Fill,
                childHeight = ChildSize.Fill,
            },
            cells,
        }.Sized(0, height);

    /// <summary>
    /// The caption serves as both the element's name and its text, so captions on one sheet should
    /// differ if input is to find them. The insets of 10 and 24 are unequal, which sets the caption
    /// 7 units off the middle of the image.
    /// </summary>
    static UiRect Button(string caption, bool interactable = true) =>
        new(caption)
        {
            new Image { sprite = Art.Get("ui/buttons/green") },
            new Button { interactable = interactable },
            Line(
                    new()
                    {
                        text = caption,
                        fontSize = 44,
                        effect = TextEffect.Outlined,
                    }
                )
                .Fill(22, 10, 22, 24),
        };

    /// <summary>
    /// Adds the group to a finished button, so that image and caption fade together to 0.6.
    /// </summary>
    static UiRect Faded(UiRect element) => element.With(new CanvasGroup { alpha = 0.6f });

    /// <summary>
    /// Called once for each ImageFill value, so a new value gets a cell by itself. The amount of
    /// 0.65 leaves part of the star out, without which the kinds of fill would look alike.
    /// </summary>
    static UiRect Filled(ImageFill fill) =>
        new(fill.ToString())
        {
            new Image
            {
                sprite = Art.Get("ui/icons/star"),
                preserveAspect = true,
                fill = fill,
                fillAmount = 0.65f,
            },
        };

    /// <summary>
    /// In a row 130 high, the inset of 8 leaves 114 for the words. Two lines of 44 take 88, but
    /// three would take 132, so a text that wraps that far has to shrink. The soft hyphen in the
    /// German word marks where it may break.
    /// </summary>
    static UiRect Boxed(string words) =>
        new("Box")
        {
            new Image { color = Well },
            Line(new() { text = words, fontSize = 44 }).Fill(8),
        };

    /// <summary>
    /// The mask takes the heart's shape, and the twinkles and the stripe are its children, so both
    /// should end at the heart's edge. The stripe is 400 long to reach past that edge on both
    /// sides. The particles are measured in world units, hence the scaling by PixelsPerUnit: a
    /// reach of 1 would otherwise be a single canvas unit.
    /// </summary>
    static UiRect Cutout() =>
        new("Cutout")
        {
            new Image { sprite = Art.Get("ui/icons/heart"), preserveAspect = true },
            new Mask { usesImageShape = true },
            new SceneObject("Twinkles")
            {
                Particles.Twinkles(Color.White, count: 30, reach: 1).Streaming(rate: 60).InCanvas(),
            }.Scaled(Sprite.PixelsPerUnit),
            new UiRect("Stripe") { new Image { color = Gold } }
                .Sized(400, 30)
                .Rotated(25),
        };

    static UiRect Slider()
    {
        // Fill and knob are made first because two places need the same objects: the Slider
        // component, which moves them, and the track, which holds them as children.
        var fill = new UiRect("Fill") { new Image { sprite = Art.Get("ui/bars/green") } };
        // Half of the knob's 56 is 28, the track's inset at either side, so the knob stays within
        // the slider's bounds even at the ends of its range.
        var knob = new UiRect("Knob") { new Image { sprite = Art.Get("ui/bars/knob") } }.Sized(56, 56);
        return new("Slider")
        {
            new Slider
            {
                fill = fill,
                handle = knob,
                value = 0.6f,
            },
            new UiRect("Track")
            {
                new Image { sprite = Art.Get("ui/bars/track") },
                fill,
                knob,
            }.Fill(28, 14, 28, 14),
        };
    }

    static UiRect Field()
    {
        // The input writes into this label and Line() shows it, so both must get the same object.
        // It starts without text; the words in the picture are typed by Show.
        var label = new Text
        {
            alignment = Anchor.Left,
            font = Font.Bold,
            fontSize = 28,
        };
        return new("Field")
        {
            new Image { color = Well },
            new TextInput { label = label },
            Line(label).Fill(16, 0, 16, 0),
        };
    }

    static UiRect List()
    {
        // The content is both the ScrollView's target and a child of the list, where the mask can
        // clip it. It has to be taller than the list for there to be anything to scroll.
        var content = new UiRect("Content")
        {
            new GridLayout
            {
                // Four columns need 860 units of width, and 20 buttons then make five rows: 550
                // for the cells, 48 for the spacing and 24 for the padding, 622 in all against the
                // list's 400.
                cellSize = new(200, 110),
                spacing = new(12),
                padding = new(12),
            },
            new ContentFitter { fitHeight = true },
            Enumerable.Range(1, 20).Select(number => Button($"No. {number}")),
        }.TopBand(0);
        return new("List")
        {
            new Image { color = Well },
            new Mask(),
            new ScrollView { content = content },
            content,
        };
    }
}
