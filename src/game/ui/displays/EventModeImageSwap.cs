namespace Tumbrook.Game;

/// <summary>Gives an image another sprite if it starts during the live event.</summary>
public sealed class EventModeImageSwap : Component
{
    public required Sprite? normalSprite;
    public required Sprite? eventSprite;

    protected override void Start()
    {
        if (normalSprite is null || eventSprite is null)
            Log.Warning($"Sprite swap for {sceneObject.name} is not valid because sprite references are null");
        RequireComponent<Image>().sprite = StateController.isEventMode ? eventSprite : normalSprite;
    }
}
