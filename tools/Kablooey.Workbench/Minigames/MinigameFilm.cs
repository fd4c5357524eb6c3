using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>Pictures of a play at chosen moments. Plays repeat exactly, so one is timed first and then made again for the camera.</summary>
public sealed class MinigameFilm
{
    private const int InstructionStep = 70;

    private readonly PlayOrder _order;
    private readonly int _started, _ended, _handedBack;

    public MinigameFilm(PlayOrder order)
    {
        _order = order;
        using var play = Playtest.Start(new() { Seed = order.Seed });
        var turn = MinigamePlay.Start(play, order);
        for (; turn.Result == null; _handedBack++)
        {
            if (!turn.Game.HasStarted) _started++;
            if (!turn.IsDecided) _ended++;
            turn.Step();
        }
        Outcome = turn.Result.Value;
    }

    public Outcome Outcome { get; }

    public (string, int) Instruction => ("instruction", Math.Max(1, _started - InstructionStep));

    /// <summary>The moment at a share of the play.</summary>
    public (string, int) Play(double share) => Moment("play", _started, _ended, share);

    /// <summary>The moment at a share of the ending scene.</summary>
    public (string, int) Ending(double share) => Moment(Outcome.ToString().ToLowerInvariant(), _ended, _handedBack - 1, share);

    /// <summary><paramref name="arrange"/> runs just before each picture.</summary>
    public List<(string Caption, SKBitmap Picture)> Shoot(SKSizeI size, IEnumerable<(string Caption, int Step)> moments, Action? arrange = null)
    {
        using var play = Playtest.Start(new() { Seed = _order.Seed });
        var turn = MinigamePlay.Start(play, _order);
        var step = 0;
        return [.. moments.Select(moment =>
        {
            for (; step < moment.Step; step++) turn.Step();
            arrange?.Invoke();
            return (moment.Caption, play.Picture(size.Width, size.Height));
        })];
    }

    private static (string, int) Moment(string phase, int from, int to, double share)
    {
        var steps = (int)((to - from) * share);
        return (FormattableString.Invariant($"{phase} {steps * Clock.RealDelta:0.00} of {(to - from) * Clock.RealDelta:0.0} s"), from + steps);
    }
}
