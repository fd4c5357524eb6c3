/*
 * Throws the jumper off the ledge, then sends it up from the trampoline again and again until the
 * goal is met or it touches the ground. OnFirstFrame starts the Jump coroutine, whose
 * LaunchTowards hands the body over to physics; from then on OnEnter steers the game, to Bounce
 * for a Goal trigger and to HitGround for an Obstacle. Both endings stop the body through Halt,
 * and Controller.GameOver shuts out later contacts.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>
/// The jumper, who flies in an arc of the same height from each bounce to a random spot. Its first child carries its skeleton.
/// </summary>
public sealed class Wibbet2Behavior : MinigamePart<Wibbet2SceneController>, ITriggerHandler
{
    public const string WibbetJumpAnim = "Wibbet_Jump", WibbetFallLoop = "Wibbet_Fall_Loop";
    public const string LastBounceAnim = "Positive_Trampoline_Bounce", TrampolineAnim = "Trampoline_Bounce";
    public const float GroundY = -3.19f;

    private const float Hesitation = 1.5f, Apex = 2.76f;

    private static readonly int[] BounceGoal = [1, 2, 3, 4, 5, 6];

    private Skeleton _Anim = null!;
    private int _BounceCount;

    /// <summary>The two ends of the stretch on which it comes down; the first gives the height.</summary>
    public required IReadOnlyList<SceneObject> Target { get; init; }

    /// <summary>Raised at each bounce but the last.</summary>
    public Action? Bounced { get; init; }

    private Body2D Body => field ??= Object.Get<Body2D>();

    public void OnEnter(Collider other)
    {
        if (Controller.GameOver) return;
        // The trampoline counts only while the jumper is falling, so brushing it on the way up
        // adds no bounce.
        if (other.Tag == Tags.Obstacle) HitGround();
        else if (other.Tag == Tags.Goal && Body.Velocity.Y < 0) Bounce(other.Object.Get<Skeleton>());
    }

    protected override void OnFirstFrame() => Run(Jump());

    private IEnumerator Jump()
    {
        _Anim = Object.Children[0].Get<Skeleton>();
        yield return Wait.While(() => !Controller.IsPlaying);
        yield return Wait.Seconds(Hesitation);
        _Anim.Play(WibbetJumpAnim, then: WibbetFallLoop);
        LaunchTowards(0);
    }

    private void LaunchTowards(float x)
    {
        var gravity = -Physics.Gravity.Y;
        // Time to climb to Apex; the fall is timed the same way from Apex to the target height.
        // From the ledge at 1.45 it climbs 1.31, then drops 4.06 to -1.3. Starting above Apex
        // would give NaN.
        var rise = MathF.Sqrt(2 * (Apex - Object.Y) / gravity);
        var fall = MathF.Sqrt(2 * (Apex - Target[0].Y) / gravity);
        Body.IsKinematic = false;
        Body.Velocity = new((x - Object.X) / (rise + fall), gravity * rise);
    }

    private void Bounce(Skeleton trampoline)
    {
        trampoline.Play(TrampolineAnim, loop: false);
        Controller.Audio.PlayOneShot(Controller.BounceSFX);
        // The count is of relaunches, so a goal of 1 takes two catches: the first raises the count
        // to 1, the second wins.
        if (_BounceCount >= BounceGoal[MiniGame.Difficulty])
        {
            Halt();
            Controller.GameOver = true;
            _Anim.Play(LastBounceAnim, loop: false);
            _Anim.WhenCompleted(Controller.Win);
            return;
        }
        LaunchTowards(Rng.Range(Target[0].X, Target[1].X));
        _BounceCount++;
        Bounced?.Invoke();
    }

    private void HitGround()
    {
        Controller.Fail();
        _Anim.Object.Angle = 0;
        Object.Y = GroundY;
        Halt();
    }

    private void Halt()
    {
        Body.Halt();
        Body.IsKinematic = true;
    }
}
