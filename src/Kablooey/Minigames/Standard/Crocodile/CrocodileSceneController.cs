/*
 * Keeps one number, currentCrocodileProgress, that time raises and clicks lower. OnUpdate turns it
 * into a place between the start and target markers and eases the crocodile towards it; at
 * CrocodileEndValue the round is lost, and a time-out before that wins. SetupStartState must have
 * read the markers before the first playing update.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A crocodile gains on the runner and every click pushes it back a little. Hold it off until the time is up.</summary>
public sealed class CrocodileSceneController : MiniGame, IReleaseHandler
{
    private const float TapImpact = 0.2f;
    private const float CrocodileEndValue = 4;
    private const float GapLeftAfterASecond = 0.1f;

    /// <summary>Progress a second.</summary>
    private static readonly float[] CrocodileSpeeds = [0.8f, 1, 1.2f, 1.4f, 1.6f, 1.8f];

    private float currentCrocodileProgress;
    private Vec3 crocodileStartPosition, crocodileTargetPosition;

    public required Skeleton BeanAnim { get; init; }
    public float AnimSpeedIncreasePerTap { get; init; } = 0.1f;
    public required SceneObject Crocodile { get; init; }
    public required SceneObject CrocodileStart { get; init; }
    public required SceneObject CrocodileTarget { get; init; }
    public required SoundSource OneShotSource { get; init; }
    public required Sound CrocWinAnim { get; init; }
    public required Sound CrocLoseAnim { get; init; }

    /// <summary>Raised for each click that counts.</summary>
    public Action? Pushed { get; init; }

    /// <summary>
    /// At 0.8 a second an unclicked crocodile needs 5 seconds to reach 4, at 1.8 about 2.2. Since a
    /// click takes off 0.2, holding it still takes 4 clicks a second at the lowest speed and 9 at
    /// the highest.
    /// </summary>
    private static float CrocodileSpeed => CrocodileSpeeds[Difficulty];

    public void OnRelease(Touch touch)
    {
        if (!TakesInput) return;
        // Progress stops at zero, so fast clicking early on cannot be saved up for later.
        currentCrocodileProgress = MathF.Max(0, currentCrocodileProgress - TapImpact);
        BeanAnim.TimeScale += AnimSpeedIncreasePerTap;
        Pushed?.Invoke();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        (crocodileStartPosition, crocodileTargetPosition) = (CrocodileStart.Position, CrocodileTarget.Position);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        // Makes the easing independent of the frame rate: one step of a second leaves 0.1 of the
        // gap, and two of half a second leave about 0.316 each, again 0.1 together.
        var closing = 1 - MathF.Pow(GapLeftAfterASecond, Clock.Delta);
        var goal = Vec3.Lerp(crocodileStartPosition, crocodileTargetPosition, currentCrocodileProgress / CrocodileEndValue);
        Crocodile.Position = Vec3.Lerp(Crocodile.Position, goal, closing);
        BeanAnim.TimeScale = Maths.Lerp(BeanAnim.TimeScale, 1, closing);

        currentCrocodileProgress += Clock.Delta * CrocodileSpeed;
        if (currentCrocodileProgress >= CrocodileEndValue) HandleFailure();
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        OneShotSource.PlayOneShot(CrocWinAnim);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        OneShotSource.PlayOneShot(CrocLoseAnim);
        base.HandleFailure();
    }
}
