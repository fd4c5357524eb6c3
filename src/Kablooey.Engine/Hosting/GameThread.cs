using System.Collections.Concurrent;

namespace Kablooey.Engine;

/// <summary>Brings the end of background work back to the game's own thread.</summary>
public static class GameThread
{
    /// <summary>
    /// Call it on the game thread. The callback runs early in the first step after the task has ended, however it ended. A game
    /// that is quitting takes no more steps, so there a task that has ended has its callback run at once: what a scene lets go of
    /// as the game closes, such as the pictures it held, is then let go of too.
    /// </summary>
    public static void After(Task task, Action callback)
    {
        if (Game.Current.IsQuitting && task.IsCompleted)
        {
            Log.Guard(callback);
            return;
        }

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
