/*
 * Turns circling motion into a falling progress value and wins once that value reaches zero.
 * SetupStartState prepares the intro; StartGameState then resets progress, picks the loss rate and
 * loads the winding sound without starting it. From there OnUpdate works frame by frame: a press
 * opens a stroke, a held pointer is measured against its last position about the screen centre,
 * and a release closes the stroke. Listeners of onProgressUpdate get the new value before the win
 * is tested.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Circling the finger about the middle of the screen winds a progress value down from 1; at 0 the game is won.</summary>
public sealed class WindDownController : MiniGame
{
    private FrozenIntro? _intro;
    private float multiplier;
    private bool isDown;
    /// <summary>
    /// Both are in screen coordinates, and lastPos is meaningful while isDown is true.
    /// </summary>
    private Vec2 lastPos, centerPos;

    /// <summary>Progress lost a degree swept, by difficulty.</summary>
    public float[] strengthDifficultyMultiplier { get; init; } = [0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];

    public SceneObject? introRoot { get; init; }
    public Skeleton[] introAnimators { get; init; } = [];
    public required SceneObject armTransform { get; init; }
    public required SoundSource audioSource { get; init; }
    public Sound? introAudio { get; init; }
    public Sound? gameplaySFX { get; init; }

    /// <summary>The pitch of the winding sound, from a still finger to a fast one.</summary>
    public Vec2 gameplayPitchRange { get; init; } = new(0.5f, 1);

    /// <summary>Degrees a frame that map onto the pitch range.</summary>
    public Vec2 gameplayMotionRange { get; init; } = new(0, 15);

    /// <summary>An event with the new progress, for the scene's listeners.</summary>
    public sealed class ProgressionUpdateEvt : SceneEvent<float>;

    public ProgressionUpdateEvt onProgressUpdate { get; } = new();

    public float progress { get; private set; } = 1;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _intro = new FrozenIntro(introAnimators);
        _intro.FreezeInPlaceOf(GameScene, introRoot);
    }

    protected override IEnumerator DisplayPreInstructionIntro() => _intro!.Play(audioSource, introAudio);

    protected override void StartGameState()
    {
        base.StartGameState();
        FrozenIntro.GiveWay(GameScene, introRoot);
        isDown = false;
        centerPos = Screen.Size / 2;
        progress = 1;
        onProgressUpdate.Invoke(progress);
        multiplier = strengthDifficultyMultiplier[Math.Clamp(Difficulty, 0, strengthDifficultyMultiplier.Length - 1)];
        audioSource.Stop();
        (audioSource.Clip, audioSource.Loop) = (gameplaySFX, true);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        var pointer = Input.PointerPosition;
        // The first frame of a press just records the point. Measuring here would count the jump
        // from where the last stroke ended as winding.
        if (Input.PointerHeld && !isDown)
        {
            (isDown, lastPos) = (true, pointer);
            audioSource.Pitch = gameplayPitchRange.X;
            audioSource.Play();
        }
        else if (Input.PointerHeld)
        {
            // The sign is dropped, so both directions wind. A quarter turn between two frames
            // gives 90, which at a multiplier of 0.0008 takes 0.072 off progress. The last sweep
            // can carry progress below 0.
            var angle = MathF.Abs(Vec2.SignedAngle(lastPos - centerPos, pointer - centerPos));
            progress -= angle * multiplier;
            var speed = Maths.Fraction(gameplayMotionRange.X, gameplayMotionRange.Y, angle);
            audioSource.Pitch = Maths.Lerp(gameplayPitchRange.X, gameplayPitchRange.Y, speed);
            onProgressUpdate.Invoke(progress);
            lastPos = pointer;
        }
        else if (isDown)
        {
            isDown = false;
            audioSource.Stop();
        }

        if (isDown) FollowPointer(pointer);
        if (progress <= 0) WinUnlessOver();
    }

    protected override void HandleVictory()
    {
        base.HandleVictory();
        // The clip loops and the pointer may still be held at the moment of winning, so the sound
        // has to be stopped here.
        audioSource.Stop();
    }

    protected override void HandleFailure()
    {
        base.HandleFailure();
        audioSource.Stop();
    }

    private void FollowPointer(Vec2 pointer)
    {
        var world = miniGameCamera.ScreenToWorld(pointer);
        // LocalPosition is relative to the parent, so the world point is converted first; without
        // a parent the two are the same.
        var local = armTransform.Parent is { } parent ? parent.ToLocal(new Vec3(world.X, world.Y, 0)) : new Vec3(world.X, world.Y, 0);
        armTransform.LocalPosition = new(local.X, local.Y, armTransform.LocalPosition.Z);
    }
}
