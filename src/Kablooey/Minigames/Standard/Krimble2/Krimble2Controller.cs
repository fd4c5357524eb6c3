namespace Kablooey.Minigames.Standard;

/// <summary>Memorise the symbols on the clipboard, then press the machine's buttons in that order.</summary>
public sealed class Krimble2Controller : MiniGame
{
    public const int SymbolCount = 6;

    private const int Unused = -1;
    private const float HeadScratchSeconds = 1.5f, ExplosionDelay = 0.3f;

    private static readonly int[] SequenceLengths = [1, 2, 3, 4, 5, 6];

    private readonly int[] _Sequence = new int[SymbolCount];
    private int _CurrentIndex;

    /// <summary>Correct buttons that are still on their way down: the next press answers for the place after theirs.</summary>
    private int _pressesUnderWay;

    /// <summary>Seconds that the clipboard shows, for each difficulty.</summary>
    public float[] memorisationPeriodDurations { get; init; } = [2, 2, 2, 2, 2, 2];

    public required SceneObject KrimbleHeadScratch { get; init; }
    public required SceneObject KrimbleClipboard { get; init; }
    public required Sprite[] ClipSymbols { get; init; }
    public required SpriteView[] ClipSlots { get; init; }
    public required SceneObject GameplayContainer { get; init; }
    public required SceneObject ButtonMachine { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound HeadRub { get; init; }
    public required Sound Fireworks { get; init; }
    public required Sound ButtonPressSFX { get; init; }
    public required Sound ExplosionSFX { get; init; }

    public static int SequenceLength => SequenceLengths[Difficulty];

    /// <summary>How many places of the sequence are done.</summary>
    public int Progress => _CurrentIndex;

    public bool IsCorrectButton(int index) =>
        _CurrentIndex + _pressesUnderWay is var place && place < SequenceLength && _Sequence[place] == index;

    /// <summary>Judges a press as it is made. A correct one takes up its place until <see cref="AdvanceSequence"/> confirms it.</summary>
    public bool JudgePress(int index)
    {
        if (!IsCorrectButton(index)) return false;
        _pressesUnderWay++;
        return true;
    }

    public void AdvanceSequence()
    {
        _pressesUnderWay--;
        if (++_CurrentIndex == SequenceLength) Win();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Array.Fill(_Sequence, Unused);
        var symbols = Enumerable.Range(0, SymbolCount).ToList();
        for (var place = 0; place < SequenceLength; place++) symbols.Remove(_Sequence[place] = Rng.Pick(symbols));

        foreach (var (place, slot) in ClipSlots.Index())
        {
            slot.Object.Active = _Sequence[place] != Unused;
            if (slot.Object.Active) slot.Sprite = ClipSymbols[_Sequence[place]];
        }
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
        ButtonMachine.Active = KrimbleHeadScratch.Active = false;
        yield return Wait.Seconds(memorisationPeriodDurations[Difficulty]);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        KrimbleClipboard.Active = false;
        GameplayContainer.Active = true;
    }

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(Fireworks);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        PlayAfter(ExplosionDelay, Audio, ExplosionSFX);
        base.HandleFailure();
    }
}
