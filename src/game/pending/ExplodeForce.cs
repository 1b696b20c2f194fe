namespace Tumbrook.Game;

// TODO(#6)
public sealed class ExplodeForce : Component { }
