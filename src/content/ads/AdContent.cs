namespace Tumbrook.Content;

/// <summary>Where ads are offered and how often, and the card that stands in for one.</summary>
public static class AdContent
{
    /// <summary>Above every other canvas, the input blocker included.</summary>
    const int CardSortingOrder = 1000;

    /// <summary>
    /// Looked up anew at each use and not kept in a static field, so merely touching this class
    /// does not ask for the section.
    /// </summary>
    static TableSection tuning => ProgressionContent.Section("ads");

    /// <summary>
    /// Passes builders and not finished popups: the layout code and its tuning lookups run when a
    /// builder is called, not while filing.
    /// </summary>
    public static void File(AssetIndex assets)
    {
        // Filed under the interface, so whoever loads the card by its path needs to know IAdCard
        // and not HouseAdCard.
        assets.AddTemplate<IAdCard>(IAdCard.Path, HouseAd);
        assets.AddPopup(PopupType.AdLoadingPopup, Loading);
        assets.AddPopup(PopupType.AdCounter, Counter);
        // The four bonus popups are one layout that differs only in its picture. The lambda is
        // needed because Bonus takes an argument and a popup builder takes none.
        assets.AddPopup(PopupType.AdCoinBonus, () => Bonus("loot/coins"));
        assets.AddPopup(PopupType.AdDiscountPopup, () => Bonus("shop"));
        assets.AddPopup(PopupType.AdShardPopup, () => Bonus("pickups/sack"));
        assets.AddPopup(PopupType.AdEnergyBonus, () => Bonus("loot/keys"));
        // These three are laid out in SupplyPopups and take their numbers from the "refills" and
        // "boosters" sections, so a change to the "ads" section does not reach them.
        assets.AddPopup(PopupType.AdBooster, SupplyPopups.BoosterWheel);
        assets.AddPopup(PopupType.BuyBooster, SupplyPopups.BuyBooster);
        assets.AddPopup(PopupType.BuyEnergy, SupplyPopups.BuyEnergy);
    }

    /// <summary>
    /// Both listeners sit on a single object in the scene's afterControllers group.
    /// </summary>
    public static void AddTo(MainScene scene) =>
        scene.afterControllers.Add(
            new SceneObject("AdListeners")
            {
                new OnEndGameInterstitial
                {
                    // The six switches pair a name with a value written here, whereas the three
                    // numbers below them take theirs from the tuning section. As written,
                    // interstitials are on in normal mode, and off in event mode and after a
                    // rewarded ad.
                    showInterstitial = new("ShowInterstitial", true),
                    iapDisablesInterstitial = new("IAPDisablesInterstitial", true),
                    showInNormalMode = new("ShowInterstitialInNormalMode", true),
                    showInEventMode = new("ShowInterstitialInEventMode", false),
                    allowShowAfterRewardedAd = new("AllowInterstitialAfterRewardedAd", false),
                    isShowRemoveOnPurchasePopup = new("ShowRemoveAdsHint", true),
                    startShowAtSessionCount = tuning.Variable("InterstitialFirstSession"),
                    interstitialAdRunInterval = tuning.Variable("InterstitialRunInterval"),
                    showRemoveOnPurchasePopupInterval = tuning.Variable("RemoveAdsHintInterval"),
                },
                new AdCounterListener
                {
                    adCounterBattlePassResetTime = tuning.Variable("AdCounterBattlePassResetTime"),
                },
            }
        );

    /// <summary>The hub's gems for an ad. The button grows and shrinks by itself, inside its box.</summary>
    public static UiRect GemButton() =>
        Ui.Box(
                "GemAdSpot",
                Ui.MenuButton(Tone.Purple, "loot/gems", "FREE_GEMS")
                    .Named("GemAd")
                    .With(Ui.Badge("ad", 56))
                    .With(
                        new RewardAdButton
                        {
                            scaleImage = false,
                            enableRewardedAdButton = new("EnableRewardedAdButton", true),
                            rewardedAdCountOnRefresh = new("RewardedAdCount", RewardAdButton.CLAIM_COUNT_MAX_DEFAULT),
                            rewardedAdTimeToRefreshInSeconds = new(
                                "RewardedAdRefreshTime",
                                RewardAdButton.REFRESH_DURATION_IN_SECONDS
                            ),
                            rewardedAdButtonMinSessionCount = tuning.Variable("RewardedAdMinSessionCount"),
                            rewardedAdGemRewardValue = tuning.Variable("RewardedAdGems"),
                            rewardedAdBattlePassGemRewardValue = tuning.Variable("RewardedAdBattlePassGems"),
                        }
                    )
            )
            .Sized(124, 132);

    /// <summary>
    /// The out variables are filled while the dialog's arguments are evaluated, which C# does
    /// before it runs the initializer of HouseAdCard, so the card receives finished pieces. The
    /// picture starts as a question mark and the tip without text, since both change with the tip.
    /// The rays are 440 wide around a point 240 from the left edge, so they end at 240 + 220 = 460,
    /// the inset given to the tip's label. AsCanvas comes last and lifts the whole card to its
    /// sorting order.
    /// </summary>
    static SceneObject HouseAd() =>
        Ui.Dialog(
                Surface.Cream,
                Tone.Purple,
                "HOUSE_AD_TITLE",
                1240,
                600,
                Ui.Rays(440).PinCenter(Anchor.Left, 240, 40),
                Ui.Icon("question", 270).PinCenter(Anchor.Left, 240, 40).Out(out Image picture),
                Ui.Label(TextStyle.InkHeading.Sized(48).Aligned(Anchor.Left)).Fill(460, 100, 60, 180).Out(out Text tip),
                Ui.Bar(Tone.Green, out Image progress, 1100, 40).Pin(Anchor.Bottom, 0, 60),
                Ui.Label(TextStyle.Body.Sized(30), "HOUSE_AD_NOTE").BottomBand(44, 108, 40).Out(out SceneObject note),
                Ui.CloseButton<HouseAdCard>(card => card.CloseEarly()).Named("CloseAd")
            )
            .Tinted(Palette.Well)
            .AsPopup(
                new HouseAdCard
                {
                    tips =
                    [
                        new("HOUSE_AD_TIP_FUEL", Art.Get("ui/hud/fuel-can")),
                        new("HOUSE_AD_TIP_CHECKPOINTS", Art.Get("loot/chest-open")),
                        new("HOUSE_AD_TIP_JUMP", Ui.IconArt("machine")),
                        new("HOUSE_AD_TIP_UPGRADE", Art.Get("loot/coins")),
                        new("HOUSE_AD_TIP_ZOMBIES", Art.Get("ui/hud/zombie")),
                        new("HOUSE_AD_TIP_KEYS", Art.Get("loot/key-ring")),
                    ],
                    picture = picture,
                    tipText = tip,
                    progressFill = progress,
                    rewardNote = note,
                }
            )
            .AsCanvas(CardSortingOrder);

    /// <summary>
    /// The spinner is added beside the dialog's own content, and the popup receives it together
    /// with the group and a longest loading time, so that it can tell waiting from giving up. A
    /// click anywhere goes to TapAction and not straight to Hide, which leaves it to the popup
    /// whether a tap counts yet.
    /// </summary>
    static SceneObject Loading() =>
        Ui.Dialog(
                "AD_UNAVAILABLE_TITLE",
                900,
                440,
                Ui.Icon("no-ads", 170).Pin(Anchor.Left, 60, 10),
                Ui.Label(TextStyle.Body.Aligned(Anchor.Left), "AD_UNAVAILABLE_BODY").Fill(270, 90, 50, 110),
                Ui.Label(TextStyle.Ink, "TAP_TO_CLOSE").BottomBand(40, 44, 40).Blinking()
            )
            .With(Ui.Icon("machine", 180).With(new UnscaledSpinner(300)).Out(out SceneObject spinner))
            .Grouped(out var group)
            .OnClickAnywhere<AdLoadingPopup>(popup => popup.TapAction())
            .OnEscape()
            .AsPopup(
                new AdLoadingPopup
                {
                    group = group,
                    loadingBoulder = spinner,
                    maxLoadingTime = tuning.Variable("AdMaxLoadingTime"),
                }
            );

    /// <summary>
    /// One layout for four offers, so the title, the amount and the free button's label start empty
    /// and are handed to AdBonusPopup. The title is fetched by the name "Title", which must stay
    /// the name of that label within the dialog. The footer's two buttons are 440 wide each, 880
    /// together in a dialog of 860, so there is room for one at a time; the popup receives both.
    /// The blocker is added after the dialog's content and starts inactive.
    /// </summary>
    static SceneObject Bonus(string picture) =>
        Ui.Dialog(
                "",
                860,
                640,
                Ui.Rays(460).Pin(Anchor.Center, 0, 100),
                Ui.Icon(picture, 250).Pin(Anchor.Center, 0, 100),
                Ui.Label(TextStyle.InkHeading.Sized(64).OneLine()).BottomBand(90, 170, 40).Out(out Text bonus),
                Ui.Footer(
                    OfferPieces.WatchAd(out var face, 440).Out(out SceneObject watch),
                    Ui.Button(Tone.Green, "", 440, 112)
                        .Named("Free")
                        .Out(out SceneObject free)
                        .Out(out Text freeText)
                        .OnClick<AdBonusPopup>(popup => popup.FreeButton())
                ),
                Ui.CloseButton<AdBonusPopup>(popup => popup.Hide()).Out(out SceneObject close),
                LootEffects.Sparkles(reach: 0.7f).Out(out ParticleSystem sparkles)
            )
            .Out("Title", out Text title)
            .With(OfferPieces.Blocker().Out(out SceneObject blocker))
            .AsPopup(
                new AdBonusPopup
                {
                    adButton = watch,
                    adFace = face,
                    inputBlocker = blocker,
                    particles = sparkles,
                    titleText = title,
                    text = bonus,
                    freeText = freeText,
                    closeButton = close,
                    freeButton = free,
                }
            );

    /// <summary>
    /// A click anywhere only attempts to close, so the popup can refuse while a reward waits to be
    /// claimed; the hint and the claim button are both handed over for that reason. The progress
    /// text is a child of the bar and moves with it. The bar stands 184 above the lower edge and is
    /// 60 high, so it ends at 244 and leaves 26 free below the description at 270. The two sparkles
    /// mark different moments: a full bar and a claimed reward.
    /// </summary>
    static SceneObject Counter() =>
        Ui.Dialog(
                "AD_COUNTER_TITLE",
                980,
                640,
                Ui.Icon("loot/gems", 220).Pin(Anchor.Center, 0, 140),
                Ui.Label(TextStyle.InkHeading).BottomBand(60, 270, 40).Out(out Text description),
                Ui.Bar(Tone.Pink, out Image fill, 760, 60)
                    .Pin(Anchor.Bottom, 0, 184)
                    .With(Ui.Label(TextStyle.Small.Sized(34)).Out(out Text progress)),
                Ui.Label(TextStyle.Ink, "TAP_TO_CLOSE").BottomBand(40, 70, 40).Blinking().Out(out SceneObject hint),
                Ui.Footer(
                    Ui.Button(Tone.Green, "CLAIM")
                        .Named("Claim")
                        .Out(out SceneObject claim)
                        .OnClick<AdCounterPopup>(popup => popup.Claim())
                ),
                LootEffects.Sparkles(reach: 0.6f).Out(out ParticleSystem filled),
                LootEffects.Sparkles().Out(out ParticleSystem claimed)
            )
            .OnClickAnywhere<AdCounterPopup>(popup => popup.AttemptClose())
            .AsPopup(
                new AdCounterPopup
                {
                    gemLoc = new("gems"),
                    description = description,
                    progressLabel = progress,
                    fillImage = fill,
                    tapAnywhereLabel = hint,
                    claimButton = claim,
                    onProgressCompleteParticle = filled,
                    onClaimedParticle = claimed,
                }
            );
}
