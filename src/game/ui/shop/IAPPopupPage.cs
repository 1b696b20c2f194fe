namespace Tumbrook.Game;

/// <summary>A page of the shop, which can scroll to a product's card.</summary>
public sealed class IAPPopupPage : Component
{
    public required ScrollView? scrollRect;

    public void SetIAP(string gameItemID)
    {
        var card = sceneObject
            .GetComponentsInChildren<IAPButton>(includeInactive: true)
            .FirstOrDefault(button => button.gameItemID == gameItemID && button.container is not null)
            ?.container;
        if (card is not null && scrollRect is { } list)
            this.CallNextFrame(() => Center(list, card));
    }

    static void Center(ScrollView list, UiRect card)
    {
        UiLayout.Settle();
        var (half, place) = (list.viewport.rect.size / 2, card.anchoredPosition);
        list.StopMovement();
        list.content.anchoredPosition = list.horizontal
            ? new(half.X - place.X, 0)
            : new(0, MathF.Abs(half.Y + place.Y));
        // A card near either end would leave a gap, and the page would be seen to spring back.
        list.normalizedPosition = Vector2.Clamp(list.normalizedPosition, Vector2.Zero, Vector2.One);
    }
}
