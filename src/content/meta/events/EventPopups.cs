/*
 * Builds the popups around a live event and registers them with the asset index, together with the
 * leaderboard that another class builds. The builders lay out the fixed parts and capture the
 * changeable ones, such as titles, place and reward row, through out variables. Those references
 * go to the popup component, which works on them after the build. Titles are therefore created
 * empty, and the reward tiles are supplied as templates instead of finished children.
 */
namespace Tumbrook.Content;

/// <summary>The live event's notice, the popup that closes a finished event, and its leaderboard.</summary>
public static class EventPopups
{
    /// <summary>Reward tiles in view at once; more slide the row along.</summary>
    const int TilesInView = 4;

    /// <summary>
    /// Used twice in the notice: as the picture first laid out and as the component's eventImage,
    /// so both start from the same art.
    /// </summary>
    const string EventPicture = "events/sunset-stampede";

    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.EventInfo, Info);
        assets.AddPopup(PopupType.EventReward, Reward);
        assets.AddPopup(PopupType.Leaderboard, LeaderboardContent.Popup);
    }

    static SceneObject Info() =>
        Ui.Dialog(
                Surface.Cream,
                Tone.Pink,
                "",
                1180,
                900,
                Ui.Panel(
                        Surface.Sand,
                        Ui.Picture(Art.Get(EventPicture)).Named("Picture").Sized(708, 402).Out(out Image picture)
                    )
                    .CenterAt(Anchor.Top, 0, -300, 740, 434),
                Ui.Label(TextStyle.Body.Sized(34))
                    .Named("Description")
                    .Fill(80, 530, 80, 262)
                    .Out(out Text description),
                Ui.IconAndText(
                        "currencies/ticket",
                        Ui.Label(TextStyle.Ink.Sized(26).OneLine(), "EVENT_INFO_TICKETS"),
                        52
                    )
                    .Fill(80, 650, 80, 180),
                Ui.Footer(
                    Ui.Button(Tone.Green, "EVENT_INFO_GO", 460)
                        .Named("Go")
                        .OnClick<EventInfoPopup>(popup => popup.Hide())
                        .OnKey(Key.Enter)
                ),
                Ui.CloseButton<EventInfoPopup>(popup => popup.Hide())
            )
            .Out("Title", out Text title)
            .AsPopup(
                new EventInfoPopup
                {
                    titleText = title,
                    descriptionText = description,
                    image = picture,
                    eventImage = Art.Get(EventPicture),
                }
            );

    static SceneObject Reward()
    {
        // The same tile count sizes the scroll view here and the backdrop below, whose extra 60
        // leaves 30 at each side. A higher count must still fit the 1200-wide contents box.
        var view = LootTiles.RewardView(TilesInView, 320, out var row);
        // The backdrop, the tiles and the "nothing" text share one centre, 170 above the bottom.
        // The 360-high backdrop reaches up to 350 of 440, and the place line takes the top 64,
        // from 376. The "nothing" text starts inactive so that it does not lie over the tiles.
        var contents = Ui.Box(
                "Contents",
                Ui.Label(TextStyle.Heading.Sized(44).OneLine()).Named("Place").TopBand(64).Out(out Text place),
                Ui.Sliced("panels/well")
                    .Named("Backdrop")
                    .CenterAt(Anchor.Bottom, 0, 170, TilesInView * LootTiles.SlotWidth + 60, 360)
                    .Out(out Image backdrop),
                view.PinCenter(Anchor.Bottom, 0, 170),
                Ui.Label(TextStyle.Heading.Sized(38).Colored(Palette.Lavender), "EVENT_REWARD_NOTHING")
                    .CenterAt(Anchor.Bottom, 0, 170, 900, 120)
                    .Inactive()
                    .Out(out SceneObject nothing)
            )
            .CenterAt(Anchor.Center, 0, -100, 1200, 440);

        // Claiming goes through ClaimRewards, whereas the close button calls Hide directly. The
        // claim button is captured twice, as an object and as its caption. The scroll view is
        // looked up with a null-forgiving operator, which checks nothing at run time: RewardView
        // must put a ScrollView on the object it returns.
        return Ui.Popup(
                Ui.Rays(1300, Palette.Gold.WithAlpha(0.25f)).Pin(Anchor.Center, 0, 300),
                Ui.Glow(560, Palette.Pink.WithAlpha(0.4f)).Pin(Anchor.Center, 0, 340),
                Ui.Box("Trophy", Ui.Icon("event", 210).Bobbing(8)).Sized(210, 210).Pin(Anchor.Center, 0, 346),
                Ui.Ribbon("", 1000, Tone.Pink).Pin(Anchor.Center, 0, 196).Out("Title", out Text title),
                contents,
                Ui.Button(Tone.Green, "CLAIM", 420, 116)
                    .Named("Claim")
                    .Pin(Anchor.Center, 0, -420)
                    .OnClick<EventRewardPopup>(popup => popup.ClaimRewards())
                    .OnKey(Key.Enter)
                    .Out(out SceneObject claim)
                    .Out(out LocalizedText claimCaption),
                Ui.CloseButton<EventRewardPopup>(popup => popup.Hide()).Pin(Anchor.TopRight, -Ui.Margin, -Ui.Margin)
            )
            .AsPopup(
                new EventRewardPopup
                {
                    claimButton = claim,
                    claimCaption = claimCaption,
                    titleText = title,
                    placeText = place,
                    contents = contents,
                    rewardsBG = backdrop,
                    rewardsScrollRect = view.GetComponent<ScrollView>()!,
                    rewardsContainer = row,
                    rewardsAnimationPosition = new(0, -60),
                    tileTemplates = Tiles(),
                    rewardShowDuration = 0.3f,
                    eventNameVariable = new("eventName"),
                    eventPlaceVariable = new("eventPlace"),
                    nothingText = nothing,
                }
            );
    }

    /// <summary>
    /// Matches loot tiles to the popup's own enum by name, so every key in LootTiles.All must have
    /// a member spelt the same in TemplateType. Enum.Parse throws on an unknown name, and
    /// ToDictionary throws if two keys give the same member.
    /// </summary>
    static Dictionary<EventRewardPopup.TemplateType, Template> Tiles() =>
        LootTiles
            .All()
            .ToDictionary(tile => Enum.Parse<EventRewardPopup.TemplateType>($"{tile.Key}"), tile => tile.Value);
}
