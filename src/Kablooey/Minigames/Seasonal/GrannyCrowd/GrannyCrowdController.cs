namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// The family walks in and crowds round Granny. Drag them away until none stands within reach of her: the last drop that leaves
/// her clear wins, and at the time-out she is judged as she stands.
/// </summary>
public sealed class GrannyCrowdController : MiniGame
{
    public delegate void OnZorrelDelegate();

    /// <summary>Beans in a crowd, by difficulty; the layouts of the scene rule.</summary>
    private static readonly int[] _SpawnQuantity = [4, 6, 8, 10, 12, 12];

    private readonly FlyIn _walkIns = new();

    public event OnZorrelDelegate? OnGameStart;
    public event OnZorrelDelegate? OnGameEnd;

    public required Camera SceneCamera { get; init; }
    public GrannyCrowdGrannyScript? Granny { get; init; }

    /// <summary>Units from Granny's middle within which a bean stands too close.</summary>
    public float RequiredSocialDistance { get; init; } = 1.5f;

    /// <summary>Seconds of the walk-in.</summary>
    public float BeanSpawnTweenDelay { get; init; } = 1;

    public Ease BeanStartDragTween { get; init; } = Ease.OutQuad;

    public SceneObject? _MapReference { get; init; }
    public List<SceneObject> _DifficultyMaps { get; } = [];

    /// <summary>Every walk-in has finished.</summary>
    public bool _GameStarted { get; private set; }

    public int _ReadyCounter => _walkIns.Arrived;

    public required SoundSource OneShotAudio { get; init; }
    public required SoundSource WinAudio { get; init; }
    public required SoundSource LoseAudio { get; init; }

    /// <summary>The family's chatter, from set-up until the end.</summary>
    public required SoundSource StartAudio { get; init; }

    public Sound? DefaultDragStartSFX { get; init; }
    public Sound? KorrowDragSFX { get; init; }
    public Sound? WembleDragSFX { get; init; }
    public Sound? JubboDragSFX { get; init; }
    public Sound? ThruppDragSFX { get; init; }
    public Sound? ZorrelDragSFX { get; init; }
    public Sound? DragEndGoodPositionSFX { get; init; }
    public Sound? DragEndBadPositionSFX { get; init; }

    public List<GrannyCrowdObscurityScript> _Obscurities { get; } = [];

    /// <summary>The win has been called.</summary>
    public bool endFlag { get; private set; }

    public int TotalObscurites => _SpawnQuantity[Difficulty];

    public bool CanPlay => _GameStarted && !GameOver && !Paused;

    /// <summary>One walk-in has finished.</summary>
    public void GameStart()
    {
        if (_GameStarted || !_walkIns.Arrive()) return;
        Input.MultiTouch = true;
        Paused = false;
        _GameStarted = true;
    }

    /// <summary>The pick-up sound of a bean, by the cast member its object is named after.</summary>
    public Sound? PickUpSound(string objectName)
    {
        Sound? own = objectName.EndsWith("Korrow") ? KorrowDragSFX
            : objectName.EndsWith("Wemble") ? WembleDragSFX
            : objectName.EndsWith("Jubbo") ? JubboDragSFX
            : objectName.EndsWith("Thrupp") ? ThruppDragSFX
            : objectName.EndsWith("Zorrel") ? ZorrelDragSFX
            : null;
        return own ?? DefaultDragStartSFX;
    }

    /// <summary>Whether any edge of the bean's box comes within <see cref="RequiredSocialDistance"/> of Granny's middle.</summary>
    public bool IsTouchingAnObscurity(GrannyCrowdObscurityScript bean)
    {
        var box = bean.BoxCollider;
        var c = bean.Object.Position.XY + box.Offset;
        var (w, h) = (box.Size.X, box.Size.Y);
        Vec2[] points = [c + new Vec2(0, h / 2), c - new Vec2(0, h / 2), c - new Vec2(w / 2, 0), c + new Vec2(w / 2, 0)];
        var middle = Granny!.CenterBodyPoint.XY;
        var reach = RequiredSocialDistance * RequiredSocialDistance;
        return points.Any(point => (point - middle).LengthSquared < reach);
    }

    public bool IsTouchingAnObscurity()
    {
        var any = false;
        for (var i = 0; i < _Obscurities.Count; i++)
        {
            if (_Obscurities[i] is not { IsDestroyed: false } bean) Log.Error($"_Obscurities at index {i} is null");
            else any |= IsTouchingAnObscurity(bean);
        }
        return any;
    }

    /// <summary>After every drop: the one that leaves Granny clear wins.</summary>
    public void CheckForWinCondition()
    {
        if (!_GameStarted || endFlag || IsTouchingAnObscurity()) return;
        endFlag = true;
        Win();
        WinAudio.Play();
        StartAudio.Stop();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var layout = DragAwayLayouts.Pick(_MapReference, Difficulty, _DifficultyMaps);
        if (layout == null || Granny == null)
        {
            if (layout != null) Log.Error("Granny reference not set in scene.");
            HandleFailure();
            return;
        }
        InitializeObscurities(layout);
        Granny.Object.Active = true;
        OnGameEnd += Granny.OnGameEnd;
        StartAudio.Play();
        OnGameStart?.Invoke();
    }

    protected override void StartGameState()
    {
        if (GameOver) return;
        base.StartGameState();
    }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (Granny == null)
        {
            Log.Error("Granny reference not set in scene.");
            Fail();
        }
        else if (IsTouchingAnObscurity())
        {
            Fail();
            LoseAudio.Play();
            StartAudio.Stop();
        }
        else Win();
        OnGameEnd?.Invoke();
    }

    private void InitializeObscurities(SceneObject layout)
    {
        layout.Active = true;
        foreach (var child in layout.Children)
        {
            if (child.Find<GrannyCrowdObscurityScript>() is not { } bean) continue;
            bean.SetData(this);
            _Obscurities.Add(bean);
        }
        _walkIns.Expect(_Obscurities.Count);
    }
}
