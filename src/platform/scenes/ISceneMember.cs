using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Platform;

/// <summary>A scene object or a component: something that can be destroyed while others still refer to it.</summary>
public interface ISceneMember
{
    bool isDestroyed { get; }
}

public static class SceneMemberExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneMember? member) => member is { isDestroyed: false };

    /// <summary>Turns a destroyed reference into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? member)
        where T : class, ISceneMember => member.IsAlive() ? member : null;
}
