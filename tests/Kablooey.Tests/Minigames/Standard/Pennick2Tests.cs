using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests.Minigames.Standard;

public class Pennick2Tests
{
    [Fact]
    public void An_asteroid_can_be_popped_only_once_play_has_started()
    {
        using var play = Playtest.Start();
        var game = (Pennick2Controller)MinigamePlay.Open(play, "Pennick2", difficulty: 0);
        var rock = game.MakeAsteroid(game.AsteroidPrefabs[0], (1.6, 0));

        play.Click(Playtest.OnScreen(rock.Object.XY));
        rock.OnPress(new Touch());
        Assert.False(rock.IsPopped);

        play.Until(() => game.HasStarted);
        play.Wait(0.5);
        play.Click(Playtest.OnScreen(rock.Object.XY));
        Assert.True(rock.IsPopped);
    }
}
