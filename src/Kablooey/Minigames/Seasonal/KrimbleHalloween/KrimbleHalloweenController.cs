namespace Kablooey.Minigames.Seasonal;

/// <summary>Memorise the recipe, then tip the potions into the cauldron in that order. A wrong one spoils the brew.</summary>
public sealed class KrimbleHalloweenController : MiniGame
{
    public const int SymbolCount = 5;

    private const int Unused = -1;
    private const float HeadScratchSeconds = 1.5f, ExplosionDelay = 0.3f, RevealDelay = 0.05f;

    private static readonly int[] SequenceLengths = [2, 2, 3, 4, 4, 5];

    private readonly int[] _Sequence = new int[6];
    private int _CurrentIndex;
    private ReplacedEnding? _ending;

    /// <summary>Seconds that the recipe shows, for each difficulty.</summary>
    public float[] memorisationPeriodDurations { get; init; } = [2, 2, 2, 2, 2, 2];

    public required SceneObject KrimbleHeadScratch { get; init; }
    public required SceneObject KrimbleClipboard { get; init; }
    public required Sprite[] ClipSymbols { get; init; }
    public required SpriteView[] ClipSlots { get; init; }
    public required SceneObject GameplayContainer { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound HeadRub { get; init; }
    public required Sound[] PotionSFX { get; init; }
    public required Sound ButtonPress { get; init; }
    public required Sound ExplosionSFX { get; init; }
    public required Sound WolfHowlSFX { get; init; }

    public static int SequenceLength => SequenceLengths[Math.Clamp(Difficulty, 0, SequenceLengths.Length - 1)];

    /// <summary>The place in the recipe of the next bottle to be judged.</summary>
    public int SequenceIndex => _CurrentIndex;

    /// <summary>Bottles tapped so far.</summary>
    public int ClickCount { get; private set; }

    /// <summary>Raised for each bottle that is judged right, with its symbol.</summary>
    public event Action<int>? Poured;

    private ReplacedEnding Ending => _ending ??= new(this);

    public bool IsCorrectButton(int idx) => _CurrentIndex < SequenceLength && _Sequence[_CurrentIndex] == idx;

    /// <summary>The gate of a tap: play runs, input is on, and the recipe still wants bottles.</summary>
    public bool TakesTap => TakesInput && !IsFasterShowing && ClickCount < SequenceLength;

    /// <summary>The gate of judging a bottle that was tapped: not the tap's, so the last bottles are judged after input stops.</summary>
    public bool Judges => !IsHalted && !IsFasterShowing;

    /// <summary>Counts a tap; the last one stops the timer, so the falling bottles decide.</summary>
    public void Tapped()
    {
        if (++ClickCount == SequenceLength) TimerBarController.Instance.Stop();
        Audio.PlayOneShot(ButtonPress);
    }

    /// <summary>Judges a bottle that has fallen or come to rest.</summary>
    public void Judge(int index)
    {
        if (GameOver) return;
        if (!IsCorrectButton(index))
        {
            Fail();
            return;
        }
        AdvanceSequence();
        Audio.PlayOneShot(Rng.Pick(PotionSFX));
        Poured?.Invoke(index);
    }

    public void AdvanceSequence()
    {
        if (++_CurrentIndex == SequenceLength) Win();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        (_CurrentIndex, ClickCount) = (0, 0);
        Array.Fill(_Sequence, Unused);
        var pool = Enumerable.Range(0, SymbolCount).ToList();
        for (var place = 0; place < SequenceLength; place++)
        {
            var at = Rng.Range(0, pool.Count);
            _Sequence[place] = pool[at];
            pool.RemoveAt(at);
        }
        foreach (var (place, slot) in ClipSlots.Index())
        {
            slot.Object.Active = place < _Sequence.Length && _Sequence[place] != Unused;
            if (slot.Object.Active) slot.Sprite = ClipSymbols[_Sequence[place]];
        }
        KrimbleClipboard.Active = GameplayContainer.Active = false;
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        KrimbleHeadScratch.Active = true;
        yield return Wait.Seconds(HeadScratchSeconds);
    }

    protected override IEnumerator DisplayPostIntructionIntro()
    {
        Audio.PlayOneShot(HeadRub);
        KrimbleClipboard.Active = true;
        KrimbleHeadScratch.Active = false;
        yield return Wait.Seconds(memorisationPeriodDurations[Math.Clamp(Difficulty, 0, memorisationPeriodDurations.Length - 1)]);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        KrimbleClipboard.Active = false;
        GameplayContainer.Active = true;
    }

    protected override void HandleVictory()
    {
        if (!Ending.Begin()) return;
        Audio.PlayOneShot(WolfHowlSFX);
        GameScene?.Active = false;
        Ending.Show(CutsceneAnimation!, VictoryAnimation, () => GoToNextGame(true), RevealDelay);
    }

    protected override void HandleFailure()
    {
        if (!Ending.Begin()) return;
        PlayAfter(ExplosionDelay, Audio, ExplosionSFX);
        GameScene?.Active = false;
        Ending.Show(CutsceneAnimation!, FailureAnimation, () => GoToNextGame(false), RevealDelay);
    }
}
