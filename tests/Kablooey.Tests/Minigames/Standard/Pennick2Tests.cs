/*
 * Places an asteroid by hand during the instructions and checks that it pops only after play has
 * started.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class Pennick2Tests
{
    [Fact]
    public void AnAsteroidCanBePoppedOnlyOncePlayHasStarted()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Pennick2Controller>(play, "Pennick2", difficulty: 0);
        var rock = game.MakeAsteroid(game.AsteroidPrefabs[0], (1.6, 0));

        play.Click(Playtest.OnScreen(rock.Object.XY));
        // Calling the handler directly shows that the asteroid itself refuses the press, however
        // it arrives.
        rock.OnPress(new Touch());
        Assert.False(rock.IsPopped);

        play.Until(() => game.HasStarted);
        play.Wait(0.5);
        play.Click(Playtest.OnScreen(rock.Object.XY));
        Assert.True(rock.IsPopped);
    }
}
