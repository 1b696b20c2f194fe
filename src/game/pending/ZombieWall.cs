namespace Tumbrook.Game;

// TODO(#9)
public sealed class ZombieWall : Destructible { }
