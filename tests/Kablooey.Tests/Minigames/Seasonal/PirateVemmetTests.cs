using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PirateVemmetTests
{
    [Fact]
    public void OnlyAShotInTheAirCanLandOnTheGoal()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<PirateVemmetSceneController>(play, "PirateVemmet");
        var results = new List<bool>();
        game.HandedBack += results.Add;

        game.TriggerWin();
        Assert.False(game.GameOver);

        // Straight up, well short of the barge.
        play.Until(() => game.Alpha > 84);
        play.Click(Screen.Centre);
        play.Until(() => game.GameOver, seconds: 5);
        game.TriggerWin();
        play.Until(() => results.Count > 0, seconds: 6);
        Assert.Equal([false], results);
        Assert.Empty(play.Errors);
    }
}
