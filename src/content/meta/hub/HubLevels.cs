namespace Tumbrook.Content;

/// <summary>A level on the hub: its marker, its name and the track of its checkpoints, which the code places over the hill.</summary>
static class HubLevels
{
    /// <summary>The marker of a level that is not the one to play; the current one stands a quarter larger.</summary>
    const float MarkerSize = 136;

    /// <summary>The battle pass's stops run beside the road's far edge, above the free ones on it.</summary>
    const float PassLift = 200;

    /// <summary>A track is drawn this much smaller than its parts, so that its stops fit along the road to the next level.</summary>
    const float TrackScale = 0.55f;

    public static UiRect Display()
    {
        var marker = Ui.Box(
                "Marker",
                // The level to play stands in a gold rim.
                Ui.Picture(Art.Get("ui/hub/marker-fill"))
                    .Named("GoldRim")
                    .Tinted(Palette.Gold)
                    .Fill(-14)
                    .Inactive()
                    .Out(out SceneObject rim),
                Ui.Picture(Art.Get("ui/hub/marker-fill")).Named("Fill").Fill().Out(out Image fill),
                Ui.Picture(Art.Get("ui/hub/marker-ring")).Named("Ring").Fill(11).Out(out Image ring),
                // A locked level's marker turns to stone grey under its number, with a padlock on its rim.
                Ui.Box(
                        "Locked",
                        Ui.Picture(Art.Get("ui/hub/marker-fill")).Named("Stone").Tinted(Palette.Grey).Fill(),
                        Ui.Picture(Art.Get("ui/hub/marker-ring")).Named("StoneRing").Fill(11),
                        Ui.Badge("lock", 56)
                    )
                    .Fill()
                    .Inactive()
                    .Out(out SceneObject locked),
                Ui.Label(TextStyle.Hero.Sized(74).OneLine()).Named("Number").Fill(19, 24, 19, 32).Out(out Text number),
                Ui.Badge("check", 56).Named("Cleared").Inactive().Out(out SceneObject cleared),
                // The player's boulder waits on the rim of the level to play.
                Boulder(100).PinCenter(Anchor.TopLeft, 12, -12).Inactive().Out(out SceneObject boulder)
            )
            .Sized(MarkerSize, MarkerSize)
            .Pressable()
            .With(new DragTrigger());
        var arrow = Ui.Box("Arrow", Ui.Picture(Art.Get("ui/hub/marker-arrow")).Fill().Out(out Image arrowImage))
            .CenterAt(Anchor.Center, 0, 0, 56, 52);
        // The marker grows with the arrow over it when its level becomes the one to play, so that it stands out
        // from its neighbours.
        var arrowHolder = Ui.Box(
                "ArrowHolder",
                Ui.Box("Pointer", arrow.Bobbing(7)).CenterAt(Anchor.Center, 0, MarkerSize / 2 + 40, 56, 52),
                marker
            )
            .CenterAt(Anchor.Center, 0, 0, MarkerSize, MarkerSize)
            .Out(out UiRect holder);
        // The current level says where a click on it leads: to the garage, and from there into the run. Its name
        // stands on a plate over that button, and shows only with it; both stand above the arrow, clear of the road.
        var play = Ui.Button(Tone.Green, "HUB_LEVEL_PLAY", 340, 78, icon: "play")
            .Named("Play")
            .CenterAt(Anchor.Center, 0, MarkerSize * 0.625f + 150, 340, 78)
            .Out(out Image playButton)
            .With(new DragTrigger())
            .OnClick<HubLevelDisplay>(level => level.OnClick())
            .With(
                Ui.Sliced("panels/tag-orange")
                    .Named("NamePlate")
                    .CenterAt(Anchor.Top, 0, 32, 340, 56)
                    .Out(out Image plate)
                    .With(
                        Ui.Label(TextStyle.Small.Sized(32).OneLine())
                            .Named("Name")
                            .Fill(12, 2, 12, 8)
                            .Out(out Text shortName)
                    )
            );
        var info = Ui.Box(
                "Info",
                arrowHolder,
                // The others' names, plainer and narrower, keep clear of the hub's side buttons.
                Ui.Label(TextStyle.Small.Sized(28).OneLine())
                    .Named("FullName")
                    .CenterAt(Anchor.Center, 0, -MarkerSize / 2 - 38, 230, 40)
                    .Out(out Text fullName),
                play
            )
            .Sized(360, 280)
            .Grouped(out var infoGroup);
        // A click on the name is a click on the button under it.
        plate.raycastTarget = false;
        // A locked level does not react, but a click on it is told what opens it.
        var lockedHint = Ui.Box("LockedHint")
            .CenterAt(Anchor.Center, 0, 0, MarkerSize + 40, MarkerSize + 40)
            .Pressable()
            .Inactive()
            .OnClick<HubLevelDisplay>(level => level.ExplainLock());

        var display = Ui.Box("LevelDisplay", Ui.Box("Track").Grouped(out var track), lockedHint, info)
            .Sized(0, 0)
            .Inactive();
        var pulse = new CallToActionAnimator
        {
            amount = 1.08f,
            duration = 0.25f,
            repeatDelay = 1.2f,
        };
        marker.Add(pulse);
        marker.OnClick<HubLevelDisplay>(level => level.OnClick());
        display.Add(
            new HubLevelDisplay
            {
                circleFill = fill,
                circleOutline = ring,
                arrow = arrowImage,
                playIcon = playButton,
                numberText = number,
                clearedBadge = cleared,
                currentMarks = [rim, boulder],
                lockedBadge = locked,
                lockedHint = lockedHint,
                arrowContainer = holder,
                levelInfo = info,
                levelText = shortName,
                fullLevelText = fullName,
                selectedCTAAnimator = pulse,
                levelInfoGroup = infoGroup,
                progressContainerGroup = track,
                levelCheckpointTemplate = new(Checkpoint),
            }
        );
        return display;
    }

    /// <summary>The boulder with its pilot at the window, as the garage builds it.</summary>
    static UiRect Boulder(float size)
    {
        float window = size / 4;
        return Ui.Box(
                "Boulder",
                Ui.Picture(Art.Get("machines/standard")).Fill(),
                Ui.Picture(Art.Get("machines/cockpit")).Fill(window),
                Ui.Picture(Art.Get("pilots/suit")).Fill(window),
                Ui.Picture(Art.Get("pilots/default")).Fill(window),
                Ui.Picture(Art.Get("machines/cockpit-glass")).Fill(window)
            )
            .Sized(size, size);
    }

    const float RewardSize = 96;

    /// <summary>
    /// From a prize's icon to the middle of its caption, under it or, for every other prize, over it: far enough that
    /// the captions clear the neighbouring prizes where the road climbs or falls.
    /// </summary>
    const float CaptionDrop = 82;

    static SceneObject Checkpoint()
    {
        const float LineOffset = 26;
        var line = Ui.Box(
                "Line",
                Ui.Box(
                        "Contents",
                        // White marks down the middle of the road, which turn green as the player gets along it.
                        Ui.Sliced("panels/rounded", 0.5f)
                            .Tinted(Color.White.WithAlpha(0.9f))
                            .Named("Back")
                            .Fill(0, 3, 0, 3)
                            .Out(out Image lineBack),
                        Ui.Sliced("bars/green", 0.5f).Named("Fill").Fill(3).Out(out Image lineFill)
                    )
                    .Place(Anchor.Left, LineOffset, 0, 100, 20)
                    .Pivot(Anchor.Left)
                    .Out(out UiRect lineContents)
            )
            .Sized(0, 0)
            .Out(out UiRect lineParent);
        lineFill.fill = ImageFill.FromLeft;

        var rewardIcon = RewardIconContent
            .Build(size: RewardSize, captionDrop: CaptionDrop, startFlag: true, captionSize: 0.58f, captionWidth: 2f)
            .Named("Reward")
            .Pin(Anchor.Center)
            .Out(out LevelCheckpointRewardIcon reward);
        var contents = Ui.Box(
                "Contents",
                Ui.Picture(Art.Get("ui/hub/reward-disc")).Named("Disc").Sized(104, 104).Out(out Image disc),
                Ui.Picture(Art.Get("ui/hub/reward-ring")).Named("Ring").Sized(104, 104).Out(out Image ring),
                Ui.Icon("check", 66).Named("Claimed").Pin(Anchor.Center, 0, 2).Inactive().Out(out SceneObject claimed),
                rewardIcon
            )
            .CenterAt(Anchor.Center, 0, 0, 104, 104)
            .Grouped(out var contentsGroup);

        var bpLine = Ui.Box(
                "PassLine",
                Ui.Sliced("panels/rounded", 0.5f)
                    .Tinted(Palette.Purple)
                    .Named("Back")
                    .Place(Anchor.Left, LineOffset, 0, 100, 12)
                    .Pivot(Anchor.Left)
                    .Out(out Image bpLineBack)
            )
            .Sized(0, 0)
            .Out(out UiRect bpLineParent);
        var bpIcon = RewardIconContent
            .Build(isBattlePassIcon: true, size: 62)
            .Named("PassReward")
            .PinCenter(Anchor.Center, 0, 0)
            .Out(out LevelCheckpointRewardIcon passReward);
        var preview = Ui.Box(
                "PassTrack",
                bpLine,
                Ui.Picture(Art.Get("ui/effects/disc"))
                    .Named("Shadow")
                    .Tinted(Palette.Ink.WithAlpha(0.4f))
                    .CenterAt(Anchor.Center, 2, -4, 30, 30)
                    .Out(out SceneObject bpShadow),
                Ui.Picture(Art.Get("ui/effects/disc"))
                    .Named("Dot")
                    .CenterAt(Anchor.Center, 0, 0, 26, 26)
                    .Out(out Image bpDot),
                Ui.Icon("lock", 44)
                    .Named("Lock")
                    .Pin(Anchor.Center, 0, 0)
                    .Out(out Image bpLock)
                    .With(new BattlePassOpenPopupComponent()),
                Ui.Icon("crown", 50)
                    .Named("PassLogo")
                    .Pin(Anchor.Center, -50, 0)
                    .Inactive()
                    .Out(out Image bpLockLogo)
                    .With(new BattlePassOpenPopupComponent()),
                Ui.Box("Rewards", bpIcon).Fill().Grouped(out var bpIconGroup)
            )
            .CenterAt(Anchor.Center, 0, PassLift, 0, 0);
        // The pass's logo at the start of its track, and the padlock on it, offer the pass.
        bpLockLogo.raycastTarget = bpLock.raycastTarget = true;

        var checkpoint = Ui.Box(
                "Checkpoint",
                line,
                preview.Out(out SceneObject previewRoot),
                Ui.Picture(Art.Get("ui/hub/dot-open")).Named("Dot").Sized(48, 48).Out(out Image dot),
                contents,
                Ui.Icon("crown", 56).Named("PassOwned").Pin(Anchor.Center, -60, 0).Inactive().Out(out Image bpLogo)
            )
            .Sized(0, 0)
            .Inactive()
            .With(
                new HubLevelCheckpoint
                {
                    contentsGroup = contentsGroup,
                    outline = ring,
                    bg = disc,
                    dot = dot,
                    incompleteDotSprite = Art.Get("ui/hub/dot-open"),
                    completeDotSprite = Art.Get("ui/hub/dot-done"),
                    lineParent = lineParent,
                    lineContents = lineContents,
                    lineBG = lineBack,
                    lineFill = lineFill,
                    lineOffset = LineOffset,
                    unclaimedRewardAlpha = 0.85f,
                    lockedRewardAlpha = 0.45f,
                    activeColor = Palette.Purple,
                    disabledColor = Palette.Grey,
                    bpLockLogo = bpLockLogo,
                    bpLogo = bpLogo,
                    bpLineParent = bpLineParent,
                    bpLineBg = bpLineBack,
                    bpDot = bpDot,
                    bpDotShadow = bpShadow,
                    bpPreview = previewRoot,
                    bpLockIcon = bpLock,
                    bpIconGroup = bpIconGroup,
                    rewardsDisplay = reward,
                    claimedMark = claimed,
                    claimedScale = 0.7f,
                    raisedCaptionHeight = RewardSize + CaptionDrop,
                    bpCheckPointRewardIcon = passReward,
                }
            );
        checkpoint.localScale = new(TrackScale);
        return checkpoint;
    }
}
