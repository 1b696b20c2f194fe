/*
 * Lists the boosters and converts between a one-run booster and its permanent upgrade by adding or
 * subtracting a fixed offset. The conversions and range checks rely on the enum's order: three
 * one-run boosters, then their upgrades in the same sequence.
 */
namespace Tumbrook.Game;

/// <summary>A help for one run; the upgrades are the permanent forms of the first three.</summary>
public enum BoosterType
{
    None,
    DamageDoubler,
    FreeContinue,
    CoinDoubler,
    DamageDoublerUpgrade,
    FreeContinueUpgrade,
    CoinDoublerUpgrade,
}

public static class BoosterTypeExtensions
{
    /// <summary>
    /// 4 - 1 = 3, so FreeContinue (2) maps to FreeContinueUpgrade (5) and back.
    /// </summary>
    const int UpgradeOffset = BoosterType.DamageDoublerUpgrade - BoosterType.DamageDoubler;

    public static bool IsUpgrade(this BoosterType type) =>
        type is >= BoosterType.DamageDoublerUpgrade and <= BoosterType.CoinDoublerUpgrade;

    /// <summary>
    /// An upgrade has no further upgrade, so it gives None, as None itself does.
    /// </summary>
    public static BoosterType GetUpgrade(this BoosterType type) =>
        IsOneRun(type) ? type + UpgradeOffset : BoosterType.None;

    public static BoosterType GetBase(this BoosterType type) =>
        type.IsUpgrade() ? type - UpgradeOffset
        : IsOneRun(type) ? type
        : BoosterType.None;

    public static string GetName(this BoosterType type) => GameLocalization.GetTranslation(TextIds(type).name);

    public static string GetDescription(this BoosterType type) =>
        GameLocalization.GetTranslation(TextIds(type).description);

    public static string GetTitleDescription(this BoosterType type) =>
        $"<b>{type.GetName()}</b>\n{type.GetDescription()}";

    static bool IsOneRun(BoosterType type) => type is >= BoosterType.DamageDoubler and <= BoosterType.CoinDoubler;

    /// <summary>
    /// Going through GetBase lets an upgrade share the texts of its one-run form. None also lands
    /// in the default arm and gets the damage texts.
    /// </summary>
    static (string name, string description) TextIds(BoosterType type) =>
        type.GetBase() switch
        {
            BoosterType.FreeContinue => ("BOOSTER_TITLE_CONTINUE", "BOOSTER_DESC_CONTINUE"),
            BoosterType.CoinDoubler => ("BOOSTER_TITLE_2X_COINS", "BOOSTER_DESC_2X_COINS"),
            _ => ("BOOSTER_TITLE_DAMAGE", "BOOSTER_DESC_DAMAGE"),
        };
}
