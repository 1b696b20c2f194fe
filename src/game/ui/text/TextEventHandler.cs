namespace Tumbrook.Game;

/// <summary>Tells its listeners which link of the text on its object was clicked, and leaves the rest to them.</summary>
public sealed class TextEventHandler : Component, IPointerClickHandler
{
    /// <summary>The link's id, the words it covers and its place among the text's links.</summary>
    public event Action<string, string, int>? onLinkSelection;

    Text text => field ??= RequireComponent<Text>();

    protected override void OnCreate() => text.raycastTarget = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        int index = text.FindLink(pointer.position);
        if (index < 0)
            return;
        var link = text.links[index];
        string words = text.plainText.Substring(
            Math.Min(link.firstCharacter, text.plainText.Length),
            Math.Clamp(link.length, 0, Math.Max(0, text.plainText.Length - link.firstCharacter))
        );
        onLinkSelection?.Invoke(link.id, words, index);
    }
}
