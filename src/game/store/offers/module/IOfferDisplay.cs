namespace QModules;

/// <summary>Something that puts offers before the player.</summary>
public interface IOfferDisplay
{
    /// <returns>Whether anything was shown.</returns>
    bool TryShow(Action<Offer, bool>? onBuyResult, Action<Offer>? onFailClose);

    void Show();
}

/// <summary>An offer display that lives in a scene.</summary>
public abstract class SceneOfferDisplay : Component, IOfferDisplay
{
    public abstract bool TryShow(Action<Offer, bool>? onBuyResult, Action<Offer>? onFailClose);

    public abstract void Show();
}
