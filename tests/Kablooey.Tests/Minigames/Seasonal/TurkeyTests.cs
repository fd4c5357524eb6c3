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
            foreach (var distraction in game.distractions.Where(distraction => distraction.IsOn))
            {
                started.TryAdd(distraction, TimerBarController.Instance.CurrentTime);
            }
            return game.GameOver;
        });

        Assert.Equal(expected, started.Count);
        Assert.All(started.Values, moment => Assert.InRange(moment, 0.1f * game.TimeLimit - 0.05f, 0.75f * game.TimeLimit + 0.05f));
    }
}
