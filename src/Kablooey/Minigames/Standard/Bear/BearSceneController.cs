/*
 * Judges clicks against the phase of a looping gauge and decides when the bear has bitten. A press
 * inside a window starts a duck, and one outside it fails the game; OnUpdate fails a bite that
 * passed without a duck. The third duck stops the timer and freezes the gauge, but the win waits
 * until the duck clip completes. The gauge stands still during setup and gathers speed when play
 * starts.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A bear bites twice in each loop of an indicator. Click while the indicator is in a safe window to duck; three ducks win.</summary>
public sealed class BearSceneController : MiniGame, IPressHandler
{
    public const int DucksToWin = 3;

    private const float HalfLoop = 0.5f, SpeedUpSeconds = 1;

    /// <summary>
    /// Indexed by Difficulty. A loop of 3.6 s at speed 1 takes about 2.2 s at 1.65.
    /// </summary>
    private static readonly float[] SpeedMap = [1, 1.2f, 1.3f, 1.4f, 1.5f, 1.65f];

    /// <summary>
    /// _Tapped excuses the bite that was just ducked and is cleared between bites. _Dodging blocks
    /// presses until the duck clip ends.
    /// </summary>
    private bool _Tapped, _Dodging;
    private int _DodgeSuccess;

    /// <summary>The indicator; its speed is the game's tempo.</summary>
    public required Skeleton HUDBar { get; init; }

    public required Skeleton Bean { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound BearDodgeSFX { get; init; }
    public required Sound BearSuccessSFX { get; init; }
    public required Sound BearBiteSFX { get; init; }
    public required Sound BearBurpSFX { get; init; }

    /// <summary>The first safe window, in fractions of half a loop; the second is its mirror image.</summary>
    public float SafePercentStart { get; init; } = 0.396f;

    public float SafePercentEnd { get; init; } = 0.64f;

    public int Ducks => _DodgeSuccess;

    /// <summary>How far the indicator is through its loop, 0 to 1.</summary>
    public float Phase => HUDBar.Progress % 1;

    private (float Opens, float Closes) FirstWindow => (SafePercentStart / 2, SafePercentEnd / 2);
    /// <summary>
    /// With the usual values the first window is 0.198 to 0.32 and this one is 0.68 to 0.802, which
    /// the marker crosses in the opposite direction.
    /// </summary>
    private (float Opens, float Closes) SecondWindow => (1 - SafePercentEnd / 2, 1 - SafePercentStart / 2);

    public bool IsSafe(float phase) =>
        phase >= FirstWindow.Opens && phase < FirstWindow.Closes || phase >= SecondWindow.Opens && phase < SecondWindow.Closes;

    public void OnPress(Touch touch)
    {
        if (!TakesInput || _Dodging) return;
        if (IsSafe(Phase)) Duck();
        else Fail();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        HUDBar.TimeScale = 0;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        // The speed climbs from 0 over a second, so the first window comes later than the loop's
        // length alone suggests.
        Tweens.Float(HUDBar, HUDBar.TimeScale, SpeedMap[Difficulty], SpeedUpSeconds, speed => HUDBar.TimeScale = speed);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        var phase = Phase;
        // A bite counts from a window's close to the end of that half loop: phases 0.32 to 0.5,
        // and 0.802 onwards.
        var hasBitten = phase > FirstWindow.Closes && phase <= HalfLoop || phase > SecondWindow.Closes;
        if (hasBitten && !_Tapped && _DodgeSuccess < DucksToWin) Fail();

        // Between two attacks.
        if (phase is > HalfLoop and < 0.65f or > 0 and < 0.1f) _Tapped = false;
    }

    /// <summary>
    /// Running out of time is a win. Missed bites have already failed the game in OnUpdate, so
    /// lasting until the end is enough.
    /// </summary>
    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        PlayAfter(0.5, Audio, BearSuccessSFX);
        PlayAfter(1.2, Audio, BearBurpSFX);
        End("positive", didWin: true);
    }

    protected override void HandleFailure()
    {
        PlayAfter(1.45, Audio, BearBiteSFX);
        End("negative", didWin: false);
    }

    private void Duck()
    {
        Audio.PlayOneShot(BearDodgeSFX);
        Bean.Play("duck", loop: false);
        Bean.WhenCompleted(DuckComplete);
        _DodgeSuccess++;
        // _Tapped must outlast the bite stretch after this window. The resets in OnUpdate, at 0.5
        // to 0.65 and 0 to 0.1, end before the next window opens at 0.68 or 0.198.
        _Tapped = _Dodging = true;
        if (_DodgeSuccess < DucksToWin) return;
        TimerBarController.Instance.StopAndHide();
        // Freezing the phase keeps the gauge on green while the last duck plays out.
        HUDBar.TimeScale = 0;
    }

    private void DuckComplete()
    {
        if (GameOver) return;
        _Dodging = false;
        if (_DodgeSuccess >= DucksToWin) Win();
        else Bean.Play("poke", loop: true);
    }

    private void End(string clip, bool didWin)
    {
        StopPlay();
        HUDBar.Object.Active = false;
        PlayEnding(Bean, clip, didWin);
    }
}
