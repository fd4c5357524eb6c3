/*
 * Checks the test harness itself on bare plays: errors thrown inside a play reach the test, clicks
 * obey what covers a button, and a restart keeps only what it should. Each test makes and disposes
 * its own play.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void AHookThatThrowsFailsThePlay()
    {
        using var play = Playtest.Bare();
        Tweens.Delay(play.Stage, 0.5, () => throw new InvalidOperationException("boom"));
        Assert.Contains("boom", Assert.Throws<PlayFailedException>(() => play.Wait(1)).Message);
    }

    [Fact]
    public void OnlyAButtonThatAPlayerCouldReachIsClicked()
    {
        using var play = Playtest.Bare();
        var canvas = play.Stage.Child("Canvas").Add<UiCanvas>().Object;
        var (button, cover) = (AddButton("Go"), AddButton("Cover"));
        var clicks = 0;
        button.Clicked += () => clicks++;
        // The cover has the same rectangle and was added later, so it takes the click meant for
        // the button beneath.
        Assert.Contains("These can: Cover", Assert.Throws<PlayFailedException>(() => play.Click("Go", patience: 1)).Message);

        cover.Object.MoveXTo(2000, 0.5);
        // The click succeeds only once the cover has slid away, within the default patience; the
        // name matches in any case.
        play.Click("go");
        Assert.Equal(1, clicks);
        play.Wait(1);
        Assert.False(play.CanClick("Cover"));

        UiButton AddButton(string name) => canvas.Child(name).Add(new UiRect((200, 80))).Object.Add<UiButton>();
    }

    [Fact]
    public void ARestartKeepsTheFilesAndTheCalendarAndNothingElse()
    {
        using var play = Playtest.Bare(new() { Score = 900, Coins = 40 });
        play.Score += 7;
        play.Coins += 300;
        Clock.Scale = 0;
        play.Wait(2);
        play.Restart();

        // The sums are 900 + 7 and 40 + 300. The two seconds waited count on the calendar although
        // the scale was 0.
        Assert.Equal((907, 340L, 1f, 0L), (play.Score, play.Coins, Clock.Scale, Clock.Frame));
        Assert.Equal(2, (Clock.UtcNow - play.Setup.Date).TotalSeconds, 0.001);
    }
}
