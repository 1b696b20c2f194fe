/*
 * Checks how configuration is parsed, looked up and loaded, both from built-in assets and from a
 * server. A small config with one shop list stands in for the game's own and is found through
 * dotted paths such as shop.hat.price. The server test plays the remote side on a loopback address
 * and changes its answers between loads, so its steps build on each other and on the text cached
 * by earlier ones.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Tests;

public class ConfigurationTests
{
    public sealed class Item : ABaseConfigClass
    {
        public int price;

        /// <summary>
        /// Enters the price under its field name, the last part of the path shop.hat.price.
        /// </summary>
        protected override void OnAfterDeserialize() => dict[nameof(price)] = price;
    }

    public sealed class Config : AConfigData
    {
        public Item[] shop = [];

        protected override bool InternalTryGetValue<T>(
            string tab,
            string id,
            string field,
            [MaybeNullWhen(false)] out T value
        )
        {
            // Assigned up front because the && below may stop before TryGetValue has set it.
            value = default;
            // An unknown id makes the left side null, and the comparison with true turns that into
            // false.
            return tab == nameof(shop)
                && Array.Find(shop, item => item.id == id)?.TryGetValue(field, out value) == true;
        }
    }

    static string Text(string variant, int price = 1) =>
        $$"""{"variant":"{{variant}}","shop":[{"id":"hat","price":{{price}}}]}""";

    /// <summary>
    /// "60 " has an empty unit and counts as seconds. Half a second is read correctly but written
    /// as an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.5 h", 5400, "1.5 hours")]
    [InlineData("60 ", 60, "1 minute")]
    [InlineData("0.5 sec", 0.5f, "")]
    [InlineData("2 weeks", 1209600, "2 weeks")]
    public void Durations_read_and_write(string text, float seconds, string written)
    {
        using var german = new CommaCulture();
        Assert.Equal((seconds, written), (new Duration(text).secondsValue, new Duration(text).ToString()));
    }

    /// <summary>
    /// The refused forms are a missing space, a doubled space and a capital unit.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("5  h")]
    [InlineData("5 H")]
    public void A_malformed_duration_is_refused(string text) =>
        Assert.Throws<FormatException>(() => new Duration(text));

    /// <summary>
    /// Variant A has weight 0, so the draw must give B. The price goes from its default 5 to 20 and
    /// stays there after A is loaded, though a fresh lookup then finds 10.
    /// </summary>
    [Fact]
    public void An_installation_keeps_its_variant_and_a_value_keeps_what_it_found()
    {
        using var game = new TestEngine();
        var assets = game.engine.assets;
        assets.Add(
            "Configs/VariantConfig",
            () => """{"Variants":[{"variant":"A","weight":0},{"variant":"B","weight":3}]}"""
        );
        assets.Add("Configs/GameConfig_A", () => Text("A", 10));
        assets.Add("Configs/GameConfig_B", () => Text("B", 20));
        var loader = new OfflineConfigDataLoader(new(), new());
        var price = new GameConfigInt
        {
            m_defaultValue = 5,
            m_isDynamicValid = true,
            m_tab = "shop",
            m_id = "hat",
            m_field = "price",
        };
        Assert.Equal(5, price.value);

        Assert.Equal("B", loader.Load<Config>()?.variant);
        Assert.Equal((20, "B"), (price.value, loader.tracker.userData.config));

        loader.LoadVariant<Config>("A");
        Assert.True(AConfigData.TryGetValue("shop.hat.price", out int current));
        Assert.Equal((20, 10), (price.value, current));
        Assert.Equal("B", PlayerData.store.GetString(OfflineVariantSelector.STORAGE_KEY));
    }

    [Fact]
    public void The_service_is_asked_only_for_what_is_new_and_no_failure_costs_the_cached_text()
    {
        List<string> requests = [];
        (string version, string body, int status, bool hangs) served = ("7", Text("seven"), 200, false);
        using var server = new LoopbackServer(async context =>
        {
            string url = context.Request.RawUrl!;
            // Address and body are joined, which is why the first expected entry ends in
            // "clientIdappId=app".
            requests.Add(url + await LoopbackServer.ReadBody(context));
            // Returning without a reply leaves the client waiting until its own timeout.
            if (served.hangs)
                return;
            // Only the download carries a client id in its query, which tells it from the version
            // question at the same path.
            bool isDownload = url.Contains("clientId=");
            string reply =
                isDownload ? served.body
                : url.EndsWith("/clientId") ? "c1"
                : served.version;
            await LoopbackServer.Reply(context, reply, isDownload ? served.status : 200);
        });
        using var game = new TestEngine();
        game.engine.assets.Add("Configs/GameConfig", () => Text("built-in"));
        var settings = new QuorvConfigServerSettings { selectedServerAppId = "app", requestTimeout = 1 };
        var loader = new QuorvConfigServerDataLoader(new(), settings, new());

        string? Load()
        {
            Config? loaded = null;
            // The result arrives through a callback, so the engine has to run until it has come.
            loader.LoadAsync<Config>(config => loaded = config);
            game.WaitUntil(() => loaded is not null);
            return loaded?.variant;
        }

        Assert.Equal("built-in", Load());
        (settings.developmentAddress, settings.requestTimeout) = (server.address, 30);
        Assert.Equal(["seven", "seven"], new[] { Load(), Load() });
        string query =
            "/configuration-feeder/config?coordinate.appId=app&protocolVersion=2.0"
            + $"&coordinate.appVersion={Device.appVersion}&coordinate.dataVersion=";
        // The first load asks for a client id, the version and the text. The second asks only for
        // the version, sees 7 again and uses its cache.
        Assert.Equal(
            [
                "/configuration-feeder/clientIdappId=app",
                query + "0.0.0",
                query + "7&coordinate.clientId=c1",
                query + "0.0.0",
            ],
            requests
        );

        // Three failures follow under a new version: a text cut short, a sound text with status
        // 500, and no reply. Each must still yield the cached "seven".
        served = ("8", "{\"variant\":", 200, false);
        Assert.Equal("seven", Load());
        served = ("8", Text("eight"), 500, false);
        Assert.Equal("seven", Load());
        (served.hangs, settings.requestTimeout) = (true, 1);
        Assert.Equal("seven", Load());
    }
}
