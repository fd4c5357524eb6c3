/*
 * Tests games driven by the path of a stroke: its length, its direction, or the way it circles.
 * Each test notes a position, pace or angle, makes the stroke and compares. The inputs come in
 * pairs or sets that separate strokes that should count from those that should not.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class StrokeGameTests
{
    /// <summary>
    /// At difficulty 0 a stroke of 768 pixels lowers the cap by 0.24 / 0.85, about 0.282, and at
    /// difficulty 5 by 0.12. Half that stroke the other way raises it by half as much, about 0.141.
    /// </summary>
    [Theory]
    [InlineData(0, 768, -0.24 / 0.85)]
    [InlineData(5, 768, -0.24 / 2)]
    [InlineData(0, -384, 0.12 / 0.85)]
    public void EveryPixelOfAStrokeMovesTheGlueCap(int difficulty, float pixels, float rise)
    {
        using var play = Playtest.Start();
        var cap = MinigamePlay.Begin<Teeble2SceneController>(play, "Teeble2", difficulty).GlueCap.Object;
        var before = cap.Y;

        play.Drag((450, 300), (450 + pixels, 300), seconds: 0.4);
        play.Step(3);

        Assert.Equal(rise, cap.Y - before, 0.002f);
    }

    [Fact]
    public void OnlyAStrokeToTheRightRowsTheBoat()
    {
        using var play = Playtest.Start();
        var water = MinigamePlay.Begin<FanzoSceneController>(play, "Fanzo", 0).Fanzo.WaterGroup;

        play.Drag((900, 200), (300, 200));
        Assert.Equal(0, water.X);

        play.Drag((300, 200), (900, 200));
        Assert.True(water.X < -1);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void OnlyCirclingAgainstTheSpinSlowsTheDryer(int way, bool slows)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<DryerSceneController>(play, "Dryer", 0);
        var (middle, before) = (game.DryerAnim.Object.XY, game.Pace);

        play.Press(Playtest.OnScreen(middle + Vec2.Right));
        // Sixty moves of 12 degrees make two circles. Multiplying by the spin direction makes a
        // way of 1 go with the drum and -1 go against it, whichever way it turns.
        for (var angle = 0; angle < 720; angle += 12) play.MoveTo(Playtest.OnScreen(middle + Vec2.FromAngle(angle * way * game.SpinDirection)));

        Assert.Equal(slows, game.Pace < before - 0.1f);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(4, false, true)]
    [InlineData(5, true, false)]
    public void TheMiddleDialDrivesTheNeighbourThatTheDifficultyLinks(int difficulty, bool drivesLeft, bool drivesRight)
    {
        using var play = Playtest.Start();
        var dials = MinigamePlay.Begin<Quaffin2Controller>(play, "Quaffin2", difficulty).Knobs.Select(knob => knob.Object).ToArray();
        var before = dials.Select(dial => dial.LocalAngle).ToArray();

        // Pulls upwards by one unit along the right side of the middle dial, which turns it.
        play.Drag(Playtest.OnScreen(dials[1].XY + (0.6, -0.5)), Playtest.OnScreen(dials[1].XY + (0.6, 0.5)));

        // A dial counts as driven if its angle has changed at all, in the order left, middle,
        // right.
        Assert.Equal([drivesLeft, true, drivesRight], dials.Zip(before, (dial, angle) => dial.LocalAngle != angle));
    }
}
