/*
 * Holds what is known of the installation and its sessions, and turns it into the base user
 * properties. InitializeUserData fills the cohort fields once, for a new record;
 * AnalyticsModuleTracker and its logic then update the session fields in place. IsValid guards a
 * record read back from the store, and Populate copies the fields out under their reporting names.
 * Since public fields are what gets stored, renaming one loses its saved value.
 */
using System.Globalization;

namespace QModules;

/// <summary>The installation's cohort and session counts. Moments are stored as the binary form of a UTC date.</summary>
public sealed class AnalyticsUserData : AUserData
{
    const string ModuleVersion = "2.7.3";
    const float LargestPhoneInches = 7;

    public string appName = "";
    public string deviceId = "";
    public string deviceType = "";
    public string idfa_gaid = "";
    public long cohortDateTime;
    public string cohortDay = "";
    public int cohortDayNumber;
    public int cohortYearNumber;
    public int cohortWeekday;
    public int cohortWeekNumber;
    public string startVersion = "";
    public string appVersion = "";
    public int sessionCount;
    public int sessionDuringDayCount;
    public int daysAfterInstall;
    public int activeDaysAfterInstall;
    public int timeSpentInGame;
    public string installParamChanged = "";
    public bool isNewUser;
    public long lastSessionDateTime;
    public long pauseSessionDateTime;
    public bool hasOpenSession;
    public long lastSeen;
    /// <summary>
    /// False until the first pause is recorded; until then lastPauseMoment falls back on lastSeen.
    /// </summary>
    public bool hasPausedTime;

    public static DateTime Moment(long stored) => DateTimeExtensions.FromStoredMoment(stored);

    /// <summary>
    /// The invariant culture keeps the Gregorian calendar whatever the device's language, so the
    /// text stays comparable between players.
    /// </summary>
    public static string DayText(DateTime moment) => moment.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public override void InitializeUserData()
    {
        var now = Clock.utcNow;
        appName = Device.productName;
        deviceId = Device.analyticsId;
        // Pixels divided by dots per inch give the sides in inches, and the vector's length is the
        // diagonal. A screen of 1080 by 1920 at 400 dpi is 2.7 by 4.8 inches, about 5.5 across, so
        // a phone. Exactly 7 is still a phone.
        deviceType = (Display.size / Display.dpi).Length() > LargestPhoneInches ? "tab" : "phone";
        // The last session is set to the same moment, so the first session falls on the same day
        // as the one before it and reports almost no time since.
        cohortDateTime = lastSessionDateTime = now.ToBinary();
        cohortDay = DayText(now);
        cohortDayNumber = now.DayOfYear;
        cohortYearNumber = now.Year;
        // DayOfWeek counts Sunday as 0; here the week runs from Monday as 1 to Sunday as 7.
        cohortWeekday = now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)now.DayOfWeek;
        // Week 1 starts on January 1 whatever its weekday, and each Monday starts another. If
        // January 1 is a Sunday, January 2 is already in week 2.
        cohortWeekNumber = new GregorianCalendar().GetWeekOfYear(now, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
        startVersion = appVersion = Device.appVersion;
        isNewUser = true;
    }

    /// <summary>
    /// Each pair holds a condition that makes the record bad and its message. A rejected record is
    /// replaced by a new one, cohort and counts included, so a stricter check here can turn
    /// existing players into new ones.
    /// </summary>
    public override bool IsValid() =>
        Validation.ReportFirst(
            error => AnalyticsDebug.LogError(error),
            (string.IsNullOrWhiteSpace(appName), "appName is invalid"),
            (string.IsNullOrWhiteSpace(deviceId), "deviceId is invalid"),
            (string.IsNullOrWhiteSpace(cohortDay), "cohortDay is invalid"),
            (string.IsNullOrWhiteSpace(startVersion), "startVersion is invalid"),
            (cohortDayNumber <= 0, "cohortDayNumber is invalid"),
            (cohortYearNumber <= 0, "cohortYearNumber is invalid"),
            (string.IsNullOrWhiteSpace(appVersion), "appVersion is invalid"),
            (string.IsNullOrWhiteSpace(deviceType), "deviceType is invalid"),
            (sessionCount < 0, $"session is invalid :: {sessionCount}"),
            (timeSpentInGame < 0, $"timeSpentInGame is invalid :: {timeSpentInGame}")
        );

    /// <summary>
    /// Add throws on a repeated key, so none of these names may be used by another tracker that
    /// fills the same dictionary.
    /// </summary>
    public override void Populate(Dictionary<string, object?> userData)
    {
        userData.Add("app", appName);
        // A save from before analytics had an id of their own holds the login here.
        userData.Add("uuid", Device.analyticsId);
        userData.Add("idfa_gaid", idfa_gaid);
        userData.Add("cohort_day", cohortDay);
        userData.Add("cohort_day_number", cohortDayNumber);
        userData.Add("cohort_year_number", cohortYearNumber);
        userData.Add("cohort_weekday", cohortWeekday);
        userData.Add("cohort_week_number", cohortWeekNumber);
        userData.Add("start_version", startVersion);
        userData.Add("device_type", deviceType);
        userData.Add("app_version", appVersion);
        userData.Add("session", sessionCount);
        userData.Add("days_after_install", daysAfterInstall);
        userData.Add("active_days_after_install", activeDaysAfterInstall);
        userData.Add("time_spent_in_game", timeSpentInGame);
        userData.Add("session_during_day", sessionDuringDayCount);
        userData.Add("last_time_login", Moment(lastSessionDateTime));
        userData.Add("analytics_module_version", ModuleVersion);
    }
}
