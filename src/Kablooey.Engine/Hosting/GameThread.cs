using System.Collections.Concurrent;

namespace Kablooey.Engine;

/// <summary>Brings the end of background work back to the game's own thread.</summary>
public static class GameThread
{
    /// <summary>Call it on the game thread. The callback runs early in the first step after the task has ended, however it ended.</summary>
    public static void After(Task task, Action callback)
    {
        var due = Game.State<Inbox>().Due;
        task.ContinueWith(_ => due.Enqueue(callback), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private sealed class Inbox
    {
        public readonly ConcurrentQueue<Action> Due = new();

        public Inbox() => Game.Current.On(Phase.Input, Deliver);

        private void Deliver()
        {
            while (Due.TryDequeue(out var callback)) Log.Guard(callback);
        }
    }
}
