/*
 * Sets the time limit of the hive game so that time runs out at a chosen point of the throw: at 2
 * seconds the hive is in the air, and at 3.3 it has just landed. Open puts that limit in place
 * before play starts.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class Grubbel2Tests
{
    [Fact]
    public void TheHiveStopsWhenTheGameIsOver()
    {
        using var play = Playtest.Start();
        var game = Open(play, timeLimit: 2);
        // Keeps the scene active after the end, so that the hive would be seen moving if it had
        // not stopped.
        game.disableGameSceneOnFinish = false;
        play.Until(() => game.GameOver);
        var inTheAir = game.Nest.XY;

        play.Wait(2);

        Assert.True(game.Bean.Nest.Throwing);
        Assert.Equal(inTheAir, game.Nest.XY);
    }

    [Fact]
    public void TimeRunningOutJustAfterTheHiveHasLandedIsNoWin()
    {
        using var play = Playtest.Start();
        var game = Open(play, timeLimit: 3.3f);
        bool? didWin = null;
        game.HandedBack += result => didWin = result;

        play.Until(() => game.HasStarted && TimerBarController.Instance.CurrentTime >= game.TimeLimit);
        Assert.False(game.GameOver);
        play.Until(() => didWin != null);

        Assert.False(didWin);
    }

    private static Grubbel2Controller Open(Playtest play, float timeLimit)
    {
        var game = MinigamePlay.Open<Grubbel2Controller>(play, "Grubbel2", difficulty: 2);
        game.difficultyTimeLimits = [timeLimit];
        return game;
    }
}
