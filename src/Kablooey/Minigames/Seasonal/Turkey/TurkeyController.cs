namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// After a cut-scene, things around the cook start up one by one, each at a random moment, and each click on one stops it.
/// When the time is up the roast is saved if nothing is still going.
/// </summary>
public sealed class TurkeyController : MiniGame
{
    private FrozenIntro _intro = new();

    /// <summary>Holds the cut-scene before the instructions.</summary>
    public SceneObject? introRoot { get; init; }

    /// <summary>The cut-scene's skeletons; empty entries are passed over.</summary>
    public Skeleton?[] introAnimators { get; init; } = [];

    public SoundSource? audioSource { get; init; }
    public Sound? introAudio { get; init; }

    public TurkeyDistraction[] distractions { get; init; } = [];

    /// <summary>How many distractions start up, for each difficulty.</summary>
    public int[] distractionsPerDifficulty { get; init; } = [1, 1, 2, 2, 3, 4];

    /// <summary>The shares of the time limit between which each one starts up.</summary>
    public Vec2 distractionTriggerRange { get; init; } = new(0.1f, 0.75f);

    public Skeleton? gameAnimator { get; init; }

    /// <summary>The cook's clips while nothing is going, and while something is.</summary>
    public string notDistractAnim { get; init; } = "";

    public string distractedAnim { get; init; } = "";

    /// <summary>Played as the cook is distracted.</summary>
    public Sound? startledSFX { get; init; }

    /// <summary>The state the cook last showed.</summary>
    public bool isDistracted { get; private set; }

    public bool AnyDistractionOn => Array.Exists(distractions, distraction => distraction.IsOn);

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _intro = new([.. introAnimators.OfType<Skeleton>()]);
        _intro.FreezeInPlaceOf(GameScene, introRoot);
    }

    protected override IEnumerator DisplayPreInstructionIntro() => _intro.Play(audioSource, introAudio);

    protected override void StartGameState()
    {
        base.StartGameState();
        FrozenIntro.GiveWay(GameScene, introRoot);

        var left = new List<TurkeyDistraction>(distractions);
        var count = Math.Min(left.Count, distractionsPerDifficulty[Math.Clamp(Difficulty, 0, distractionsPerDifficulty.Length - 1)]);
        var limit = TimeLimit;
        for (var i = 0; i < count; i++)
        {
            var pick = Rng.Range(0, left.Count);
            left[pick].Init(limit * Rng.Range(distractionTriggerRange.X, distractionTriggerRange.Y));
            left.RemoveAt(pick);
        }
        isDistracted = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        var any = AnyDistractionOn;
        if (any == isDistracted) return;
        gameAnimator?.Play(any ? distractedAnim : notDistractAnim);
        isDistracted = any;
        if (any && startledSFX != null) audioSource?.PlayOneShot(startledSFX);
    }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        var any = AnyDistractionOn;
        foreach (var distraction in distractions) distraction.Silence();
        if (any) Fail();
        else Win();
    }
}
