namespace Tumbrook.Game;

// TODO(#6)
public sealed class ControlsVignette : Component { }
