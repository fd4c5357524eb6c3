/*
 * Drives a world button with simulated touches and checks which of its handlers run and how the
 * shared manager switches it. xUnit builds the class anew for each case, so every case has its own
 * play, disposed at the end. AddButton puts a SpyButton behind a circle collider on the stage; the
 * spy notes each handler's name and then calls the base handler, so the button still behaves as
 * usual while its calls are recorded.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class WorldButtonTests : IDisposable
{
    private static readonly Vec2 Beside = new(100, 100);
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(false, "trigger touch held release touch held release")]
    [InlineData(true, "trigger touch held release")]
    public void AFingerThatLandsSlidesOffAndComesBackIsReportedStepByStep(bool sticky, string expected)
    {
        // Without the flag, sliding off releases the button and coming back triggers it again, so
        // the sequence appears twice. With it, the slide changes nothing and the one release comes
        // from lifting the finger.
        var button = AddButton(new() { KeepPressedEvenWithNoContact = sticky });
        _play.Press(Screen.Centre);
        _play.MoveTo(Beside, 0.3);
        _play.MoveTo(Screen.Centre, 0.3);
        _play.Release();
        _play.Step(2);
        Assert.Equal(expected, string.Join(' ', button.Calls));
    }

    [Fact]
    public void GroupsSwitchUnlessLockedAndForgetDestroyedButtons()
    {
        var button = AddButton(new());
        var manager = ButtonManager.Instance;
        button.ForceClick();
        manager.LockButtons();
        manager.ToggleAllButtons(false);
        // The locked manager ignored the toggle, so the press made by ForceClick is still there.
        Assert.True(button.m_bIsPressed);
        manager.UnlockButtons();
        manager.ToggleAllButtons(false);
        Assert.False(button.m_bIsPressed);

        button.Enabled = false;
        Assert.False(button.ButtonCollider!.Enabled);
        // The excepted group gets the opposite of the value passed: false for the others turns
        // this GAME button's collider back on.
        manager.ToggleAllButtonsExcept(ButtonManager.ButtonType.GAME, false);
        Assert.True(button.ButtonCollider.Enabled);

        Assert.Single(manager.Buttons(ButtonManager.ButtonType.GAME));
        button.Object.Destroy();
        _play.Step();
        Assert.Empty(manager.Buttons(ButtonManager.ButtonType.GAME));
    }

    private SpyButton AddButton(SpyButton button)
    {
        _play.Stage.Child("Button").Add(new CircleCollider(1)).Object.Add(button);
        _play.Step();
        return button;
    }

    private sealed class SpyButton : Button_Base
    {
        public List<string> Calls { get; } = [];

        protected override void OnTrigger() => Note("trigger", base.OnTrigger);
        protected override void OnTouch() => Note("touch", base.OnTouch);
        protected override void OnHeld() => Note("held", base.OnHeld);
        protected override void OnRelease() => Note("release", base.OnRelease);

        private void Note(string call, Action handler)
        {
            // A handler that runs on many frames in a row is noted once, which keeps the expected
            // text independent of the frame count.
            if (Calls.LastOrDefault() != call) Calls.Add(call);
            handler();
        }
    }
}
