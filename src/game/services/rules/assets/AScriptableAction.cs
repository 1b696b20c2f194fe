/*
 * Gives actions a name and a validity check, in a plain and an asynchronous form, with delegate
 * wrappers that log an error instead of throwing when their delegate is null.
 */
namespace QModules;

/// <summary>An action as settings hold it: one that can also say what is wrong with it.</summary>
public abstract class AScriptableAction : IAction
{
    public string name { get; init; } = "";

    public abstract void Execute();

    public virtual bool IsValid(out List<string> errors) => Validation.Collect(out errors);

    protected void ReportNullAction() => Log.Error($"{GetType().Name} '{name}' has a null action!");
}

public abstract class AScriptableAsyncAction : AScriptableAction, IAsyncAction
{
    /// <summary>
    /// Sealed so that both ways of running go through ExecuteAsync and a subclass writes its work
    /// once.
    /// </summary>
    public sealed override void Execute() => ExecuteAsync().Forget();

    public abstract Task ExecuteAsync();
}

public sealed class ScriptableSimpleAction : AScriptableAction
{
    public Action? action { get; set; }

    public override void Execute() => (action ?? ReportNullAction)();
}

public sealed class ScriptableSimpleAsyncAction : AScriptableAsyncAction
{
    public Func<Task>? action { get; set; }

    public override async Task ExecuteAsync()
    {
        if (action is null)
            ReportNullAction();
        else
            await action();
    }
}
