/*
 * Builds the battle pass's two dialogs, one that sells the pass and one that lists what was handed
 * over, and registers both with the asset index. Registration passes builder methods; each lays
 * out a dialog and attaches the popup component that drives it. The offer's content is complete as
 * built, while the rewards list starts empty and its component gets a row builder to fill it with.
 */
namespace Tumbrook.Content;

/// <summary>The battle pass's offer, and the list of what it paid back when it was bought.</summary>
public static class BattlePassPopups
{
    /// <summary>
    /// A reward row is 40 narrower than this: 640 - 40 = 600, which fits the 664 left in the
    /// 900-wide dialog after side insets of 110 and 8.
    /// </summary>
    const float RowWidth = 640;

    static readonly string[] _perks =
    [
        "BATTLEPASS_REWARD_1",
        "BATTLEPASS_REWARD_2",
        "BATTLEPASS_REWARD_3",
        "BATTLEPASS_REWARD_4",
    ];

    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.Battlepass, Offer);
        assets.AddPopup(PopupType.BattlepassClaimedRewards, Claimed);
    }

    static SceneObject Offer()
    {
        // Four perks of 76 take 304 of the 360 height given to the column below, leaving 56 for
        // spacing. A fifth would need 380 and no longer fit.
        var perks = Ui.Column(14, [.. _perks.Select(Perk)]).Aligned(Anchor.Left);
        return Ui.Dialog(
                Surface.Purple,
                Tone.Gold,
                "BATTLEPASS_LABEL",
                1240,
                820,
                Ui.Rays(520, Palette.Gold.WithAlpha(0.25f)).PinCenter(Anchor.Left, 250, 20),
                Ui.Icon("store/battle-pass", 340).PinCenter(Anchor.Left, 250, 30).Bobbing(6),
                Ui.Label(TextStyle.Heading.Sized(36).Colored(Palette.Lavender), "BATTLEPASS_POPUP_DESCRIPTION")
                    .Place(Anchor.TopRight, -60, -100, 700, 110),
                perks.Place(Anchor.TopRight, -60, -230, 700, 360),
                Ui.Footer(ShopCards.BuyButton(Products.BattlePass.id, "battlepass_popup", 440, 116)),
                Ui.CloseButton<BattlepassPopup>(popup => popup.Hide())
            )
            .AsPopup(new BattlepassPopup());
    }

    /// <summary>
    /// The 56-wide tick is centred 30 from the left and so ends at 58; the label starts at 76,
    /// which keeps 18 clear between them.
    /// </summary>
    static UiRect Perk(string id) =>
        Ui.Box(
                "Perk",
                Ui.Icon("tick", 56).PinCenter(Anchor.Left, 30, 0),
                Ui.Label(TextStyle.Heading.Sized(32).Aligned(Anchor.Left), id).Fill(76, 0, 0, 0)
            )
            .Sized(700, 76);

    static SceneObject Claimed()
    {
        // Held in a local because two owners need the same object: the scroll view shows it, and
        // the popup component receives it as the container for rows.
        var rows = Ui.Column(12).Named("Rows");
        return Ui.Dialog(
                Surface.Cream,
                Tone.Gold,
                "BATTLEPASS_REWARD_POPUP_LABEL",
                900,
                860,
                Ui.Label(TextStyle.Body.Sized(32), "BATTLEPASS_CLAIMED_DESC").TopBand(90, 90, 60),
                Ui.Panel(Surface.Sand, Ui.Scroll(rows, 14).Fill(8)).Fill(110, 200, 110, 170),
                Ui.Footer(
                    Ui.Button(Tone.Green, "LOOT_THANKS", 380)
                        .Named("Close")
                        .OnClick<BattlepassClaimedRewardsPopup>(popup => popup.Hide())
                        .OnEscape()
                        .OnKey(Key.Enter)
                ),
                LootEffects.Sparkles(playsAtOnce: true)
            )
            .AsPopup(new BattlepassClaimedRewardsPopup { rewardItemTemplate = new(Row), scrollerContent = rows });
    }

    /// <summary>
    /// The three icons start inactive on the same spot and the label has no text, so a fresh row is
    /// a bare panel. Whatever fills it should switch on one icon, or they overlap.
    /// </summary>
    static SceneObject Row() =>
        Ui.Panel(
                Surface.Slab,
                Ui.Icon("currencies/coin", 72).PinCenter(Anchor.Left, 60, 0).Inactive().Out(out Image coins),
                Ui.Icon("currencies/gem", 72).PinCenter(Anchor.Left, 60, 0).Inactive().Out(out Image gems),
                Ui.Icon("question", 84).PinCenter(Anchor.Left, 60, 0).Inactive().Out(out Image weapon),
                Ui.Label(TextStyle.InkHeading.Sized(44).Aligned(Anchor.Left).OneLine())
                    .Named("Label")
                    .Fill(120, 8, 30, 14)
                    .Out(out Text label)
            )
            .Named("Reward")
            .Sized(RowWidth - 40, 96)
            .With(
                new BPRewardItem
                {
                    coinsIcon = coins,
                    gemIcon = gems,
                    weaponIcon = weapon,
                    label = label,
                }
            );
}
