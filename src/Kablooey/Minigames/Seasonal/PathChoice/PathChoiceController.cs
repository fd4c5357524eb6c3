namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// After a cut-scene, several paths lie ahead and only one carries its marks: plain ones in the easier games, faint ones in the
/// harder. Picking the marked path wins, any other loses, and so does the time running out.
/// </summary>
public sealed class PathChoiceController : MiniGame
{
    /// <summary>Which of a path's two sets of marks shows.</summary>
    public new enum Difficulty { Easy, Hard }

    /// <summary>One path's two sets of marks.</summary>
    public struct SpawnOption
    {
        public SceneObject?[] easyObjects;
        public SceneObject?[] hardObjects;
    }

    private FrozenIntro _intro = new();

    /// <summary>Holds the cut-scene before the instructions.</summary>
    public SceneObject? introRoot { get; init; }

    /// <summary>The cut-scene's skeletons; empty entries are passed over.</summary>
    public Skeleton?[] introAnimators { get; init; } = [];

    public SoundSource? audioSource { get; init; }
    public Sound? introAudio { get; init; }

    /// <summary>One entry for each path; a path's number is its index.</summary>
    public SpawnOption[] pathOptions { get; init; } = [];

    /// <summary>The marks shown, for each difficulty.</summary>
    public Difficulty[] roundDifficulties { get; init; } =
        [Difficulty.Easy, Difficulty.Easy, Difficulty.Easy, Difficulty.Hard, Difficulty.Hard, Difficulty.Hard];

    /// <summary>The marked path; -1 until play starts.</summary>
    public int selectedPath { get; private set; } = -1;

    /// <summary>For the path buttons of the scene.</summary>
    public void SelectPath(int path)
    {
        if (!TakesInput) return;
        if (path == selectedPath) Win();
        else Fail();
    }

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

        selectedPath = Rng.Range(0, pathOptions.Length);
        var level = roundDifficulties[Math.Clamp(MiniGame.Difficulty, 0, roundDifficulties.Length - 1)];
        foreach (var (path, option) in pathOptions.Index())
        {
            Show(option.easyObjects, path == selectedPath && level == Difficulty.Easy);
            Show(option.hardObjects, path == selectedPath && level == Difficulty.Hard);
        }
    }

    private static void Show(SceneObject?[] marks, bool shown)
    {
        foreach (var mark in marks.OfType<SceneObject>()) mark.Active = shown;
    }
}
