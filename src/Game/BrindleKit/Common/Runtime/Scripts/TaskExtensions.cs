namespace BrindleKit.Common;

/// <summary>Lets a caller say that a task is deliberately not awaited.</summary>
public static class TaskExtensions
{
    public static void Forget(this Task task) { }

    public static void Forget<T>(this Task<T> task) { }
}
