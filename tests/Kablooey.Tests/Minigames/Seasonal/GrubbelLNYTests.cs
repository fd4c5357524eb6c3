using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class GrubbelLNYTests
{
    /// <summary>Left alone he stands still, the throw drifts off his hands, and the broken vase is one loss that the time-out cannot turn.</summary>
    [Fact]
    public void AVaseThatIsNotCaughtBreaksAndTheTimeOutWinsNothing()
    {
        using var play = Playtest.Start();
        var game = (GrubbelLNYController)MinigamePlay.Open(play, "GrubbelLNY", difficulty: 0);
        var results = new List<bool>();
        game.HandedBack += results.Add;
        play.Until(() => game.HasLost);
        Assert.True(game.Nest.Y <= GrubbelLNYVase.GroundY);
        play.Wait(game.TimeLimit + 3);

        Assert.Equal([false], results);
    }
}
