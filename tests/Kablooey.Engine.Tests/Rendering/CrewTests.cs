namespace Kablooey.Engine.Tests;

public sealed class CrewTests
{
    // A fault in a piece painted on a helper thread used to end the process there and then, with nothing saved.
    [Fact]
    public void AFaultyPieceReachesTheCallerAfterTheOtherPiecesAndTheCrewWorksOn()
    {
        using var crew = new Crew();
        var caller = Environment.CurrentManagedThreadId;
        var done = new int[64];

        var fault = Assert.Throws<InvalidOperationException>(() => crew.Share(done.Length, (piece, _) =>
        {
            // Pieces 5 and 6 fail wherever they run; so does every piece a helper thread takes, if it takes any.
            if (piece is 5 or 6 || Environment.CurrentManagedThreadId != caller) throw new InvalidOperationException("faulty piece");
            Interlocked.Increment(ref done[piece]);
        }));
        Assert.Equal("faulty piece", fault.Message);
        Assert.All(done, count => Assert.InRange(count, 0, 1));
        Assert.Equal(0, done[5] + done[6]);

        // The fault is reported once, and the next job runs every piece exactly once.
        Array.Clear(done);
        var meanwhile = 0;
        crew.Share(done.Length, (piece, _) => Interlocked.Increment(ref done[piece]), () => meanwhile++);
        Assert.All(done, count => Assert.Equal(1, count));
        Assert.Equal(1, meanwhile);
    }

    [Fact]
    public void AJobCallsOnNoMoreThreadsThanItIsAllowedAndStillRunsEveryPiece()
    {
        using var crew = new Crew();
        foreach (var calling in (int[])[1, 2, Crew.Size])
        {
            crew.Calling = calling;
            var (done, workers) = (new int[200], new System.Collections.Concurrent.ConcurrentDictionary<int, bool>());
            crew.Share(done.Length, (piece, worker) =>
            {
                workers[worker] = true;
                Thread.SpinWait(2000);
                Interlocked.Increment(ref done[piece]);
            });
            Assert.All(done, count => Assert.Equal(1, count));
            Assert.InRange(workers.Count, 1, calling);
        }
    }
}
