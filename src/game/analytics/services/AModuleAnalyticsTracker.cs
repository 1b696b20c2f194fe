namespace QModules;

/// <summary>The tracker of one of the service modules, whose records are filed under the module's name.</summary>
public abstract class AModuleAnalyticsTracker<T> : AScriptableTracker<T>
    where T : AModuleAnalyticsUserData, new()
{
    protected abstract string moduleName { get; }

    protected override string storageKey => moduleName;
}

/// <summary>The user properties of one of the service modules.</summary>
public abstract class AModuleAnalyticsUserData : AUserData;
