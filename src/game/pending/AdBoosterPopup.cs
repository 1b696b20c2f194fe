namespace Tumbrook.Game;

// TODO(#7)
public sealed class AdBoosterPopup : BasePopup;
