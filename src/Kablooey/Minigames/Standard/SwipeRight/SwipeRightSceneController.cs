namespace Kablooey.Minigames.Standard;

/// <summary>Swipe ordinary profiles away to the left until the gold one comes, and swipe that to the right.</summary>
public sealed class SwipeRightSceneController : MiniGame
{
    private Vec2? _InputStartPos;
    private bool _IsCurrentGold, _isEnding;
    private int _CurrentSwipes, _CurrentWrennaScreen;

    /// <summary>Screen pixels that a swipe must cover.</summary>
    public required float SwipeDistance { get; init; }

    /// <summary>After this many left swipes the gold profile is certain.</summary>
    public int MaxWrennas { get; init; } = 3;

    /// <summary>By the number of left swipes so far; the last entry serves for all later ones.</summary>
    public required float[] GoldChance { get; init; }

    public required SceneObject GoldScreen { get; init; }
    public required SceneObject[] WrennaScreens { get; init; }

    public Skeleton? armSkeletonAnimation { get; init; }
    public string idleArmAnimName { get; init; } = "";
    public string swipeLeftAnimName { get; init; } = "";
    public string swipeRightAnimName { get; init; } = "";

    public SoundSource? Audio { get; init; }
    public Sound? SwipeLeftSFX { get; init; }
    public Sound? SwipeRightSFX { get; init; }
    public Sound? SuccessSFX { get; init; }
    public Sound? FailureSFX { get; init; }

    /// <summary>Raised for each swipe while its profile still shows: true for one to the right.</summary>
    public Action<bool>? Swiped { get; init; }

    /// <summary>Screen pixels to the right that the swipe under way has come.</summary>
    public float Pull => _InputStartPos is { } start ? Input.PointerPosition.X - start.X : 0;

    public override void Win()
    {
        if (GameOver) return;
        base.Win();
        Audio?.PlayOneShot(SuccessSFX);
    }

    public override void Fail()
    {
        if (GameOver) return;
        base.Fail();
        Audio?.PlayOneShot(FailureSFX);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _CurrentWrennaScreen = Rng.Range(0, WrennaScreens.Length);
        _IsCurrentGold = DrawsGold();
        ShowProfile();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void OnUpdate()
    {
        if (_isEnding || !TakesInput)
        {
            _InputStartPos = null;
            return;
        }
        if (Input.PointerPressed) _InputStartPos = Input.PointerPosition;
        if (!Input.PointerReleased) return;

        var pull = Pull;
        _InputStartPos = null;
        if (pull > SwipeDistance) Accept();
        else if (pull < -SwipeDistance) Reject();
    }

    private void Accept()
    {
        _isEnding = true;
        Audio?.PlayOneShot(SwipeRightSFX);
        Swiped?.Invoke(true);
        Action decide = _IsCurrentGold ? Win : Fail;
        if (SwingArm(swipeRightAnimName, decide)) TimerBarController.Instance.Stop();
        else decide();
    }

    private void Reject()
    {
        var swipes = ++_CurrentSwipes;
        Audio?.PlayOneShot(SwipeLeftSFX);
        Swiped?.Invoke(false);
        if (_IsCurrentGold)
        {
            _isEnding = true;
            if (!SwingArm(swipeLeftAnimName, Fail)) Fail();
            return;
        }

        SwingArm(swipeLeftAnimName, () =>
        {
            if (swipes == _CurrentSwipes && !_isEnding && idleArmAnimName != "") armSkeletonAnimation?.Play(idleArmAnimName);
        });
        _IsCurrentGold = DrawsGold();
        if (!_IsCurrentGold) _CurrentWrennaScreen = (_CurrentWrennaScreen + 1) % WrennaScreens.Length;
        ShowProfile();
    }

    /// <summary>False, and nothing happens, when there is no arm or no such animation.</summary>
    private bool SwingArm(string clip, Action then)
    {
        if (armSkeletonAnimation == null || clip == "") return false;
        armSkeletonAnimation.Play(clip, loop: false);
        armSkeletonAnimation.WhenCompleted(then);
        return true;
    }

    private bool DrawsGold() => _CurrentSwipes >= MaxWrennas || Rng.Value < GoldChance[Math.Min(_CurrentSwipes, GoldChance.Length - 1)];

    private void ShowProfile()
    {
        GoldScreen.Active = _IsCurrentGold;
        foreach (var (i, screen) in WrennaScreens.Index()) screen.Active = !_IsCurrentGold && i == _CurrentWrennaScreen;
    }
}
