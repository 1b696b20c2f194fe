namespace Tumbrook.Content;

/// <summary>The game's name over the whole screen, while a new player's first run loads behind it.</summary>
public static class TitleCard
{
    /// <summary>Above the screens and their popups.</summary>
    const int SortingOrder = 900;

    public static CanvasGroup Build()
    {
        var card = new UiRect("TitleCard")
        {
            new Canvas { sortingOrder = SortingOrder },
            new UiRect("Sky") { new Image { color = Color.Hex(0x1F7FE8) } },
            new UiRect("Name")
            {
                new Text
                {
                    text = Device.productName,
                    fontSize = 200,
                    isAllCaps = true,
                    effect = TextEffect.Outlined,
                },
            }.Sized(1300, 240),
        };
        return card.Inactive().Add(new CanvasGroup { blocksRaycasts = false });
    }
}
