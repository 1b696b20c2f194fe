namespace Tumbrook.Game;

// TODO(#11)
public sealed class AdBonusPopup : BasePopup;
