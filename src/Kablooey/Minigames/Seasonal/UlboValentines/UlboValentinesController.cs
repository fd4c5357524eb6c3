using static Kablooey.Minigames.Seasonal.UlboValentinesTypes;

namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Chocolates lie round an open box; each is dragged into the compartment of its shape, and one dropped on another shape slides
/// back to where it lay. Filling every compartment in play wins; the time running out loses. Both endings close the box and then
/// let the snake have its say.
/// </summary>
public sealed class UlboValentinesController : MiniGame
{
    public const int MAX_CHOCOLATE_TYPES = 6;

    /// <summary>The object that the chocolates are laid out under.</summary>
    public const string ChocolatesName = "Chocolates";

    private const double LidCloseDelay = 0.7125, GulpDelay = 1.5, PatDelay = 2.2, BiteDelay = 1.5, SnakeRevealDelay = 0.01;

    /// <summary>The chocolate of the box scene that shows each compartment, by the compartment's index.</summary>
    public static readonly string[] CutsceneSlots =
    [
        "Valentines_Chocolate4", "Valentines_Chocolate3", "Valentines_Chocolate5", "Valentines_Chocolate2", "Valentines_Chocolate6",
        "Valentines_Chocolate1",
    ];

    private readonly Settlements<UlboValentinesChocolate, UlboValentinesHolder> _placed = new();
    private ReplacedEnding? _ending;
    private int _laidOut = int.MaxValue;

    /// <summary>The shape of the i-th chocolate laid out, i mod 6; shuffled at each lay-out.</summary>
    public int[] SpawnMap { get; init; } = [0, 1, 2, 3, 4, 5];

    /// <summary>Chocolates to place, by difficulty.</summary>
    public int[] ChocolateQuantityMap { get; init; } = [1, 2, 3, 5, 6, 6];

    /// <summary>The share of the way to the pointer that a held chocolate goes each frame.</summary>
    public float ChocolateDrag { get; init; } = 0.25f;

    /// <summary>A held chocolate this near the pointer stays put.</summary>
    public float ChocolateDragRadius { get; init; } = 0.2f;

    /// <summary>The share of the way home that a rejected chocolate goes each frame.</summary>
    public float ChocolateSnapBack { get; init; } = 0.2f;

    /// <summary>How near a compartment's centre a chocolate must come to count, and how near its start to end a slide home.</summary>
    public float ChocolateSnapRadius { get; init; } = 1;

    public required Camera SceneCamera { get; init; }
    public required Skeleton SnakeCutscene { get; init; }
    public string SnakeVictoryAnimation { get; init; } = MinigameScene.WinClip;
    public string SnakeFailureAnimation { get; init; } = MinigameScene.FailClip;

    /// <summary>By shape.</summary>
    public required Sprite[] ChocolateSprites { get; init; }

    /// <summary>By shape: the foil cup under each chocolate.</summary>
    public required Sprite[] SpriteMasks { get; init; }

    /// <summary>The six compartments, in the order of <see cref="CutsceneSlots"/>.</summary>
    public required UlboValentinesHolder[] Holders { get; init; }

    public required Func<SceneObject, UlboValentinesChocolate> ChocolatePrefab { get; init; }
    public required IReadOnlyList<Vec3> SpawnLoc { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound ChocolateTouchSFX { get; init; }
    public required Sound CorrectSFX { get; init; }
    public required Sound LidCloseSFX { get; init; }
    public required Sound SnakeGulpSFX { get; init; }
    public required Sound SnakePatSFX { get; init; }
    public required Sound SnakeBiteSFX { get; init; }

    /// <summary>Raised as a chocolate goes into its compartment.</summary>
    public Action<UlboValentinesHolder>? Placed { get; init; }

    /// <summary>Chocolates placed.</summary>
    public int _Score => _placed.Count;

    private ReplacedEnding Ending => _ending ??= new(this);

    public int MaxChocolateTypes => MAX_CHOCOLATE_TYPES;
    public int ChocolateQuantity => ChocolateQuantityMap[Math.Clamp(Difficulty, 0, ChocolateQuantityMap.Length - 1)];

    /// <summary>The chocolates still loose, once laid out.</summary>
    public IEnumerable<UlboValentinesChocolate> Loose => Object.Scene.Root.FindAllBelow<UlboValentinesChocolate>().Where(c => c.IsLoose);

    /// <summary>
    /// <paramref name="count"/> different places out of <paramref name="places"/>, each draw uniform among those not yet drawn, so
    /// that a short list runs out instead of being drawn from for ever.
    /// </summary>
    public static List<T> DrawUnused<T>(IReadOnlyList<T> places, int count, Func<int, int, int> range)
    {
        var unused = new List<T>(places);
        var drawn = new List<T>(Math.Min(count, unused.Count));
        while (drawn.Count < count && unused.Count > 0)
        {
            var i = range(0, unused.Count);
            drawn.Add(unused[i]);
            unused.RemoveAt(i);
        }
        return drawn;
    }

    /// <summary>Fisher-Yates, in place.</summary>
    public void ShuffleMap()
    {
        for (var i = 0; i < SpawnMap.Length; i++)
        {
            var j = Rng.Range(i, SpawnMap.Length);
            (SpawnMap[i], SpawnMap[j]) = (SpawnMap[j], SpawnMap[i]);
        }
    }

    /// <summary>Lays the chocolates out round the box: a different shape and a different place for each.</summary>
    public void LayOut()
    {
        ShuffleMap();
        var places = DrawUnused(SpawnLoc, ChocolateQuantity, Rng.Range);
        if (places.Count < ChocolateQuantity)
        {
            Log.Error($"UlboValentines has {SpawnLoc.Count} places for {ChocolateQuantity} chocolates; only {places.Count} are laid out.");
        }
        _laidOut = places.Count;
        foreach (var (i, place) in places.Index()) SpawnChocolate((ChocolateCategory)SpawnMap[i % SpawnMap.Length], place);
    }

    public SceneObject SpawnChocolate(ChocolateCategory category, Vec3 location)
    {
        var parent = Object.Scene.Root.Descendant(ChocolatesName) ?? Object.Scene.Root;
        var chocolate = ChocolatePrefab(parent);
        chocolate.Initialize(category, ChocolateSprites[(int)category], SpriteMasks[(int)category], location);
        return chocolate.Object;
    }

    /// <summary>Judges a chocolate over a compartment, and says whether it can still be picked up.</summary>
    public bool CheckChocolate(UlboValentinesChocolate chocolate, UlboValentinesHolder holder)
    {
        // Once only: a chocolate still over its compartment in the next step, before it is gone, is not counted again; and a
        // compartment that is full takes no second chocolate.
        if (_placed.HasSettled(chocolate)) return false;
        if (chocolate.Category != holder._Category || !_placed.TrySettle(chocolate, holder))
        {
            if (chocolate.IsSelected) return true;
            chocolate.ResetChocolate();
            return false;
        }

        chocolate.Object.XY = holder.Object.XY;
        holder.SetVisible(chocolate);
        Audio.PlayOneShot(CorrectSFX);
        Placed?.Invoke(holder);
        if (_Score >= Math.Min(ChocolateQuantity, _laidOut)) Win();
        chocolate.Object.Destroy();
        return false;
    }

    public static Vec3 ClampFromRadius(Vec3 current, Vec3 destination, float radius) =>
        Vec3.Distance(current, destination) <= radius ? destination : current;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _placed.Clear();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void HandleVictory() =>
        End(true, VictoryAnimation, SnakeVictoryAnimation, (LidCloseDelay, LidCloseSFX), (GulpDelay, SnakeGulpSFX), (PatDelay, SnakePatSFX));

    protected override void HandleFailure() =>
        End(false, FailureAnimation, SnakeFailureAnimation, (LidCloseDelay, LidCloseSFX), (BiteDelay, SnakeBiteSFX));

    // The box closes on what was placed, and then the snake comes for it.
    private void End(bool didWin, string clip, string snakeClip, params (double At, Sound Sound)[] sounds)
    {
        if (!Ending.Begin()) return;
        foreach (var (at, sound) in sounds) PlayAfter(at, Audio, sound);
        GameScene?.Active = false;
        if (CutsceneAnimation is not { } box)
        {
            GoToNextGame(didWin);
            return;
        }
        foreach (var (i, holder) in Holders.Index())
        {
            if (i >= CutsceneSlots.Length || box.Object.Descendant(CutsceneSlots[i]) is not { } slot) continue;
            foreach (var part in slot.FindAllBelow<Drawable>(includeInactive: true)) part.Color = part.Color.WithAlpha(holder._IsActive ? 1 : 0);
        }
        Ending.Show(box, clip, () =>
        {
            box.Object.Active = false;
            Ending.Show(SnakeCutscene, snakeClip, () => GoToNextGame(didWin), SnakeRevealDelay);
        });
    }
}
