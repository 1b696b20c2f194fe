namespace Tumbrook.Game;

/// <summary>The sandbox store's Buy / Cancel question. It has a canvas of its own, above the input blocker.</summary>
public sealed class StoreSheet : Component, IStoreSheet
{
    public required Text titleText;
    public required Text priceText;
    public required Image picture;

    /// <summary>A product's name and picture, by its id in the store.</summary>
    public required Func<string, (string title, Sprite picture)> describe;

    Action<bool>? _answer;

    public void Show(StoreProduct product, Action<bool> answer)
    {
        // The purchase has no time-out, so the question must not vanish with a scene.
        sceneObject.KeepAcrossSceneLoads();
        _answer = answer;
        (titleText.text, picture.sprite) = describe(product.definition.id);
        priceText.text = product.metadata?.localizedPriceString ?? "";
    }

    public void Answer(bool buys)
    {
        (var answer, _answer) = (_answer, null);
        sceneObject.Destroy();
        answer?.Invoke(buys);
    }
}
