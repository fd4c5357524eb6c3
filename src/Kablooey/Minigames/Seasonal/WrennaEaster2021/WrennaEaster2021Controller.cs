namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A bean sneaks past a sleeping one towards a finish line. Every click is one step; a click while a step is still under way
/// wakes the sleeper and loses, and so does the time running out. Reaching the line wins.
/// </summary>
public sealed class WrennaEaster2021Controller : MiniGame, IPressHandler
{
    public const string SleeperIdle = "animation_Idle", SneakerIdle = "Idle", StepAnimation = "Step";

    private const float FirstPose = 0.01f;

    private bool _Moving;
    private int _Steps;

    public required Skeleton SneakingBean { get; init; }
    public required Skeleton SleepingBean { get; init; }
    public required SoundSource Audio { get; init; }
    public required SoundSource StepAudio { get; init; }

    /// <summary>Units a second that the sneaker moves while a step plays.</summary>
    public float MoveSpeed { get; init; } = 0.01f;

    public required SceneObject Goal { get; init; }
    public float StepAudioScale { get; init; } = 0.8f;

    /// <summary>Footsteps in order; the last one repeats once they are used up.</summary>
    public required Sound[] SneakingSteps { get; init; }

    public required Sound SneakingStepFail { get; init; }
    public required Sound VictoryAudioSequence { get; init; }
    public required Sound FailureAudioSequence { get; init; }

    public bool IsStepping => _Moving;

    public void OnPress(Touch touch)
    {
        if (GameOver || Paused || ScoreScreenController.IsShowing || !TrackInput) return;
        if (_Moving)
        {
            StepAudio.Pitch = 1;
            StepAudio.Stop();
            StepAudio.PlayOneShot(SneakingStepFail);
            Fail();
            return;
        }

        _Moving = true;
        SneakingBean.Loops = false;
        SneakingBean.Play(StepAnimation, loop: false);
        StepAudio.PlayOneShot(SneakingSteps[_Steps], StepAudioScale);
        if (_Steps < SneakingSteps.Length - 1) _Steps++;
        SneakingBean.Completed -= StepEnded;
        SneakingBean.Completed += StepEnded;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Hold(SleepingBean, SleeperIdle);
        Hold(SneakingBean, SneakerIdle);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
        GameScene?.Active = true;
        Audio.Play();
        _Steps = 0;
        SleepingBean.TimeScale = SneakingBean.TimeScale = 1;
    }

    protected override void OnUpdate()
    {
        if (GameOver || Paused || ScoreScreenController.IsShowing || !HasStarted || !_Moving) return;
        SneakingBean.Object.X += MoveSpeed * Clock.Delta;
        if (SneakingBean.Object.X < Goal.X) return;
        _Moving = false;
        Win();
    }

    protected override void HandleTimeOut() => FailUnlessOver();

    protected override void HandleVictory()
    {
        base.HandleVictory();
        EndWith(VictoryAudioSequence);
    }

    protected override void HandleFailure()
    {
        base.HandleFailure();
        EndWith(FailureAudioSequence);
    }

    private static void Hold(Skeleton skeleton, string animation)
    {
        skeleton.Play(animation, loop: true);
        skeleton.Advance(FirstPose);
        skeleton.TimeScale = 0;
    }

    private void StepEnded()
    {
        _Moving = false;
        SneakingBean.Completed -= StepEnded;
        if (!GameOver) SneakingBean.Play(SneakerIdle, loop: true);
    }

    private void EndWith(Sound sequence)
    {
        StepAudio.Stop();
        Audio.Stop();
        Audio.PlayOneShot(sequence);
    }
}
