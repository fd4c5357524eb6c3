namespace Kablooey.Testing;

public static class Allocations
{
    private const int Rounds = 5;

    /// <summary>
    /// The bytes that some repeated work allocates each time. It is the least of a few rounds, because the first fills caches and
    /// a collection started by another test can add to this thread's count.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
