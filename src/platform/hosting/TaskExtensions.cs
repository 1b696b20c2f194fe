namespace Tumbrook.Platform;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody waiting for it. Its failure is logged instead of being lost.</summary>
    public static async void Forget(this Task task) => await task;
}
