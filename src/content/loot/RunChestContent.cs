/*
 * Builds two separate trees for the run's chest. Meter makes the small HUD gauge and links it to
 * the scene's RunChestController, which then holds its display. Popup makes the screen on which
 * the chest is opened, its rewards are shown and a multiplier is offered; its buttons call back
 * into RunChestPopup, which holds references to the parts it switches and fills. The private
 * methods build the chest with its key, the ad buttons and the multiplier bar. Costs, delays and
 * multipliers come from the "run-chest" tuning section rather than from constants here.
 */
namespace Tumbrook.Content;

/// <summary>The run's chest: its meter on the HUD, and the popup that opens it.</summary>
public static class RunChestContent
{
    /// <summary>
    /// Six slots of 260 make a view 1560 wide, which just fits the 1600 of the contents box.
    /// </summary>
    const int TilesInView = 6;
    /// <summary>
    /// Shared by the buttons that open the chest and the row that multiplies its rewards, so the
    /// choices stay at one height from one step to the next.
    /// </summary>
    const float OfferY = -270;

    /// <summary>
    /// Needs a scene that already has its RunChestController, because the meter reads the
    /// controller's level variable and stores its display there.
    /// </summary>
    public static UiRect Meter(MainScene scene)
    {
        var controller = scene.Get<RunChestController>();
        // The two sparkles differ in reach and in who plays them: the display gets the burst of 5
        // stars for collecting, while the level-up clip plays the burst of 12.
        var meter = Ui.Panel(
                Surface.Pill,
                Ui.Label(TextStyle.Counter.Sized(36).OneLine()).Fill(62, 4, 20, 32).Out(out Text level),
                Ui.Sliced("bars/track-dark", 0.7f)
                    .Fill(62, 34, 24, 12)
                    .With(
                        Ui.Box("Window", Ui.Sliced("bars/gold", 0.6f))
                            .Fill(3)
                            .With(new Mask(), new MovableParentMask())
                            .Out(out MovableParentMask fill)
                    ),
                Ui.Icon("loot/chest-closed", 104).PinCenter(Anchor.Left, 12, 8).Out(out SceneObject chest),
                LootEffects.Sparkles(reach: 0.15f).PinCenter(Anchor.Left, 12, 0).Out(out ParticleSystem collect),
                LootEffects.Sparkles(reach: 0.4f).PinCenter(Anchor.Left, 12, 0).Out(out ParticleSystem cheer)
            )
            .Named("ChestMeter")
            .Sized(220, 68);

        var display = new RunChestDisplay
        {
            fillMask = fill,
            levelText = level,
            collectParticle = collect,
            levelVariable = controller.runChestLevelLocVariable,
        };
        // Completes the link in both directions: the display shows the controller's level
        // variable, and the controller can now reach the display.
        controller.chestDisplay = display;
        // The last call tells the display that the animation is over. It sits at 0.7, the clip's
        // full length, when the chest is back at scale 1 and upright, so move it whenever the clip
        // is retimed.
        var levelUp = new Clip(0.7f)
            .Scale(chest, (0, 1), (0.2f, 1.6f), (0.5f, 1.4f), (0.7f, 1))
            .Rotation(chest, (0, 0), (0.15f, -14), (0.3f, 14), (0.45f, -8), (0.7f, 0))
            .Call(0.1f, () => cheer.Play())
            .Call(0.7f, display.FinishedLevellingUp);
        // The trigger names are what the logic fires, so they must match it. Both clips begin and
        // end at scale 1, so the chest returns to its normal size after either.
        return meter.With(
            display,
            new Animator()
                .State("rest")
                .State("bounce", new Clip(0.18f).Scale(chest, (0, 1), (0.06f, 1.2f), (0.18f, 1)))
                .State("levelup", levelUp)
                .OnTrigger("levelup", "levelup")
                .OnTrigger("bounce", "bounce")
        );
    }

    public static SceneObject Popup()
    {
        // The variables are looked up by name in this section, so a name changed in the tuning
        // data must be changed here too.
        var tuning = ProgressionContent.Section("run-chest");
        var view = LootTiles.RewardView(TilesInView, 400, out var row);
        // Raised by 135 to leave room for the buttons below. The opening fountain comes before the
        // reward view and the multiplying one after it, so the second bursts in front of the
        // tiles. The popup also receives (0, 0) as the position of this box for the chest's
        // animation.
        var contents = Ui.Box(
                "Contents",
                Ui.Rays(1250, Palette.Gold.WithAlpha(0.3f)),
                Ui.Glow(760, Palette.Gold.WithAlpha(0.45f)),
                LootEffects.Fountain().Out(out ParticleSystem opening),
                Ui.Box("Shaker", Chest().Out(out ChestSprite chest)).Sized(480, 440),
                view,
                LootEffects.Fountain(30).Out(out ParticleSystem multiplying)
            )
            .CenterAt(Anchor.Center, 0, 135, 1600, 440);

        // The ad button of 420, a gap of 36 and the gem button of 380 add up to 836, exactly the
        // width of the multiplier bar above them. Change one of these and the edges no longer line
        // up.
        var offer = Ui.Box(
            "Multiplier",
            MultiplierBar().Pin(Anchor.Center, 0, -146).Out(out GamifiedRewardProgress bar),
            Ui.Row(
                    36,
                    AdControl("MultiplyWithAd", "RUNCHEST_MULTIPLIER", "RUN_CHEST_DOUBLE_FREE").Out(out AdButton ad),
                    Ui.PriceButton(Tone.Green, "", out Text gemCost, 380)
                        .Named("MultiplyWithGems")
                        .Out(out Text gemCaption)
                        .Out(out Button gems)
                        .OnClick<RunChestPopup>(popup => popup.SpendGems()),
                    Ui.PriceButton(Tone.Gold, "RUN_CHEST_PASS_GIFT", out Text giftText, 420)
                        .Named("PassGift")
                        .Out(out SceneObject gift)
                        .OnClick<RunChestPopup>(popup => popup.RewardGems())
                )
                .CenterAt(Anchor.Center, 0, OfferY, 1200, 116)
        );

        // The parts are grouped by what has to appear together. The ad button that opens the chest
        // stands outside "Locked", so it can be switched independently of the key button. The
        // coins note is in "Finish" but not in the offer, so it can stay when the offer is hidden.
        // At 500 wide and 270 to either side of the middle, the two opening buttons leave 40
        // between them.
        var popup = Ui.Popup(
            contents,
            Ui.Ribbon("RUN_CHEST_TITLE", 720).Pin(Anchor.Center, 0, 440),
            Ui.Chip(width: 220, height: 52).Tinted(Palette.Ink).Pin(Anchor.Center, 0, 368).Out(out Text level),
            Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.ActiveCoin).Pin(Anchor.TopLeft, 60, -8),
            // Where the gem counter visits, so that its meter stands in for this one rather than beside it.
            Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Gem, width: 240).Pin(Anchor.TopRight, -Ui.Margin, -8),
            Ui.Box(
                    "Locked",
                    Ui.Label(TextStyle.Heading, "RUN_CHEST_NEEDS_KEY").CenterAt(Anchor.Center, 0, -170, 1200, 60),
                    Ui.Button(Tone.Green, "BUY_KEYS_TITLE", 500, 116, "currencies/key")
                        .Named("BuyKeys")
                        .Pin(Anchor.Center, 270, OfferY)
                        .OnClick<RunChestPopup>(popup => popup.OpenChest())
                )
                .Out(out SceneObject locked),
            AdControl("OpenWithAd", "RUNCHEST_KEY", "RUN_CHEST_OPEN", "RUN_CHEST_OPEN_AD", 500)
                .Pin(Anchor.Center, -270, OfferY)
                .Out(out AdButton adKey),
            Ui.Box(
                    "Finish",
                    offer,
                    Ui.Label(TextStyle.LightBody.Sized(36).OneLine())
                        .Named("CoinsNote")
                        .CenterAt(Anchor.Center, 0, -40, 1500, 44)
                        .Out(out Text coinsNote)
                )
                .Out(out SceneObject finish),
            OfferPieces
                .PatientButton("CONTINUE_LABEL", out Image timer)
                .Named("Continue")
                .Pin(Anchor.Center, 0, -420)
                .Out(out Button leave)
                .OnClick<RunChestPopup>(popup => popup.Leave())
                .OnEscape()
                .OnKey(Key.Enter)
        );
        level.fontSize = 50;
        // The multiplier bar, the ad button and the gem button are handed over twice, by
        // themselves and inside the offer, so the popup can switch the whole offer or update a
        // single control.
        return popup
            .Tinted(Palette.Well.WithAlpha(0.98f))
            .AsPopup(
                new RunChestPopup
                {
                    chestImage = chest,
                    openChestSprite = Art.Get("loot/chest-open"),
                    chestImageOffset = new(0, 50),
                    chestImageScale = Vector2.One,
                    chestLevelText = level,
                    runChestLevel = new("chestLevel"),
                    centerParticles = opening,
                    multiplyParticles = multiplying,
                    openButtonPartial = locked,
                    adKeyButton = adKey,
                    contents = contents,
                    contentsChestAnimationPosition = new(0, 0),
                    rewardsScrollRect = view.RequireComponent<ScrollView>(),
                    rewardsContainer = row,
                    tileTemplates = LootTiles.All(),
                    rewardShowDuration = 0.28f,
                    finishButtons = finish,
                    coinsNote = coinsNote,
                    continueButton = leave,
                    continueTimerFill = timer,
                    continueDelay = tuning.Variable("RunChestContinueDelay"),
                    multiplierButtons = offer,
                    gamifiedRewardProgress = bar,
                    adMultiplierButton = ad,
                    adMultiplierLocVariable = new("adMultiplier"),
                    adMultiplier = tuning.Variable("RunChestAdMultiplier"),
                    gemsButton = gems,
                    gemButtonText = gemCaption,
                    gemCostText = gemCost,
                    gemMultiplierLocVariable = new("gemMultiplier"),
                    gemMultiplier = tuning.Variable("RunChestGemMultiplier"),
                    gemCost = tuning.Variable("RunChestGemCost"),
                    gemsBattlePassButton = gift,
                    gemsBattlePassButtonText = giftText,
                    battlePassGemsReward = tuning.Variable("RunChestBattlePassGems"),
                }
            );
    }

    /// <summary>
    /// The key hangs from a box without size on the chest's top edge, and its own group lets it
    /// fade apart from the chest. ChestSprite receives the chest's image and that group, and the
    /// popup drives both through it.
    /// </summary>
    static UiRect Chest()
    {
        // The key's box comes to rest on the keyhole.
        var key = Ui.Icon("currencies/key", 190).Pin(Anchor.Center, 0, 92);
        // Turns the icon and not its box, so the box can be moved without upsetting the key's
        // slant. The icon's centre is 92 from the box, nearly half of its 190, which puts the
        // box's point close to the picture's edge.
        key.localRotation = -130;
        var chest = Ui.Picture(Art.Get("loot/chest-closed"))
            .Named("Chest")
            .Sized(480, 440)
            .Out(out Image image)
            .With(Ui.Box("Key", key).CenterAt(Anchor.Top, 0, 0, 0, 0).Grouped(out var keyGroup));
        return chest.With(new ChestSprite(image, keyGroup));
    }

    /// <summary>
    /// One placement serves for both the ad and its timer. Mind the order of the texts: freeId is
    /// shown without the ad icon and adId with it, so "OpenWithAd" reads RUN_CHEST_OPEN in the
    /// first case and RUN_CHEST_OPEN_AD in the second.
    /// </summary>
    static UiRect AdControl(string name, string placement, string freeId, string adId = "", float width = 420) =>
        Ui.WatchAdButton("", out var face, width, 116)
            .Named(name)
            .With(
                new AdButton
                {
                    adFace = face,
                    adPlacement = placement,
                    adTimerPlacement = placement,
                    withIconLocId = adId,
                    withoutIconLocId = freeId,
                }
            );

    static UiRect MultiplierBar()
    {
        var config = Assets.Load<GamifiedRewardsConfig>(GamifiedRewardsConfig.AssetPath);
        // Takes each segment's width from its preferred width, which is how the bar's logic can
        // give the segments unequal shares.
        var layout = new HorizontalLayout { childWidth = ChildSize.Preferred };
        var track = Ui.Box("Segments").With(layout).Fill(10, 10, 10, 16);
        // Segment adds to the track as it runs, so the query has to be run once, and the array
        // does that here. The segments come out in the order of the config's items, and both go to
        // GamifiedRewardProgress.
        MultiplierElement[] segments = [.. config.Items.Select(_ => Segment(track))];
        var pointer = Ui.Icon("loot/pointer", 60).PinCenter(Anchor.TopLeft).Out(out Image mark);
        // The rail has the same side insets of 10 as the track, and the pointer is anchored to its
        // left end, so a distance along the rail matches the same distance along the segments.
        return Ui.Panel(Surface.Night, track, Ui.Box("Rail", pointer).Fill(10, -8, 10, 0))
            .Named("MultiplierBar")
            .Sized(836, 88)
            .With(new GamifiedRewardProgress(segments, mark, layout, config));
    }

    static MultiplierElement Segment(UiRect track)
    {
        // Starts with no width. The element is returned along with the background and the label,
        // so the bar's logic can set all three.
        var share = new LayoutElement { preferredWidth = 0 };
        track.Add(
            Ui.Sliced("panels/rounded", 0.7f)
                .Sized(0, 62)
                .Out(out Image back)
                .With(share)
                .With(Ui.Label(TextStyle.Heading.Sized(38).OneLine()).Fill(0, 10, 0, 0).Out(out Text label))
        );
        return new(back, label, share);
    }
}
