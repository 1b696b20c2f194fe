namespace QModules;

/// <summary>The base of the two ways to load a configuration.</summary>
public abstract class ADataLoader(GameConfigurationTracker m_tracker)
{
    public GameConfigurationTracker tracker => m_tracker;

    public void SetCurrentConfig(string config) => m_tracker.SetCurrentConfig(config);

    public abstract bool IsValid(out List<string> errors);
}
