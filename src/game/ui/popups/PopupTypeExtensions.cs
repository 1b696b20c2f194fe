using System.Collections.Frozen;
using System.Reflection;

namespace Tumbrook.Game;

/// <summary>Where each popup's template is kept, and which popups it covers, as its <see cref="PopupAttribute"/> says.</summary>
public static class PopupTypeExtensions
{
    static readonly FrozenDictionary<PopupType, PopupAttribute> _declared = Enum.GetValues<PopupType>()
        .Select(type =>
            (type, popup: typeof(PopupType).GetField(type.ToString())!.GetCustomAttribute<PopupAttribute>())
        )
        .Where(pair => pair.popup != null)
        .ToFrozenDictionary(pair => pair.type, pair => pair.popup!);

    /// <summary>The types that have a template.</summary>
    public static IEnumerable<PopupType> withTemplates => _declared.Keys;

    /// <summary>A popup is drawn over every popup of a lower layer.</summary>
    public static int GetLayer(this PopupType type) => _declared.GetValueOrDefault(type)?.layer ?? 0;

    /// <summary>The template's name under <see cref="PopupController.PREFIX"/>.</summary>
    public static string? GetResourcePath(this PopupType type) => _declared.GetValueOrDefault(type)?.path;
}
