/*
 * Checks what a launch does once, what it does with each scene load, and in which order
 * controllers start. Scene.Load stays within the launch, while Relaunch begins a new one, so the
 * session count is carried over and the count of loads starts again. The last test needs no game,
 * only a bare engine and a small tree of Recorders that write their names into a shared list.
 */
namespace Tumbrook.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_session_is_counted_once_a_launch_however_often_the_scene_loads()
    {
        using var game = TestGame.AtHub();
        Scene.Load(GameScenes.Main);
        game.Step().WaitForHub();

        Assert.Equal((1, 2), (StateController.sessionCount, StateController.numSceneLoads));
        // A second scene load must not leave a second copy of these three.
        Assert.Single(Scene.FindAll<SoundManager>());
        Assert.Single(Scene.FindAll<DataLoader>());
        Assert.Single(Scene.FindAll<LocalizationController>());

        game.Relaunch();
        // The sessions went from 1 to 2, the scene loads from 2 back to 1.
        Assert.Equal((2, 1), (StateController.sessionCount, StateController.numSceneLoads));
    }

    [Fact]
    public void The_first_game_starts_behind_the_title_card_and_keeps_nothing_until_it_is_won()
    {
        using var game = TestGame.InTutorial();
        var card = StateController.instance.firstPlayTitleCard.sceneObject;
        // The game already runs beneath the card, which is gone after 1.1 seconds.
        Assert.Equal(StateController.State.GameRunning, StateController.instance.gameState);
        Assert.True(card.activeSelf);

        game.Run(1.1f);
        Assert.False(card.activeSelf);

        // Saved during the first game, which the scene load then cuts short before it is won.
        SaveController.SetInt("SOUVENIR", 1, SaveController.SaveLocation.LocalOnly);
        Scene.Load(GameScenes.Main);
        game.Step();
        Assert.False(SaveController.HasKey("SOUVENIR"));
        Assert.Equal(0, StateController.sessionCount);
    }

    [Fact]
    public void Controllers_initialise_by_priority_then_in_order_and_only_when_active()
    {
        using var engine = new TestEngine();
        List<string> order = [];
        SceneObject Controller(string name, int priority) => new(name) { new Recorder(order, priority) };

        // "first" has priority 10 and goes ahead of those listed before it. The three with 0 keep
        // the order of the tree, where the child b follows its parent a. "off" has the highest
        // priority but is inactive, so it is passed over.
        Scene.Add(
            new SceneObject("Controllers")
            {
                new ControllersInitializer(),
                Controller("a", 0).With(Controller("b", 0)),
                Controller("off", 99).Inactive(),
                Controller("first", 10),
                Controller("c", 0),
            }
        );

        // No step is taken before this, so the controllers are initialised by the time Scene.Add
        // returns.
        Assert.Equal(["first", "a", "b", "c"], order);
    }

    sealed class Recorder(List<string> order, int rank) : BaseController
    {
        public override int priority => rank;

        public override void Initialize() => order.Add(sceneObject.name);
    }
}
