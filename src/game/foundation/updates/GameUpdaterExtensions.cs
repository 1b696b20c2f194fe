namespace Tumbrook.Game;

/// <summary>Lets an object register itself with the dispatcher.</summary>
public static class GameUpdaterExtensions
{
    public static void AddToUpdater(this IBaseUpdaterImpl? target) =>
        GameUpdateController.Instance.AddToUpdater(target);

    public static void RemoveUpdater(this IBaseUpdaterImpl? target) =>
        GameUpdateController.Instance.RemoveUpdater(target);
}
