/*
 * Turns what happens in the game's economy, runs, garage and store into named analytics events. A
 * typical method pairs its arguments with fixed keys and hands them to Send, which collects them
 * through Data and passes them to TrackEvent; until Initialize has run, TrackEvent drops them.
 * AnalyticsController offers the tracker to other code as IEconomyReports. No method here
 * remembers what was sent, so counts, first times and repeats are the caller's to know. Event
 * names and keys are what the services receive, and changing one splits its data from what was
 * gathered before.
 */
namespace Tumbrook.Game;

public sealed partial class TumbrookAnalyticsTracker : IEconomyReports
{
    /// <summary>
    /// NameOf turns these into the reported text, so renaming a member leaves the data as it was.
    /// </summary>
    public enum OfferLocation
    {
        MainScreen,
        Shop,
        Garage,
        Popup,
    }

    /// <summary>
    /// Numbers rewards on through repeated chains: reward 2 after 3 completed chains has id 2 + 3 *
    /// 5 = 17. It has to match the real length of a chain, or ids of neighbouring rounds overlap.
    /// </summary>
    const int ChainLength = 5;
    /// <summary>
    /// Decimal, like the prices, so the product carries no binary rounding error into Math.Round.
    /// </summary>
    const decimal ShareAfterStoreFee = 0.7m;

    // Wallets and energy

    public void TrackCurrencySoftGained(int value, string reason) =>
        Send("CURRENCY_SOFT_GAINED", ("value", value), ("reason", reason));

    /// <summary>
    /// The amount goes out as passed, with no sign added; only the event name tells spending from
    /// gaining. The arguments stand in the opposite order to the gained methods, but their types
    /// differ, so a swap does not compile.
    /// </summary>
    public void TrackCurrencySoftSpent(string reason, int value) =>
        Send("CURRENCY_SOFT_SPENT", ("reason", reason), ("value", value));

    public void TrackCurrencySoftLack(string reason) => Send("CURRENCY_SOFT_LACK", ("reason", reason));

    public void TrackCurrencyHardGained(int value, string reason) =>
        Send("CURRENCY_HARD_GAINED", ("value", value), ("reason", reason));

    /// <summary>
    /// Sends this one event and does not call TrackCurrencyHardGained, so bought currency shows up
    /// as gained only if the caller reports that as well.
    /// </summary>
    public void TrackCurrencyHardPurchased(int value, string reason) =>
        Send("CURRENCY_HARD_PURCHASED", ("value", value), ("reason", reason));

    public void TrackCurrencyHardSpent(string reason, int value) =>
        Send("CURRENCY_HARD_SPENT", ("reason", reason), ("value", value));

    public void TrackCurrencyHardLack(string reason) => Send("CURRENCY_HARD_LACK", ("reason", reason));

    public void TrackCurrencyEnergyGained(int value, string reason) =>
        Send("ENERGY_ENERGY_RESTORED", ("value", value), ("reason", reason));

    public void TrackCurrencyEnergySpent(int energySpent, string reason) =>
        Send("ENERGY_ENERGY_SPENT", ("reason", reason), ("value", energySpent));

    public void TrackEnergyFinished() => Send("ENERGY_ENERGY_FINISHED");

    // Screens and runs

    public void TutorialScreenShown(string stage) => Send("TUTORIAL_SCREEN_SHOWN", ("stage", stage));

    public void ScreenScreenShown(string reason) => Send("SCREEN_SCREEN_SHOWN", ("reason", reason));

    public void TrackMilestonePassed(string worldId, int milestone, bool isEventLevel) =>
        Send("GAME_MILESTONE_PASSED", ("world_id", worldId), ("milestone", milestone), ("event", Flag(isEventLevel)));

    /// <summary>
    /// The caller decides whether this is the first time; true is sent as "first" and false as
    /// "repeat".
    /// </summary>
    public void TrackMilestoneReached(string worldId, int milestone, bool isEventLevel, bool isFirstTime) =>
        Send(
            "GAME_MILESTONE_REACHED",
            ("world_id", worldId),
            ("milestone", milestone),
            ("type", isFirstTime ? "first" : "repeat"),
            ("event", Flag(isEventLevel))
        );

    public void TrackGameLevelUnlocked(int level, int attempts) =>
        Send("GAME_LEVEL_UNLOCKED", ("level", level), ("attempts", attempts));

    public void TrackWorldLevelUnlocked(string id) => Send("GAME_WORLD_UNLOCKED", ("id", id));

    /// <summary>
    /// Reports a refusal as well as an acceptance: false still sends the event, with "no" as its
    /// result.
    /// </summary>
    public void TrackGameContinue(bool hasContinued, string reason, int attemptNumber) =>
        Send(
            "GAME_CONTINUE_RUNNING",
            ("result", hasContinued ? "yes" : "no"),
            ("reason", reason),
            ("attempt_number", attemptNumber)
        );

    // Rewards and missions

    public void TrackTimedRewardCollected(string reward, int value) =>
        Send("REWARD_TIMED_GAINED", ("reward", reward), ("value", value));

    public void TrackDailyRewardAvailable(string reward, int value, int number) =>
        Send("REWARD_DAILY_AVAILABLE", ("reward", reward), ("value", value), ("number", number));

    public void TrackDailyRewardGained(string reward, int value, int number) =>
        Send("REWARD_DAILY_GAINED", ("reward", reward), ("value", value), ("number", number));

    public void TrackTrophyRoadRewardUnlock(int number, string type, int amount) =>
        Send("TROPHYROAD_REWARD_UNLOCK", ("reward_number", number), ("reward_type", type), ("reward_amount", amount));

    /// <summary>
    /// The reward number counts from 1, as in TrackChainScreenShown, so that pressing a reward
    /// carries the same id as showing it. Counting from 0 would give the first reward of a round
    /// the id of the last one of the round before.
    /// </summary>
    public void TrackChainRewardsPressed(bool isFree, int timesCompleted, int rewardNumber, string type, int amount) =>
        Send(
            "CHAIN_REWARDS_PRESSED",
            ("type", isFree ? "free" : "ad"),
            ("reward_id", rewardNumber + timesCompleted * ChainLength),
            ("reward_number", rewardNumber),
            ("reward_type", type),
            ("reward_amount", amount)
        );

    public void TrackMissionAvailable(bool daily, int number, string missionId) =>
        Send("MISSIONS_MISSION_AVAILABLE", ("daily", daily), ("number", number), ("mission_id", missionId));

    public void TrackMissionComplete(bool daily, int number, string missionId, int timer) =>
        Send("MISSIONS_MISSION_COMPLETED", ("number", number), ("mission_id", missionId), ("timer", timer));

    public void TrackMissionCollected(bool daily, int number, string missionId) =>
        Send("MISSIONS_MISSION_COLLECTED", ("number", number), ("mission_id", missionId));

    public void TrackMissionRewardGained(bool daily, int number, string missionId, string type) =>
        Send("MISSIONS_REWARD_GAINED", ("number", number), ("mission_id", missionId), ("type", type));

    /// <param name="multiplyType">1 for the ad's multiplier and 2 for the one paid in gems.</param>
    public void TrackGameCompletedReward(int multiplyType, int coins, int gems)
    {
        // Any other number, 0 included, means the player went on without multiplying. The coins
        // and gems are sent in all three cases, since they are what was offered and not what was
        // taken.
        string result = multiplyType switch
        {
            2 => "pay_gems",
            1 => "watch_ad",
            _ => "continue",
        };
        Send("GAME_COMPLETED_REWARD", ("result", result), ("gold_offered", coins), ("gem_offered", gems));
    }

    public void TrackChainAdsReady() => TrackEvent("CHAIN_ADS_READY");

    /// <summary>
    /// Builds the data by hand because the number of keys follows the number of rewards. After one
    /// completed chain the second reward has index 1 and number 2, and is sent as reward_id_2 = 1 *
    /// 5 + 2 = 7.
    /// </summary>
    public void TrackChainScreenShown(IEnumerable<(string type, int amount)> rewards, int timesCompleted)
    {
        // The dictionary is shared with the other events, so what the last one left has to go
        // first; Add would also throw on a reward key still there from an earlier showing.
        eventData.Clear();
        foreach (var (index, (type, amount)) in rewards.Index())
        {
            int number = index + 1;
            eventData.Add($"reward_id_{number}", timesCompleted * ChainLength + number);
            eventData.Add($"reward_type_{number}", type);
            eventData.Add($"reward_amount_{number}", amount);
        }
        TrackEvent("CHAIN_SCREEN_SHOWN", eventData);
    }

    // The garage

    public void TrackHexPartUnlocked(string part, string reason, int tierNumber, int power) =>
        Send("HEX_PART_UNLOCKED", ("part", part), ("reason", reason), ("tier_number", tierNumber), ("power", power));

    public void TrackHexPartUpgraded(
        string part,
        int level,
        string reason,
        string type,
        int amountSpent,
        int tierNumber,
        int power
    ) =>
        Send(
            "HEX_PART_UPGRADED",
            ("part", part),
            ("level", level),
            ("reason", reason),
            ("type", type),
            ("amount_spent", amountSpent),
            ("tier_number", tierNumber),
            ("power", power)
        );

    public void TrackHexPartEquipped(string part, string swap, int tierNumber, int power) =>
        Send("HEX_PART_EQUIPPED", ("part", part), ("swap", swap), ("tier_number", tierNumber), ("power", power));

    public void TrackHexBodyUnlocked(string part, string reason) =>
        Send("HEX_BODY_UNLOCKED", ("part", part), ("reason", reason));

    public void TrackHexBodyUpgraded(string part, int level) =>
        Send("HEX_BODY_UPGRADED", ("part", part), ("level", level));

    // The store

    public void TrackIAPUpsellPurchase(string itemId) => Send("PURCHASING_UPSELL_ACCEPT", ("id", itemId));

    public void TrackIAPUpsellCancel(string itemId) => Send("PURCHASING_UPSELL_IGNORED", ("id", itemId));

    public void TrackIAPUpsellShown(string itemId) => Send("PURCHASING_UPSELL_SHOWN", ("id", itemId));

    /// <summary>
    /// Sent for both ways out of the popup, with "purchase" or "close" as the result. A purchase
    /// has its own event too, which TrackIAPOfferPurchased sends with the place and the discount.
    /// </summary>
    public void TrackIAPOfferPressed(
        string offerId,
        int timesSeen,
        int activationOrder,
        decimal price,
        string type,
        bool isPurchased
    ) =>
        Send(
            "OFFER_POPUP_PRESSED",
            ("offer_id", offerId),
            ("offer_times_seen", timesSeen),
            ("offer_activation_order", activationOrder),
            ("offer_price", price),
            ("offer_type", type),
            ("result", isPurchased ? "purchase" : "close")
        );

    /// <summary>
    /// The price goes out in full, whereas TrackShopPurchase takes off the store's part, so the two
    /// values differ for the same sale.
    /// </summary>
    public void TrackIAPOfferPurchased(
        string offerId,
        int timesSeen,
        int activationOrder,
        decimal price,
        string type,
        OfferLocation location,
        int discount
    ) =>
        Send(
            "OFFER_OFFER_PURCHASED",
            ("offer_id", offerId),
            ("offer_times_seen", timesSeen),
            ("offer_activation_order", activationOrder),
            ("offer_price", price),
            ("offer_type", type),
            ("from", NameOf(location)),
            ("discount", discount)
        );

    public void TrackGalaxyWeaponView(string result, string itemId) =>
        Send("GALAXY_WEAPON_VIEW", ("result", result), ("weapon_id", itemId));

    public void TrackGalaxyWeaponPurchased(string itemId, decimal price) =>
        Send("GALAXY_WEAPON_PURCHASED", ("weapon_id", itemId), ("price", price));

    /// <summary>
    /// Reports what is left of the price after the store's share, to Firebase only. A price of 4.99
    /// gives 3.493 and is sent as 3.49. Math.Round takes an exact half to the even digit, so 1.75
    /// gives 1.225 and is sent as 1.22. The currency is passed on without conversion.
    /// </summary>
    public void TrackShopPurchase(decimal price, string currency) =>
        TrackEvent(
            "SHOP_PURCHASE_ADDED",
            Data(("value", Math.Round(price * ShareAfterStoreFee, 2)), ("currency", currency), ("is_payer", "yes")),
            ETrackingEndpoint.FIREBASE
        );

    /// <summary>Ad revenue reaches the services through the ad tracker's bridge, so this has nothing to add.</summary>
    public void TrackIronSourceImpression() { }

    /// <summary>
    /// Carries no data and does not check that the purchase is the first; calling it once is up to
    /// the caller.
    /// </summary>
    public void TrackFirstPurchase() => TrackEvent("UNIQUE_FIRST_PURCHASE", null, ETrackingEndpoint.FIREBASE);

    /// <summary>
    /// Sends a yes or no as the number 1 or 0. Other events pass a plain bool, and switching a key
    /// from one form to the other changes the type of its property.
    /// </summary>
    static int Flag(bool isSet) => isSet ? 1 : 0;

    /// <summary>
    /// The last arm serves Popup, and also catches a member added to OfferLocation without an arm
    /// of its own, which would be counted as a popup.
    /// </summary>
    static string NameOf(OfferLocation location) =>
        location switch
        {
            OfferLocation.MainScreen => "main screen",
            OfferLocation.Shop => "shop",
            OfferLocation.Garage => "garage",
            _ => "offer_popup",
        };
}
