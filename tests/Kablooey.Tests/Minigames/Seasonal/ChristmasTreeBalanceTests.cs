using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class ChristmasTreeBalanceTests
{
    /// <summary>The tree takes the tilt the other way about, so it must be drawn falling the way that it is pushed.</summary>
    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.Left, -1)]
    public void TheTreeFallsTheWayItIsTiltedSoTiltingAgainstTheLeanRightsIt(Key held, int side)
    {
        using var play = Playtest.Start();
        var game = (ChristmasTreeBalanceController)MinigamePlay.Open(play, "ChristmasTreeBalance", difficulty: 0);
        play.Until(() => game.HasStarted);
        play.Game.Input.PressKey(held);
        var tip = game.GameScene!.FindBelow<ClipMachine>()!.Skeleton.Object.Descendant("Trunk")!;
        play.Until(() => game.GameOver);

        Assert.Equal(side, MathF.Sign(game.Rotation));
        Assert.Equal(side, -MathF.Sign(tip.Angle));
    }
}
