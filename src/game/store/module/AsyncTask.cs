namespace QModules;

/// <summary>Runs a task and reports its failure as a value.</summary>
public sealed class AsyncTask(Func<Task> start)
{
    public record Operation(Exception? exception)
    {
        public bool wasSuccessful => exception is null;
    }

    public async Task<Operation> Execute()
    {
        try
        {
            await start();
            return new(exception: null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new(exception);
        }
    }
}

/// <summary>An <see cref="AsyncTask"/> with a result, which is the default after a failure.</summary>
public sealed class AsyncTask<T>(Func<Task<T>> start)
{
    public sealed record Operation(T? result, Exception? exception) : AsyncTask.Operation(exception)
    {
        public static implicit operator T?(Operation operation) => operation.result;
    }

    public async Task<Operation> Execute()
    {
        T? result = default;
        var outcome = await new AsyncTask(async () => result = await start()).Execute();
        return new(result, outcome.exception);
    }
}
