using System.Collections.Concurrent;
using System.Globalization;

namespace Tumbrook.Platform;

/// <summary>Writes a price as the player's system writes money: "$2.99" in the United States, "2,99 $" in Germany.</summary>
public static class MoneyText
{
    // Facts of the runtime's culture data, the same for every game in the process.
    static readonly ConcurrentDictionary<string, (string symbol, int digits)> _currencies = new();

    public static string Of(decimal amount, string isoCurrencyCode) => Of(amount, isoCurrencyCode, Device.culture);

    /// <param name="isoCurrencyCode">Such as "USD"; its symbol and its cents are the currency's own.</param>
    public static string Of(decimal amount, string isoCurrencyCode, CultureInfo culture)
    {
        var format = (NumberFormatInfo)culture.NumberFormat.Clone();
        (format.CurrencySymbol, format.CurrencyDecimalDigits) = _currencies.GetOrAdd(
            isoCurrencyCode,
            static (code, player) => OfIssuer(code, player) ?? OfAnyCulture(code),
            culture
        );
        return amount.ToString("C", format);
    }

    /// <summary>
    /// A currency's code most often begins with that of the country that issues it: the symbol is then the country's
    /// own, and the cents are read from the player's language, or English, as spoken there, which pays in that
    /// currency too. Reading every culture that the system knows instead keeps the data of all of them for good: a
    /// megabyte or two.
    /// </summary>
    static (string symbol, int digits)? OfIssuer(string isoCurrencyCode, CultureInfo player)
    {
        RegionInfo issuer;
        try
        {
            issuer = new RegionInfo(isoCurrencyCode[..2]);
        }
        catch (ArgumentException)
        {
            // Not a country's code, such as the euro's.
            return null;
        }
        if (issuer.ISOCurrencySymbol != isoCurrencyCode)
            return null;
        foreach (string language in (string[])[player.TwoLetterISOLanguageName, "en"])
        {
            try
            {
                var there = CultureInfo.GetCultureInfo($"{language}-{issuer.TwoLetterISORegionName}");
                if (new RegionInfo(there.Name).ISOCurrencySymbol == isoCurrencyCode)
                    return (issuer.CurrencySymbol, there.NumberFormat.CurrencyDecimalDigits);
            }
            catch (ArgumentException)
            {
                // No culture of that language there.
            }
        }
        return null;
    }

    static (string symbol, int digits) OfAnyCulture(string isoCurrencyCode)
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
