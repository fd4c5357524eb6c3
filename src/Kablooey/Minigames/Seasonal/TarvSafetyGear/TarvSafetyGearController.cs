namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Safety gear is dragged onto the places marked for it on the athlete; a held item shows where it would land. Every item that
/// the difficulty asks for, in place, wins; the time running out loses. At least one item is always on already.
/// </summary>
public sealed class TarvSafetyGearController : MiniGame
{
    /// <summary>One task: the item to drag with whatever marks its place, and the same item already on.</summary>
    public sealed record PlacementPair(SceneObject[] interactable, SceneObject placed);

    private readonly Settlements<TarvSafetyGearItem, TarvSafetyGearItemDestination> _settled = new();
    private readonly HashSet<PlacementPair> _tasks = [];
    private readonly HashSet<TarvSafetyGearItem> _counted = [];

    /// <summary>Items to place, by difficulty.</summary>
    public int[] placeItems { get; init; } = [1, 1, 2, 2, 3, 3];

    public required PlacementPair[] placementObjects { get; init; }
    public required SceneObject introAnimationRoot { get; init; }
    public required Skeleton introAnimation { get; init; }
    public SoundSource? audioSource { get; init; }
    public Sound? introAudio { get; init; }

    /// <summary>Items still to place.</summary>
    public int requiredItems { get; private set; }

    /// <summary>The tasks drawn for this play.</summary>
    public IReadOnlyCollection<PlacementPair> Tasks => _tasks;

    private FrozenIntro Intro => field ??= new(introAnimation);

    /// <summary>Whether the pair's item is on, from the start or by the player.</summary>
    public bool IsInPlace(PlacementPair pair) => !_tasks.Contains(pair) ||
        pair.interactable.Any(part => part.FindBelow<TarvSafetyGearItem>(includeInactive: true) is { isSettled: true });

    /// <summary>Settles an item on a destination of its own, once: a settled item or a taken destination is turned away.</summary>
    public bool Settle(TarvSafetyGearItem item, TarvSafetyGearItemDestination destination)
    {
        if (item.isSettled || item.ItemID != destination.itemId || !_settled.TrySettle(item, destination)) return false;
        item.AssignDestination(destination.anchor ?? destination.Object);
        return true;
    }

    /// <summary>Bound to each item's arrival. Each item counts once, however often it arrives.</summary>
    public void ItemCompleted(TarvSafetyGearItem item)
    {
        if (!_settled.HasSettled(item) || !_counted.Add(item)) return;
        requiredItems--;
        if (requiredItems <= 0) WinUnlessOver();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        GameScene?.Active = false;
        introAnimationRoot.Active = true;
        Intro.Freeze();
    }

    protected override IEnumerator DisplayPreInstructionIntro() => Intro.Play(audioSource, introAudio);

    protected override void StartGameState()
    {
        base.StartGameState();
        GameScene?.Active = true;
        introAnimationRoot.Active = false;

        requiredItems = Math.Clamp(placeItems[Math.Clamp(Difficulty, 0, placeItems.Length - 1)], 0, Math.Max(0, placementObjects.Length - 1));
        var pool = new List<PlacementPair>(placementObjects);
        for (var i = 0; i < requiredItems; i++)
        {
            var pick = Rng.Range(0, pool.Count);
            _tasks.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        foreach (var pair in placementObjects)
        {
            var isTask = _tasks.Contains(pair);
            pair.placed.Active = !isTask;
            foreach (var part in pair.interactable) part.Active = isTask;
        }
    }
}
