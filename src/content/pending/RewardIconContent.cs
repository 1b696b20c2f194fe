/*
 * Builds a 92 by 92 reward icon with a hidden check badge, both passed to the
 * LevelCheckpointRewardIcon component that is added with it.
 */
namespace Tumbrook.Content;

// TODO(#7)
public static class RewardIconContent
{
    public static UiRect Build() =>
        Ui.Box(
                "Reward",
                Ui.Icon("ui/hud/chest", 92).Pin(Anchor.Center).Out(out Image icon),
                Ui.Badge("check", 42).Inactive().Out(out SceneObject blip)
            )
            .Sized(92, 92)
            .With(new CanvasGroup(), new LevelCheckpointRewardIcon(icon, blip));
}
