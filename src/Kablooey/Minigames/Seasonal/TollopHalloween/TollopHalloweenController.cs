namespace Kablooey.Minigames.Seasonal;

/// <summary>Boards with nails sticking out, each nail three taps of the hammer. Hammer in enough of them before the time runs out.</summary>
public sealed class TollopHalloweenController : MiniGame
{
    /// <summary>Nails to finish, for each difficulty; each board carries two.</summary>
    public static readonly int[] NailGoalDifficulty = [2, 2, 4, 4, 6, 6];

    private int _CompletedNails;

    /// <summary>The places for a board, each with its nails; they start hidden.</summary>
    public required SceneObject[] Boards { get; init; }

    public required SoundSource Audio { get; init; }

    /// <summary>By a nail's progress: at least three.</summary>
    public required Sound[] HammerSFX { get; init; }

    public required Sound LoseSFX { get; init; }
    public required Sound WinSFX { get; init; }

    /// <summary>Raised for each blow that counts, with the nail struck.</summary>
    public Action<TollopHalloweenNail>? Struck { get; init; }

    public static int NailGoal => NailGoalDifficulty[Difficulty];
    public int CompletedNails => _CompletedNails;

    /// <summary>Shows <paramref name="count"/> boards drawn at random from those still hidden, or every board when there are fewer.</summary>
    /// <param name="pick">An index below the number given.</param>
    /// <returns>How many were shown.</returns>
    public static int ShowBoards(IReadOnlyList<SceneObject> boards, int count, Func<int, int> pick)
    {
        var unused = boards.Where(board => !board.Active).ToList();
        var shown = 0;
        for (; shown < count && unused.Count > 0; shown++)
        {
            var drawn = pick(unused.Count);
            unused[drawn].Active = true;
            unused.RemoveAt(drawn);
        }
        return shown;
    }

    public void NailComplete()
    {
        _CompletedNails++;
        if (_CompletedNails >= NailGoal) WinUnlessOver();
    }

    public void HitNail(TollopHalloweenNail nail, int progress)
    {
        Audio.PlayOneShot(HammerSFX[Math.Min(progress, HammerSFX.Length - 1)]);
        Struck?.Invoke(nail);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var goal = NailGoal;
        if (goal < 2) return;
        if (ShowBoards(Boards, goal / 2, count => Rng.Range(0, count)) < goal / 2)
        {
            Log.Warning($"[TollopHalloween] The scene has too few boards for {goal} nails.");
        }
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        Audio.PlayOneShot(WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        Audio.PlayOneShot(LoseSFX);
        base.HandleFailure();
    }
}
