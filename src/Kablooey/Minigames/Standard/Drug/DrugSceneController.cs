/*
 * Turns swipes into dodges between two sides and settles how the round ends. A press stores the
 * pointer's x, the release compares against it, and Dodge moves CurrentSide at once while
 * Animating stays up until the clip is over. The bats' code reads both to judge a swing, and a
 * landing is judged here. Running out of time is a win, and either ending dismisses the bats
 * before the player's last clip plays.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Bats come up on one side or the other and swing. Swipe to be on the other side each time, until the time is up.</summary>
public sealed partial class DrugSceneController : MiniGame, IPressHandler, IReleaseHandler
{
    public const int Left = -1, Right = 1;

    /// <summary>Screen pixels.</summary>
    private const float SWIPE_LENGTH = 5;

    private const float DodgeSpeed = 1.2f, PoseDelay = 0.5f, LingerAfterHit = 0.2f;

    private bool MouseDown, Animating;
    private float OrigXPos;

    public required Camera MainCamera { get; init; }
    public required Skeleton PlayerAnim { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound SwingSFX { get; init; }
    public required Sound JumpLeftSFX { get; init; }
    public required Sound JumpRightSFX { get; init; }
    public required Sound SuccessSFX { get; init; }
    public required Sound Fail1SFX { get; init; }

    /// <summary>Where the player stands, or is dodging to: <see cref="Left"/> or <see cref="Right"/>.</summary>
    public int CurrentSide { get; private set; }

    public void OnPress(Touch touch)
    {
        if (!IsHalted) (MouseDown, OrigXPos) = (true, touch.Position.X);
    }

    public void OnRelease(Touch touch)
    {
        if (!MouseDown || IsHalted) return;
        MouseDown = false;
        if (!TrackInput) return;
        // Strictly more than 5 pixels counts: from a press at 200, a release at 194 goes left and
        // one at 195 does nothing.
        if (touch.Position.X < OrigXPos - SWIPE_LENGTH) SwipeLeft();
        else if (touch.Position.X > OrigXPos + SWIPE_LENGTH) SwipeRight();
    }

    public void SwipeLeft() => Dodge(Left, "dodgeleft", JumpLeftSFX);

    public void SwipeRight() => Dodge(Right, "dodgeright", JumpRightSFX);

    protected override void SetupStartState()
    {
        base.SetupStartState();
        CurrentSide = Rng.Value < 0.5f ? Left : Right;
        // Dodging right starts on the left, so that clip, frozen at its first frame, stands him on
        // the left; the other does the same for the right.
        Perform(CurrentSide == Left ? "dodgeright" : "dodgeleft", timeScale: 0);
        PlaceBats();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Run(StartBatHitProcess_CR());
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        StopPlay();
        DismissBats(delay: 0);
        // A win in mid-dodge lets him land first; OnAnimComplete then finds the game over and
        // celebrates.
        if (!Animating) Celebrate();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        // Freezes the bat as it strikes. It hangs there for LingerAfterHit before it slides away.
        BatOn(CurrentSide).TimeScale = 0;
        DismissBats(LingerAfterHit);
        Audio.PlayOneShot(Fail1SFX);
        StopPlay();
        Perform(CurrentSide == Left ? "hit_left_side" : "hit", timeScale: 1);
        PlayerAnim.WhenCompleted(HitComplete);
    }

    private void Perform(string clip, float timeScale)
    {
        // Set for each clip, because the opening pose leaves the speed at 0 and a dodge leaves it
        // at 1.2.
        PlayerAnim.TimeScale = timeScale;
        PlayerAnim.Play(clip, loop: false);
    }

    private void Dodge(int side, string clip, Sound sound)
    {
        if (CurrentSide == side || Animating || BatStarted) return;
        (Animating, CurrentSide) = (true, side);
        // At this speed the 0.36 s clip takes 0.3 s, during which a further swipe is ignored.
        Perform(clip, DodgeSpeed);
        PlayerAnim.WhenCompleted(OnAnimComplete);
        Audio.PlayOneShot(sound);
    }

    private void OnAnimComplete()
    {
        Animating = false;
        // Catches a dodge into a bat that is swinging. One still on its way out counts too, since
        // its clip is no longer the idle one.
        if (GameOver) Celebrate();
        else if (BatOn(CurrentSide) is { Object.Active: true, ClipName: not IdleClip }) Fail();
    }

    private void Celebrate()
    {
        Audio.PlayOneShot(SuccessSFX);
        After(PoseDelay, () =>
        {
            PlayerAnim.TimeScale = 1;
            PlayEnding(PlayerAnim, CurrentSide == Left ? "positive_Leftside" : "positive", didWin: true);
        });
    }

    private void HitComplete() => GoToNextGame(false);
}
