/*
 * Tests three games whose objects move by themselves or spring back when let go: a jumper, a
 * passenger dragged from a ledge and a fork pulled from a toaster. Each test notes the resting
 * place first and compares later positions with it.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class DragObjectTests
{
    [Fact]
    public void TheJumperHesitatesFromTheStartOfPlayAndThenAimsAtTheMiddle()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open(play, "Wibbet2", difficulty: 0);
        var jumper = game.Object.FindBelow<Wibbet2Behavior>()!.Object;
        var ledge = jumper.XY;

        play.Until(() => game.HasStarted);
        play.Wait(1.4);
        Assert.Equal(ledge, jumper.XY);

        // Sideways aim is judged only once he has dropped below -1.3, when the jump is well under
        // way.
        play.Until(() => jumper.Y < -1.3f);
        Assert.InRange(jumper.X, -0.2f, 0.2f);
    }

    [Fact]
    public void APassengerNeverRisesAndSpringsBackWhenLetGoShortOfTheMark()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<PlatformSceneController>(play, "Platform", difficulty: 0);
        play.Until(() => game.HasStarted);
        var bean = game.Beans.First(bean => bean.Object.Active).Object;
        var edge = bean.XY;

        play.Press(Playtest.OnScreen(edge + (0, 1)));
        play.MoveTo(Playtest.OnScreen(edge + (0, 2)));
        play.Step(2);
        Assert.Equal(edge.Y, bean.Y, 0.01f);

        // The bean follows the pointer's movement and not its place. Going from 2 above the edge
        // to 1 above lowers it by 1, although the pointer is back where it was pressed.
        play.MoveTo(Playtest.OnScreen(edge + (0, 1)));
        play.Step(2);
        Assert.Equal(edge.Y - 1, bean.Y, 0.05f);

        play.Release();
        play.Step(2);
        Assert.Equal(edge.Y, bean.Y, 0.01f);
    }

    [Fact]
    public void AForkLetGoHalfWaySinksBack()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open(play, "Toast", difficulty: 0);
        play.Until(() => game.HasStarted);
        var fork = game.Object.FindBelow<ForkBehaviour>()!.Object;
        var rest = fork.XY;

        play.Press(Playtest.OnScreen(rest - (0, 1)));
        // Twenty moves of 0.04 raise the pointer by 0.8, from 1 below the fork to 0.2 below.
        for (var step = 1; step <= 20; step++) play.MoveTo(Playtest.OnScreen(rest + (0, step * 0.04 - 1)));
        play.Release();
        Assert.True(fork.Y > rest.Y + 0.3f);

        play.Wait(3);
        Assert.Equal(rest.Y, fork.Y, 0.001f);
        Assert.False(game.GameOver);
    }
}
