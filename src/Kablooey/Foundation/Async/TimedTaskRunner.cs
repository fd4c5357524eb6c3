namespace Kablooey.Foundation;

/// <summary>Runs timed tasks for code that has no object of its own. Once the game has quit it starts none and answers null.</summary>
public static class TimedTaskRunner
{
    public static RunningMan? Instance
    {
        get
        {
            var shared = Shared;
            if (shared.Runner.IsAlive()) return shared.Runner;
            return RunningMan.ApplicationHasQuit ? null : shared.Runner = Scenes.Find<RunningMan>() ?? CreateHost();
        }
    }

    private static Registry Shared => Game.State<Registry>();

    public static TimedTask? StartTask(IEnumerator routine) => Instance?.Run(routine);

    public static void StopTask(TimedTask? handle) => handle?.Stop();

    // A task that has ended in any way, by throwing too, no longer holds its key.
    public static bool HasRegisteredTask(object key) =>
        Shared.RegisteredTasks.TryGetValue(key, out var task) && task is not { IsDone: true };

    /// <summary>Starts the one task of a key, replacing a running one unless <paramref name="throwOnDuplicate"/>.</summary>
    public static TimedTask? StartRegisteredTask(object key, IEnumerator routine, bool throwOnDuplicate = false)
    {
        if (throwOnDuplicate && HasRegisteredTask(key))
            throw new OperationCanceledException(
                $"Coroutine Runner attempted to start another coroutine for the registering object '{key}'");

        StopRegisteredTask(key);
        if (Instance is not { } host) return null;

        var tasks = Shared.RegisteredTasks;
        tasks[key] = null;
        var handle = host.Run(RunRegistered_CR(key, routine));
        if (tasks.ContainsKey(key)) tasks[key] = handle;
        return handle;
    }

    public static bool StopRegisteredTask(object key)
    {
        var wasRunning = HasRegisteredTask(key);
        Shared.RegisteredTasks.Remove(key, out var task);
        StopTask(task);
        return wasRunning;
    }

    private static IEnumerator RunRegistered_CR(object key, IEnumerator routine)
    {
        yield return routine;
        Shared.RegisteredTasks.Remove(key);
    }

    private static RunningMan CreateHost()
    {
        Shared.RegisteredTasks.Clear();
        var home = new SceneObject("CoroutineRunner");
        home.KeepAcrossLoads();
        return home.Add<RunningMan>();
    }

    /// <summary>The component that the tasks run on.</summary>
    public sealed class RunningMan : Component
    {
        public static bool ApplicationHasQuit => Game.Current.IsQuitting;
    }

    private sealed class Registry
    {
        public readonly Dictionary<object, TimedTask?> RegisteredTasks = [];
        public RunningMan? Runner;
    }
}
