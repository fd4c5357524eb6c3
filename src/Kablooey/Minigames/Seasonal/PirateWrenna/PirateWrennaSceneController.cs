namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Three chests open to show which holds the gold, close, and are shuffled by pairwise swaps before play. Then one click picks
/// a chest: the gold wins, Marrock or the time-out loses.
/// </summary>
public sealed class PirateWrennaSceneController : MiniGame
{
    /// <summary>Seconds that all the swaps take together.</summary>
    public const float WaitTime = 4;

    /// <summary>Seconds from opening the chests to the first swap.</summary>
    public const float BeforeTime = 2.5f;

    private const float CloseAfter = 1.7f, SlashAfter = 1.15f, FailureRevealDelay = 0.05f;

    /// <summary>Swaps, by difficulty.</summary>
    public static readonly int[] SwapCountMap = [4, 6, 8, 10, 12, 14];

    private ReplacedEnding _failure = null!;

    public static int SwapCount => SwapCountMap[Difficulty];

    public required PirateWrennaChest[] Chests { get; init; }

    /// <summary>The chests' places, index for index.</summary>
    public required SceneObject[] Anchors { get; init; }

    /// <summary>Shown behind either ending.</summary>
    public required SceneObject CutsceneBG { get; init; }

    public required SoundSource Audio { get; init; }
    public required Sound OneChestOpenSFX { get; init; }
    public required Sound SlashSFX { get; init; }
    public required Sound SwishSFX { get; init; }
    public required Sound ThreeChestsOpenSFX { get; init; }
    public required Sound ThreeChestsCloseSFX { get; init; }

    /// <summary>Index into <see cref="Chests"/> of the gold chest.</summary>
    public int _SafeChest { get; private set; } = -1;

    /// <summary>A chest has been picked.</summary>
    public bool Tapped { get; private set; }

    /// <summary>Raised as each swap begins, with the chests that change places.</summary>
    public event Action<PirateWrennaChest, PirateWrennaChest>? Swapped;

    /// <summary>A click on a chest: the one pick of the game.</summary>
    public void PickChest(PirateWrennaChest chest)
    {
        if (Tapped || !TakesInput) return;
        TimerBarController.Instance.StopAndHide();
        Tapped = true;
        Audio.PlayOneShot(OneChestOpenSFX);
        if (chest.IsSafe) Win();
        else Fail();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _failure = new ReplacedEnding(this);
        CutsceneBG.Active = false;
        _SafeChest = Rng.Range(0, Chests.Length);
        for (var i = 0; i < Chests.Length; i++)
        {
            Chests[i].IsSafe = i == _SafeChest;
            Chests[i].MoveToAnchor(Anchors[i], moveForward: true, time: 0);
        }
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        foreach (var chest in Chests) chest.StartTween();
        Audio.PlayOneShot(ThreeChestsOpenSFX);
        PlayAfter(CloseAfter, Audio, ThreeChestsCloseSFX);
        yield return Wait.Seconds(BeforeTime);

        var (swaps, each) = (SwapCount, WaitTime / SwapCount);
        for (var swap = 0; swap < swaps; swap++)
        {
            foreach (var chest in Chests) chest.ResetOrder();
            var a = Rng.Range(0, Chests.Length);
            var b = Rng.Range(0, Chests.Length - 1);
            if (b == a) b++;
            Log.Info($"First: {a}, Second: {b}");
            Audio.PlayOneShot(SwishSFX);
            var (first, second) = (Chests[a], Chests[b]);
            var former = first.CurrentAnchor!;
            first.MoveToAnchor(second.CurrentAnchor!, moveForward: true, each - 0.01f);
            second.MoveToAnchor(former, moveForward: false, each - 0.01f);
            Swapped?.Invoke(first, second);
            yield return Wait.Seconds(each);
        }
    }

    protected override void HandleTimeOut()
    {
        if (Paused || ScoreScreenController.IsShowing || GameOver) return;
        Audio.PlayOneShot(OneChestOpenSFX);
        Fail();
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        CutsceneBG.Active = true;
        base.HandleVictory();
    }

    // Its own ending: the cut-scene is revealed a moment after it is shown, and the field goes with it.
    protected override void HandleFailure()
    {
        if (!_failure.Begin()) return;
        PlayAfter(SlashAfter, Audio, SlashSFX);
        CutsceneBG.Active = true;
        SetGameInteractionState(false);
        _failure.Show(CutsceneAnimation!, FailureAnimation, () => GoToNextGame(false), FailureRevealDelay);
        After(FailureRevealDelay, () => GameScene?.Active = false);
    }
}
