/*
 * Holds one arrow key from the start of play until the game is over, then checks that the cutscene
 * shows the fall towards the side that was pushed.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class GlueTests
{
    [Theory]
    [InlineData(Key.Right, GlueSceneController.FallForward)]
    [InlineData(Key.Left, GlueSceneController.FallBack)]
    public void HeFallsTheWayHeIsPushed(Key held, string ending)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open(play, "Glue", difficulty: 0);
        play.Until(() => game.HasStarted);

        play.Game.Input.PressKey(held);
        play.Until(() => game.GameOver);
        play.Wait(2);

        Assert.Equal(ending, game.CutsceneAnimation!.ClipName);
    }
}
