/*
 * Watches the distractions in the turkey minigame as the time runs. One test lets a whole round
 * pass untouched and notes when each distraction starts, the other follows the hint hand to the
 * first one and clicks it away. Both find running distractions by polling IsOn.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class TurkeyTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 4)]
    public void AsManyDistractionsAsTheDifficultyAsksStartUpBetweenATenthAndThreeQuartersOfTheTime(int difficulty, int expected)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<TurkeyController>(play, "Turkey", difficulty);
        play.Until(() => game.HasStarted);
        var started = new Dictionary<TurkeyDistraction, float>();
        play.Until(() =>
        {
            // The condition doubles as a recorder: it runs again and again until the game ends,
            // and TryAdd keeps only the first moment each distraction was seen on.
            foreach (var distraction in game.distractions.Where(distraction => distraction.IsOn))
            {
                started.TryAdd(distraction, TimerBarController.Instance.CurrentTime);
            }
            return game.GameOver;
        });

        Assert.Equal(expected, started.Count);
        // The 0.05 on either side allows for polling between steps. With a limit of 10 seconds the
        // range would be 0.95 to 7.55.
        Assert.All(started.Values, moment => Assert.InRange(moment, 0.1f * game.TimeLimit - 0.05f, 0.75f * game.TimeLimit + 0.05f));
    }

    /// <summary>Nothing is going for the first moments, and a curious click then must not take away the hand that shows the way.</summary>
    [Fact]
    public void TheHandPointsAtTheFirstDistractionEvenAfterAnEarlyClickAndGoesOnceOneIsStopped()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<TurkeyController>(play, "Turkey", difficulty: 0);
        play.Until(() => game.HasStarted);
        var hand = game.TitleAnim!.FindBelow<Effect>()!;
        play.Click(Screen.Centre);
        play.Until(() => game.AnyDistractionOn);
        var going = Array.Find(game.distractions, distraction => distraction.IsOn)!;
        // The collider may sit off the object's own position, so its offset is added to get the
        // spot where the hand should point and the click should land.
        var box = going.Object.Position + (Vec3)going.Object.Get<BoxCollider>().Offset;

        play.Step(2);
        Assert.False(hand.IsStopped);
        Assert.Equal(box.XY, game.TitleAnim.XY);

        play.Click(Playtest.OnScreen(box));
        // The click stops the distraction at once, while the hand has up to half a second to go.
        Assert.False(going.IsOn);
        play.Until(() => hand.IsStopped, seconds: 0.5);
    }
}
