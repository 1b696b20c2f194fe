/*
 * Draws a repeatable sequence from a ring of 55 entries that the constructor fills from the seed
 * and stirs four times. Each draw overwrites an entry, so results depend on how many draws came
 * before. The ranged overloads take one draw each, through Sample.
 */
namespace Tumbrook.Game;

/// <summary>Knuth's subtractive generator, spelled out because every installation must draw the same event level from a seed.</summary>
public sealed class SeededRandom : Random
{
    const int Lag = 55;

    /// <summary>Entry 0 is not used.</summary>
    readonly int[] _state = new int[Lag + 1];
    int _next;
    int _nextLagged = 21;

    public SeededRandom(int seed)
    {
        int previous = _state[Lag] = 161803398 - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        int current = 1;
        for (int i = 1; i < Lag; i++)
        {
            // 21 and 55 share no factor, so i from 1 to 54 fills each of the entries 1 to 54 once.
            _state[21 * i % Lag] = current;
            (previous, current) = (current, Subtract(previous, current));
        }

        for (int pass = 0; pass < 4; pass++)
        {
            for (int i = 1; i <= Lag; i++)
                _state[i] = Subtract(_state[i], _state[1 + (i + 30) % Lag]);
        }
    }

    public override int Next()
    {
        (_next, _nextLagged) = (_next % Lag + 1, _nextLagged % Lag + 1);
        int draw = Subtract(_state[_next], _state[_nextLagged]);
        // Keeps the draw below int.MaxValue, so that Sample stays below 1.
        return _state[_next] = draw == int.MaxValue ? draw - 1 : draw;
    }

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) => minValue + (int)(Sample() * ((long)maxValue - minValue));

    protected override double Sample() => Next() * (1.0 / int.MaxValue);

    /// <summary>
    /// Wraps a negative difference back into range: 3 - 5 gives -2, then 2147483645.
    /// </summary>
    static int Subtract(int a, int b) =>
        unchecked(a - b) is < 0 and var negative ? negative + int.MaxValue : unchecked(a - b);
}
