namespace Tumbrook.Game;

/// <summary>Opens a page of the game in the game, or a web address in the player's browser.</summary>
public sealed class OpenURLButton : BaseButton
{
    public required StringVariable? url;

    public override void OnClick()
    {
        base.OnClick();
        if (url?.Value is { } address)
            PageViewer.Open(address);
    }
}
