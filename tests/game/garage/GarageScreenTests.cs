/*
 * Plays through the main garage screen: its tabs and info panels, the sorted row of weapon cards,
 * the guiding hand, the lessons and the free upgrades. Tests set up ownership and progress through
 * GarageRig and the controllers, usually before EnterGarage, because the screen draws itself from
 * that state. They then act by clicks, drags and keys, and let time pass so that panels and
 * scrolling can settle. Layout tests measure bounds on screen with UiProbe, and AssertNoCardCut is
 * their common check on the card row.
 */
using static Tumbrook.Tests.GarageRig;

namespace Tumbrook.Tests;

public class GarageScreenTests
{
    [Fact]
    public void Escape_closes_each_panel_before_it_leaves_and_every_visit_starts_on_the_stats()
    {
        using var game = TestGame.AtHub(level: 2);
        Own(WeaponType.Lance, 2);
        game.EnterGarage();

        foreach (
            var (tab, card, panel) in new[]
            {
                ("Stats", "StatList/Fuel", "StatInfo"),
                ("Weapons", "WeaponList/Lance", "WeaponInfo"),
                ("Machine", "MachineList/" + Inventory.MACHINE_4SLOT_ID, "MachineInfo"),
            }
        )
        {
            Assert.True(game.OpenTab(tab).Click(card).Run(0.4f).IsShown(panel));
            game.Press(Key.Escape).Run(0.7f);
            Assert.Equal((false, true), (game.IsShown(panel), game.CanClick("Actions/Go")));

            // Opens the same panel again, because changing tabs is the second way in which it has
            // to close.
            game.Click(card).Run(0.4f).OpenTab("Pilot").Run(0.4f);
            Assert.False(game.IsShown(panel));
        }

        // The loop ends on the Pilot tab with no panel open, so this Escape leaves the garage.
        game.Press(Key.Escape).Run(0.6f);
        Assert.Equal(UIController.Screen.SagaMap, UIController.instance.currentActiveScreen);
        // No tab is opened here: the fuel card can be clicked only if the new visit starts on the
        // stats and not on the Pilot tab left behind.
        Assert.True(game.EnterGarage().CanClick("StatList/Fuel"));
        Assert.True(game.Click("StatList/Fuel").Run(0.4f).PressGo().Run(1).CanClick("Pause"));
    }

    [Fact]
    public void A_locked_tab_says_what_opens_it_on_three_lines_that_fit_in_both_languages()
    {
        using var game = TestGame.AtHub(level: 1);
        game.EnterGarage().OpenTab("Machine");
        var lockText = game.Find("TabLock").GetComponentInChildren<Text>()!;
        // The label rounds the distance up, so 120.2 would read 121m and the player is never told
        // a distance that falls short.
        int distance = (int)MathF.Ceiling(LevelController.instance.mainLevelSet.levels[0].GetRewards()[1].distance);
        Assert.Equal($"Reach\n{distance}m\nto Unlock", lockText.text);

        var machineTab = game.Find("MachineTab").GetComponent<GarageTab>()!;
        // Swaps the condition for a level, to reach the other wording of the lock without a second
        // game.
        machineTab.unlockLevel = new IntVariable("LockedTabTestLevel", 4);
        game.OpenTab("Stats");
        // Switching the tab off and on makes it take up the new unlock level. Another tab is open
        // meanwhile, so opening this one again redraws the lock text.
        machineTab.sceneObject.SetActive(false);
        machineTab.sceneObject.SetActive(true);
        game.OpenTab("Machine");
        Assert.Equal("Reach\nLevel4\nto Unlock", lockText.text);
        // Text that was shrunk to fit would not overflow either, so the size shown must also equal
        // the size set.
        Assert.Equal((false, lockText.fontSize), (lockText.isOverflowing, lockText.shownFontSize));

        LocalizationController.SwitchLanguage(-1);
        machineTab.sceneObject.SetActive(false);
        machineTab.sceneObject.SetActive(true);
        game.OpenTab("Stats").OpenTab("Machine");
        // The wording depends on the language switched to, so only the number of lines is checked.
        Assert.Equal(3, lockText.text.Split('\n').Length);
        Assert.Equal((false, lockText.fontSize), (lockText.isOverflowing, lockText.shownFontSize));
    }

    [Fact]
    public void A_hand_asked_for_while_another_plays_still_plays_after_a_tab_click_stops_the_first()
    {
        using var game = TestGame.AtHub(level: 2);
        Own(WeaponType.Lance);
        game.EnterGarage().OpenTab("Weapons");
        var hand = game.garage.handEquip;
        var (card, mount) = ((UiRect)game.Find("WeaponList/Lance"), (UiRect)game.Find("Mount2/Socket"));
        var sprite = Art.Get("weapons/icons/mortar");

        // This one loops, so it would not end by itself and has to be stopped from outside.
        hand.PlayAnimation(card, mount, sprite, delay: 0, showVignette: false, shouldLoop: true);
        game.Run(0.3f);
        // Asked for while the first still plays, this request has to wait, and must survive the
        // stopping of the first.
        hand.PlayAnimation(mount, card, sprite, delay: 0, showVignette: false, shouldLoop: false);
        Assert.True(hand.isAnimating);

        game.Click("StatsTab");
        // The click starts the hiding of the first hand. After 0.7 seconds an animation is running
        // again, and that can be the second, since the first was stopped.
        Assert.True(hand.isAnimatingHide);
        game.Run(0.7f);
        Assert.True(hand.isAnimating);
    }

    [Fact]
    public void The_power_label_sits_right_against_its_value_in_every_form()
    {
        using var game = TestGame.AtHub();
        var text = new Text();
        Scene.Add(new UiRect("Power") { text });

        // Levels 12 and 19 show as 108 and 171, nine times each. The short form drops the spaces
        // around the slash, and in no form is there a space between the label and the number
        // beside it.
        foreach (
            var (isPrefix, isShort, shown) in new[]
            {
                (true, false, "<size=65%>Power</size>108<size=65%> / 171</size>"),
                (true, true, "<size=65%>Power</size>108<size=65%>/171</size>"),
                (false, false, "108<size=65%> / 171</size><size=65%>Power</size>"),
            }
        )
        {
            var power = new PowerDisplay { text = text, showPowerAsPrefix = isPrefix };
            if (isShort)
                power.SetShortLevel(12, 19);
            else
                power.SetLevel(12, 19);
            Assert.Equal(shown, text.text);
        }
    }

    [Theory]
    [InlineData("Stats", "StatList/Fuel", "StatInfo")]
    [InlineData("Weapons", "WeaponList/Lance", "WeaponInfo")]
    public void Go_takes_a_click_from_the_first_frame_it_shows_after_a_panel_closes(
        string tab,
        string card,
        string panel
    )
    {
        using var game = TestGame.AtHub(coins: 5000, level: 2);
        Own(WeaponType.Lance, 2);
        // Upgrade and Close follow each other with no Run between them, so the panel closes while
        // the upgrade's effects may still be playing.
        game.EnterGarage().OpenTab(tab).Click(card).Run(0.4f).Click(panel + "/Upgrade").Click(panel + "/Close");

        // Stops at the first frame in which Go is visible; running on for a fixed time would hide
        // a button that shows before it can be clicked.
        game.RunUntil(() => game.IsShown("Actions/Go"));

        // Clicks the point on the screen where Go stands, so something invisible lying over it
        // would take the click and the run would not start in time.
        game.ClickAt(game.CenterOf("Actions/Go")).RunUntil(() => StateController.isGameRunning, 3);
    }

    [Fact]
    public void A_bands_header_fades_as_it_slides_under_the_edge_of_the_list_and_is_whole_otherwise()
    {
        using var game = TestGame.AtHub(level: 2).EnterGarage().OpenTab("Weapons").Run(0.5f);
        var list = game.garage.inventoryList;
        var header = list.separators.used.First().uiRect;
        float Alpha() => header.RequireComponent<CanvasGroup>().alpha;
        // How far the header's left edge lies beyond the left edge of the list's window; it is
        // negative while the header is wholly inside.
        float Overhang() => UiProbe.Bounds(list.scrollRect.viewport).xMin - UiProbe.Bounds(header).xMin;
        Assert.Equal(1, Alpha());

        var grip = UiProbe.CenterOnScreen(list.entries.used.First().sceneObject);
        game.MovePointer(grip).PressPointer();
        // Drags the row left six pixels at a time until half of the header is outside, where it
        // must be fully transparent. The step limit ends the loop after at most 234 pixels if the
        // row does not follow.
        for (int step = 1; step < 40 && Overhang() < UiProbe.Bounds(header).width / 2; step++)
            game.MovePointer(grip - new Vector2(step * 6, 0));
        Assert.Equal(0, Alpha());

        // Brings the pointer back to where it took hold before letting go, so the row returns to
        // its start and the header to full strength.
        game.MovePointer(grip).ReleasePointer().Run(1);
        Assert.Equal(1, Alpha());
    }

    [Theory]
    [InlineData("WeaponList/Lance")]
    [InlineData("Mount2/Socket")] // the upgrade started from the boulder, with no card highlighted
    public void An_upgraded_card_stays_under_the_pointer_though_its_power_moves_it_along_the_row(string opener)
    {
        using var game = TestGame.AtHub(coins: 99_999, level: 2);
        Own(WeaponType.Lance, mount: 2, level: 2);
        Own(WeaponType.Rocket, level: 4);
        Own(WeaponType.DiscBlades, level: 6);
        game.EnterGarage().OpenTab("Weapons").Run(0.5f);
        var list = game.garage.inventoryList;
        // Finds the card anew at each call, so the measure still holds if sorting gives the weapon
        // another entry.
        float Left(string card) => UiProbe.Bounds(game.Find(card)).xMin;
        float before = Left("WeaponList/Lance");

        game.Click(opener).Run(0.4f);
        // Six upgrades take the Lance from level 2 to 8, past the Rocket at 4 and the DiscBlades
        // at 6, so the row has to scroll along to keep the card in place.
        for (int i = 0; i < 6; i++)
        {
            game.Click("WeaponInfo/Upgrade").Run(0.4f);
            // The last argument is a number of decimals: the positions are compared to a tenth of
            // a pixel.
            Assert.Equal(before, Left("WeaponList/Lance"), 1);
            AssertNoCardCut(list);
        }
        var order = list.GetActiveSlots().Select(entry => entry.sceneObject.name).ToList();
        // Proves that the card did change places in the row. Without a new order, an unmoved card
        // would say nothing about the scrolling.
        Assert.True(order.IndexOf("Lance") > order.IndexOf("DiscBlades"), string.Join(" ", order));
    }

    [Theory]
    [InlineData("WeaponList/FlameThrower")]
    [InlineData("Mount3/Socket")]
    public void The_first_card_upgraded_past_its_band_stays_by_the_nearest_card_edge_to_where_it_was(string opener)
    {
        using var game = TestGame.AtHub(coins: 99_999, level: 2);
        Own(WeaponType.Lance, mount: 2);
        Own(WeaponType.FlameThrower, mount: 3);
        game.EnterGarage().OpenTab("Weapons").Run(0.5f);
        var list = game.garage.inventoryList;
        // Measured before the upgrade, as the place that the card has to stay close to.
        var card = UiProbe.Bounds(game.Find("WeaponList/FlameThrower"));

        game.Click(opener).Run(0.4f).Click("WeaponInfo/Upgrade").Run(0.4f);
        // Entries without an inventory slot are passed over, so this asks for the last card of an
        // owned weapon.
        Assert.Equal("FlameThrower", list.GetActiveSlots().Last(entry => entry.slot is not null).sceneObject.name);
        // The row may rest only on a card's edge, which can be about half a card away from the old
        // place; 0.6 of a width leaves some room for the gap between cards.
        Assert.InRange(
            UiProbe.Bounds(game.Find("WeaponList/FlameThrower")).xMin - card.xMin,
            -card.width * 0.6f,
            card.width * 0.6f
        );
        AssertNoCardCut(list);
    }

    [Theory]
    [InlineData(3, 24)] // scrolled to the top band
    [InlineData(4, 34)] // and on to the offer of the buy lesson
    public void The_row_never_opens_on_a_cut_card(int level, int lanceLevel)
    {
        using var game = TestGame.AtHub(level: level);
        Own(WeaponType.Lance, mount: 2, level: lanceLevel);
        game.EnterGarage().OpenTab("Weapons").Run(0.5f);
        var list = game.garage.inventoryList;
        // The row must really have scrolled. At its start no card could be cut on the left, and
        // the check below would prove nothing.
        Assert.True(list.scrollRect.content.anchoredPosition.X < 0);
        AssertNoCardCut(list);
    }

    /// <summary>
    /// Checks the left edge of the window only, where the row comes to rest. With the window
    /// starting at 100, a card from 60 to 140 fails, one from 99.5 passes as rounding, and one
    /// ending at 102 passes as a sliver.
    /// </summary>
    static void AssertNoCardCut(InventoryList list)
    {
        var window = UiProbe.Bounds(list.scrollRect.viewport);
        foreach (var entry in list.GetActiveSlots())
        {
            var card = UiProbe.Bounds(entry.sceneObject);
            // A sliver of the band before, narrower than the gap between cards, is no cut card.
            Assert.False(
                card.xMin < window.xMin - 1 && card.xMax > window.xMin + 3,
                $"{entry.sceneObject.name} is cut: {card.xMin} to {card.xMax} in a window from {window.xMin}"
            );
        }
    }

    [Fact]
    public void Every_weapons_panel_has_room_for_its_words_in_German()
    {
        using var game = TestGame
            .AtHub(level: 2, setup: new() { systemLanguage = "German" })
            .EnterGarage()
            .OpenTab("Weapons");

        // Cargo is left out; each other weapon is added to the inventory at level 95, where its
        // numbers are long, and put straight into the panel.
        foreach (
            var definition in WeaponController.instance.weapons.Where(weapon => weapon.weaponType != WeaponType.Cargo)
        )
        {
            var weapon = Own(definition.weaponType, level: 95);
            game.garage.weaponInfoPopup.SetInfo(Inventory.mainInventory.GetInventorySlot(weapon)!);
            // Two frames let the new texts be laid out before they are measured. The overflowing
            // words themselves are collected, so that a failure prints them.
            Assert.Empty(
                game.Step(2)
                    .Find("WeaponInfo")
                    .GetComponentsInChildren<Text>()
                    .Where(text => text.isOverflowing)
                    .Select(text => text.text)
            );
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(2.1f, false)]
    public void The_machine_tab_opens_past_its_checkpoint(float progress, bool isLocked)
    {
        using var game = TestGame.AtHub();
        LevelController.instance.levelProgress[0] = progress;

        game.EnterGarage().OpenTab("Machine");

        // Progress of exactly 2 still counts as locked; the tab opens only once the player is
        // beyond it, as at 2.1.
        Assert.Equal(
            (isLocked, !isLocked),
            (game.Shows("to Unlock"), game.CanClick("MachineList/" + Inventory.MACHINE_4SLOT_ID))
        );
    }

    [Fact]
    public void The_hand_shows_the_way_until_the_first_weapon_is_on_which_ends_the_tutorial()
    {
        using var game = TestGame.AtHub();
        // Owned but on no mount, which is the state in which the hand has something to show.
        Own(WeaponType.Lance);
        StateController.SetTutorialState(StateController.TutorialState.Garage);

        Assert.True(game.EnterGarage().OpenTab("Weapons").Run(0.6f).IsShown("EquipHand"));
        Assert.False(game.OpenTab("Stats").Run(0.6f).IsShown("EquipHand"));
        // Mounting the weapon by a drag is the act that ends the tutorial, so the hand goes and
        // the tutorial state with it.
        game.OpenTab("Weapons").DragOnto(WeaponType.Lance, 2).Run(0.6f);

        Assert.Equal((false, false), (game.IsShown("EquipHand"), StateController.IsTutorialActive()));
    }

    [Fact]
    public void The_loss_lesson_pays_for_one_upgrade_however_the_player_wanders()
    {
        using var game = TestGame.AtHub();
        var lance = Own(WeaponType.Lance, 2);
        // Read before the lesson begins, since the cost belongs to the weapon's present level and
        // changes with the upgrade.
        int gift = lance.nextUpgradeCost;
        StateController.didLoseLastGame = true;
        game.EnterGarage().OpenTab("Weapons").Run(1).Press(Key.Enter).Run(0.4f);

        game.Click("WeaponList/SpikesOffer").Run(0.5f);
        // Looking at an offer does not pay the gift; it comes when the panel of the owned weapon
        // is opened.
        Assert.Equal(0, coins);
        // Goes through card, mount and exit twice. Coins equal to a single gift after the second
        // round show that opening the panel again, or entering the garage again, does not pay
        // twice.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Click("WeaponList/Lance").Run(0.5f).Click("WeaponInfo/Close").Click("Mount2/Socket").Run(0.5f);
            game.Click("WeaponInfo/Close").Click("MainGarage/Back").EnterGarage().OpenTab("Weapons");
            Assert.Equal(gift, coins);
        }

        game.Click("Mount2/Socket").Run(0.5f).Click("WeaponInfo/Upgrade").Step(2);
        // The gift is exactly the price, so the upgrade leaves no coins, and only now is the
        // lesson marked as done.
        Assert.Equal((2, 0, true), (lance.level, coins, game.garage.lossTutorial.IsKeySet()));
        Assert.False(game.IsShown("WeaponInfo/Pointer"));
    }

    [Fact]
    public void The_buy_lesson_opens_only_its_own_offer_and_ends_with_the_purchase()
    {
        using var game = TestGame.AtHub(coins: 5000, gems: 500).EnterGarage().OpenTab("Weapons");
        var lesson = game.garage.buyTutorial;
        lesson.weaponToBuy = WeaponType.Spikes;
        game.garage.PlayBuyTutorial(lesson);

        // The wallet could pay for this offer as well, so it is the lesson that keeps the panel
        // shut.
        Assert.False(game.Run(0.2f).Click("WeaponList/PlasmaGunOffer").Run(0.4f).IsShown("WeaponInfo"));
        game.Click("WeaponList/SpikesOffer").Run(0.4f).Click("WeaponInfo/Buy").Click("WeaponInfo/Close");

        // The purchase stores the lesson's key and gives the list its scrolling back, which a
        // lesson left open would still hold.
        Assert.Equal((true, true), (lesson.IsKeySet(), game.garage.inventoryList.scrollRect.enabled));
    }

    [Fact]
    public void Free_upgrades_come_after_every_second_run_from_the_third()
    {
        using var game = TestGame.AtHub();
        var lance = Own(WeaponType.Lance);
        string[] keys = [GarageScreen.FREE_BOULDER_UPGRADE_TYPE_KEY, GarageScreen.FREE_WEAPON_UPGRADE_WEAPON_KEY];

        for (int runs = 1; runs <= 6; runs++)
        {
            // Clears what the round before handed out. Otherwise the upgrade given after run 3
            // would still be found after run 4.
            Array.ForEach(keys, key => Store(key, GarageScreen.NoFreeUpgrade));
            Store(StateController.NUM_GAMES_KEY, runs);
            UIController.instance.screenMainGarage.SetupFreeAdUpgrades();

            bool isDue = runs is 3 or 5;
            Assert.Equal(isDue, GarageScreen.HasFreeUpgrade(lance));
            // When an upgrade is due, exactly one of the machine's stats gets it, beside the one
            // for the weapon.
            Assert.Equal(isDue ? 1 : 0, WeaponController.instance.machineStats.Count(GarageScreen.HasFreeUpgrade));
        }
    }
}
