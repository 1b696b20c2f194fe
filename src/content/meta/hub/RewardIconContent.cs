namespace Tumbrook.Content;

/// <summary>A checkpoint's reward: a weapon on its tier's frame, gems or coins, with a caption under it.</summary>
public static class RewardIconContent
{
    /// <param name="captionDrop">How far below the icon the caption's centre lies.</param>
    /// <param name="startFlag">Whether a flag fills the start of the track.</param>
    /// <param name="stackedCaption">
    /// Whether the caption is set large in a box as narrow as the icon, so that its words stand one under the other
    /// and keep clear of the next reward's.
    /// </param>
    public static UiRect Build(
        bool isBattlePassIcon = false,
        float size = 92,
        float captionDrop = 4,
        bool startFlag = false,
        bool stackedCaption = false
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
                            stackedCaption
                                ? Ui.Label(TextStyle.Small.Sized(size * 0.6f))
                                    .CenterAt(Anchor.Bottom, 0, -captionDrop, size * 1.15f, size * 1.1f)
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
