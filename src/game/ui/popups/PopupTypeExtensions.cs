namespace Tumbrook.Game;

/// <summary>Where each popup's template is kept, and which popups it covers.</summary>
public static class PopupTypeExtensions
{
    /// <summary>A popup is drawn over every popup of a lower layer.</summary>
    public static int GetLayer(this PopupType type) => Describe(type).layer;

    /// <summary>The template's name under <see cref="PopupController.PREFIX"/>.</summary>
    public static string? GetResourcePath(this PopupType type) => Describe(type).path;

    static (string? path, int layer) Describe(PopupType type) =>
        type switch
        {
            PopupType.None => ("ModalPopup", 0),
            PopupType.Modal => ("ModalPopup", 1),
            PopupType.DailyReward => ("DailyRewardPopup", 1),
            PopupType.Lootbox => ("LootboxPopup", 3),
            PopupType.Challenge => ("ChallengePopup", 1),
            PopupType.ChainReward => ("ChainRewardPopup", 1),
            PopupType.Missions => ("MissionsPopup", 1),
            PopupType.IAP => ("IAPPopup", 2),
            PopupType.AdCoinBonus => ("AdCoinBonus", 10),
            PopupType.AdEnergyBonus => ("AdEnergyOffer", 10),
            PopupType.AdDiscountPopup => ("AdDiscount", 10),
            PopupType.AdLoadingPopup => ("AdLoadingPopup", 10),
            PopupType.AdShardPopup => ("AdShard", 10),
            PopupType.UnderpoweredWeapons => ("UnderpoweredWeaponPopup", 3),
            PopupType.WeaponPreview => ("WeaponPReviewPopup", 1),
            PopupType.Controls => ("ControlsPopup", 1),
            PopupType.LevelPopup => ("LevelPopup", 1),
            PopupType.BuyEnergy => ("BuyEnergyPopup", 1),
            PopupType.AdBooster => ("AdBoosterPopup", 1),
            PopupType.ItemsObtained => ("ItemsObtainedPopup", 3),
            PopupType.BuyBooster => ("BuyBoosterPopup", 1),
            PopupType.GemPopup => ("GemPopup", 1),
            PopupType.RunChest => ("RunChestPopup", 1),
            PopupType.NoFuelConfirmation => ("NoFuelConfirmation", 1),
            PopupType.IAPUpsell => ("IAPUpsellPopup", 2),
            PopupType.DiscardChestConfirmation => ("DiscardChestConfirmation", 3),
            PopupType.Leaderboard => ("LeaderboardPopup", 1),
            PopupType.EventReward => ("EventRewardPopup", 1),
            PopupType.GenericText => ("GenericTextPopup", 50),
            PopupType.NicknameInput => ("NicknameInputPopup", 1),
            PopupType.Settings => ("SettingsPopup", 1),
            PopupType.OverwriteSave => ("OverwriteSavePopup", 20),
            PopupType.EventInfo => ("EventInfoPopup", 1),
            PopupType.QuitConfirmation => ("QuitConfirmationPopup", 0),
            PopupType.WeaponPurchase => ("WeaponInfoPurchaseVariant", 0),
            PopupType.GenericConfirmation => ("GenericConfirmationPopup", 50),
            PopupType.IAPGalaxy => ("IAPGalaxyPopup", 2),
            PopupType.LanguageSelect => ("LanguageSelectPopup", 1),
            PopupType.AdCounter => ("AdCounterPopup", 50),
            PopupType.AdTracking => ("AdTrackingPopup", 100),
            PopupType.PauseOverlay => ("PauseOverlay", 10),
            PopupType.GenericTextNOBG => ("GenericTextNoBGPopup", 50),
            PopupType.Battlepass => ("BattlepassPopup", 2),
            PopupType.BattlepassClaimedRewards => ("BattlepassRewardsPopup", 0),
            PopupType.DeleteProfile => ("DeleteProfilePopup", 0),
            PopupType.ConfirmDeleteProfile => ("ConfirmDeleteProfilePopup", 0),
            PopupType.DeleteProfileDone => ("DeleteProfileDonePopup", 0),
            PopupType.DeleteProfileError => ("DeleteProfileErrorPopup", 0),
            _ => (null, 0),
        };
}
