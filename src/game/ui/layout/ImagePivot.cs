namespace Tumbrook.Game;

/// <summary>Makes an image as large as its sprite is in the world.</summary>
public sealed class ImagePivot : ScheduledResizer
{
    public override void Resize()
    {
        if (RequireComponent<Image>().sprite is { } sprite)
            this.uiRect.size = sprite.size;
    }
}
