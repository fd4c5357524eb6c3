/*
 * Rubs both sides of the figure clean with a held mouse and checks the turn-over between them.
 * RubUntil does the sweeping and stops at the first moment its condition holds, which lets the
 * test catch the start and the end of the turn. The mouse stays down throughout the turn, so any
 * rubbing that leaked through would show in the pixel count of the second side.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SunblockRubTests
{
    [Fact]
    public void RubbingDuringTheTurnOverLeavesTheNextSideUntouchedAndTheLastSideWinsOnce()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<SunblockRubController>(play, "SunblockRub");
        var results = new List<bool>();
        game.HandedBack += results.Add;
        var (back, front) = (game.drawTextures[0], game.drawTextures[1]);

        play.Press(Playtest.OnScreen(back.Object.Position));
        RubUntil(play, back, () => game.isFlipping);
        // Progress already counts the first side, and that side is hidden, as soon as the turn
        // begins.
        Assert.Equal((1, false, false), (game.textureProgress, back.Object.Active, game.GameOver));

        RubUntil(play, front, () => !game.isFlipping);
        Assert.True(front.Object.Active);
        Assert.Equal(front.startPixels, front.pixelsLeft);

        // The second side is begun with a press of its own, not with the one carried over from the
        // first.
        play.Release();
        play.Step(3);
        play.Press(Playtest.OnScreen(front.Object.Position));
        RubUntil(play, front, () => game.GameOver);
        play.Release();
        play.Until(() => results.Count > 0, seconds: 5);
        // The extra second gives a second result time to turn up.
        play.Wait(1);
        Assert.Equal([true], results);
        Assert.Empty(play.Errors);
    }

    /// <summary>Sweeps the held mouse along the rows of a side, a step at a time, until the condition holds.</summary>
    private static void RubUntil(Playtest play, DrawTexture side, Func<bool> condition)
    {
        const int StepsARow = 15;
        var box = side.sprite.WorldBounds;
        var from = play.Pointer;
        // After twelve passes the method returns without complaint, and the caller's next
        // assertion has to notice that the condition never held.
        for (var pass = 0; pass < 12; pass++)
        {
            // Rows lie 0.6 apart and odd passes start 0.3 lower, so they run midway between the
            // rows of the even passes.
            for (var y = box.Top - 0.5f - pass % 2 * 0.3f; y > box.Bottom + 0.3f; y -= 0.6f)
            {
                foreach (var x in pass % 2 == 0 ? [box.Left + 0.2f, box.Right - 0.2f] : new[] { box.Right - 0.2f, box.Left + 0.2f })
                {
                    var to = Playtest.OnScreen(new Vec3(x, y, 0));
                    for (var step = 1; step <= StepsARow; step++)
                    {
                        play.MoveTo(Vec2.Lerp(from, to, (float)step / StepsARow));
                        // Checked after each small move, because rubbing on would carry over into
                        // the next phase.
                        if (condition()) return;
                    }
                    from = to;
                }
            }
        }
    }
}
