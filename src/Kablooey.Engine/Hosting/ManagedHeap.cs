namespace Kablooey.Engine;

/// <summary>
/// Hands back the collector's memory that a scene change leaves empty. Reading a scene's art makes tens of megabytes of trees
/// that outlive a few collections and then die among the objects that stay; the collector that runs beside the game never moves
/// those, so the pages round them stay taken for good, up to eighty megabytes of them after a run.
/// </summary>
public static class ManagedHeap
{
    // Compacting stops every thread for ten to sixty milliseconds, so it waits for this much to give back.
    private const long WasteWorthCompacting = 32L << 20;

    /// <summary>
    /// Compacts the collector's heap and gives its empty pages back, if it holds much more than its objects need. Call it where
    /// a pause passes unseen, such as between a scene's load and its first frame.
    /// </summary>
    public static void CompactIfWasteful()
    {
        if (Waste >= WasteWorthCompacting) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>The bytes the collector holds beyond what its objects filled at its last collection.</summary>
    private static long Waste
    {
        get
        {
            var last = GC.GetGCMemoryInfo();
            return last.TotalCommittedBytes - (last.HeapSizeBytes - last.FragmentedBytes);
        }
    }
}
