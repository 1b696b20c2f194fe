namespace Tumbrook.Harness;

// Games that have reached the end of a run.
public sealed partial class TestGame
{
    const float ResultsPatience = 40;

    /// <summary>Lets the bot play the run out, turns down any continue, and waits until the results are revealed.</summary>
    public TestGame PlayUntilResults()
    {
        new Bot(this).Play();
        return WaitForResults();
    }

    /// <summary>For a run that is decided. The run's chest may be up when this returns.</summary>
    public TestGame WaitForResults()
    {
        var ui = UIController.instance;
        for (
            float waited = 0;
            ui.currentActiveScreen != UIController.Screen.Result && waited < ResultsPatience;
            waited++
        )
        {
            if (ui.continuePopup.sceneObject.activeInHierarchy)
                Press(Key.Escape);
            Run(1);
        }
        return RunUntil(
            () => ui is { currentActiveScreen: UIController.Screen.Result, isAnimating: false },
            ResultsPatience
        );
    }
}
