namespace Tumbrook.Game;

// TODO(#10)
public sealed class ControlsPopup : BasePopup;
