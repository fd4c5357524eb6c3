/*
 * Checks that holding a candle while the time runs out gives a loss, leaves the candle unlit and
 * keeps the victory cutscene off.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class RukkoValentines2019Tests
{
    [Fact]
    public void ACandleHeldPastTheTimeOutNeitherLightsNorTurnsTheLossIntoAWin()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<RukkoValentines2019Controller>(play, "RukkoValentines2019", difficulty: 0);
        // With only 0.3 seconds to play, the time runs out while the press below is still held.
        game.difficultyTimeLimits = [0.3f];
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => game.Candles.Count > 0);
        var candle = game.Candles[0];

        play.Until(() => game.TakesInput);
        play.Press(Playtest.OnScreen(candle.Object.Position + (0, 1, 0)));
        play.Until(() => didWin != null);
        // The release waits for the result, so that the hold spans the whole time-out.
        play.Release();

        Assert.False(didWin);
        Assert.False(candle.IsLit);
        Assert.False(game.victoryCutscene.Active);
    }
}
