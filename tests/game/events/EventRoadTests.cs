/*
 * Enters the event the way a player does, from the hub's Event button through the notice to the Go
 * action, and plays a run there. One test loses the run with no distance covered and inspects the
 * results bar. The other compares a campaign snapshot taken before the visit with the state after
 * the run and again after a relaunch, so a leak from event to campaign shows up in either place.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class EventRoadTests
{
    static EventsController events => Assert.IsType<EventsController>(EventsController.instance);
    /// <summary>
    /// Starting an event run costs one of these.
    /// </summary>
    static EnergyTracker tickets => Assert.IsType<EnergyTracker>(EnergyController.instance.eventEnergyTracker);

    /// <summary>The main belongings that no event may touch: coins, keys, and each weapon with its level and mount.</summary>
    static (int, int, string) campaign =>
        (
            wallets.coins.Get(),
            keys.energy,
            string.Join(
                " ",
                inventory
                    .weapons.Where(weapon => weapon.type != WeaponType.Cargo)
                    .Select(weapon => $"{weapon.type}:{weapon.level}@{weapon.equipSlot}")
                    .Order()
            )
        );

    [Fact]
    public void An_endless_run_lost_at_once_still_shows_one_chest_on_its_bar()
    {
        using var game = TestGame.AtHub(level: 4).RunUntil(() => events.isEventActive);
        // The notice ignores clicks until CANT_INTERACT_TIME has passed, so the wait must come
        // before Go is clicked.
        game.Click("Event").RunUntil(() => game.IsShown("EventInfoPopup")).Run(EventInfoPopup.CANT_INTERACT_TIME);
        game.Click("EventInfoPopup/Go").RunUntil(() => game.CanClick("Actions/Go"));
        game.PressGo()
            .RunUntil(() => LevelController.instance is { hasLevelSpawned: true } && StateController.isGameRunning)
            .Step(2);
        Assert.True(LevelController.instance.currentLevelManager is { isInfinite: true });

        // Lost where it began: no distance at all.
        var reveal = UIController.instance.screenResult.RequireComponent<ResultsScreenTransition>();
        LevelController.instance.LoseGame();
        // Zero progress is the edge case here: dividing zero by zero would give NaN, which the
        // fill check below rules out.
        reveal.SetProgress(0, 0, 0);
        game.WaitForResults();
        var bar = reveal.progressBar;
        Assert.Single(bar.checkpointChests);
        Assert.False(float.IsNaN(bar.currentFill.fillAmount));
        Assert.True(UIController.instance.screenResult.tipsParent.activeSelf);
    }

    [SlowFact]
    public void A_visit_to_the_event_from_the_hub_runs_on_its_own_ticket_and_things_and_leaves_the_campaign_alone()
    {
        using var game = TestGame.AtHub(coins: 700, level: 4).RunUntil(() => events.isEventActive);
        // Taken before the first click. The tuple compares by value and its weapons are sorted, so
        // a mere change of list order does not count as a difference.
        var before = campaign;

        game.Click("Event").RunUntil(() => game.IsShown("EventInfoPopup")).Run(EventInfoPopup.CANT_INTERACT_TIME);
        game.Click("EventInfoPopup/Go").RunUntil(() => game.CanClick("Actions/Go"));
        // The event's inventory is the active one by now, and it must hold at least one unequipped
        // weapon or the index throws.
        var spare = Inventory.activeInventory.GetUnequippedWeapons()[0];
        // Changes a mount inside the event, which gives the campaign comparison something to catch
        // and the relaunch something to restore.
        game.OpenTab("Weapons").DragOnto(spare.type, 0);
        int ticketsBefore = tickets.energy;

        game.PressGo();
        Assert.Equal(ticketsBefore - 1, tickets.energy);
        Assert.Equal(events.eventInfo!.levelName, LevelController.instance.selectedGameLevel.levelName);

        game.PlayUntilResults();
        // The chest does not follow every run, so it is opened only when it is up, before Continue
        // is clicked.
        if (game.IsShown("RunChestPopup"))
            game.OpenRunChest();
        game.Click("Results/Continue").RunUntil(() => !UIController.instance.isAnimating);
        Assert.Equal(UIController.Screen.SagaMap, UIController.instance.currentActiveScreen);
        Assert.Equal(before, campaign);

        game.Relaunch().RunUntil(() => events.isEventActive);
        Assert.Equal(before, campaign);
        // After the relaunch, slot 0 shows that the event loadout was saved. A missing inventory
        // or weapon gives null, which also fails the comparison.
        Assert.Equal(0, Inventory.eventInventory?.GetAnyWeaponOfType(spare.type)?.equipSlot);
        Assert.False(game.IsShown("EventInfoPopup"));
    }
}
