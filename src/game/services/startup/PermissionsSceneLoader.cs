namespace Tumbrook.Game;

/// <summary>Asks for the legal terms and checks the version before anything of the game is loaded.</summary>
public sealed class PermissionsSceneLoader : SceneLoader
{
    public required Template canvas;

    /// <summary>Shown first when the save was found damaged: else the terms would greet the player as a new one.</summary>
    public required Template<DamagedSavePopup> damagedSaveNotice;

    protected override void Start() => Boot().Forget();

    async Task Boot()
    {
        await Succeeds(TellOfDamagedSave);
        // A question that could not be put has not been answered with yes.
        if (!await Succeeds(AskForConsent))
        {
            Engine.Current.RequestQuit();
            return;
        }
        await Succeeds(VersionChecker.PerformCheckAsync);
        StartLoad();
    }

    async Task TellOfDamagedSave()
    {
        if (PlayerData.store.damagedSaveKeptAs is not { } keptAs)
            return;
        DamagedSavePopup.keptAt.value = PlayerData.folder.PathOf(keptAs);
        var shown = canvas.Spawn();
        await damagedSaveNotice.Spawn(shown).OpenAsync();
        shown.Destroy();
    }

    static async Task AskForConsent()
    {
        UserConsentModule.Initialize();
        await UserConsentModule.legalTerms.ShowPopupAsync();
        await UserConsentModule.advertisingIdentifier.RequestTrackingAuthorizationAsync();
        foreach (var area in new AConsentArea[] { UserConsentModule.legalTerms, UserConsentModule.personalizedAds })
            SaveController.instance.AddProtectedKey(area.publicStorageKey, SaveController.SaveType.Int);
    }

    static async Task<bool> Succeeds(Func<Task> step)
    {
        try
        {
            await step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
