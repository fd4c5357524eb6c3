namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Zorrel hides under a heap that flies in from both sides. Drag it all off him: the game is won the moment nothing touches him,
/// and at the time-out he is judged as he lies.
/// </summary>
public sealed class ZorrelEasterController : MiniGame
{
    public delegate void OnZorrelDelegate();

    public const double WinPause = 0.5, WinHatSwitch = 1.5, WinWink = 2.25, FailHatSwitch = 0.5, FailBang = 1.5;

    /// <summary>Things in a heap, by difficulty; the layouts of the scene rule.</summary>
    private static readonly int[] _SpawnQuantity = [4, 6, 8, 10, 12, 12];

    private readonly FlyIn _flyIns = new();
    private SwappedBackdropEnding _ending = null!;
    private int _topOrder;

    public event OnZorrelDelegate? OnGameStart;
    public event OnZorrelDelegate? OnGameEnd;

    public required Camera SceneCamera { get; init; }
    public ZorrelEasterBunnyScript? Bunny { get; init; }
    public SceneObject? NormalBG { get; init; }
    public SceneObject? EndOfGameBG { get; init; }

    /// <summary>How far beyond the edge of the view a covering thing starts, in units.</summary>
    public float ObscuritySpawnPadding { get; init; } = 1.5f;

    /// <summary>Seconds of the fly-in.</summary>
    public float ObscuritySpawnTweenDelay { get; init; } = 1;

    public Ease ObscurityStartDragTween { get; init; } = Ease.OutBack;

    /// <summary>Parent of the six layouts, difficulty 0 first.</summary>
    public SceneObject? _MapReference { get; init; }

    public List<SceneObject> _DifficultyMaps { get; } = [];
    /// <summary>The pictures of the heap, in kinds: a heap deals one of each kind in turn, so that no kind crowds out the others.</summary>
    public required Sprite[][] _ObscurityKinds { get; init; }

    /// <summary>Every fly-in has landed.</summary>
    public bool _GameStarted { get; private set; }

    public int _ReadyCounter => _flyIns.Arrived;

    public required SoundSource OtherAudio { get; init; }
    public required SoundSource OneShotAudio { get; init; }
    public Sound? BoulderSFX { get; init; }
    public Sound? StoneAcornSFX { get; init; }
    public Sound? LeafFlowerPineconeSFX { get; init; }
    public Sound? LogSFX { get; init; }
    public Sound? StickSFX { get; init; }
    public Sound? HatSwitchSFX { get; init; }
    public Sound? GunSFX { get; init; }
    public Sound? WinkSFX { get; init; }

    public List<ZorrelEasterObscurityScript> _Obscurities { get; } = [];

    /// <summary>The win has been called.</summary>
    public bool endFlag { get; private set; }

    public int TotalObscurites => _SpawnQuantity[Difficulty];

    /// <summary>Play runs and the heap has landed: the only time the bunny is judged before the time-out.</summary>
    public bool CanPlay => _GameStarted && IsPlaying;

    /// <summary>One fly-in has landed.</summary>
    public void GameStart()
    {
        if (_GameStarted || !_flyIns.Arrive()) return;
        Input.MultiTouch = true;
        Paused = false;
        _GameStarted = true;
    }

    /// <summary>The draw order that puts a thing on top of all the others.</summary>
    public int NextTopOrder() => ++_topOrder;

    /// <summary>The pick-up sound of a covering thing, by the name of its picture.</summary>
    public Sound? PickUpSound(string spriteName)
    {
        var name = spriteName.ToLowerInvariant();
        if (name == "rock1") return BoulderSFX;
        if (name.Contains("zorrel_rock") || name.Contains("rock2") || name.Contains("acorn")) return StoneAcornSFX;
        if (name.Contains("leaf") || name.Contains("flower") || name.Contains("pinecone")) return LeafFlowerPineconeSFX;
        if (name.Contains("egg")) return StoneAcornSFX;
        if (name.Contains("carrot")) return LeafFlowerPineconeSFX;
        if (name.Contains("log") || name.Contains("basket")) return LogSFX;
        return name.Contains("stick") ? StickSFX : null;
    }

    /// <summary>How many things touch the bunny; entries without a collider are logged and passed over.</summary>
    public int CountTouching()
    {
        var count = 0;
        for (var i = 0; i < _Obscurities.Count; i++)
        {
            var entry = _Obscurities[i];
            if (entry is not { IsDestroyed: false })
            {
                Log.Error($"_Obscurities at index {i} is null.");
                continue;
            }
            if (entry._Collider == null)
            {
                Log.Error($"Collider of ZorrelEasterObscurityScript of _Obscurities at index {i} is null.");
                continue;
            }
            if (Bunny!.TouchingObscurity(entry._Collider)) count++;
        }
        return count;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _ending = new SwappedBackdropEnding(this, NormalBG, EndOfGameBG);
        NormalBG?.Active = true;
        EndOfGameBG?.Active = false;
        var layout = DragAwayLayouts.Pick(_MapReference, Difficulty, _DifficultyMaps);
        if (layout == null || _ObscurityKinds.Length == 0 || _ObscurityKinds.Any(kind => kind.Length == 0) || Bunny == null)
        {
            if (layout != null) Log.Error(Bunny == null ? "Bunny reference not set in scene." : "The scene deals no pictures to its heap.");
            HandleFailure();
            return;
        }
        InitializeObscurities(layout);
        Bunny.Object.Active = true;
        OnGameEnd += Bunny.HandleGameEnd;
        OnGameStart?.Invoke();
    }

    protected override void StartGameState()
    {
        if (GameOver) return;
        base.StartGameState();
    }

    protected override void OnUpdate()
    {
        if (!CanPlay || endFlag) return;
        if (CountTouching() > 0) return;
        endFlag = true;
        Win();
    }

    protected override void HandleTimeOut()
    {
        if (GameOver || endFlag) return;
        if (Bunny == null)
        {
            Log.Error("Bunny reference not set in scene.");
            Fail();
        }
        else if (CountTouching() > 0) Fail();
        else Win();
        OnGameEnd?.Invoke();
    }

    protected override void HandleVictory()
    {
        if (!_ending.Play(CutsceneAnimation!, VictoryAnimation, didWin: true, WinPause, _Obscurities.Clear)) return;
        PlayAfter(WinHatSwitch, OneShotAudio, HatSwitchSFX!);
        PlayAfter(WinWink, OtherAudio, WinkSFX!);
    }

    protected override void HandleFailure()
    {
        if (!_ending.Play(CutsceneAnimation!, FailureAnimation, didWin: false)) return;
        PlayAfter(FailHatSwitch, OneShotAudio, HatSwitchSFX!);
        PlayAfter(FailBang, OneShotAudio, GunSFX!);
    }

    // Turned at random about the bunny, then each thing is sent off one side to fly back to its place. The kinds come round in
    // turn from a random one, and the picture of each kind is random.
    private void InitializeObscurities(SceneObject layout)
    {
        layout.LocalAngle = Rng.Range(0f, 360f);
        layout.Active = true;
        var turn = Rng.Range(0, _ObscurityKinds.Length);
        foreach (var child in layout.Children.ToList())
        {
            var kind = _ObscurityKinds[turn++ % _ObscurityKinds.Length];
            var sprite = kind[Rng.Range(0, kind.Length)];
            var place = child.Position;
            var side = Rng.Range(0, 2);
            var start = FlyIn.Offstage(SceneCamera, side, ObscuritySpawnPadding, Object.Position.Z);
            if (child.Find<ZorrelEasterObscurityScript>() is not { } script) continue;
            script.SetData(this, sprite, start, FlyIn.ClampToView(SceneCamera, place));
            script.Object.BranchOrder = NextTopOrder();
            _Obscurities.Add(script);
        }
        _flyIns.Expect(_Obscurities.Count);
    }
}
