/*
 * Ties dialogs to a template path and a layer through the attribute on each value.
 * PopupTypeExtensions reads the attributes once into a dictionary, from which PopupController
 * takes the path to spawn a popup and the layer to place it among its siblings. A new popup goes
 * below the living ones of a higher layer and above the rest, so within one layer the order of
 * creation decides. Each value needs a number of its own, because the attribute is found through
 * the value's name and popups are stored by value.
 */
namespace Tumbrook.Game;

/// <summary>
/// Every dialog that <see cref="PopupController"/> can show. A value with a <see cref="PopupAttribute"/> has a template,
/// which its area files with <c>assets.AddPopup</c>; the others have none.
/// </summary>
public enum PopupType
{
    /// <summary>
    /// Names the same template as Modal but counts as a popup of its own, one layer lower.
    /// </summary>
    [Popup("ModalPopup", 0)]
    None = 0,

    [Popup("ModalPopup", 1)]
    Modal = 1,

    [Popup("DailyRewardPopup", 1)]
    DailyReward = 2,

    [Popup("LootboxPopup", 3)]
    Lootbox = 3,

    [Popup("ChallengePopup", 1)]
    Challenge = 4,

    [Popup("ChainRewardPopup", 1)]
    ChainReward = 5,

    [Popup("MissionsPopup", 1)]
    Missions = 6,

    [Popup("IAPPopup", 2)]
    IAP = 7,

    [Popup("AdCoinBonus", 10)]
    AdCoinBonus = 8,

    [Popup("AdEnergyOffer", 10)]
    AdEnergyBonus = 9,

    [Popup("AdDiscount", 10)]
    AdDiscountPopup = 11,

    [Popup("AdLoadingPopup", 10)]
    AdLoadingPopup = 12,

    [Popup("AdShard", 10)]
    AdShardPopup = 13,

    [Popup("UnderpoweredWeaponPopup", 3)]
    UnderpoweredWeapons = 14,

    [Popup("WeaponPReviewPopup", 1)]
    WeaponPreview = 15,

    [Popup("ControlsPopup", 1)]
    Controls = 16,

    [Popup("LevelPopup", 1)]
    LevelPopup = 17,

    [Popup("BuyEnergyPopup", 1)]
    BuyEnergy = 18,

    [Popup("AdBoosterPopup", 1)]
    AdBooster = 19,

    [Popup("ItemsObtainedPopup", 3)]
    ItemsObtained = 20,

    [Popup("BuyBoosterPopup", 1)]
    BuyBooster = 21,

    [Popup("GemPopup", 1)]
    GemPopup = 22,

    [Popup("RunChestPopup", 1)]
    RunChest = 23,

    [Popup("NoFuelConfirmation", 1)]
    NoFuelConfirmation = 24,

    [Popup("IAPUpsellPopup", 2)]
    IAPUpsell = 25,

    [Popup("DiscardChestConfirmation", 3)]
    DiscardChestConfirmation = 26,

    [Popup("LeaderboardPopup", 1)]
    Leaderboard = 27,

    [Popup("EventRewardPopup", 1)]
    EventReward = 28,

    [Popup("GenericTextPopup", 50)]
    GenericText = 29,

    [Popup("NicknameInputPopup", 1)]
    NicknameInput = 30,

    [Popup("SettingsPopup", 1)]
    Settings = 31,

    /// <summary>
    /// Say the controller has 8 children, the last 2 are overlays and one living popup has layer
    /// 50: this one goes to index 8 - 2 - 1 = 5, just under that popup.
    /// </summary>
    [Popup("OverwriteSavePopup", 20)]
    OverwriteSave = 32,

    [Popup("EventInfoPopup", 1)]
    EventInfo = 33,

    [Popup("QuitConfirmationPopup", 0)]
    QuitConfirmation = 34,

    [Popup("WeaponInfoPurchaseVariant", 0)]
    WeaponPurchase = 36,

    [Popup("GenericConfirmationPopup", 50)]
    GenericConfirmation = 37,

    [Popup("IAPGalaxyPopup", 2)]
    IAPGalaxy = 38,

    [Popup("LanguageSelectPopup", 1)]
    LanguageSelect = 39,

    [Popup("AdCounterPopup", 50)]
    AdCounter = 41,

    [Popup("AdTrackingPopup", 100)]
    AdTracking = 51,

    [Popup("PauseOverlay", 10)]
    PauseOverlay = 52,

    [Popup("GenericTextNoBGPopup", 50)]
    GenericTextNOBG = 53,

    [Popup("BattlepassPopup", 2)]
    Battlepass = 54,

    [Popup("BattlepassRewardsPopup", 0)]
    BattlepassClaimedRewards = 55,

    [Popup("DeleteProfilePopup", 0)]
    DeleteProfile = 56,

    [Popup("ConfirmDeleteProfilePopup", 0)]
    ConfirmDeleteProfile = 57,

    [Popup("DeleteProfileDonePopup", 0)]
    DeleteProfileDone = 58,

    [Popup("DeleteProfileErrorPopup", 0)]
    DeleteProfileError = 59,
    /// <summary>
    /// Without an attribute it has no path and falls back to layer 0, so GetPopup returns null and
    /// Require throws.
    /// </summary>
    CheatPopup = 100,
}
