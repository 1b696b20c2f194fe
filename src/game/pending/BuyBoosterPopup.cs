namespace Tumbrook.Game;

// TODO(#11)
public sealed class BuyBoosterPopup : BasePopup;
