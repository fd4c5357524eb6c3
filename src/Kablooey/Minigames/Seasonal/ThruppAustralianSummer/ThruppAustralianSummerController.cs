namespace Kablooey.Minigames.Seasonal;

/// <summary>Keep every burger on the grill from burning until the time is up: a flip past half-way starts it again from raw.</summary>
public sealed class ThruppAustralianSummerController : MiniGame
{
    public const float VICTORY_SOUND_DELAY = 0.65f;
    public const float BIG_FLAME_SOUND_START_TIME = 0.2f;

    private ReplacedEnding? _ending;

    public required Skeleton victoryCutscene { get; init; }
    public required Skeleton failureCutscene { get; init; }

    /// <summary>One row for each difficulty, 0 to 5.</summary>
    public List<ThruppSummerGameDifficulty> miniGameDifficulties { get; init; } = [];

    /// <summary>In grill order.</summary>
    public List<ThruppAustralianSummerBurger> burgers { get; init; } = [];

    public required SceneObject grill { get; init; }
    public required SoundSource sizzleAudioSource { get; init; }
    public required SoundSource bigFlameAudioSource { get; init; }
    public required SoundSource servingFoodAudioSource { get; init; }
    public required Sound Sizzle { get; init; }
    public required Sound BigFlame { get; init; }
    public required Sound ServingFood { get; init; }

    /// <summary>The burger whose burning ended the game.</summary>
    public ThruppAustralianSummerBurger? BurntBurger { get; private set; }

    /// <summary>Raised as the failure ending begins, with the burger that burnt.</summary>
    public event Action<ThruppAustralianSummerBurger?>? Burning;

    private ReplacedEnding Ending => _ending ??= new(this);

    /// <summary>A burger calls this as it burns; of several that burn together, only the first ends the game.</summary>
    public void Burn(ThruppAustralianSummerBurger burger)
    {
        if (GameOver) return;
        BurntBurger = burger;
        Fail();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        GameScene?.Active = true;
        sizzleAudioSource.Clip = Sizzle;
        sizzleAudioSource.Loop = true;
        sizzleAudioSource.Play();
        grill.Active = true;
        victoryCutscene.Object.Active = failureCutscene.Object.Active = false;
        SetUpBurgers();
    }

    /// <summary>A time-out lasts the grill out: the victory ending.</summary>
    protected override void HandleTimeOut()
    {
        if (!GameOver) HandleVictory();
    }

    protected override void HandleVictory()
    {
        if (!Ending.Begin()) return;
        sizzleAudioSource.Stop();
        GameScene?.Active = false;
        grill.Active = false;
        PlayAfter(VICTORY_SOUND_DELAY, servingFoodAudioSource, ServingFood);
        failureCutscene.Object.Active = false;
        Ending.Show(victoryCutscene, VictoryAnimation, () => GoToNextGame(true));
    }

    protected override void HandleFailure()
    {
        if (!Ending.Begin()) return;
        sizzleAudioSource.Stop();
        GameScene?.Active = false;
        grill.Active = false;
        victoryCutscene.Object.Active = false;
        Burning?.Invoke(BurntBurger);
        bigFlameAudioSource.Clip = BigFlame;
        bigFlameAudioSource.Play();
        bigFlameAudioSource.Time = BIG_FLAME_SOUND_START_TIME;
        Ending.Show(failureCutscene, FailureAnimation, () => GoToNextGame(false));
    }

    // Each burger takes a length of its own from the row; one left without a length stays off the grill.
    private void SetUpBurgers()
    {
        var row = miniGameDifficulties[Math.Clamp(Difficulty, 0, miniGameDifficulties.Count - 1)];
        var lengths = new ThruppSummerGameDifficulty { burnLengths = [.. row.burnLengths] };
        foreach (var (i, burger) in burgers.Index())
        {
            var length = i <= lengths.NumberOfPatties ? lengths.RandomBurnLength() : null;
            burger.Object.Active = length != null;
            if (length is { } seconds) burger.SetUpBurger(seconds);
        }
    }
}
