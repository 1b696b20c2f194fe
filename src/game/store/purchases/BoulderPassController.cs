/*
 * Keeps the pass's expiry and last claim in memory and as invariant-culture text under two save
 * keys. OnCreate publishes the component and loads both values; AddDays and ClaimBoulderPassDaily
 * change the value in memory first, then write it locally and to the cloud. Queries read only
 * memory and compare it with Clock.localNow, so the stored times must be local ones too.
 */
using System.Globalization;

namespace Tumbrook.Game;

/// <summary>The time pass: how long it still runs, by the device's local clock, and whether today's claim was made.</summary>
public sealed class BoulderPassController : Component
{
    public const string BOULDER_PASS_EXPIRY_KEY = "BOULDER_PASS_EXPIRY";
    public const string BOULDER_PASS_LAST_CLAIM_KEY = "BOULDER_PASS_LAST_CLAIM";

    static readonly PerGame<BoulderPassController?> _instance = new();

    /// <summary>Null until the main scene has been loaded once.</summary>
    public static BoulderPassController instance => _instance.Value!;

    public DateTime boulderPassExpiry { get; private set; }
    public DateTime boulderPassLastClaimDay { get; private set; }

    public void Load()
    {
        boulderPassExpiry = Read(BOULDER_PASS_EXPIRY_KEY);
        boulderPassLastClaimDay = Read(BOULDER_PASS_LAST_CLAIM_KEY);
    }

    public bool HasBoulderPass() => boulderPassExpiry > Clock.localNow;

    /// <summary>Whole days; negative once the pass has run out.</summary>
    public int GetRemainingDays() => (boulderPassExpiry - Clock.localNow).Days;

    public void AddDays(int days)
    {
        // A pass that ran out, or was never bought, holds a past date, and days added to that
        // could still end in the past. Starting from now, 7 days run from today; a pass with 3
        // days left gets 10.
        if (boulderPassExpiry < Clock.localNow)
        {
            Log.Info("boulder pass expiry is less than the time now, set to now then add days");
            boulderPassExpiry = Clock.localNow;
        }
        boulderPassExpiry = boulderPassExpiry.AddDays(days);
        Write(BOULDER_PASS_EXPIRY_KEY, boulderPassExpiry);
    }

    /// <summary>
    /// Compares calendar days, not 24 hours: a claim at 23:59 allows another at 00:00.
    /// </summary>
    public bool HasClaimedBoulderPassDailyReward() => boulderPassLastClaimDay.Date == Clock.localNow.Date;

    public void ClaimBoulderPassDaily()
    {
        boulderPassLastClaimDay = Clock.localNow;
        Write(BOULDER_PASS_LAST_CLAIM_KEY, boulderPassLastClaimDay);
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        Load();
    }

    /// <summary>
    /// Text that does not parse gives year 1, which counts as expired and unclaimed.
    /// </summary>
    static DateTime Read(string key) =>
        DateTime.TryParse(SaveController.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : default;

    static void Write(string key, DateTime time) =>
        SaveController.SetString(
            key,
            time.ToString(CultureInfo.InvariantCulture),
            SaveController.SaveLocation.LocalAndCloud
        );
}
