namespace Tumbrook.Content;

/// <summary>The game's logo over the whole screen, while a new player's first run loads behind it.</summary>
public static class TitleCard
{
    /// <summary>Above the screens and their popups.</summary>
    const int SortingOrder = 900;

    public static UiRect Backdrop() =>
        new UiRect("Backdrop")
        {
            new Image { sprite = Art.Get("brand/title-backdrop") },
            new AspectFitter { mode = AspectMode.CoverParent, aspectRatio = 16f / 9 },
        };

    public static CanvasGroup Build()
    {
        var card = new UiRect("TitleCard")
        {
            new Canvas { sortingOrder = SortingOrder },
            Backdrop(),
            new UiRect("Logo")
            {
                new Image { sprite = Art.Get("brand/logo"), preserveAspect = true },
            }.Span(0.14f, 0.42f, 0.86f, 0.8f),
            new UiRect("Slogan")
            {
                new Text { fontSize = 58, effect = TextEffect.Outlined },
                new LocalizedText(Identifiers.MARKETING_TEXT5),
            }.Span(0.1f, 0.32f, 0.9f, 0.42f),
        };
        return card.Inactive().Add(new CanvasGroup { blocksRaycasts = false });
    }
}
