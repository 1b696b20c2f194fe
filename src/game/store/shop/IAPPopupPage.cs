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
        // The cards have no places until this frame's layout.
        if (card is not null && scrollRect is { } list)
            this.CallNextFrame(() => Center(list, card.anchoredPosition));
    }

    static void Center(ScrollView list, Vector2 card)
    {
        var half = list.viewport.rect.size / 2;
        list.StopMovement();
        list.content.anchoredPosition = list.horizontal ? new(half.X - card.X, 0) : new(0, MathF.Abs(half.Y + card.Y));
    }
}
