/*
 * Turns the step from the current upgrade row to the next into the bars of a popup. GetUpgradeStat
 * picks the builder for the stat type, and the builders pass the present, next and full-bar values
 * to GetStat, which adds a number format and the function from Scale that turns a value into its
 * fill. Mass and speed are first multiplied by the boulder's baseline, so the popup prints amounts
 * instead of multipliers.
 */
namespace Tumbrook.Game;

// The bars of the stat's info popup.
public sealed partial class MachineStatVariable
{
    // The values at which the bars are full.
    const float FullMassMultiplier = 600;
    const float FullTorqueMultiplier = 2;
    const float FullCoinMultiplier = 1.35f;
    const float FullObjectDamage = 200_000;
    const float FullZombieDamage = 42_000;

    /// <summary>A logarithmic bar is empty where the value's logarithm is minus <paramref name="logOffset"/>.</summary>
    public static UpgradeStat GetStat(
        float current,
        float next,
        float max,
        string identifier,
        NumberFormat format,
        bool logarithmic = false,
        float logOffset = 0
    ) =>
        UpgradeStat.Create(
            identifier,
            current,
            next,
            value => format.FormatValue(value),
            Scale(max, logarithmic, logOffset)
        );

    /// <summary>
    /// Differs from the float overload in its formatting: the cast back to int cuts off any
    /// fraction, so 12.9 would reach the formatter as 12.
    /// </summary>
    public static UpgradeStat GetStat(
        int current,
        int next,
        int max,
        string identifier,
        NumberFormat format,
        bool logarithmic = false,
        float logOffset = 0
    ) =>
        UpgradeStat.Create(
            identifier,
            current,
            next,
            value => format.FormatValue((int)value),
            Scale(max, logarithmic, logOffset)
        );

    /// <summary>What the next upgrade changes; null at the maximum.</summary>
    public UpgradeStat[]? GetUpgradeStat()
    {
        // The maximum is the end of the current band, so this is null there even when the table
        // goes on with a higher band.
        if (isMaxLevel)
            return null;

        float now = currentUpgradeLevel.primaryValue;
        float next = nextUpgradeLevel.primaryValue;
        return statType switch
        {
            StatType.MassMultiplier => [MassBar(now, next, BoulderBaseline.mass)],
            StatType.TorqueIntensityMultiplier => [SpeedBar(now, next, BoulderBaseline.push)],
            // A new boulder's recharge fills the bar, and every upgrade shortens it.
            StatType.JumpCooldown =>
            [
                GetStat(now, next, upgrades[0].primaryValue, Identifiers.ATTRIBUTE_DURATION, NumberFormat.Duration),
            ],
            StatType.CoinMultiplier =>
            [
                GetStat(
                    now,
                    next,
                    FullCoinMultiplier,
                    Identifiers.ATTRIBUTE_MULTIPLIER,
                    NumberFormat.PreciseMultiplier
                ),
            ],
            StatType.PassiveDamage => DamageBars(currentUpgradeLevel, nextUpgradeLevel),
            StatType.Fuel => FuelBars(currentUpgradeLevel, nextUpgradeLevel, maxUpgradeLevel),
            _ => null,
        };
    }

    /// <summary>
    /// With a baseline mass of 1 the bar is full at 600, and a value of 10 fills (2.30 + 0.5) /
    /// (6.40 + 0.5), about 0.41 of it.
    /// </summary>
    static UpgradeStat MassBar(float now, float next, float mass) =>
        GetStat(
            now * mass,
            next * mass,
            FullMassMultiplier * mass,
            Identifiers.ATTRIBUTE_MASS,
            NumberFormat.Int,
            true,
            logOffset: 0.5f
        );

    /// <summary>
    /// The bar is linear and the baseline cancels out of the fill: a multiplier of 1.5 fills 1.5 /
    /// 2 = 0.75 whatever the push is. The push only changes the printed number.
    /// </summary>
    static UpgradeStat SpeedBar(float now, float next, int push) =>
        GetStat(now * push, next * push, FullTorqueMultiplier * push, Identifiers.ATTRIBUTE_SPEED, NumberFormat.Int);

    /// <summary>
    /// The offsets put the empty end at e^5, about 148, for objects and at e^3.5, about 33, for
    /// zombies; smaller values scale below zero.
    /// </summary>
    static UpgradeStat[] DamageBars(UpgradeLevel now, UpgradeLevel next) =>
        [
            GetStat(
                now.primaryValue,
                next.primaryValue,
                FullObjectDamage,
                Identifiers.ATTRIBUTE_OBJ_DAMAGE,
                NumberFormat.Int,
                true,
                logOffset: -5
            ),
            GetStat(
                now.secondaryValue,
                next.secondaryValue,
                FullZombieDamage,
                Identifiers.ATTRIBUTE_ZOMBIE_DAMAGE,
                NumberFormat.Int,
                true,
                logOffset: -3.5f
            ),
        ];

    /// <summary>
    /// The full mark is the last row of the current band, not a constant, so both bars reach 1
    /// exactly when that row's values do.
    /// </summary>
    static UpgradeStat[] FuelBars(UpgradeLevel now, UpgradeLevel next, UpgradeLevel last) =>
        [
            GetStat(
                now.primaryValue,
                next.primaryValue,
                last.primaryValue,
                Identifiers.ATTRIBUTE_FUEL,
                NumberFormat.Int
            ),
            GetStat(Drones(now), Drones(next), Drones(last), Identifiers.ATTRIBUTE_DRONES, NumberFormat.Int),
        ];

    /// <summary>
    /// Rows hold the count as a float. MathF.Round takes halves to the even neighbour, so 2.5 gives
    /// 2 and 3.5 gives 4.
    /// </summary>
    static int Drones(UpgradeLevel row) => (int)MathF.Round(row.secondaryValue);

    /// <summary>
    /// Either function gives 1 at max. The logarithmic one needs values above zero, because the
    /// logarithm of 0 is minus infinity and that of a negative number is NaN.
    /// </summary>
    static Func<float, float> Scale(float max, bool logarithmic, float logOffset) =>
        logarithmic ? value => (MathF.Log(value) + logOffset) / (MathF.Log(max) + logOffset) : value => value / max;
}
