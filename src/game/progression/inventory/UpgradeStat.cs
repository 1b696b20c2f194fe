namespace Tumbrook.Game;

/// <summary>One bar of an info popup: a value now and after the next upgrade, which is null when it stays the same.</summary>
public sealed record UpgradeStat(
    string name,
    string currentValue,
    string? upgradeValue,
    float currentFill,
    float upgradeFill
)
{
    internal static UpgradeStat Create(
        string id,
        float current,
        float next,
        Func<float, string> format,
        Func<float, float> fill
    ) =>
        new(
            GameLocalization.GetTranslation(id),
            format(current),
            MathF.Abs(current - next) > float.Epsilon ? format(next) : null,
            fill(current),
            fill(next)
        );
}
