namespace QModules;

/// <summary>Decides when the game may ask for a rating, and runs the prompt. The module comes up at its first use.</summary>
public static class RateMe
{
    const string DatabaseId = "RATE ME MODULE";

    static readonly PerGame<RateMeInstance> m_instance = new(() =>
        new(Assets.Load<RateMeSettings>(RateMeSettings.PATH), new EventDatabase(DatabaseId))
    );

    public static bool canBeShown => m_instance.Value.canBeShown;

    public static RateMeSettings settings => m_instance.Value.settings;

    public static EventDatabase database => m_instance.Value.database;

    public static void Initialize() => _ = m_instance.Value;

    /// <summary>Completes when the prompt has been answered, or at once if the rules allow none.</summary>
    public static Task TryShowPopupAsync() => m_instance.Value.TryShowPopupAsync();

    public static void TriggerEvent(string eventName) => m_instance.Value.TriggerEvent(eventName);

    /// <summary>Neither saves nor rebuilds the rule.</summary>
    public static void ResetEvent(string eventName) => database.ResetMetaData(eventName);

    public static void ResetAllConditions() => m_instance.Value.ResetAllConditions();
}
