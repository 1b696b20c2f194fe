/*
 * Builds a new info object per read, taking debug mode from the engine's host.
 */
namespace Tumbrook.Game;

// TODO(#3)
public sealed class BuildInfo
{
    public static BuildInfo info => new();
    public bool isDebugMode => Engine.Current.host.isDebug;
    public bool useChiliProdToken => false;
}
