/*
 * Holds and lets go of the mouse button in the rail minigame and checks who wins. The three tests
 * cover the rules for the hold: a grace period at the start, another after a pause, and an
 * immediate loss when a hold is broken during play. Each one records the handed-back result in a
 * nullable flag, where null means that nothing has been decided yet.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class SafetyRailTests
{
    /// <summary>A rider who let go to reach the pause overlay, or whose window lost the focus, takes hold again after it.</summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void AReturnFromThePauseGivesAFreshMomentToTakeHold(bool byFocus, bool takesHoldAgain, bool wins)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<SafetyRailController>(play, "SafetyRail");
        game.difficultyTimeLimits = [3];
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Press(Screen.Centre);
        play.Wait(0.6);
        Assert.True(game.IsHolding);

        // Losing the window's focus and pressing Escape must both end in the same pause overlay.
        if (byFocus) play.SwitchAway();
        else play.Tap(Key.Escape);
        // The button goes up only after the pause was asked for, because letting go during play
        // loses at once.
        play.Release();
        play.Wait(0.3);
        Assert.True(game.Paused);
        play.Click("Continue");
        play.Until(() => game.IsPlaying);

        play.Wait(0.3);
        // Playing on for 0.3 seconds without a hold must not decide the game yet.
        Assert.Null(didWin);
        if (takesHoldAgain) play.Press(Screen.Centre);
        play.Until(() => didWin != null);

        Assert.Equal(wins, didWin);
    }

    /// <summary>Someone new to it takes a second to read "hold" and reach the button; the rider waits that long, and no longer.</summary>
    [Theory]
    [InlineData(1.1, true)]
    [InlineData(2.2, false)]
    public void PlayOpensWithAFairMomentToTakeHold(double secondsBeforeTakingHold, bool wins)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<SafetyRailController>(play, "SafetyRail");
        bool? didWin = null;
        game.HandedBack += result => didWin = result;

        play.Wait(secondsBeforeTakingHold);
        // After 2.2 seconds the wait itself may have lost the game, and then there is nothing left
        // to take hold of.
        if (!game.GameOver) play.Press(Screen.Centre);
        play.Until(() => didWin != null);

        Assert.Equal(wins, didWin);
    }

    [Fact]
    public void LettingGoAfterTakingHoldLosesAtOnce()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<SafetyRailController>(play, "SafetyRail");
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Press(Screen.Centre);
        play.Wait(1);

        play.Release();
        // One step is enough for the loss to register, while the result is handed back later and
        // has to be waited for.
        play.Step();

        Assert.True(game.GameOver);
        play.Until(() => didWin != null);
        Assert.False(didWin);
    }
}
