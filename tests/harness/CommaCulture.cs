using System.Globalization;

namespace Tumbrook.Harness;

/// <summary>Writes decimals with a comma on this thread, as a German system does, until disposed.</summary>
public sealed class CommaCulture : IDisposable
{
    readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CommaCulture()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
