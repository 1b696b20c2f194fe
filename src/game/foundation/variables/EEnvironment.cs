namespace QModules;

/// <summary>Which of its two addresses a service speaks to.</summary>
public enum EEnvironment
{
    PRODUCTION,
    DEVELOPMENT,
}
