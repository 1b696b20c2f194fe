namespace Tumbrook.Game;

/// <summary>
/// The popups of the hub, garage and events, as the popup controller's own members. They are declared here so that the
/// controller, a layer below, knows only their kinds.
/// </summary>
public static class MetaPopups
{
    extension(PopupController popups)
    {
        public DailyPopup dailyPopup => popups.Require<DailyPopup>(PopupType.DailyReward);
        public ChallengeLevelPopup challengeLevelPopup => popups.Require<ChallengeLevelPopup>(PopupType.Challenge);
        public ChainRewardPopup chainRewardPopup => popups.Require<ChainRewardPopup>(PopupType.ChainReward);
        public MissionsPopup missionsPopup => popups.Require<MissionsPopup>(PopupType.Missions);
        public WeaponPreviewPopup weaponPreviewPopup => popups.Require<WeaponPreviewPopup>(PopupType.WeaponPreview);
        public ControlsPopup controlsPopup => popups.Require<ControlsPopup>(PopupType.Controls);
        public ItemsObtainedPopup itemsObtainedPopup => popups.Require<ItemsObtainedPopup>(PopupType.ItemsObtained);
        public RunChestPopup runChestPopup => popups.Require<RunChestPopup>(PopupType.RunChest);
        public LeaderboardPopup leaderboardPopup => popups.Require<LeaderboardPopup>(PopupType.Leaderboard);
        public EventRewardPopup eventRewardPopup => popups.Require<EventRewardPopup>(PopupType.EventReward);
        public EventInfoPopup eventInfoPopup => popups.Require<EventInfoPopup>(PopupType.EventInfo);
        public WeaponPurchasePopup weaponPurchasePopup => popups.Require<WeaponPurchasePopup>(PopupType.WeaponPurchase);
        public AdTrackingPopup? adTrackingPopup => popups.GetPopup<AdTrackingPopup>(PopupType.AdTracking);
    }
}
