/*
 * Both overloads share one try block: the one without a result wraps its call so that it returns
 * true, and hands it to the generic one.
 */
namespace QModules;

/// <summary>Runs a server call and logs its failure in one format, then rethrows it or answers with nothing.</summary>
public static class NakamaTaskHelper
{
    /// <returns>Whether the call went through.</returns>
    public static Task<bool> Execute(Func<Task> asyncFunc, bool throwException) =>
        Execute(
            async () =>
            {
                await asyncFunc();
                return true;
            },
            throwException
        );

    public static async Task<T?> Execute<T>(Func<Task<T>> asyncFunc, bool throwException)
    {
        try
        {
            return await asyncFunc();
        }
        catch (Exception error)
        {
            Report(error);
            if (throwException)
                throw;
            // The default of T: null for a class, but false for the bool overload, which is how
            // that one reports failure.
            return default;
        }
    }

    /// <summary>
    /// Looks one level deep for a refusal. A bare refusal logs one entry, a refusal wrapped in
    /// another exception logs two, and any other error logs one.
    /// </summary>
    static void Report(Exception error)
    {
        if ((error as BackendApiException ?? error.InnerException) is BackendApiException refusal)
            NakamaDebug.LogError(
                $"Error: {refusal.Message}, Status Code: {refusal.statusCode}\nStackTrace: {refusal.StackTrace}"
            );
        if (error is not BackendApiException)
            NakamaDebug.LogError($"Error: {error.Message}\nStackTrace: {error.StackTrace}");
    }
}
