/*
 * Plays Wemble2 with its time limit cut to half a second and checks that running out of time wins,
 * unless the bird was put on the player first.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class Wemble2Tests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeRunningOutWinsUnlessAGullHasJustStruck(bool isStruck)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Wemble2Controller>(play, "Wemble2", difficulty: 0);
        game.difficultyTimeLimits = [0.5f];
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => game.HasStarted);

        // The centre of the player's collider guarantees an overlap.
        if (isStruck) Scenes.Find<Wemble2Bird>()!.Object.XY = game.Player.Object.Get<CircleCollider>().Bounds.Centre;
        play.Until(() => didWin != null);

        Assert.Equal(!isStruck, didWin);
    }
}
