/*
 * Collects attributions and decides when events may go out. Receive stores them, and
 * WaitUntilCanBeSent holds up the module's start until one is there or the time is over. Populate
 * adds nothing before an attribution is received, so events released by the timeout lack these
 * properties.
 */
using System.Text.Json.Serialization;

namespace QModules;

/// <summary>How the game came to be installed: the first and the latest attribution. No event is sent before it is known.</summary>
public sealed class InstallParameters : AUserData
{
    public const string STORAGE_KEY = "Analytics_InstallParameters";

    const int PollSeconds = 1;

    public FromAdjust m_adjustInit = new() { m_suffix = "init" };
    public FromAdjust m_adjustAct = new() { m_suffix = "act" };
    public AppsFlyerConversionData m_appsFlyerConversionData = new();
    public bool m_haveBeenReceived;
    public bool m_hasTimedOut;

    [JsonIgnore]
    public bool haveBeenReceived => m_haveBeenReceived;

    [JsonIgnore]
    public bool canBeSent => m_haveBeenReceived || m_hasTimedOut;

    public override void InitializeUserData() => m_appsFlyerConversionData = AppsFlyerConversionData.Load();

    public override bool IsValid() => true;

    public override void Populate(Dictionary<string, object?> userData)
    {
        if (!m_haveBeenReceived)
            return;
        m_adjustInit.Populate(userData);
        m_adjustAct.Populate(userData);
        if (m_appsFlyerConversionData.exists)
            m_appsFlyerConversionData.Populate(userData);
        else
            m_adjustInit.PopulateAsConversionData(userData);
    }

    public void Receive(Attribution attribution)
    {
        // The first attribution fills both copies, later ones the second alone: after A and then
        // B, m_adjustInit holds A and m_adjustAct holds B.
        if (!m_haveBeenReceived)
            m_adjustInit.CopyFrom(attribution);
        m_haveBeenReceived = true;
        m_adjustAct.CopyFrom(attribution);
        Save();
    }

    public async Task WaitUntilCanBeSent(float maxSeconds)
    {
        // Looks once a second, so a limit of 60 allows 60 delays, 2.5 allows 3, and 0 none.
        for (int waited = 0; waited < maxSeconds && !m_haveBeenReceived; waited += PollSeconds)
            await Clock.Delay(PollSeconds);
        // Set on either way out of the loop, so canBeSent is true once this completes.
        m_hasTimedOut = true;
    }
}
