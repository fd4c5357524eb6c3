using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests.Minigames.Standard;

public class Wemble2Tests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_running_out_wins_unless_a_gull_has_just_struck(bool isStruck)
    {
        using var play = Playtest.Start();
        var game = (Wemble2Controller)MinigamePlay.Open(play, "Wemble2", difficulty: 0);
        game.difficultyTimeLimits = [0.5f];
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => game.HasStarted);

        if (isStruck) Scenes.Find<Wemble2Bird>()!.Object.XY = game.Player.Object.Get<CircleCollider>().Bounds.Centre;
        play.Until(() => didWin != null);

        Assert.Equal(!isStruck, didWin);
    }
}
