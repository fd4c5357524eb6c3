/*
 * Runs the bats as a chain of timed calls: one slides in and idles, swings, is judged, and after a
 * respite the next is chosen. PlaceBats brings in the first and StartBatHitProcess_CR makes it
 * swing; from then on Swing, BatSwingComplete and NextBat lead to one another through After until
 * the game is over. Withdrawal runs beside that chain, set off by the end of the swing clip.
 * Whether a swing hits depends on CurrentSide and Animating, which the dodging code keeps.
 */
namespace Kablooey.Minigames.Standard;

// The bats: their coming, swinging and going.
public sealed partial class DrugSceneController
{
    public const string IdleClip = "bat_idle", SwingClip = "swing";

    private const float SWING_MULTIPLIER = 2;
    /// <summary>
    /// A bat is gone 0.85 s after its swing starts (0.45 s of clip, then ExitSeconds), and the next
    /// enters after SwingSeconds + Respite, 1.05 s. With a Respite under 0.65, a bat returning on
    /// the same side would still be withdrawing.
    /// </summary>
    private const float FirstGrace = 1, FirstSwingSeconds = 0.215f, SwingSeconds = 0.2f, Respite = 0.85f;
    private const float EntranceSeconds = 0.5f, ExitSeconds = 0.4f, SameSideChance = 0.4f;

    /// <summary>Seconds for which a bat idles before it swings.</summary>
    private static readonly float[] SwingTime = [0.75f, 0.7f, 0.65f, 0.6f, 0.55f, 0.5f];

    /// <summary>
    /// Widest first, because the search takes the first row that fits: an aspect of 2 gets the 16:9
    /// row.
    /// </summary>
    private static readonly (float LeastAspect, float Target, float Start)[] Offsets =
        [(2.1f, -1.25f, 5.75f), (16f / 9, 0, 4.5f), (1.6f, 0.64f, 3.87f), (1.5f, 1.06f, 3.46f), (4f / 3, 1.59f, 2.88f)];

    /// <summary>Dodging is refused.</summary>
    private bool BatStarted;

    private float TargetXOffset, StartXOffset;

    /// <summary>The left one, then the right one.</summary>
    public required Skeleton[] Bats { get; init; }

    /// <summary>The left bat's x at rest, and how far from the middle a bat waits, on a screen of that shape.</summary>
    public static (float Target, float Start) OffsetsFor(float aspect)
    {
        var row = Array.Find(Offsets, row => aspect >= row.LeastAspect || Maths.Near(aspect, row.LeastAspect));
        return (row.Target, row.Start);
    }

    public Skeleton BatOn(int side) => Bats[side == Left ? 0 : 1];

    private void PlaceBats()
    {
        (TargetXOffset, StartXOffset) = OffsetsFor(MainCamera.HalfWidth / MainCamera.HalfHeight);
        var other = BatOn(-CurrentSide).Object;
        (other.X, other.Active) = (-CurrentSide * StartXOffset, false);
        BringIn(CurrentSide);
    }

    private void BringIn(int side)
    {
        var bat = BatOn(side);
        (bat.Object.X, bat.Object.Active, bat.TimeScale) = (side * StartXOffset, true, 1);
        // The sign mirrors the resting place: at 1.6 the left bat stops at 0.64 and the right one
        // at -0.64.
        bat.Object.MoveXTo(-side * TargetXOffset, EntranceSeconds);
        bat.Play(IdleClip, loop: true);
    }

    private IEnumerator StartBatHitProcess_CR()
    {
        // Read before the wait, so that the swing stays with the bat that is out even if the
        // player has since dodged.
        var side = CurrentSide;
        yield return Wait.Seconds(SwingTime[Difficulty] + FirstGrace);
        if (GameOver) yield break;
        // Only this opening swing refuses dodges; BatSwingComplete lifts the ban.
        BatStarted = true;
        Swing(side, FirstSwingSeconds);
    }

    private void Swing(int side, float secondsToLand)
    {
        var bat = BatOn(side);
        Audio.PlayOneShot(SwingSFX);
        bat.TimeScale = SWING_MULTIPLIER;
        bat.Play(SwingClip, loop: false);
        bat.WhenCompleted(side == Left ? OnSwingCompleteLeft : OnSwingCompleteRight);
        After(secondsToLand, () => BatSwingComplete(side));
    }

    private void BatSwingComplete(int side)
    {
        // A player in mid-dodge is let through here, and OnAnimComplete checks him when he lands.
        if (Animating || side != CurrentSide) After(Respite, () => NextBat(side));
        else Fail();
        BatStarted = false;
    }

    private void NextBat(int lastSide)
    {
        if (GameOver) return;
        var side = Rng.Value < SameSideChance ? lastSide : -lastSide;
        BringIn(side);
        After(SwingTime[Difficulty], () => Swing(side, SwingSeconds));
    }

    private void OnSwingCompleteLeft() => Withdraw(Left);

    private void OnSwingCompleteRight() => Withdraw(Right);

    private void Withdraw(int side)
    {
        if (!GameOver) SlideOut(side).Then(() => BatOn(side).Object.Active = false);
    }

    private void DismissBats(float delay)
    {
        // Ends any entrance or withdrawal under way, which would otherwise pull against the slide
        // started next.
        Tweens.KillAll();
        foreach (var side in (int[])[Left, Right]) SlideOut(side).After(delay).Then(BatOn(side).Object.Destroy);
    }

    private Tween SlideOut(int side) => BatOn(side).Object.MoveXTo(side * StartXOffset, ExitSeconds);
}
