using System.Reflection;

namespace Tumbrook.Game;

/// <summary>Delayed calls that belong to a component: they are dropped when its object is switched off or destroyed.</summary>
/// <remarks>Each returns its routine, or null, having scheduled nothing, when the object is not active.</remarks>
public static class ComponentExtensions
{
    const BindingFlags OwnMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static Routine? CallNextFrame(this Component host, Action action) => host.CallInFrames(1, action);

    /// <summary>With no frames to wait, the action runs inside this call.</summary>
    public static Routine? CallInFrames(this Component host, int frames, Action action) =>
        host.Schedule(Wait.NextFrame, frames, action);

    /// <summary>Waits in game time, which stands still behind the pause screen.</summary>
    public static Routine? CallInSeconds(this Component host, float seconds, Action action) =>
        host.Schedule(Wait.Seconds(seconds), 1, action);

    public static Routine? CallInSecondsRealtime(this Component host, float seconds, Action action) =>
        host.Schedule(Wait.RealSeconds(seconds), 1, action);

    public static Routine? CallAtEndOfFrame(this Component host, Action action) =>
        host.Schedule(Wait.EndOfFrame, 1, action);

    public static Routine? DisableInSeconds(this Component host, float seconds, SceneObject target) =>
        host.CallInSeconds(seconds, () => target.SetActive(false));

    /// <summary>Takes over the values that another component of exactly the same type declares; null for any other.</summary>
    public static T? GetCopyOf<T>(this Component component, T other)
        where T : Component
    {
        var type = component.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(OwnMembers))
            TryCopy(property, other, component);
        foreach (var field in type.GetFields(OwnMembers))
            field.SetValue(component, field.GetValue(other));
        return (T)component;
    }

    static void TryCopy(PropertyInfo property, Component from, Component to)
    {
        if (property is not { CanRead: true, CanWrite: true } || property.GetIndexParameters().Length > 0)
            return;
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (TargetInvocationException)
        {
            // The fields, copied next, carry whatever this property would not.
        }
    }

    static Routine? Schedule(this Component host, Wait wait, int times, Action action) =>
        host.StartRoutine(WaitThenCall(wait, times, action));

    static IEnumerator<Wait> WaitThenCall(Wait wait, int times, Action action)
    {
        for (int i = 0; i < times; i++)
            yield return wait;
        action();
    }
}
