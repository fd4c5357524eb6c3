/*
 * Checks that buttons and cards answer a press at once and return to their resting state when the
 * press is cancelled or their animation is interrupted.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void APressAnswersWithinAFrameInPictureAndSoundAndSlidingOffCancelsIt()
    {
        using var play = Playtest.Bare();
        var (clicks, sounds) = (0, 0);
        var button = play.Stage.Canvas().Button("PLAY", onClick: () => clicks++);
        // Game time and sound are stopped from here on, so the press has to respond even while the
        // game is paused.
        Speakers.Started += (_, _) => sounds++;
        (Clock.Scale, Speakers.Paused) = (0, true);
        play.Step();
        var rest = button.Label.Object.XY;

        play.Press(Screen.Centre);
        Assert.True(sounds == 1 && button.Label.Object.Y < rest.Y - 5);

        play.MoveTo((10, 10));
        play.Release();
        play.Wait(1);
        Assert.Equal((0, rest, Vec3.One), (clicks, button.Label.Object.XY, button.Face.Scale));
    }

    [Fact]
    public void EffectsLeaveAWidgetAtTheScaleItWasGivenWhateverInterruptsThem()
    {
        using var play = Playtest.Bare();
        var card = play.Stage.Canvas().Card(Palette.Cream).PopsIn().Clickable().Object;
        play.Step(3);
        card.Active = false;
        card.Active = true;
        play.Step(5);
        play.Press(Screen.Centre);
        card.SetScale(2);
        // Removes the animations while the card is still pressed, so the scale of 2 must survive
        // without one to finish the return.
        Tweens.KillAll();
        play.Release();
        play.Wait(1);
        Assert.Equal(new(2, 2), card.LocalScale.XY);
    }
}
