namespace Tumbrook.Content;

/// <summary>A checkpoint's reward: a weapon on its tier's frame, gems or coins, with a caption under it.</summary>
public static class RewardIconContent
{
    /// <param name="captionDrop">How far below the icon the caption's centre lies.</param>
    /// <param name="startFlag">Whether a flag fills the start of the track.</param>
    /// <param name="captionSize">The caption's type size as a share of the icon's; it stays on one line.</param>
    /// <param name="captionWidth">The caption's widest line as a share of the icon's size.</param>
    public static UiRect Build(
        bool isBattlePassIcon = false,
        float size = 92,
        float captionDrop = 4,
        bool startFlag = false,
        float captionSize = 0.34f,
        float captionWidth = 1.7f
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
                        Ui.Label(TextStyle.Small.Sized(size * captionSize).OneLine())
                            .CenterAt(Anchor.Bottom, 0, -captionDrop, size * captionWidth, size * 1.25f * captionSize)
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
