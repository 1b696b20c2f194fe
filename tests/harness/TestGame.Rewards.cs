namespace Tumbrook.Harness;

// What a player clicks through after a run.
public sealed partial class TestGame
{
    /// <summary>Waits for the run's chest, opens it with an ad if no key is left, and takes the contents unmultiplied.</summary>
    public TestGame OpenRunChest()
    {
        RunUntil(() => IsShown("RunChestPopup/Chest") || IsShown("RunChestPopup/Finish"));
        if (IsShown("RunChestPopup/OpenWithAd"))
            Click("RunChestPopup/OpenWithAd");
        return WaitForLoot().Click("RunChestPopup/Continue").RunUntil(() => !IsShown("RunChestPopup"));
    }

    /// <summary>Runs until the chest's prizes are laid out and the player may leave.</summary>
    public TestGame WaitForLoot() =>
        RunUntil(() => IsShown("RunChestPopup/Finish") && CanClick("RunChestPopup/Continue"));

    /// <summary>Sits through the ad that has just been asked for.</summary>
    public TestGame WatchAd() => RunUntil(() => IsShown("HouseAdCard")).RunUntil(() => !IsShown("HouseAdCard"));

    /// <summary>Closes the ad that has just been asked for, and waits until the game has heard of it.</summary>
    public TestGame SkipAd() => Click("HouseAdCard/CloseAd").Run(AdsController.instance.failAfterCloseDelay + 0.1f);
}
