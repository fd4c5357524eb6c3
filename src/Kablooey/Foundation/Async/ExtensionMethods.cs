using System.Runtime.CompilerServices;

namespace Kablooey.Foundation;

/// <summary>Bridges between the game's waiting and the standard library's tasks. Call them on the game thread.</summary>
public static class ExtensionMethods
{
    public static WebCallAwaiter GetAwaiter(this WebCall call) => new(call);

    /// <summary>Lets a task run with nobody waiting; if it fails, that is logged.</summary>
    public static void FireAndForget(this Task task) => GameThread.After(task, task.GetAwaiter().GetResult);

    public static AsyncResult<T> AsAsyncResult<T>(this Task<T> task) => AsyncResult<T>.FromTask(task);

    /// <summary>Resumes an async method on the game thread when its web call has ended.</summary>
    public readonly struct WebCallAwaiter(WebCall call) : INotifyCompletion
    {
        public bool IsCompleted => call.IsDone;

        public void OnCompleted(Action continuation) => call.WhenDone(continuation);

        public void GetResult() { }
    }
}
