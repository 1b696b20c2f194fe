using System.Globalization;

namespace Tumbrook.Tests;

public sealed class MoneyTextTests
{
    // A currency of a country is read from that country alone; one of many, such as the euro, from every culture.
    [Theory]
    [InlineData("USD", "7.99")]
    [InlineData("JPY", "8")]
    [InlineData("KWD", "7.990")]
    [InlineData("EUR", "7.99")]
    public void A_price_has_the_cents_of_its_currency_whatever_the_players_language(string currency, string number)
    {
        foreach (string player in (string[])["", "en-US", "ja-JP"])
            Assert.Contains(number, MoneyText.Of(7.99m, currency, CultureInfo.GetCultureInfo(player)));
    }
}
