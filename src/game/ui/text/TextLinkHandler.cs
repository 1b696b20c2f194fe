/*
 * Turns a click into an index among the text's links, recolours that link's glyphs, then looks up
 * its id in the links array and passes the URL to PageViewer.
 */
namespace Tumbrook.Game;

/// <summary>Highlights and opens the link that is clicked in the text on its object.</summary>
public sealed class TextLinkHandler : Component, IPointerClickHandler
{
    public sealed record LinkURL(string linkID, string url);

    public required LinkURL[] links;
    public Color highlightColor = new(0.988f, 0.789f, 0);

    Text text => field ??= RequireComponent<Text>();

    protected override void OnCreate() => text.raycastTarget = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        int index = text.FindLink(pointer.position);
        if (index < 0)
            return;

        var clicked = text.links[index];
        // Undoes the previous highlight, so that only the link clicked last is coloured.
        text.ResetGlyphs();
        foreach (ref var glyph in text.glyphs.Slice(clicked.firstCharacter, clicked.length))
            glyph.color = highlightColor;
        // The first entry with this id wins; an id without an entry is highlighted but opens
        // nothing.
        if (Array.Find(links, link => link.linkID == clicked.id) is { } target)
            PageViewer.Open(target.url);
    }
}
