namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A rider on a lurching train must keep hold of the rail: the mouse button held down for the whole time. Letting go fails; holding
/// on until the time is up wins. Play opens with a moment's grace to take hold, and so does every return from the pause.
/// </summary>
public sealed class SafetyRailController : MiniGame
{
    private bool previousHoldState;
    private float graceTimer;
    private bool _awaitsGrab;

    /// <summary>Seconds to take hold, from the start of play and from a return from the pause.</summary>
    public float gracePeriod { get; init; } = 0.5f;

    public required Skeleton playerObject { get; init; }
    public string playerStartAnimation { get; init; } = "";
    public string playerGrabAnimation { get; init; } = "";
    public string playerHoldAnimation { get; init; } = "";

    public bool IsHolding => previousHoldState;

    public override void OnPause(bool paused)
    {
        var resumes = Paused && !paused;
        base.OnPause(paused);

        // The button may well have been let go to reach the pause overlay: the rider starts over, with the grace of a fresh start.
        if (resumes) (previousHoldState, graceTimer) = (false, 0);
    }

    public void OnGrabAnimationComplete()
    {
        if (!_awaitsGrab) return;
        _awaitsGrab = false;
        playerObject.Play(playerHoldAnimation, loop: true);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        previousHoldState = false;
        graceTimer = 0;
        playerObject.Play(playerStartAnimation, loop: true);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsFasterShowing) return;
        var held = Input.PointerHeld;
        if (held != previousHoldState)
        {
            previousHoldState = held;
            graceTimer = gracePeriod;
            if (held)
            {
                if (!_awaitsGrab) playerObject.WhenCompleted(OnGrabAnimationComplete);
                _awaitsGrab = true;
                playerObject.Play(playerGrabAnimation, loop: false);
            }
        }
        graceTimer += Clock.Delta;
        if (!held && graceTimer >= gracePeriod) Fail();
    }

    protected override void HandleTimeOut() => WinUnlessOver();
}
