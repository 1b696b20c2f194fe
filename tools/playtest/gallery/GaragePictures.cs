/*
 * Pictures the garage from several kinds of save. Garage covers the common case: Veteran builds a
 * well-stocked player, the given steps click or drag to a view, and 0.7 seconds pass. Beginner,
 * LossLesson, ShortOfGems and NewPlayer prepare other states for entries that call Picture.Of
 * directly. The helpers take and return the TestGame so that steps can be chained, and they change
 * the inventory before entering the garage. The two Hold helpers leave the pointer pressed, so the
 * picture catches the gesture halfway.
 */
namespace Tumbrook.Playtest;

/// <summary>Every tab, panel and lesson of the two garages.</summary>
sealed class GaragePictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() =>
        [
            Garage("stats", game => game),
            Garage("stat-info", game => game.Click("StatList/Fuel")),
            Garage("weapons", game => game.OpenTab("Weapons")),
            Garage("weapons-scrolled", game => HoldMidScroll(game.OpenTab("Weapons").Run(0.5f))),
            Garage("weapon-info", game => game.Click("Mount2/Socket")),
            Garage("weapon-offer", game => game.OpenTab("Weapons").Click("WeaponList/MortarOffer")),
            Garage(
                "weapon-bought",
                game => game.OpenTab("Weapons").Click("WeaponList/MortarOffer").Run(0.4f).Click("Buy")
            ),
            Garage("drag", game => HoldMidDrag(game.OpenTab("Weapons"))),
            Garage("machine", game => game.OpenTab("Machine").Click("MachineList/" + Inventory.MACHINE_5SLOT_ID)),
            Garage("pilots", game => game.OpenTab("Pilot").Click("PilotList/viking")),
            Garage("trails", game => game.OpenTab("Trail").Click("TrailList/fire")),
            Garage(
                "checkpoint-weapon",
                game => With(game, popups => popups.weaponPurchasePopup.Show(null, null, new(WeaponType.Laser, 11), 4))
            ),
            Garage(
                "preview",
                game =>
                    With(
                        game,
                        popups =>
                            popups.weaponPreviewPopup.Show(
                                null,
                                new WeaponReward(WeaponType.Laser, 1).GetWeaponVariable()
                            )
                    )
            ),
            Picture.Of(
                "garage/tab-locked",
                setup => TestGame.AtHub(setup: setup).EnterGarage().OpenTab("Machine").Run(0.3f)
            ),
            Picture.Of("garage/short-of-gems", setup => ShortOfGems(setup).Run(0.7f)),
            Picture.Of(
                "garage/short-of-gems-offer",
                setup => ShortOfGems(setup).Click("WeaponList/MortarOffer").Run(0.7f)
            ),
            Picture.Of("garage/equip-lesson", setup => Beginner(setup, Weapon.NO_SLOT).OpenTab("Weapons").Run(1.2f)),
            Picture.Of(
                "garage/lesson-under-popup",
                setup =>
                    With(
                            LossLesson(setup).Click("Mount2/Socket").Run(1),
                            popups => popups.adBoosterPopup.Show(null, null)
                        )
                        .Run(1.5f)
            ),
            Picture.Of(
                "garage/event",
                setup => TestGame.AtHub(level: 2, setup: setup).EnterEventGarage().OpenTab("Weapons").Run(0.4f)
            ),
            Picture.Of("garage/loss-lesson", setup => LossLesson(setup).Run(0.8f)),
            // What a new player finds after the tutorial, and again after the first checkpoints of the first level.
            Picture.Of("garage/new-player", setup => NewPlayer(setup, checkpoints: 0)),
            Picture.Of("garage/new-player-later", setup => NewPlayer(setup, checkpoints: 5)),
            Picture.Of("garage/loss-lesson-button", setup => LossLesson(setup).Click("Mount2/Socket").Run(1)),
        ];

    /// <summary>
    /// The steps start inside the garage, since Veteran has already entered it, and may return the
    /// game untouched, as the stats picture does.
    /// </summary>
    static Picture Garage(string name, Func<TestGame, TestGame> steps) =>
        Picture.Of("garage/" + name, setup => steps(Veteran(setup)).Run(0.7f));

    /// <summary>
    /// Stocks the inventory, cosmetics and save while still on the hub, and enters the garage last
    /// so that it opens on the finished state. Lance, Rocket and DiscBlades fill slots 2, 3 and 1,
    /// while Slam is owned but not equipped, which leaves it free for the drag picture.
    /// </summary>
    static TestGame Veteran(GameSetup setup)
    {
        var game = TestGame.AtHub(coins: 12_480, gems: 365, level: 2, setup: setup);
        // Comes before the weapons below are put into their slots.
        WeaponController.UnlockSingleAdBoulderSlot();
        Own(WeaponType.Lance, 7, slot: 2);
        Own(WeaponType.Rocket, 4, slot: 3);
        Own(WeaponType.DiscBlades, 5, slot: 1);
        Own(WeaponType.Slam, 3, Weapon.NO_SLOT);
        foreach (string pilot in new[] { "viking", "granny", "cat", "robot" })
            CosmeticLoader.instance.AddCosmetic(CosmeticType.Pilot, pilot);
        foreach (string trail in new[] { "fire", "frost", "rainbow" })
            CosmeticLoader.instance.AddCosmetic(CosmeticType.Particles, trail);
        // The two free-upgrade keys hold enum values as integers: the weapon type here and the
        // machine stat in the next call. Both are saved locally only.
        SaveController.SetInt(
            GarageScreen.FREE_WEAPON_UPGRADE_WEAPON_KEY,
            (int)WeaponType.Lance,
            SaveController.SaveLocation.LocalOnly
        );
        SaveController.SetInt(
            GarageScreen.FREE_BOULDER_UPGRADE_TYPE_KEY,
            (int)MachineStatVariable.StatType.Fuel,
            SaveController.SaveLocation.LocalOnly
        );
        return game.EnterGarage();
    }

    /// <summary>
    /// Owns one level 1 Lance. With NO_SLOT it stays unequipped, as the equip lesson needs;
    /// LossLesson puts it in slot 2.
    /// </summary>
    static TestGame Beginner(GameSetup setup, int lanceSlot)
    {
        var game = TestGame.AtHub(setup: setup);
        Own(WeaponType.Lance, 1, lanceSlot);
        return game.EnterGarage();
    }

    static TestGame LossLesson(GameSetup setup)
    {
        var game = Beginner(setup, lanceSlot: 2);
        // Set once the garage is open but before the Weapons tab is, so the tab opens for a player
        // who has just lost. The Enter press and short run that follow move on from what shows
        // first.
        StateController.didLoseLastGame = true;
        return game.OpenTab("Weapons").Run(1).Press(Key.Enter).Run(0.4f);
    }

    static TestGame HoldMidDrag(TestGame game)
    {
        // The centre is measured after scrolling, because scrolling moves the card and a position
        // taken earlier would be stale.
        var card = UiProbe.CenterOnScreen(game.ScrollTo("WeaponList/Slam").Find("WeaponList/Slam"));
        game.PressOn("WeaponList/Slam");
        // Moves in four steps of 6% of the screen height, 24% in all; on a screen 1000 high that
        // is 60 a step and 240 at the end. Small steps give the game a drag to follow and not one
        // jump, and the pointer is not released.
        for (int step = 1; step <= 4; step++)
            game.MovePointer(card + new Vector2(0, step * Display.size.Y * 0.06f));
        return game;
    }

    static TestGame ShortOfGems(GameSetup setup)
    {
        var game = TestGame.AtHub(coins: 950, gems: 40, level: 2, setup: setup);
        Own(WeaponType.Lance, 4, slot: 2);
        // Ends with the offer scrolled into view, so a caller can picture it or click it straight
        // away.
        return game.EnterGarage().OpenTab("Weapons").Run(0.3f).ScrollTo("WeaponList/MortarOffer");
    }

    /// <summary>
    /// Reaches the garage by having a bot play the real tutorial, so the save is what play produces
    /// and not one put together here.
    /// </summary>
    static TestGame NewPlayer(GameSetup setup, int checkpoints)
    {
        var game = TestGame.InTutorial(setup);
        new Bot(game).Play();
        // Waits for both the run and the tutorial to be over before waiting for the hub, as either
        // one alone could end first.
        game.RunUntil(() => !StateController.isGameRunning && !StateController.IsTutorialActive(), 60).WaitForHub();
        if (checkpoints > 0)
        {
            // Index 0 is level 1. Progress is written directly and saved, which stands for having
            // passed that many checkpoints; with 0 the tutorial's own result is left alone.
            LevelController.instance.levelProgress[0] = checkpoints;
            LevelController.instance.Save();
        }
        Dismiss(game);
        // Popups are cleared a second time because entering the garage can open more; the 0.7
        // seconds give them time to appear.
        Dismiss(game.EnterGarage().Run(0.7f));
        return game.OpenTab("Weapons").Run(0.7f);

        // Closes one popup per Escape and waits 0.6 seconds before counting again. The loop ends
        // only at a count of zero, so every popup met here must close on Escape.
        static void Dismiss(TestGame game)
        {
            while (PopupController.instance.numActivePopups > 0)
                game.Press(Key.Escape).Run(0.6f);
        }
    }

    static TestGame HoldMidScroll(TestGame game)
    {
        var card = UiProbe.CenterOnScreen(game.Find("WeaponList/Spikes"));
        game.PressOn("WeaponList/Spikes");
        // Six moves of 10 to the left, 60 in all, without a release. The movement is sideways,
        // along the list, where HoldMidDrag moves up and lifts the card out.
        for (int step = 1; step <= 6; step++)
            game.MovePointer(card - new Vector2(step * 10, 0));
        return game;
    }

    /// <summary>
    /// Opens a popup in the middle of a chain of steps and hands the same game back.
    /// </summary>
    static TestGame With(TestGame game, Action<PopupController> show)
    {
        show(PopupController.instance);
        return game;
    }

    /// <summary>
    /// The weapon is added without a slot and then equipped into the one asked for. It is marked as
    /// new only when the slot is negative, so a weapon given slot 2 carries no such mark.
    /// </summary>
    static void Own(WeaponType type, int level, int slot) =>
        Inventory
            .mainInventory.AddToInventory(new Weapon((int)type, level, Weapon.NO_SLOT, isNew: slot < 0))
            .EquipWeapon(slot);
}
