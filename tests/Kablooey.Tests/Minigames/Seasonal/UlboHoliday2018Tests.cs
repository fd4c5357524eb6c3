/*
 * Carries cookies through milk to the plate by setting their positions, then checks when and how
 * the game ends. Being wet is what makes a cookie count: the first test dunks each one and
 * measures the delay before the win, the second leaves its cookie dry and waits for the loss.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class UlboHoliday2018Tests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheWinComesHalfASecondAfterTheLastDunkedCookieReachesThePlate(int difficulty)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<UlboHoliday2018Controller>(play, "UlboHoliday2018", difficulty);
        var results = new List<bool>();
        game.HandedBack += results.Add;
        var cookies = game.cookies.Where(cookie => cookie.Object.Active).ToList();
        // Difficulty 0 brings one cookie and difficulty 3 brings four; those after them in the
        // list stay switched off.
        Assert.Equal(difficulty + 1, cookies.Count);
        Assert.All(game.cookies.Skip(cookies.Count), cookie => Assert.False(cookie.Object.Active));

        var plate = game.destinationPlateBox;
        foreach (var (i, cookie) in cookies.Index())
        {
            // The step after the move lets the game notice the milk, and the cookie must be wet
            // before it goes on to the plate.
            Put(cookie, UlboHoliday2018Scene.MilkCentre);
            play.Step();
            Assert.True(cookie.CookieIsWet);
            // Cookies go three to a layer: i % 3 - 1 gives the column -1, 0 or 1, and i / 3 the
            // layer. Cookie 3 lands 0.95 left of the middle, one layer of 0.4 above cookie 0.
            Put(cookie, ((plate.LeftBoundary + plate.RightBoundary) / 2 + (i % 3 - 1) * 0.95f, UlboHoliday2018Scene.PlatePlace.Y + 0.45f + i / 3 * 0.4f));
            play.Step();
        }
        Assert.True(game.collectedAllCookies);
        var collectedAt = Clock.Time;

        play.Until(() => game.GameOver, seconds: 2);
        // The win may come no sooner than the delay and at most 0.1 seconds after it.
        Assert.InRange(Clock.Time - collectedAt, game.gameEndDelay, game.gameEndDelay + 0.1);
        Assert.True(TimerBarController.Instance.CurrentTime < game.TimeLimit, "The win came by itself, not by the time-out.");
        play.Until(() => results.Count > 0, seconds: 5);
        Assert.Equal([true], results);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void ADryCookieOnThePlateIsNeverCollectedAndTheTimeOutLoses()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<UlboHoliday2018Controller>(play, "UlboHoliday2018", difficulty: 0);
        var results = new List<bool>();
        game.HandedBack += results.Add;

        Put(game.cookies[0], UlboHoliday2018Scene.PlatePlace + (0, 0.45));
        // The wait covers the full time limit and five seconds more for the ending.
        play.Until(() => results.Count > 0, seconds: game.TimeLimit + 5);
        Assert.Empty(game.cookiesOnDestinationPlate);
        Assert.Equal([false], results);
    }

    /// <summary>
    /// Places a cookie directly and halts its body, so that speed gained earlier does not carry it
    /// off the spot.
    /// </summary>
    private static void Put(UlboHoliday2018Cookie cookie, Vec2 at)
    {
        cookie.Object.XY = at;
        cookie.CookieDragger.attachedRigidbody2D.Halt();
    }
}
