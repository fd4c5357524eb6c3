/*
 * Runs the sneaking as two flags: _Moving while a step is under way and _BearWaking while the
 * beast wakes. A press starts a step when the bean stands still and a stumble when it does not.
 * OnUpdate carries the bean forward during a step and wins at the goal. A stumble or a timeout
 * goes through WakeUpBear, whose clip leads to Fail when it completes, so losing comes a moment
 * after the mistake.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Tiptoe past a sleeping beast, one step for each click. A click in the middle of a step wakes it, and so does dawdling.</summary>
public sealed class Jubbo2SceneController : MiniGame, IPressHandler
{
    /// <summary>Seconds by which a skeleton is wound on so that its pose shows at once.</summary>
    private const float Nudge = 0.01f;

    private bool _Moving, _BearWaking;
    /// <summary>
    /// Step clears _PlayShhh, so that an intro shown after a step has begun does not replace the
    /// step's clip with the hush.
    /// </summary>
    private bool _RightFootNext = true, _PlayShhh = true;
    private int _Steps;

    public required Skeleton Bean { get; init; }
    public required Skeleton Bear { get; init; }
    public required SceneObject Goal { get; init; }

    /// <summary>Units a second, during a step.</summary>
    public float MoveSpeed { get; init; } = 0.01f;

    /// <summary>Plays for as long as the beast sleeps.</summary>
    public required SoundSource Audio { get; init; }

    public required SoundSource StepAudio { get; init; }
    public required Sound BearSuccessSFX { get; init; }
    public required Sound BearBiteSFX { get; init; }
    public required Sound BearGrowl { get; init; }
    public required Sound JubboWink { get; init; }

    /// <summary>Played in order; the last one repeats.</summary>
    public required Sound[] JubboSteps { get; init; }

    public required Sound JubboStepFail { get; init; }
    public required Sound JubboWinSteps { get; init; }
    public required Sound JubboShhh { get; init; }

    public bool IsStepping => _Moving;
    public bool IsBearWaking => _BearWaking;

    public void OnPress(Touch touch)
    {
        if (!TakesInput || _BearWaking) return;
        if (_Moving) Stumble();
        else Step();
    }

    public void WakeUpBear()
    {
        // The growl uses this same source, so the snoring has to stop first.
        Audio.Stop();
        TimerBarController.Instance.Stop();
        _BearWaking = true;
        Bear.Play("Bear_Wake_Up", loop: false);
        Bear.WhenCompleted(OnBearAwake);
        PlayAfter(0.3, Audio, BearGrowl);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        CutsceneAnimation?.Off();
        Bear.Play("Bear_Sleep", loop: true);
        Bear.Advance(Nudge);
        // Holds the bean still until PlayOnBean gives it a clip and sets the scale back to 1.
        Bean.TimeScale = 0;
        Audio.Play();
    }

    protected override IEnumerator DisplayPostIntructionIntro()
    {
        Bean.Loops = false;
        if (_PlayShhh)
        {
            PlayOnBean("Jubbo_Shhh");
            Bean.Advance(Nudge);
            PlayAfter(0.3, Audio, JubboShhh);
        }
        return base.DisplayPostIntructionIntro();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
        GameScene?.Active = true;
        (_BearWaking, GameOver, _Steps, _PlayShhh) = (false, false, 0, true);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || !_Moving) return;
        Bean.Object.X += MoveSpeed * Clock.Delta;
        if (Bean.Object.X < Goal.X) return;
        // Cleared before Win, so that the next update does not win again. A bean that reaches the
        // goal while the beast is waking stops there without winning.
        _Moving = false;
        if (!_BearWaking) Win();
    }

    protected override void HandleTimeOut()
    {
        if (!GameOver && !_BearWaking) WakeUpBear();
    }

    protected override void HandleVictory()
    {
        base.HandleVictory();
        StepAudio.Stop();
        Audio.Stop();
        Bear.Advance(Nudge);
        // These delays follow the win clip, where the bubble bursts at 2.8 and the bean winks at
        // 3.1.
        PlayAfter(0.2, Audio, JubboWinSteps);
        PlayAfter(2.8, Audio, BearSuccessSFX);
        PlayAfter(3.1, Audio, JubboWink);
    }

    protected override void HandleFailure()
    {
        base.HandleFailure();
        Bear.Advance(Nudge);
        PlayAfter(0.8, Audio, BearBiteSFX);
    }

    private void Step()
    {
        (_PlayShhh, _Moving) = (false, true);
        PlayOnBean(_RightFootNext ? "Jubbo_Tiptoe1" : "Jubbo_Tiptoe2");
        StepAudio.PlayOneShot(JubboSteps[_Steps]);
        // With six sounds the index runs from 0 to 5 and stays there. JubboSteps needs at least
        // one entry, since the first step reads index 0.
        _Steps = Math.Min(_Steps + 1, JubboSteps.Length - 1);
        Bean.WhenCompleted(StepComplete);
        _RightFootNext = !_RightFootNext;
    }

    /// <summary>
    /// Leaves _Moving set, so the bean slides on until its clip completes or it reaches the goal;
    /// _BearWaking already bars further presses and a win.
    /// </summary>
    private void Stumble()
    {
        StepAudio.Pitch = 1;
        StepAudio.Stop();
        StepAudio.PlayOneShot(JubboStepFail);
        WakeUpBear();
    }

    private void StepComplete() => _Moving = false;

    private void OnBearAwake()
    {
        // The flag falls only after Fail, so presses and timeouts are refused right up to the
        // loss.
        Fail();
        _BearWaking = false;
    }

    // Every clip thaws the bean, since an early start skips the intro that would have.
    private void PlayOnBean(string clip)
    {
        Bean.TimeScale = 1;
        Bean.Play(clip, loop: false);
    }
}
