using System.Collections.Concurrent;

namespace Kablooey.Engine;

/// <summary>Threads for the small bakes that a frame is waiting for. In the common pool they could queue behind a whole scene's loading.</summary>
internal sealed class UrgentBakes : TaskScheduler
{
    private const int Threads = 3;
    private static readonly TaskFactory Factory = new(new UrgentBakes());

    private readonly BlockingCollection<Task> _waiting = [];

    private UrgentBakes()
    {
        for (var i = 0; i < Threads; i++) new Thread(Work) { Name = "Urgent bakes", IsBackground = true }.Start();
    }

    public static Task<T> Start<T>(Func<T> bake) => Factory.StartNew(bake);

    /// <summary>For a bake made often: a static function of its state needs no closure.</summary>
    public static Task<T> Start<T>(Func<object?, T> bake, object state) => Factory.StartNew(bake, state);

    protected override IEnumerable<Task> GetScheduledTasks() => _waiting;

    protected override void QueueTask(Task task) => _waiting.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    private void Work()
    {
        foreach (var task in _waiting.GetConsumingEnumerable()) TryExecuteTask(task);
    }
}
