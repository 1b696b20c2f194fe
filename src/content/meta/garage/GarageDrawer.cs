/*
 * Builds the drawer in two steps: field initialisers make the weapon, machine and stat lists, then
 * the constructor adds the two cosmetic lists, a tab button for each of the five pages, and the
 * root that holds them. Pages start hidden, and the GarageTabController on the root gets the
 * buttons' GarageTab components, each of which knows its page and its unlock conditions. The lists
 * are public because GarageContent passes them on to the panels and the screen.
 */
namespace Tumbrook.Content;

/// <summary>The five tabs, and the drawer below them in which their cards slide by.</summary>
sealed class GarageDrawer
{
    /// <summary>
    /// Together with the 372 of the Go button this leaves 84 of the stage's 1920 for the margins
    /// and the gap between them.
    /// </summary>
    const float Width = 1464;
    const float Height = 262;

    static readonly IntVariable _alwaysOpen = new("OpenTabUnlock", 0);
    static readonly IntVariable _machineUnlockLevel = new("MachineTabUnlockLevel", 1);
    static readonly IntVariable _machineUnlockCheckpoint = new("MachineTabUnlockCheckpoint", 2);

    public readonly UiRect root;
    public readonly GarageTabController tabs;
    /// <summary>
    /// Initialisers run before the constructor's body, which relies on these three lists when it
    /// makes the tabs.
    /// </summary>
    public readonly InventoryList weapons = WeaponList();
    public readonly MachineList machines = MachineList();
    public readonly MachineStatList stats = StatList();

    public GarageDrawer(SceneObject pilot)
    {
        // One listener serves both cosmetic tabs and is attached to the root once, so the pilot
        // and trail pages work with the same object.
        var wardrobe = new CosmeticTab { machinePilot = pilot };
        var pilots = CosmeticList("PilotList", CosmeticType.Pilot, forAnAd: "penguin");
        var trails = CosmeticList("TrailList", CosmeticType.Particles, forAnAd: "slime");
        UiRect[] buttons =
        [
            Tab("Weapons", "weapons/icons/mortar", GarageTabController.TabScreen.Weapons, weapons.uiRect),
            Tab("Machine", "machine", GarageTabController.TabScreen.Machine, machines.uiRect),
            Tab("Stats", "stats", GarageTabController.TabScreen.Stats, stats.uiRect),
            Tab("Pilot", "pilot", GarageTabController.TabScreen.CosmeticsPilot, pilots, wardrobe),
            Tab("Trail", "trail", GarageTabController.TabScreen.CosmeticsParticles, trails, wardrobe),
        ];

        // The tab row starts 108 above the drawer and is 116 tall, so its lowest 8 units slip
        // behind the panel, which follows it. The mask cuts off cards that scroll past the edges.
        // The blocker comes last, to cover the pages, and is inset within the drawer, so the tabs
        // rising above it can still be pressed.
        root = Ui.Box(
                "Drawer",
                Ui.Row(6, buttons).Named("Tabs").Aligned(Anchor.BottomRight).Place(Anchor.TopRight, -26, 108, 660, 116),
                Ui.Panel(Surface.Purple),
                Ui.Box("Pages", weapons.sceneObject, machines.sceneObject, stats.sceneObject, pilots, trails)
                    .Fill(8, 7, 8, 12)
                    .With(new Mask()),
                Blocker().Grouped(out var blocker).Out(out Text blockerText)
            )
            .Place(Anchor.BottomLeft, Ui.Margin, 12, Width, Height)
            .With(wardrobe);
        tabs = root.Add(
            new GarageTabController
            {
                tabs = [.. buttons.Select(button => button.RequireComponent<GarageTab>())],
                blocker = blocker,
                blockerText = blockerText,
            }
        );
    }

    /// <summary>
    /// One name gives both the object's name and the text key: "Pilot" becomes PilotTab and
    /// GARAGE_TAB_PILOT. The invariant upper case matters, as under Turkish rules the i would
    /// become a dotted capital and the key would not match. The page is also made inactive here and
    /// given a CanvasGroup.
    /// </summary>
    static UiRect Tab(
        string name,
        string icon,
        GarageTabController.TabScreen screen,
        UiRect page,
        params ITabListener[] listeners
    )
    {
        // The machine tab alone has its own unlock level and checkpoint; the others use the shared
        // variable, set up with 0, for both.
        bool isEarned = screen == GarageTabController.TabScreen.Machine;
        return Ui.Tab("GARAGE_TAB_" + name.ToUpperInvariant(), icon, out var selected)
            .Named(name + "Tab")
            .With(
                Ui.Badge("alert", 40).Out(out SceneObject isNew),
                Ui.Badge("upgrade", 40).Out(out SceneObject canUpgrade)
            )
            .With(
                new GarageTab
                {
                    screen = screen,
                    screenContainer = page.Inactive().With(new CanvasGroup()),
                    screenContainerOffset = new(0, -1),
                    boulderPosition =
                        screen == GarageTabController.TabScreen.Weapons
                            ? BoulderPositioner.Position.Up
                            : BoulderPositioner.Position.Centered,
                    tabListeners = listeners,
                    unlockLevel = isEarned ? _machineUnlockLevel : _alwaysOpen,
                    unlockCheckpoint = isEarned ? _machineUnlockCheckpoint : _alwaysOpen,
                    newViolator = isNew,
                    upgradeViolator = canUpgrade,
                    selectedLook = selected,
                }
            );
    }

    static UiRect Blocker() =>
        Ui.Cover(Color.Clear)
            .Named("TabLock")
            .Fill(6, 6, 6, 12)
            .Inactive()
            .With(
                // Solid, so that the words never lie over the cards of the tab.
                Ui.Sliced("panels/rounded").Tinted(Palette.Ink),
                Ui.Icon("lock", 120).Pin(Anchor.Center, -330, 0),
                Ui.Label(TextStyle.Heading).CenterAt(Anchor.Center, 70, 0, 640, 150)
            );

    /// <summary>
    /// Cards and separators get the same row as parent, so bands and weapons can stand in one line.
    /// The builders are passed as methods, not called, so no card is made here.
    /// </summary>
    static InventoryList WeaponList()
    {
        var row = Ui.Row(14, Highlighter().Out(out SceneObject highlighter));
        return Ui.Scroll(row)
            .Named("WeaponList")
            .Add(
                new InventoryList
                {
                    entries = new(new(GarageCards.Weapon), row),
                    separators = new(new(GarageCards.Separator), row),
                    highlighter = highlighter,
                }
            );
    }

    static MachineList MachineList()
    {
        var grid = Ui.Grid(
            GarageCards.WideWidth,
            GarageCards.Height,
            14,
            Highlighter().Out(out SceneObject highlighter)
        );
        return Ui.Scroll(grid, padding: 13)
            .Named("MachineList")
            .Add(new MachineList { displays = new(new(GarageCards.Machine), grid), highlighter = highlighter });
    }

    static MachineStatList StatList()
    {
        // Has to be an array: the cards are read twice, for the row and for the displays, and a
        // lazy query would build a second set that is not on screen. Equal sorting values keep
        // their loading order, since OrderBy is stable.
        UiRect[] cards =
        [
            .. WeaponController
                .LoadAllMachineStatTemplates()
                .OrderBy(stat => stat.sortingValue)
                .Select(stat => GarageCards.Stat(stat.statType)),
        ];
        return Ui.Row(14, cards)
            .Named("StatList")
            .Add(
                new MachineStatList
                {
                    displays = [.. cards.Select(card => card.RequireComponent<MachineStatDisplay>())],
                }
            );
    }

    /// <summary>
    /// The ad card is made here, once per list, as the row's first child, while the cosmetics come
    /// from a factory. The lambda is needed to pass the type along.
    /// </summary>
    static UiRect CosmeticList(string name, CosmeticType type, string forAnAd)
    {
        var row = Ui.Row(14, GarageCards.CosmeticAd().Out(out SceneObject adButton));
        return Ui.Scroll(row)
            .Named(name)
            .With(
                new CosmeticListDisplay
                {
                    type = type,
                    itemDisplays = new(new(() => GarageCards.Cosmetic(type)), row),
                    adButton = adButton,
                    adCosmeticID = forAnAd,
                }
            );
    }

    static UiRect Highlighter() => Ui.Selection().Inactive();
}
