/*
 * Pictures the popups that hand out or sell rewards, together with ads and the offer to continue a
 * run. Shot opens a popup from a hub with fixed coins and gems, while Continue opens its popup in
 * a level after some play. The Show helpers put the needed state into the static controllers first
 * and then call the popup, because the popups are reached through those controllers and not
 * through the game object. The seconds given to a picture decide how far the popup has moved on
 * when it is taken.
 */
namespace Tumbrook.Playtest;

/// <summary>The run's chest, the other prizes, and the offers that ads and gems pay for.</summary>
sealed class RewardPictures : PictureSet
{
    static PopupController popups => PopupController.instance;

    /// <summary>
    /// Builds a new reward on each read, so no two pictures share one reward object.
    /// </summary>
    static LootboxReward haul =>
        LootboxReward.CreateSingleReward(
            new(WeaponType.Laser, 11),
            cosmetic: new(CosmeticType.Pilot, "dinosaur"),
            coinReward: 1240,
            gemReward: 5,
            energyReward: 2
        );

    public override IEnumerable<Picture> Pictures() =>
        [
            Shot("chest-locked", game => ShowChest(game, needsKey: true)),
            Shot("chest-opening", game => ShowChest(game), seconds: 0.6f).Strip(6, 0.33f),
            Shot("chest-offer", game => ShowChest(game).WaitForLoot(), seconds: 0.2f),
            Shot("chest-multiplied", game => ShowChest(game).WaitForLoot().Click("MultiplyWithGems"), seconds: 0.5f),
            Shot("items-obtained", _ => ShowItems()),
            Shot("treasure-box", game => ShowBox(game)),
            Shot("treasure-box-item", game => ShowBox(game).Run(1).Click("LootboxPopup"), seconds: 3),
            Shot("keys", _ => ShowEnergy(keys: 0)),
            Shot("keys-full", _ => ShowEnergy(keys: 9)),
            // As the key meter on the hub opens it: the ad's keys and the gems' keys side by side.
            Shot(
                "keys-from-hub",
                _ =>
                {
                    EnergyController.instance.mainEnergyTracker.energy = 2;
                    popups.buyEnergyPopup.Show(Words("GET_KEYS_TITLE"), false, showAd: true, showGems: true, null);
                }
            ),
            Shot("buy-booster", _ => popups.buyBoosterPopup.Show(BoosterType.CoinDoubler, null)),
            Shot("booster-wheel", _ => ShowWheel(hasSpunBefore: true)),
            Shot("booster-won", SpinFree, seconds: 2.4f),
            Shot("bonus-coins", _ => ShowBonus(popups.adCoinPopup, Words("GARAGE_NEED_COINS"), "+<sprite=0> 400")),
            Shot(
                "bonus-discount",
                _ =>
                    ShowBonus(
                        popups.adDiscountPopup,
                        Words("AD_BONUS_WEAPON_DISCOUNT"),
                        "<sprite=0> 900 > <sprite=0> 450"
                    )
            ),
            Shot("bonus-shards", _ => ShowBonus(popups.adShardPopup, Words("AD_BONUS_SHARD_BAG"), "+10", isFree: true)),
            Shot(
                "bonus-keys",
                _ => ShowBonus(popups.GetPopup<AdBonusPopup>(PopupType.AdEnergyBonus)!, Words("GET_KEYS_TITLE"), "+2")
            ),
            Shot("ad", _ => AdsController.ShowRewardAd("debug"), seconds: 1.8f),
            Shot("ad-missing", RunOutOfAds, seconds: 6),
            Shot("ad-counter", _ => popups.adCounterPopup.Show(15, 0, 5, 10, null), seconds: 2),
            Continue("continue-free", ContinueType.Booster, seconds: 0.6f),
            Continue("continue-ad", ContinueType.Ad, seconds: 1.2f),
            Continue("continue-gems", ContinueType.Gems, seconds: 2.5f),
        ];

    /// <summary>
    /// The hub runs for half a second before show is called, and the given seconds pass afterwards.
    /// Short values catch a popup in motion: the opening chest is first seen at 0.6 seconds, and
    /// its strip goes on from there.
    /// </summary>
    static Picture Shot(string name, Action<TestGame> show, float seconds = 1.2f) =>
        Picture.Of(
            "rewards/" + name,
            setup =>
            {
                var game = TestGame.AtHub(coins: 860, gems: 42, setup: setup).Run(0.5f);
                show(game);
                return game.Run(seconds);
            }
        );

    static Picture Continue(string name, ContinueType type, float seconds) =>
        Picture.Of(
            "rewards/" + name,
            setup =>
            {
                // Four seconds of driving come first, so the popup lies over a run under way and
                // not over the starting line.
                var game = TestGame.OnLevel(setup: setup).HoldFor(Key.D, 4);
                // Puts something into the run's chest before the popup opens. Without a chest
                // controller the step is skipped and the popup is still shown.
                RunChestController.instance?.AddValue(12);
                UIController.instance.continuePopup.Show(type, 0, 0, null, null, null);
                return game.Run(seconds);
            }
        );

    static string Words(string id) => GameLocalization.GetTranslation(id);

    /// <summary>
    /// Returns the game it was given, so callers can go on to wait for the loot or click in the
    /// open chest.
    /// </summary>
    static TestGame ShowChest(TestGame game, bool needsKey = false)
    {
        popups.runChestPopup.Show(null, [haul], needsKey, offerUpgrade: true, "run_chest", null, null);
        return game;
    }

    static TestGame ShowBox(TestGame game)
    {
        // If the popup cannot be found the call is skipped without an error, and the picture shows
        // the bare hub.
        popups.GetPopup<LootboxPopup>(PopupType.Lootbox)?.Show(haul, LootboxPopup.Rarity.Epic, "gallery");
        return game;
    }

    static void ShowItems()
    {
        // The 25 gems stand twice, once added to the balance and once in the popup's data, so
        // change both numbers together.
        CoinsController.instance.gems.Add(25, "gallery");
        popups.itemsObtainedPopup.Show(new(WeaponController.GetWeapon(WeaponType.Laser), 11, 500, 25, 3, null, 1));
    }

    static void ShowEnergy(int keys)
    {
        // The meter is set before the popup opens: 0 for the empty case and 9 for the full one.
        // This variant shows the purchase and leaves out the gem offer, the reverse of the picture
        // taken from the hub.
        EnergyController.instance.mainEnergyTracker.energy = keys;
        popups.buyEnergyPopup.Show(Words("GET_KEYS_TITLE"), showIAP: true, showAd: true, showGems: false, null);
    }

    static void ShowWheel(bool hasSpunBefore)
    {
        // The flag is written in both cases, 1 for a player who has spun before and 0 for one who
        // has not, so the result does not hang on what the save held. It must come before Show.
        // SpinFree passes false because it then clicks the free spin.
        SaveController.SetInt(AdBoosterPopup.HAS_USED_FIRST_BOOSTER_KEY, hasSpunBefore ? 1 : 0, default);
        popups.adBoosterPopup.Show(null, null);
    }

    static void SpinFree(TestGame game)
    {
        ShowWheel(hasSpunBefore: false);
        game.Click("FreeSpin");
    }

    static void ShowBonus(AdBonusPopup popup, string title, string bonus, bool isFree = false) =>
        popup.Show(title, bonus, "gallery", "gallery", isFree, null);

    /// <summary>
    /// The provider is told to fail before the first request, so that request already meets the
    /// fault. Two steps pass before the second one, which keeps the requests from falling into the
    /// same step. The picture's 6 seconds begin after both.
    /// </summary>
    static void RunOutOfAds(TestGame game)
    {
        ((LocalProvider)Services.Get<IAdMediation>()).faults.Fail();
        AdsController.ShowRewardAd("debug");
        game.Step(2);
        AdsController.ShowRewardAd("debug");
    }
}
