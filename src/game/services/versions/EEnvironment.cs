namespace QModules;

/// <summary>Which versions file the version checker reads.</summary>
public enum EEnvironment
{
    PRODUCTION,
    DEVELOPMENT,
}
