/*
 * Lets a sweet fall past the unmoved bucket, then forces a time-out and waits for the result. The
 * handler is added before play, and two more seconds are played after the first result so that a
 * second would show in the list.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class JubboHalloweenTests
{
    [Fact]
    public void ATimeOutAfterAMissedSweetIsALossThoughTheSpawningHasNotWokenYet()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<JubboHalloweenController>(play, "JubboHalloween", difficulty: 0);
        var results = new List<bool>();
        game.HandedBack += results.Add;
        // Long limits let the miss come before any time-out.
        game.difficultyTimeLimits = [60, 60, 60, 60, 60, 60];
        play.Until(() => game.IsPlaying);

        // Nobody moves the bucket, so a sweet from any but the middle tree is missed.
        play.Until(() => game.CandyMissed, seconds: 20);
        Assert.False(game.GameOver);
        TimerBarController.Instance.Begin(0.01f);

        play.Until(() => results.Count > 0, seconds: 6);
        play.Wait(2);
        Assert.Equal([false], results);
        Assert.Empty(play.Errors);
    }
}
