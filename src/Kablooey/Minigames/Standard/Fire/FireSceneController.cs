/*
 * Runs the race to the water. A click sets a push, and OnUpdate turns the push into speed, the
 * speed into distance, and the distance into the runner's size, place and hair flames. Reaching
 * the winning size ends the game through Win. Both endings finish in Leave, which silences the
 * blaze and moves on.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The runner's hair is on fire. Every click drives him on towards the viewer, and the flames shrink as he comes.</summary>
public sealed class FireSceneController : MiniGame, IPressHandler
{
    private const float FullPush = 5, FastSpeed = 50, PushKept = 0.8f;

    // The runner's scale measures the run: it grows with the square of the distance.
    private const float StartSize = 0.25f, WinningSize = 1.5f, SizeWithNoFlames = 1.75f;
    /// <summary>
    /// The root is that of StartSize, so change them together. Winning takes a root of about 1.225,
    /// which is a distance of about 145.
    /// </summary>
    private const float RootOfStartSize = 0.5f, GrowthPerDistance = 0.005f;

    private const float SweepDelay = 0.25f, SweepSeconds = 0.75f, SweepEndY = 9.5f;

    // These advance by the step, not by time.
    private float _Speed, _Position, _Acc;
    private float _TapTimeScale, _TapCount;
    private bool _HasWon;

    public required Skeleton Animation { get; init; }
    public required SceneObject HairFlames { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound Footstep1SFX { get; init; }
    public required Sound Footstep2SFX { get; init; }
    public required Sound FallOverSFX { get; init; }
    public required Sound FireSweepSFX { get; init; }

    /// <summary>Raised for each click that counts.</summary>
    public Action? Stepped { get; init; }

    public float Speed => _Speed;

    private SoundSource OwnAudio => Object.Get<SoundSource>();

    public void OnPress(Touch touch) => HandleTouch();

    public void HandleTouch()
    {
        if (_HasWon || !TakesInput) return;
        var volume = Maths.Clamp(Animation.Object.LocalScale.X / WinningSize * 0.5f + 0.5f, 0.35f, 1);
        SFXController.Instance.PlayOneShot(_TapCount % 2 == 0 ? Footstep1SFX : Footstep2SFX, volume);
        _TapCount++;
        // At a standstill this float division gives infinity and doesn't throw, which counts as a
        // full push. The push replaces the last one, so two clicks within one step drive him no
        // further than one.
        var push = _TapTimeScale / _Speed;
        _Acc = _Speed < FastSpeed || push > 1 ? FullPush : MathF.Max(0, push);
        Stepped?.Invoke();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _TapTimeScale = FastSpeed;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Audio.Play();
    }

    /// <summary>
    /// One click from rest gives speeds of 2.5 and then 3.25, and distances of 1.25 and then 2.875.
    /// Left to fade, it adds up to 12.5, so about twelve such clicks win.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!IsPlaying || _HasWon) return;
        _Speed = (_Speed + _Acc) / 2;
        _Acc *= PushKept;
        _Position += _Speed / 2;
        if (_Position < 0) (_Position, _Speed) = (0, MathF.Max(0, _Speed));

        var root = _Position * GrowthPerDistance + RootOfStartSize;
        var size = root * MathF.Abs(root);
        Animation.Object.LocalScale = Vec2.One * size;
        // He reaches the end of the path at size 1.25 and only grows from there to 1.5.
        Animation.Object.LocalPosition = Vec2.Down * Maths.Clamp01(size - StartSize);
        HairFlames.LocalScale = Vec2.One * Maths.Clamp01(SizeWithNoFlames - size);
        if (size < WinningSize) return;
        // Set before Win, so that no later step or click can act on a finished run.
        _HasWon = true;
        Win();
    }

    protected override void HandleVictory()
    {
        StopPlay();
        OwnAudio.Stop();
        Animation.Play("positive", loop: false);
        // The blaze's source also plays the plunge from the winning clip, so it is stopped only
        // when that clip is over.
        Animation.WhenCompleted(() => Leave(didWin: true));
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        StopPlay();
        HairFlames.Active = false;
        Animation.Play("negative", loop: false);
        CutsceneAnimation!.Object.Active = true;
        CutsceneAnimation.Play("cut_scene");
        Audio.PlayOneShot(FallOverSFX);
        After(SweepDelay, () =>
        {
            OwnAudio.Volume = 1;
            OwnAudio.PlayOneShot(FireSweepSFX);
        });
        // The wall decides when to leave, about 1 s after the fall, and not the runner's own clip.
        CutsceneAnimation.Object.MoveYTo(SweepEndY, SweepSeconds).After(SweepDelay).Then(() => Leave(didWin: false));
    }

    private void Leave(bool didWin)
    {
        Audio.Stop();
        GoToNextGame(didWin);
    }
}
