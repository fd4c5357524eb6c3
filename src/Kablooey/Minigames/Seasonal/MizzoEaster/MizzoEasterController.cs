namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A row of eggs, some painted and some rotten. Drag the painted ones into the basket, where each follows the finger at a speed
/// of its own: the last good one in wins, a rotten one in loses, and at the time-out only a basket of every good egg wins.
/// </summary>
public sealed class MizzoEasterController : MiniGame
{
    public delegate void OnMizzoDelegate();

    public const double FailGulp = 1, FailBarf = 2;

    private SwappedBackdropEnding _ending = null!;

    public event OnMizzoDelegate? OnGameEnd;

    /// <summary>Good eggs dealt, by difficulty.</summary>
    public int[] _GoodEggMap { get; init; } = [3, 4, 4, 4, 5, 5];

    /// <summary>Bad eggs dealt, by difficulty.</summary>
    public int[] _BadEggMap { get; init; } = [1, 1, 2, 3, 3, 4];

    public required Camera SceneCamera { get; init; }
    public MizzoEasterBasketScript? Basket { get; init; }
    public SceneObject? NormalBG { get; init; }
    public SceneObject? EndOfGameBG { get; init; }

    /// <summary>Vibrato of the basket's shakes.</summary>
    public int _BasketShakeIntensity { get; init; } = 10;

    /// <summary>Seconds of a basket shake.</summary>
    public float _BasketShakeDuration { get; init; } = 0.5f;

    public bool _BasketRotate { get; init; } = true;
    public bool _BasketShake { get; init; } = true;

    /// <summary>Units a second.</summary>
    public float EggDragSpeed { get; init; } = 50;

    /// <summary>An egg moves only while farther than this from the point it follows, which lies in the camera's own plane.</summary>
    public float EggDragRestrainingOrder { get; init; } = 5;

    /// <summary>Parent of the eggs; those that a difficulty does not deal stay hidden.</summary>
    public SceneObject? _EggMap { get; init; }

    public required Sprite[] _GoodEggSprites { get; init; }
    public required Sprite[] _BadEggSprites { get; init; }
    public int _GoodEggCount { get; private set; }
    public int _BadEggCount { get; private set; }

    public required SoundSource OtherAudio { get; init; }
    public required SoundSource OneShotAudio { get; init; }
    public Sound? BadEggSFX { get; init; }
    public Sound? GoodEggSFX { get; init; }
    public Sound? EggPickupSFX { get; init; }
    public Sound? WinSFX { get; init; }
    public Sound? MizzoGulpSFX { get; init; }
    public Sound? BigBarfSFX { get; init; }
    public Sound? RetchSFX { get; init; }

    public List<MizzoEasterEggScript> _Eggs { get; } = [];

    public int GoodEggTotal => _GoodEggMap[Math.Clamp(Difficulty, 0, _GoodEggMap.Length - 1)];
    public int BadEggTotal => _BadEggMap[Math.Clamp(Difficulty, 0, _BadEggMap.Length - 1)];
    public int EggTotal => GoodEggTotal + BadEggTotal;

    /// <summary>Every good egg dealt is in the basket, and no bad one.</summary>
    public bool BasketIsFull => Basket is { BadEgged: false } basket && basket.EggsCollected >= _GoodEggCount;

    /// <summary>A point in the world brought inside the camera's view.</summary>
    public Vec3 ClampToCameraBounds(Vec3 worldPos) => FlyIn.ClampToView(SceneCamera, worldPos);

    public void ShuffleEggs()
    {
        for (var i = 0; i < _Eggs.Count; i++)
        {
            var j = Rng.Range(i, _Eggs.Count);
            (_Eggs[i], _Eggs[j]) = (_Eggs[j], _Eggs[i]);
        }
    }

    public void InitializeEggs()
    {
        for (var i = 0; i < EggTotal; i++)
        {
            var egg = _Eggs[i];
            egg.Object.Active = true;
            var kind = (MizzoEasterEggScript.EggType)Rng.Range(0, 2);
            if (kind == MizzoEasterEggScript.EggType.Bad && _BadEggCount >= BadEggTotal) kind = MizzoEasterEggScript.EggType.Good;
            else if (kind == MizzoEasterEggScript.EggType.Good && _GoodEggCount >= GoodEggTotal) kind = MizzoEasterEggScript.EggType.Bad;
            var sprites = kind == MizzoEasterEggScript.EggType.Good ? _GoodEggSprites : _BadEggSprites;
            if (kind == MizzoEasterEggScript.EggType.Good) _GoodEggCount++;
            else _BadEggCount++;
            egg.SetData(this, kind, sprites[Rng.Range(0, sprites.Length)], MizzoEasterEggScript.DefaultFadeDuration);
        }
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _ending = new SwappedBackdropEnding(this, NormalBG, EndOfGameBG);
        NormalBG?.Active = true;
        EndOfGameBG?.Active = false;
        foreach (var child in _EggMap?.Children ?? []) _Eggs.Add(child.Get<MizzoEasterEggScript>());
        if (!DragAwayLayouts.HasEnough(_EggMap, EggTotal, "eggs") || _GoodEggSprites.Length == 0 || _BadEggSprites.Length == 0)
        {
            HandleFailure();
            return;
        }
        ShuffleEggs();
        InitializeEggs();
        if (Basket == null) return;
        Basket.Object.Active = true;
        OnGameEnd += Basket.HandleGameEnd;
    }

    protected override void StartGameState()
    {
        if (GameOver) return;
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        foreach (var egg in _Eggs) egg.RefreshView();
    }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (Basket == null)
        {
            Log.Error("Basket reference not set in scene.");
            Fail();
        }
        else if (BasketIsFull) Win();
        else Fail();
        OnGameEnd?.Invoke();
    }

    protected override void HandleVictory()
    {
        if (_ending.Play(CutsceneAnimation!, VictoryAnimation, didWin: true, begun: _Eggs.Clear, hideAtEnd: true)) OneShotAudio.PlayOneShot(WinSFX);
    }

    protected override void HandleFailure()
    {
        if (!_ending.Play(CutsceneAnimation!, FailureAnimation, didWin: false, hideAtEnd: true)) return;
        PlayAfter(FailGulp, OtherAudio, MizzoGulpSFX!);
        PlayAfter(FailBarf, OneShotAudio, BigBarfSFX!);
        PlayAfter(FailBarf, OtherAudio, RetchSFX!);
    }
}
