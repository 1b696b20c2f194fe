/*
 * Drives a run's start through the popup with the booster wheel, from the hub to the running
 * level. Both tests save the same two counters before launch, clear other popups in the garage and
 * press Go until the free spin can be clicked. One then follows the prize from its card to the
 * active booster, the other starts from the keyboard.
 */
namespace Tumbrook.Tests;

public sealed class BoosterWheelTests
{
    static AdBoosterPopup wheel => PopupController.instance.adBoosterPopup;

    [Fact]
    public void The_wheel_names_its_prize_as_its_card_does_and_lets_it_be_read_before_the_run()
    {
        using var game = TestGame.AtHub(save: () =>
        {
            SaveController.SetInt(StateController.NUM_GAMES_KEY, 19, default);
            SaveController.SetInt(GoButton.RUN_ATTEMPT_FINISHED_KEY, 5, default);
        });
        game.EnterGarage().Run(0.5f);
        if (game.IsShown("IAPUpsellPopup"))
            game.Click("IAPUpsellPopup/Close").RunUntil(() => !game.IsShown("IAPUpsellPopup"));
        game.Click("Actions/Go").RunUntil(() => game.CanClick("AdBoosterPopup/FreeSpin"));
        game.Click("AdBoosterPopup/FreeSpin").RunUntil(() => wheel.descriptionContainer.activeInHierarchy);

        // The first prize of all is always the same.
        string card = wheel.displays[0].title.plainText;
        Assert.StartsWith(card, wheel.descriptionText.plainText);

        // Adds up frame time while the description is shown and nearly opaque, so fading in or out
        // does not count as time to read.
        float readable = 0;
        for (; !StateController.isGameRunning; game.Step())
        {
            if (game.IsShown("AdBoosterPopup/Description") && wheel.descriptionText.alpha > 0.9f)
                readable += TestGame.FrameTime;
        }
        Assert.InRange(readable, 1.5f, 2.5f);
        game.RunUntil(() => LevelController.instance.hasLevelSpawned).Step();
        Assert.True(LevelController.instance.IsBoosterActive(BoosterType.DamageDoubler));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.D)]
    [InlineData(Key.Enter)]
    public void The_free_spin_takes_the_key_that_would_have_started_the_run_and_then_starts_it(Key key)
    {
        using var game = TestGame.AtHub(save: () =>
        {
            SaveController.SetInt(StateController.NUM_GAMES_KEY, 19, default);
            SaveController.SetInt(GoButton.RUN_ATTEMPT_FINISHED_KEY, 5, default);
        });
        game.EnterGarage().Run(0.5f);
        // A popup left open could take the key meant for the wheel.
        while (PopupController.instance.numActivePopups > 0)
            game.Press(Key.Escape).Run(0.5f);
        game.Click("Actions/Go").RunUntil(() => game.CanClick("AdBoosterPopup/FreeSpin"));

        game.Press(key).RunUntil(() => StateController.isGameRunning, 10);
        // The counter was saved as 5, so 0 shows that the start of the run reset it.
        Assert.Equal(0, SaveController.GetInt(GoButton.RUN_ATTEMPT_FINISHED_KEY));
    }
}
