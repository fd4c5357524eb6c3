/*
 * Plays one pass over the candles from left to right: it waits for them to exist, puts the pointer
 * over the leftmost, presses once, and keeps that press while it visits each.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Holds the button down and rests on each candle in turn until it has caught.</summary>
public sealed class RukkoValentines2019Player : AutoPlayer<RukkoValentines2019Controller>
{
    private static readonly Vec3 OverTheCandle = (0, 1, 0);

    public override double PosterMoment => 0.6;
    public override (Vec2, float) PosterFrame => ((-0.6, -0.6), 1.1f);

    protected override IEnumerator Play()
    {
        yield return Until(() => Game.Candles.Count > 0);
        var candles = Game.Candles.OrderBy(candle => candle.Object.X).ToList();
        yield return MoveTo(candles[0].Object.Position + OverTheCandle);
        yield return Press();
        foreach (var candle in candles)
        {
            yield return MoveTo(candle.Object.Position + OverTheCandle);
            // Leaving sooner could strand the candle unlit, since the list is walked only once.
            yield return Until(() => candle.IsLit);
        }
        while (true) yield return null;
    }
}
