/*
 * Builds the HUD's fuel gauge, distance, coin and goal readouts and its booster disc as UI trees.
 * Most methods lay out the pieces, catch the ones that change through Out, and attach a display
 * component that holds them. Goals makes its pills through Counter and RacePlace, which both start
 * from GoalPill, and then collects the GoalCounter of each pill for the caller.
 */
namespace Tumbrook.Content;

/// <summary>What the HUD counts and measures.</summary>
static class HudGauges
{
    /// <summary>
    /// The well and the Tank box take the same four insets, so level, marks and background line up;
    /// change both together. The coloured bar sits inside the masked Level box, and FuelDisplay
    /// gets both: the bar as fillImage and the mask's MovableParentMask as fill. The marks are a
    /// sibling of Level, after it, so the mask does not cut them and they lie over the fuel.
    /// </summary>
    public static UiRect Fuel()
    {
        var gauge = Ui.Panel(
            Surface.Pill,
            Ui.Sliced("hud/gauge").Fill(24, 13, 14, 17).Out(out Image well),
            Ui.Box(
                    "Tank",
                    Ui.Box("Level", Ui.Sliced("hud/gauge").Out(out Image fuel))
                        .With(new Mask(), new MovableParentMask())
                        .Out(out MovableParentMask level),
                    Ui.Sliced("hud/gauge-marks")
                )
                .Fill(24, 13, 14, 17),
            Ui.Icon("ui/hud/fuel-can", 96).PinCenter(Anchor.Left, 2, 2).Rotated(8),
            Ui.Box(
                    "Drones",
                    Ui.Icon("boulder/refuel-drone", 84).Pin(Anchor.Center),
                    Ui.CountBadge().PinCenter(Anchor.BottomRight, -4, 16).Out(out Text drones)
                )
                .CenterAt(Anchor.Right, 56, 0, 84, 84)
                .Out(out SceneObject droneBox)
        );
        return gauge
            .Named("Fuel")
            .Sized(340, 68)
            .With(
                new FuelDisplay
                {
                    bg = well,
                    fillImage = fuel,
                    fill = level,
                    idleColor = Palette.Orange,
                    acceleratingColor = Color.Hex(0xFFB428),
                    bgColor = Palette.Ink,
                    emptyFuelColor = Palette.Red,
                    dronesContainer = droneBox,
                    dronesText = drones,
                }
            );
    }

    public static UiRect Distance() =>
        Ui.Label(TextStyle.Heading.Sized(68).OneLine()).Named("Distance").Sized(270, 90).With(new DistanceText());

    public static UiRect Coins()
    {
        // The meter arrives already built with its CurrencyDisplay, so the session type and the
        // 0.2 count-up are set on that component afterwards instead of being passed in.
        var meter = Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.ActiveCoin, width: 230)
            .Named("Coins")
            .Out(out CurrencyDisplay coins);
        (coins.type, coins.countUpDuration) = (CurrencyDisplay.DisplayType.EarnedSession, 0.2f);
        return meter;
    }

    public static UiRect Goals(out GoalCounter[] counters)
    {
        var goals = Ui.Box(
            "Goal",
            Counter(LevelGoal.PropertyDamage, "ui/hud/wreck"),
            Counter(LevelGoal.ZombieHunter, "ui/hud/zombie"),
            Counter(LevelGoal.CollectCargo, "boulder/cargo"),
            Counter(LevelGoal.CoinCollector, "currencies/coin"),
            RacePlace()
        );
        // The counters are gathered from the finished tree, so a goal added to the box above
        // reaches the caller without further work. Inactive pills are included, since a goal that
        // is hidden at this moment would otherwise be missing from the array.
        counters = [.. goals.GetComponentsInChildren<GoalCounter>(includeInactive: true)];
        return goals.Sized(320, 68);
    }

    public static UiRect Booster() =>
        Ui.Box(
                "Booster",
                Ui.Icon("ui/hud/booster-disc", 84).Named("BG").Pin(Anchor.Center),
                Ui.Icon("star", 60).Named("Image").Pin(Anchor.Center)
            )
            .Sized(84, 84);

    /// <summary>
    /// The label that GoalPill makes is the pill's one text, and it serves as both the tally and
    /// the text on the fill. The blue gauge is passed as a piece behind, so the icon and label stay
    /// readable over it.
    /// </summary>
    static UiRect Counter(LevelGoal goal, string icon)
    {
        var pill = GoalPill(
                goal,
                icon,
                Ui.Sliced("hud/gauge").Tinted(Palette.Blue).Fill(24, 13, 14, 17).Out(out Image fill)
            )
            .Out(out Text tally);
        // Makes the bar grow from its left end as its amount rises.
        fill.fill = ImageFill.FromLeft;
        return pill.With(
            new GoalCounter
            {
                goal = goal,
                texts = [tally],
                fill = fill,
                fillText = tally,
                completedFillColor = Palette.Green,
                completedTextColor = Palette.Gold,
            }
        );
    }

    /// <summary>
    /// Shows a place in the race instead of a tally, so its GoalCounter carries only the goal, with
    /// no texts or fill. The label is written through PolePositionBadge.
    /// </summary>
    static UiRect RacePlace()
    {
        var pill = GoalPill(LevelGoal.Race, "finish").Out(out Text place);
        var label = place.sceneObject;
        // Both clips end on the label's resting values, scale 1 and rotation 0, so the return to
        // idle causes no jump. Going up swells the label to 1.7 at 0.15 and settles by 0.4; going
        // down tilts it to -14, then 10, then back to 0. The badge receives this same animator, so
        // the trigger names here must match those it fires.
        var overtake = new Animator()
            .State("idle")
            .State("up", new Clip(0.4f).Scale(label, (0, 1f), (0.15f, 1.7f), (0.4f, 1f)), then: "idle")
            .State("down", new Clip(0.4f).Rotation(label, (0, 0), (0.1f, -14), (0.25f, 10), (0.4f, 0)), then: "idle")
            .OnTrigger("up", "up")
            .OnTrigger("down", "down");
        return pill.With(overtake, new PolePositionBadge(place, overtake), new GoalCounter { goal = LevelGoal.Race });
    }

    /// <summary>
    /// The behind pieces are children of the panel before With adds the label and icon, which puts
    /// them underneath. The goal's enum name becomes the object's name.
    /// </summary>
    static UiRect GoalPill(LevelGoal goal, string icon, params ReadOnlySpan<SceneObject> behind) =>
        Ui.Panel(Surface.Pill, behind)
            .Named(goal.ToString())
            .With(
                Ui.Label(TextStyle.Small.Sized(32).OneLine()).Fill(56, 6, 20, 10),
                Ui.Icon(icon, 84).PinCenter(Anchor.Left, 10, 2)
            );
}
