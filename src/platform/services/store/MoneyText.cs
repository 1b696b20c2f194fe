using System.Collections.Concurrent;
using System.Globalization;

namespace Tumbrook.Platform;

/// <summary>Writes a price as the player's system writes money: "$2.99" in the United States, "2,99 $" in Germany.</summary>
public static class MoneyText
{
    // Facts of the runtime's culture data, the same for every game in the process; finding one reads them all.
    static readonly ConcurrentDictionary<string, (string symbol, int digits)> _currencies = new();

    public static string Of(decimal amount, string isoCurrencyCode) => Of(amount, isoCurrencyCode, Device.culture);

    /// <param name="isoCurrencyCode">Such as "USD"; its symbol and its cents are the currency's own.</param>
    public static string Of(decimal amount, string isoCurrencyCode, CultureInfo culture)
    {
        var format = (NumberFormatInfo)culture.NumberFormat.Clone();
        (format.CurrencySymbol, format.CurrencyDecimalDigits) = _currencies.GetOrAdd(isoCurrencyCode, Currency);
        return amount.ToString("C", format);
    }

    static (string symbol, int digits) Currency(string isoCurrencyCode)
    {
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            try
            {
                if (new RegionInfo(culture.Name).ISOCurrencySymbol == isoCurrencyCode)
                    return (culture.NumberFormat.CurrencySymbol, culture.NumberFormat.CurrencyDecimalDigits);
            }
            catch (ArgumentException)
            {
                // A culture of no single country, such as Latin America's, has no region of its own.
            }
        }
        return (isoCurrencyCode, 2);
    }
}
