/*
 * Gives typed access to popups by passing a PopupType and the component expected on it to Require.
 * The first read of a property spawns the template and stores the popup under its type, and later
 * reads find the same popup again. A null from GetPopup becomes an InvalidOperationException in
 * Require, so these getters either return a component or throw.
 */
namespace Tumbrook.Game;

// Reading one of these creates the popup, in plain view: read it only to show it.
public sealed partial class PopupController
{
    public ModalPopup modalPopup => Require<ModalPopup>(PopupType.Modal);
    public IAPPopup iapPopup => Require<IAPPopup>(PopupType.IAP);
    /// <summary>
    /// Popups are stored by PopupType and not by class, so this one, adDiscountPopup and
    /// adShardPopup are three separate AdBonusPopup objects, each with its own template and
    /// callbacks.
    /// </summary>
    public AdBonusPopup adCoinPopup => Require<AdBonusPopup>(PopupType.AdCoinBonus);
    public AdBonusPopup adDiscountPopup => Require<AdBonusPopup>(PopupType.AdDiscountPopup);
    public AdLoadingPopup adPopup => Require<AdLoadingPopup>(PopupType.AdLoadingPopup);
    public AdBonusPopup adShardPopup => Require<AdBonusPopup>(PopupType.AdShardPopup);
    public UnderpoweredPopup underpoweredPopup => Require<UnderpoweredPopup>(PopupType.UnderpoweredWeapons);
    public BuyEnergyPopup buyEnergyPopup => Require<BuyEnergyPopup>(PopupType.BuyEnergy);
    public AdBoosterPopup adBoosterPopup => Require<AdBoosterPopup>(PopupType.AdBooster);
    public BuyBoosterPopup buyBoosterPopup => Require<BuyBoosterPopup>(PopupType.BuyBooster);
    public GemPopup gemPopup => Require<GemPopup>(PopupType.GemPopup);
    public ConfirmationPopup noFuelConfirmation => Require<ConfirmationPopup>(PopupType.NoFuelConfirmation);
    public IAPUpsellPopup iapUpsellPopup => Require<IAPUpsellPopup>(PopupType.IAPUpsell);
    public ConfirmationPopup discardChestConfirmation => Require<ConfirmationPopup>(PopupType.DiscardChestConfirmation);
    public GenericTextPopup genericTextPopup => Require<GenericTextPopup>(PopupType.GenericText);
    public NicknameInputPopup nicknameInputPopup => Require<NicknameInputPopup>(PopupType.NicknameInput);
    public SettingsPopup settingsPopup => Require<SettingsPopup>(PopupType.Settings);
    /// <summary>
    /// In layer 20, so it is drawn over the ad popups of layer 10 but under those of layer 50, such
    /// as genericTextPopup.
    /// </summary>
    public OverwriteSavePopup overwriteSavePopup => Require<OverwriteSavePopup>(PopupType.OverwriteSave);
    public ConfirmationPopup quitConfirmationPopup => Require<ConfirmationPopup>(PopupType.QuitConfirmation);
    public GenericConfirmationPopup genericConfirmationPopup =>
        Require<GenericConfirmationPopup>(PopupType.GenericConfirmation);
    /// <summary>
    /// The class must match a component on the template: a mismatch compiles and shows up only as
    /// an exception on reading.
    /// </summary>
    public IAPUpsellPopup iapGalaxyPopup => Require<IAPUpsellPopup>(PopupType.IAPGalaxy);
    public LanguageSelectPopup languageSelectPopup => Require<LanguageSelectPopup>(PopupType.LanguageSelect);
    public AdCounterPopup adCounterPopup => Require<AdCounterPopup>(PopupType.AdCounter);
    public PausePopup pausePopup => Require<PausePopup>(PopupType.PauseOverlay);
    public GenericTextNoBGPopup genericTextNoBGPopup => Require<GenericTextNoBGPopup>(PopupType.GenericTextNOBG);
    public DeleteProfilePopup deleteProfilePopup => Require<DeleteProfilePopup>(PopupType.DeleteProfile);
    public ConfirmDeleteProfilePopup confirmDeleteProfilePopup =>
        Require<ConfirmDeleteProfilePopup>(PopupType.ConfirmDeleteProfile);
    /// <summary>
    /// A destroyed popup keeps its entry in _popups, so reading its property again throws instead
    /// of spawning a new one.
    /// </summary>
    public DeleteProfileDonePopup deleteProfileDonePopup =>
        Require<DeleteProfileDonePopup>(PopupType.DeleteProfileDone);
    public DeleteProfileErrorPopup deleteProfileErrorPopup =>
        Require<DeleteProfileErrorPopup>(PopupType.DeleteProfileError);
}
