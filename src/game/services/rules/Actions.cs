/*
 * Defines the work a rule can run and wraps plain delegates as such work, a null delegate counting
 * as nothing to do.
 */
namespace QModules;

public interface IAction
{
    void Execute();
}

/// <summary>An action that takes time. <see cref="IAction.Execute"/> starts it without waiting.</summary>
public interface IAsyncAction : IAction
{
    Task ExecuteAsync();
}

public sealed class SimpleAction(Action? action) : IAction
{
    public void Execute() => action?.Invoke();
}

public sealed class SimpleAsyncAction(Func<Task>? action) : IAsyncAction
{
    public void Execute() => ExecuteAsync().Forget();

    /// <summary>
    /// The completed task lets a rule await a null delegate like any other.
    /// </summary>
    public Task ExecuteAsync() => action?.Invoke() ?? Task.CompletedTask;
}

public sealed class DummyAction : IAction
{
    public bool hasBeenExecuted { get; private set; }

    public void Execute() => hasBeenExecuted = true;
}
