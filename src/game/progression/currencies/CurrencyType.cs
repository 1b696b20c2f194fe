/*
 * Maps each currency to its save keys, its sprite and its icon tag for texts. The lookups pass
 * their three candidates to Pick, which alone decides by type. The key lookups use constants,
 * while GetSprite needs the CoinsController instance.
 */
namespace Tumbrook.Game;

/// <summary>The three wallets. A currency's number is also its icon's index in texts.</summary>
public enum CurrencyType
{
    Coin = 0,
    Gem = 1,
    EventCoins = 2,
}

/// <summary>The save keys and icons of each currency.</summary>
public static class CurrencyTypeExtensions
{
    public static string GetKey(this CurrencyType type) =>
        type.Pick(
            CoinsController.PLAYER_MAIN_COINS_KEY,
            CoinsController.PLAYER_GEMS_KEY,
            CoinsController.PLAYER_EVENT_COINS_KEY
        );

    public static string GetGainedKey(this CurrencyType type) =>
        type.Pick(
            CoinsController.PLAYER_MAIN_COINS_GAINED_KEY,
            CoinsController.PLAYER_GEMS_GAINED_KEY,
            CoinsController.PLAYER_EVENT_COINS_GAINED_KEY
        );

    public static string GetSpentKey(this CurrencyType type) =>
        type.Pick(
            CoinsController.PLAYER_MAIN_COINS_SPENT_KEY,
            CoinsController.PLAYER_GEMS_SPENT_KEY,
            CoinsController.PLAYER_EVENT_COINS_SPENT_KEY
        );

    public static Sprite GetSprite(this CurrencyType type) =>
        type.Pick(
            CoinsController.instance.coinSprite,
            CoinsController.instance.gemSprite,
            CoinsController.instance.eventCoinSprite
        );

    /// <summary>
    /// Gem, for example, gives "&lt;sprite=1&gt;".
    /// </summary>
    public static string GetSpriteString(this CurrencyType type) => $"<sprite={(int)type}>";

    /// <summary>
    /// Any value other than Gem and EventCoins falls to the coin entry. A new currency therefore
    /// needs its own case here, or it would read and write the coin balance.
    /// </summary>
    static T Pick<T>(this CurrencyType type, T coin, T gem, T eventCoins) =>
        type switch
        {
            CurrencyType.Gem => gem,
            CurrencyType.EventCoins => eventCoins,
            _ => coin,
        };
}
