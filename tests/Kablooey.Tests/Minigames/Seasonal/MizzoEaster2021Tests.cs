using Kablooey.Flow;
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class MizzoEaster2021Tests
{
    /// <summary>The instructions fly in across the middle of the screen, where the dials stand: the dials wait for play.</summary>
    [Fact]
    public void TheDialsStayOutOfTheInstructionsWay()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<MizzoEaster2021Controller>(play, "MizzoEaster2021", 0);
        var instructions = MinigameIntroController.Instance.contentRootObj;
        var dial = game.Knobs[0].Object;
        var instructionFrames = 0;

        while (!game.IsPlaying)
        {
            play.Step();
            if (!instructions.IsActiveInScene) continue;
            instructionFrames++;
            Assert.False(dial.IsActiveInScene, $"A dial shows under the instructions {instructionFrames} frames into them.");
        }

        Assert.True(instructionFrames > 0);
        play.Step();
        Assert.True(dial.IsActiveInScene);
    }
}
