namespace Tumbrook.Platform;

/// <summary>What the house ads show in place of an advertisement. The game files a template of it under <see cref="Path"/>.</summary>
public interface IAdCard
{
    const string Path = "Ads/HouseAd";

    /// <param name="onClosed">Called once, with whether the card was watched to its end.</param>
    void Show(AdFormat format, Action<bool> onClosed);
}
