/*
 * Assembles the garage's boulder as a tree of interface objects: chassis, cockpit, shades,
 * outlines, pointer and labels, on a stand with a resting and a lifted position. The constructor
 * does all the assembly, and the garage then works through the public fields. Everything that
 * belongs to a mount is laid out along that mount's x axis, from the boulder's centre, so turning
 * the parent carries it around the rim. Things that must stay readable are set upright to undo
 * that turn. Mounts themselves are not built here but given to BoulderUI as a template.
 */
namespace Tumbrook.Content;

/// <summary>The boulder as the garage shows it: the sprites of the run, enlarged, with labels on the mounts.</summary>
sealed class GarageBoulder
{
    /// <summary>Canvas units to a pixel of the boulder's sprites.</summary>
    public const float Zoom = 2.7f;

    /// <summary>From the boulder's centre, in canvas units.</summary>
    const float SocketDistance = Mounts.SocketDistance * Sprite.PixelsPerUnit * Zoom;

    /// <summary>Degrees. A new boulder's two open mounts are then on top, and no weapon points into the stand.</summary>
    const float FirstMountAngle = 225;

    /// <summary>
    /// 160 * 2.7 = 432 canvas units, used as both width and height of the body and as the height of
    /// the two position markers.
    /// </summary>
    const float ChassisSize = 160 * Zoom;
    const float LiftHeight = 14;
    /// <summary>
    /// The number of outlines made in advance for the grid, and so the most it can show at once.
    /// </summary>
    const int MostSlots = 5;

    // Points of a mount, whose x axis leads outwards.
    static readonly Vector2 _socket = new(SocketDistance, 0);
    /// <summary>
    /// Offset from the centre of the boulder: 62 further out than the socket and 108 to the side,
    /// so that the labels clear the weapon.
    /// </summary>
    static readonly Vector2 _besideWeapon = new(SocketDistance + 62, -108);

    public readonly UiRect root;
    /// <summary>
    /// Field initializers run before the constructor's body, so the pilot already exists when the
    /// body is assembled around it.
    /// </summary>
    public readonly UiRect pilot = Pilot();
    public readonly BoulderUI picture;
    public readonly BoulderPositioner positioner;
    public readonly BoulderOverlay fullOverlay;
    public readonly BoulderOverlay partialOverlay = new();

    /// <summary>The upgrade lesson's pointer at a mount.</summary>
    public readonly CanvasGroup pointer;

    /// <summary>
    /// The statements depend on their order: overlay and outlines come first, then the body that
    /// holds them, then the components that refer to its parts. The pointer is a readonly field
    /// filled through an out argument, which C# allows only inside a constructor, so that
    /// expression cannot move to a helper method.
    /// </summary>
    public GarageBoulder(CanvasGroup greyedWhileBusy)
    {
        fullOverlay = new() { groupsToDisable = [greyedWhileBusy], disabledColor = Palette.Grey };
        // ToArray matters: the outlines are read twice, for the grid's images and as children of
        // the Outlines box. A lazy query would build a second set, and the grid would control
        // images that are not on screen.
        var outlines = Enumerable.Range(0, MostSlots).Select(_ => Outline()).ToArray();
        var grid = new BoulderGrid { grids = [.. outlines.Select(outline => outline.RequireComponent<Image>())] };
        // The chassis and the Mounts box turn by the same angle, which keeps the drawn sockets
        // under the mounts; change both or neither. The light and the warning text lie outside
        // that box and are not turned.
        var body = Ui.Box(
                "Boulder",
                Part("standard").Rotated(FirstMountAngle).Out(out Image chassis),
                Part("light"),
                Ui.Box(
                        "Mounts",
                        Ui.Box("Parts", pilot, Overlay(fullOverlay), Overlay(partialOverlay))
                            .Out(out SceneObject parts),
                        Ui.Box("Outlines", outlines).With(grid),
                        Pointer().Grouped(out pointer)
                    )
                    .Rotated(FirstMountAngle),
                Ui.Label(TextStyle.Small.Colored(Palette.Red))
                    .CenterAt(Anchor.Top, 0, 40, 500, 40)
                    .Out(out Text weakText)
            )
            .CenterAt(Anchor.TopLeft, Workshop.BoulderSpot.X, Workshop.BoulderSpot.Y, ChassisSize, ChassisSize);
        picture = body.Add(
            new BoulderUI
            {
                grid = grid,
                slotsParent = parts,
                machineImage = chassis,
                slotTemplate = new(Mount),
                underpoweredText = weakText,
                underpoweredStringSuffix = " is underpowered!",
            }
        );

        // The body shares its centre with the Resting marker, so it starts at rest. The Lifted
        // marker is 14 higher, and the positioner gets both as its two targets.
        root = Ui.Box(
            "Stand",
            Marker("Resting", 0).Out(out UiRect resting),
            Marker("Lifted", LiftHeight).Out(out UiRect lifted),
            body
        );
        positioner = root.Add(
            new BoulderPositioner
            {
                boulderContainer = body,
                centered = resting,
                up = lifted,
                expectedHorizontalSpace = 760,
            }
        );
    }

    /// <summary>
    /// An empty box that only marks a place. It uses the body's anchor and centre, so positions can
    /// be compared directly.
    /// </summary>
    static UiRect Marker(string name, float height) =>
        Ui.Box(name)
            .CenterAt(Anchor.TopLeft, Workshop.BoulderSpot.X, Workshop.BoulderSpot.Y + height, 800, ChassisSize);

    static UiRect Part(string art) => Ui.Picture(Art.Get("machines/" + art)).Named(art);

    /// <summary>
    /// Takes the component from the caller, because the constructor also exposes it as a field. The
    /// shade starts inactive.
    /// </summary>
    static UiRect Overlay(BoulderOverlay overlay) =>
        Ui.Picture(Art.Get("garage/boulder-shade")).Inactive().With(overlay);

    /// <summary>
    /// The box is 80 * 2.7 = 216 square and upright, so the pilot stays level inside the turned
    /// Mounts box. The reskinner lists head before suit, the reverse of the child order; keep each
    /// order as it is.
    /// </summary>
    static UiRect Pilot() =>
        Ui.Box(
                "Cockpit",
                Part("cockpit"),
                Ui.Picture(Art.Get("pilots/suit")).Out(out Image suit),
                Ui.Picture(Art.Get("pilots/default")).Out(out Image head),
                Part("cockpit-glass")
            )
            .Sized(80 * Zoom, 80 * Zoom)
            .Upright()
            .With(new PilotReskinner { images = [head, suit] });

    /// <summary>A box over the first socket that turns about the boulder's centre.</summary>
    static UiRect Outline()
    {
        const float Size = 40 * Zoom;
        var outline = Part("standard-socket").Sized(Size, Size).Inactive().With(Ring(Palette.Selected).Pulsing());
        // A pivot counts in fractions of the outline's own size, 40 * 2.7 = 108. Subtracting
        // SocketDistance / Size puts it that distance inwards from the middle, on the boulder's
        // centre. With a distance of 216, for example, it would be 0.5 - 2 = -1.5. Size here must
        // therefore equal the size set above.
        outline.pivot = new(0.5f - SocketDistance / Size, 0.5f);
        return outline;
    }

    /// <summary>
    /// At 124 across it stands 8 outside the 108-wide socket on every side.
    /// </summary>
    static UiRect Ring(Color color) => Ui.Icon("garage/socket-ring", 124).Tinted(color);

    /// <summary>
    /// The tip sits on the socket of an unturned mount, so rotating the Pointer box moves it to
    /// another mount while OnRim keeps the hand level.
    /// </summary>
    static UiRect Pointer() =>
        Ui.Box("Pointer", OnRim("Tip", _socket, Ring(Palette.Gold).Pulsing(), GarageLessons.PointingHand(40, -80)))
            .Inactive();

    /// <summary>Stays level, at a point of a mount that turns.</summary>
    static UiRect OnRim(string name, Vector2 spot, params ReadOnlySpan<SceneObject> children) =>
        Ui.Box(name, children).CenterAt(Anchor.Center, spot.X, spot.Y, 0, 0).Upright();

    /// <summary>
    /// Builds one mount around the boulder's centre, with its parts pushed outwards along x, and
    /// collects the references for WeaponSlotUI. The sparks are created first because they are
    /// needed both as a child and as a field of that component.
    /// </summary>
    static UiRect Mount()
    {
        var sparks = Particles.Twinkles(Palette.Gold, 18, 1.4f).OnDemand().InCanvas();
        // Laid out in sprite pixels and then scaled as a whole: 40 * 2.7 = 108, the same size as
        // an outline, so the two coincide.
        var fittings = Ui.Box(
                "Fittings",
                Ui.Picture(Art.Get("weapons/mounts/cargo"))
                    .Named("Weapon")
                    .CenterAt(Anchor.Center, 3, 0, 40, 40)
                    .Out(out Image weapon),
                Part("socket-lamp").Out(out Image mask),
                Part("socket-lamp").Out(out Image lamp),
                Part("standard-socket").Out(out Image rim)
            )
            .Sized(40, 40)
            .Scaled(Zoom);

        // The clear Socket box carries the ItemSlot and is far larger than the 108-wide socket:
        // 280 by 220, from 90 inside the socket's centre to 190 beyond it. The two lock labels
        // share a spot, as do the green and red rings; the rings start inactive, while the locks
        // are left for the component to show or hide.
        return Ui.Box(
                "Mount",
                Ui.Box("Look", fittings).CenterAt(Anchor.Center, SocketDistance, 0, 0, 0).Out(out UiRect look),
                Ui.Cover(Color.Clear)
                    .Named("Socket")
                    .CenterAt(Anchor.Center, SocketDistance + 50, 0, 280, 220)
                    .With(new ItemSlot())
                    .Out(out ItemSlot target),
                OnRim(
                    "Labels",
                    _besideWeapon,
                    LaunchLabel().Out(out ControlTypeDisplay launch),
                    Ui.Icon("weapons/frame", 42)
                        .PinCenter(Anchor.Center, -46, 0)
                        .Out(out Image frame)
                        .With(Ui.Picture(Ui.IconArt("question")).Fill(4).Out(out Image icon))
                ),
                OnRim(
                    "Locks",
                    new(SocketDistance + 112, 0),
                    LockLabel("grey", "").Out(out SceneObject soon).Out(out Text soonText),
                    LockLabel("pink", "GARAGE_EXTRA_SLOT").Out(out SceneObject forSale)
                ),
                OnRim(
                    "Marks",
                    _socket,
                    Ring(Palette.Green).Inactive().Out(out Image accepted),
                    Ring(Palette.Red).Inactive().Out(out Image refused),
                    GarageCards.NewTag().PinCenter(Anchor.Center, 0, 58).Out(out SceneObject isNew),
                    Ui.Icon("warning", 48).PinCenter(Anchor.Center, 42, 42).Inactive().Out(out SceneObject weak),
                    new SceneObject("Sparks") { sparks }.Scaled(Sprite.PixelsPerUnit)
                )
            )
            .With(
                new WeaponSlotUI
                {
                    slotUI = look,
                    itemSlot = target,
                    weaponImage = weapon,
                    weaponIconBG = frame,
                    weaponIcon = icon,
                    controlDisplay = launch,
                    bgImage = lamp,
                    maskImage = mask,
                    singleOutlineImage = rim,
                    newViolator = isNew,
                    weakViolator = weak,
                    upgradeParticles = sparks,
                    unlockSoonParent = soon,
                    unlockSoonText = soonText,
                    unlockSlotLevelVariable = new("unlockLevel"),
                    unlockSlotDistanceVariable = new("unlockDistance"),
                    iapText = forSale,
                    singleGrid = accepted,
                    singleGridX = refused,
                }
            );
    }

    /// <summary>
    /// The panel spans -40 to 136 around the labels' point, and the weapon frame beside it -67 to
    /// -25, so they overlap by 15. The text's left inset of 18 starts it at -22, just clear of the
    /// frame.
    /// </summary>
    static UiRect LaunchLabel() =>
        Ui.Sliced("panels/rounded")
            .Tinted(Palette.Well)
            .CenterAt(Anchor.Center, 48, 0, 176, 30)
            .With(
                Ui.Label(TextStyle.Counter.Sized(19).OneLine()).Fill(18, 0, 8, 0).Out(out Text words),
                // Launchers fire on their key, not on a swipe to the right: no arrow follows their label.
                Ui.Box("NoSwipe").Out(out SceneObject right),
                Ui.Icon("down", 34).PinCenter(Anchor.Right, 8, 0).Out(out SceneObject down)
            )
            .With(
                new ControlTypeDisplay
                {
                    text = words,
                    rightArrow = right,
                    downArrow = down,
                }
            );

    /// <summary>
    /// The tone completes the name of the panel art, so "panels/tag-" plus the tone must exist. An
    /// empty id gives a label whose text is set later, as for the unlock notice.
    /// </summary>
    static UiRect LockLabel(string tone, string id) =>
        Ui.Sliced("panels/tag-" + tone).Sized(164, 68).With(Ui.Label(TextStyle.Small.Sized(20), id).Fill(10, 5, 10, 9));
}
