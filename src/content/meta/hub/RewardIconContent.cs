namespace Tumbrook.Content;

/// <summary>A checkpoint's reward: a weapon on its tier's frame, gems or coins, with a caption under it.</summary>
public static class RewardIconContent
{
    /// <param name="captionDrop">How far below the icon the caption's centre lies.</param>
    /// <param name="startFlag">Whether a flag fills the start of the track.</param>
    /// <param name="wideCaption">
    /// Whether the caption is set on one line, in a box as wide as the gap from one reward of the hub's track to the
    /// next: there it lies over the lower rim of the reward's disc, clear of the dots and lines of the track below,
    /// and keeps clear of the neighbours' captions.
    /// </param>
    public static UiRect Build(
        bool isBattlePassIcon = false,
        float size = 92,
        float captionDrop = 4,
        bool startFlag = false,
        bool wideCaption = false
    ) =>
        new UiRect("Reward")
        {
            new Image { color = Color.Clear, raycastTarget = false },
            new Button { showsState = false },
        }
            .Sized(size, size)
            .With(
                Ui.Box(
                        "Contents",
                        Ui.Glow(size * 1.4f, Palette.Pink.WithAlpha(0.5f))
                            .Named("GemGlow")
                            .Inactive()
                            .Out(out SceneObject glow),
                        Ui.Sliced("cards/face")
                            .Named("WeaponBox")
                            .Fill(4)
                            .Inactive()
                            .Out(out Image box)
                            .With(Ui.Picture(Ui.IconArt("question")).Fill(8).Out(out Image weapon)),
                        Ui.Icon("currencies/coin", size * 0.8f)
                            .Named("Coin")
                            .Pin(Anchor.Center)
                            .Inactive()
                            .Out(out Image coin),
                        Ui.Icon("flag", size * 0.7f)
                            .Named("StartFlag")
                            .Pin(Anchor.Center)
                            .Inactive()
                            .Out(out SceneObject flag),
                        Ui.Icon("currencies/gem", size * 0.8f)
                            .Named("Gem")
                            .Pin(Anchor.Center)
                            .Inactive()
                            .Out(out Image gem),
                        (
                            wideCaption
                                ? Ui.Label(TextStyle.Small.Sized(size * 0.5f).OneLine())
                                    .CenterAt(Anchor.Bottom, 0, -captionDrop, size * 1.6f, size * 0.56f)
                                : Ui.Label(TextStyle.Small.Sized(size * 0.34f).OneLine())
                                    .CenterAt(Anchor.Bottom, 0, -captionDrop, size * 1.7f, size * 0.42f)
                        )
                            .Named("Caption")
                            .Inactive()
                            .Out(out Text caption)
                    )
                    .Grouped(out _),
                Ui.Icon("ui/hub/dot-done", size * 0.4f)
                    .Named("Blip")
                    .PinCenter(Anchor.TopRight, -6, -6)
                    .Inactive()
                    .Out(out UiRect blip)
            )
            .With(
                new DragTrigger(),
                new LevelCheckpointRewardIcon
                {
                    weaponContainer = box,
                    weaponIcon = weapon,
                    coinIcon = coin,
                    gemIcon = gem,
                    gemParticles = glow,
                    text = caption,
                    checkpointBlip = blip,
                    isBattlePassIcon = isBattlePassIcon,
                    startIcon = startFlag ? flag : null,
                    scaleImage = false,
                }
            );
}
