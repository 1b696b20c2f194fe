/*
 * Builds the buttons at the bottom of a run's screen: two pedals on the left, five weapons and a
 * jump on the right, and a spotlight that can point at them. Build puts them together and passes
 * them to PlayerUIControls. Move, Jump and Weapon each make a face and give it to Control, which
 * adds the press area, the key cap and the squash. Jump and Weapon then add their logic component
 * and finish with Fires, which ties its Touched method to the pointer and the keys, so the
 * component has to exist before that call.
 */
namespace Tumbrook.Content;

/// <summary>The on-screen buttons of a run, each with the key that works it.</summary>
static class HudControls
{
    /// <summary>
    /// The side of a pedal and of the jump button. Build derives the width of the movement box from
    /// it: 2 × 176 + 18 = 370, the 18 being the gap between the pedals.
    /// </summary>
    const float PedalSize = 176;
    const float WeaponSize = 140;
    /// <summary>
    /// The distance from one weapon's left edge to the next, not the gap, which is 150 − 140 = 10.
    /// It must stay above WeaponSize, or the row's spacing turns negative.
    /// </summary>
    const float WeaponSpacing = 150;

    /// <summary>
    /// The length of this list decides how many weapon buttons there are. A button prints its slot
    /// plus one on its cap, so the key at index 0 has to be the digit 1, and so on; the help in the
    /// pause dialog names the same five digits.
    /// </summary>
    static readonly Key[] _weaponKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    public static UiRect Build()
    {
        var movement = Ui.Box(
                "Movement",
                Move(isAccelerate: false).Pin(Anchor.BottomLeft),
                Move(isAccelerate: true).Pin(Anchor.BottomRight).Out(out MoveButton push)
            )
            .Place(Anchor.BottomLeft, 40, 44, 2 * PedalSize + 18, PedalSize);

        // A row that shrinks to its corner, so that empty slots leave no gaps.
        UiRect[] weapons = [.. Enumerable.Range(0, _weaponKeys.Length).Select(Weapon)];
        // Jump comes last and so takes the corner. The weapons are held in an array because the
        // same objects go into this row and, further down, into abilityButtons; running the query
        // a second time would build five more buttons that are not on the screen. With every slot
        // filled the row is 5 × 140 + 176 + 5 × 10 = 926 wide, so the width given to Place is only
        // a start that the fitter replaces.
        var abilities = Ui.Row(WeaponSpacing - WeaponSize, [.. weapons, Jump().Out(out JumpButton jump)])
            .Named("Abilities")
            .Aligned(Anchor.Bottom)
            .Place(Anchor.BottomRight, -40, 44, PedalSize, PedalSize)
            .With(new ContentFitter { fitWidth = true });

        // The two lists of offsets mirror each other entry by entry: the movement box goes right
        // and up while the abilities go left and up, both away from their own corner. Change one
        // list and the other should follow, or the sides no longer match.
        return Ui.Box("Controls", movement, abilities, Spotlight().Out(out ControlsVignette vignette))
            .With(
                new PlayerUIControls
                {
                    abilityButtons = [.. weapons.Select(button => button.RequireComponent<AbilityButton>())],
                    jumpButton = jump,
                    rightButton = push,
                    vignette = vignette,
                    abilitiesContainer = abilities,
                    movementContainer = movement,
                    movementOffsets = [new(0, 0), new(70, 70), new(140, 140)],
                    abilitiesOffsets = [new(0, 0), new(-70, 70), new(-140, 140)],
                }
            );
    }

    /// <summary>
    /// Both pedals draw the same arrow picture, which points right; a horizontal scale of −1 turns
    /// it for reverse, and its offset of 4 changes sign with it. Unlike Jump and Weapon, this does
    /// not go through Fires, and the press is left to MoveButton.
    /// </summary>
    static UiRect Move(bool isAccelerate)
    {
        var face = Ui.Picture(Art.Get(isAccelerate ? "ui/hud/pedal-push" : "ui/hud/pedal-reverse"))
            .Out(out Image back)
            .With(
                Ui.Icon("ui/hud/arrow", 96)
                    .Pin(Anchor.Center, isAccelerate ? 4 : -4, 8)
                    .Scaled(isAccelerate ? 1 : -1, 1)
                    .Out(out Image arrow)
            );
        return Control(
                isAccelerate ? "Push" : "Reverse",
                PedalSize,
                face,
                Ui.KeyCap("", 44, isAccelerate ? "next" : "back")
            )
            .With(
                new MoveButton
                {
                    isAccelerate = isAccelerate,
                    buttonBG = back,
                    arrow = arrow,
                    activeButtonColor = Color.Hex(0xE8DCEC),
                }
            );
    }

    /// <summary>
    /// The arrow picture points right, so a quarter turn makes it point up.
    /// </summary>
    static UiRect Jump()
    {
        var face = Ui.Picture(Art.Get("ui/hud/pedal-jump"))
            .With(
                Ui.Icon("ui/hud/arrow", 92).Pin(Anchor.Center, 0, 10).Rotated(90),
                Sweep(out var sweep).CenterAt(Anchor.Center, 0, 3, 160, 160)
            );
        var button = Control("Jump", PedalSize, face, Ui.KeyCap(Identifiers.KEY_SPACE, 44)).Out(out Animator squash);
        var jump = button.Add(new JumpButton { anim = squash, cooldownImage = sweep });
        // The cap shows only the space bar, but the up arrow and W jump as well, as the pause
        // dialog's help says.
        return button.Fires(jump.Touched, Key.Space, Key.Up, Key.W);
    }

    /// <summary>
    /// Slots count from 0, while names and caps count from 1: slot 0 becomes "Weapon1" with the cap
    /// "1" and Key.Digit1. A slot beyond the list of keys fails at the lookup in the last line.
    /// </summary>
    static UiRect Weapon(int slot)
    {
        // A round mask cuts the frame, icon and sweep to a disc, and its own graphic stays unseen.
        // Frame and sweep reach 16 past the window on each side, 104 + 32 = 136 across, so that
        // they fill it right up to the cut edge.
        var window = Ui.Sliced("effects/disc")
            .Named("Window")
            .CenterAt(Anchor.Center, 0, 3, 104, 104)
            .With(new Mask { isRound = true, showsGraphic = false })
            .With(
                Ui.Sliced("effects/disc").Fill(-16).Out(out Image frame),
                Ui.Icon("question", 88).Pin(Anchor.Center).Out(out Image icon),
                Sweep(out var sweep).Fill(-16)
            );
        // The order is the order of drawing: the rim covers the window's edge, and the seconds and
        // the badge lie over both. The badge is captured twice, as the Text that holds the number
        // and as the object to show or hide whole.
        var face = Ui.Picture(Art.Get("ui/hud/weapon-bezel"))
            .Out(out Image bezel)
            .With(
                window,
                Ui.Picture(Art.Get("ui/hud/weapon-rim")),
                Ui.Label(TextStyle.Heading.Sized(50).OneLine()).Named("Cooldown").Inactive().Out(out Text seconds),
                Ui.CountBadge()
                    .Named("Charges")
                    .PinCenter(Anchor.TopRight, -22, -22)
                    .Out(out Text charges)
                    .Out(out SceneObject badge)
            );
        // The gesture label and the two bursts are added to the box that Control returns, not to
        // the face, so the squash does not distort them.
        var button = Control($"Weapon{slot + 1}", WeaponSize, face, Ui.KeyCap($"{slot + 1}", 44))
            .Out(out Animator squash)
            .With(
                Gesture().Out(out ControlTypeDisplay gesture),
                HudBanners.Burst(Particles.Twinkles(Palette.Gold, 8, 0.9f)).Out(out ParticleSystem used),
                HudBanners
                    .Burst(Particles.Flash("fx/ring", Palette.Selected, 2.1f, 0.4f))
                    .Out(out ParticleSystem charged)
            );
        var ability = button.Add(
            new AbilityButton
            {
                anim = squash,
                specialAttackColor = Palette.Pink,
                abilityIcon = icon,
                abilityIconContainer = frame,
                buttonImage = bezel,
                controlDisplay = gesture,
                cooldownImage = sweep,
                cooldownText = seconds,
                chargesContainer = badge,
                chargesText = charges,
                useParticles = used,
                chargeParticles = charged,
            }
        );
        return button.Fires(ability.Touched, _weaponKeys[slot]);
    }

    /// <summary>Takes the press on a box that stays put, while the face on it squashes.</summary>
    static UiRect Control(string name, float size, UiRect face, UiRect keyCap)
    {
        // Only this inner box is scaled. The squash starts at 0.84, overshoots to 1.06 and settles
        // at 1 within 0.22 seconds: a pedal of 176 goes to about 148, then 187, then back to 176.
        // Ending on exactly 1 lets the idle state, which has no clip, leave the face at its true
        // size.
        var body = Ui.Box("Body", face);
        var squash = new Animator { isUnscaled = true }
            .State("idle")
            .State("fire", new Clip(0.22f).Scale(body, (0, 0.84f), (0.13f, 1.06f), (0.22f, 1f)), then: "idle")
            .OnTrigger("fire", "fire");
        // A clear cover of fixed size takes the press, so the area does not shrink under the
        // finger. The key cap is outside the body and keeps still. The face must carry an Image at
        // its root, which the button needs as its target.
        return Ui.Cover(Color.Clear)
            .Named(name)
            .Sized(size, size)
            .With(body, keyCap.PinCenter(Anchor.Bottom, 0, 4))
            .With(squash, new Button { targetImage = face.RequireComponent<Image>() });
    }

    /// <summary>
    /// Acts when the pointer goes down, not when it is released, so that a jump or a shot is not
    /// delayed.
    /// </summary>
    static UiRect Fires(this UiRect button, Action touched, params Key[] keys)
    {
        // One shortcut object is shared: it is added to the button and also given to BoulderKeys,
        // so both work from the same set of keys.
        var shortcut = new KeyShortcut(keys);
        return button.With(new PointerTrigger { onDown = _ => touched() }, shortcut, new BoulderKeys(shortcut));
    }

    /// <summary>
    /// The shade for a cooldown. It starts with a fill of 0 and so shows nothing until its owner
    /// raises the amount; the caller gets the box to place and, through the out parameter, the
    /// Image to drive.
    /// </summary>
    static UiRect Sweep(out Image sweep)
    {
        var shade = Ui.Sliced("effects/disc").Named("Sweep").Tinted(Color.Hex(0x35208F, 0.65f)).Out(out sweep);
        (sweep.fill, sweep.fillAmount) = (ImageFill.CounterClockwise, 0);
        return shade;
    }

    /// <summary>
    /// The width of 150 − 6 = 144 keeps the labels of neighbouring weapons 6 apart. The down arrow
    /// starts inactive, and the box for the right arrow is left out of the layout so that it takes
    /// no space beside the words.
    /// </summary>
    static UiRect Gesture() =>
        Ui.Box(
                "Gesture",
                Ui.Label(TextStyle.Small.Sized(20).OneLine()).Sized(0, 30).Out(out Text words),
                // Launchers fire on their key and button, not on a swipe to the right: their label stands alone.
                Ui.Box("NoSwipe").With(new LayoutElement { ignoreLayout = true }).Out(out SceneObject right),
                Ui.Icon("down", 24).Inactive().Out(out SceneObject down)
            )
            .CenterAt(Anchor.Top, 0, 16, WeaponSpacing - 6, 30)
            .With(
                new HorizontalLayout { spacing = 4, childWidth = ChildSize.Preferred },
                new ControlTypeDisplay
                {
                    text = words,
                    rightArrow = right,
                    downArrow = down,
                }
            );

    /// <summary>
    /// The root is only as large as a weapon button, and the shade and arrow are centred on it, so
    /// moving the root moves both together. It starts inactive.
    /// </summary>
    static UiRect Spotlight()
    {
        // Covers the widest screen from any of its corners.
        const float ShadeSize = 8000;
        // The picture points right, so −90 degrees turns it downwards, at the button below it.
        var pointer = Ui.Icon("ui/hud/arrow", 110).Tinted(Palette.Gold).Rotated(-90).PinCenter(Anchor.Center, 0, 200);
        // The first and last positions are the same, so the loop has no jump. At its lowest, 190,
        // the arrow's tip is about 190 − 55 = 135 above the centre, clear of a pedal's half height
        // of 88.
        var nod = new Clip(0.7f, loops: true).Position(pointer, (0, 0, 190), (0.35f, 0, 235), (0.7f, 0, 190));
        return Ui.Box(
                "Spotlight",
                Ui.Sliced("hud/spotlight").CenterAt(Anchor.Center, 0, 0, ShadeSize, ShadeSize),
                pointer
            )
            .CenterAt(Anchor.Center, 0, 0, WeaponSize, WeaponSize)
            .With(new ControlsVignette(), Animator.Playing(nod, isUnscaled: true))
            .Inactive();
    }
}
