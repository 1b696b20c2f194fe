namespace Tumbrook.Game;

// TODO(#12)
public sealed class ChallengeLevelButton : BaseButton;
