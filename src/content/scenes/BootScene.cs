namespace Tumbrook.Content;

/// <summary>The first scene of every launch: it sets up the language, and then leads on to the game.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
        [
            LocalizationContent.Controller(),
            Ui.Screenful("Boot").With(TitleCard.Backdrop()),
            new("Loader")
            {
                new PermissionsSceneLoader
                {
                    canvas = new(ServicesContent.ModuleCanvas),
                    damagedSaveNotice = new(ServicePopups.DamagedSave),
                },
            },
        ];
}
