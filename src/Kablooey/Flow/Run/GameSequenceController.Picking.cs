/*
 * Chooses the minigames of a run in two stages: a fixed opening order first, then weighted random
 * picks from a pool. PrepareGames fills both for the type of run and must come before
 * GetNextMiniGame, which reads RoundCount as the index of the game being picked, so the count may
 * rise only after the pick. _history, cleared for each run, keeps recent games from coming back
 * too soon.
 */
namespace Kablooey.Flow;

// Which minigames a run may play, and which comes next.
public sealed partial class GameSequenceController
{
    public const int MAX_MINIGAME_SEARCH_COUNT = 25;

    /// <summary>The game count at which each minigame was last picked.</summary>
    private readonly Dictionary<string, int> _history = [];

    private List<string> _openingOrder = [];
    /// <summary>
    /// Null in a daily challenge, which ends with its opening order and so never picks from a pool.
    /// </summary>
    private List<PlaylistSceneDefinition>? _pool;
    private WeightCache<PlaylistSceneDefinition>? _weights;

    public int minimumBufferBeforeRepeat { get; init; } = 5;
    public int normalInitialMinSequenceSize { get; init; } = 3;

    private static List<List<PlaylistSceneDefinition>> MinigamesByLevel => DataManager.Instance.AllUnlockablesData.AllMinigamesIncludingEvents;

    /// <summary>
    /// Adds the boost only while the game's event is running. An event game with no known event
    /// keeps its plain weighting, and the result is true on every path.
    /// </summary>
    public bool CalculateMinigameWeighting(PlaylistSceneDefinition record, out float weight)
    {
        weight = record.Weighting;
        if (!record.IsEventMinigame) return true;

        if (ThemedEventManager.GetEventThatItemCanBeUnlockedIn(ThemedEventManager.UnlockType.Minigame, record.SceneName) is not { } themedEvent)
        {
            Log.Warning($"Unable to find an associated event for the minigame '{record}', unable to determine boost");
        }
        else if (ThemedEventSystem.CurrentEvents.Any(running => running.EventType == themedEvent))
        {
            weight += ThemedEventManager.GetMinigameWeightingBoostForEvent(themedEvent);
        }
        return true;
    }

    private void PrepareGames(IReadOnlyList<string> dailyGames)
    {
        _history.Clear();
        _weights = null;
        (_pool, _openingOrder) = CurrentGameType switch
        {
            GameType.DailyChallenge => (null, ProcessDailyChallengesList(dailyGames)),
            GameType.Playlist => (RecordsOf(GameSaveManager.Instance.AvailableScenes), []),
            _ => (ProcessUsableMinigames(), FindLatestUnlockedMinigames()),
        };
        // Leaves a daily challenge in its given order, unshuffled and without weights.
        if (_pool == null) return;

        var shortfall = normalInitialMinSequenceSize - _openingOrder.Count;
        // Tops up a short opening: one new game gets two more to make three, while four new games
        // stay as they are. With no new games there is no opening, and the pool serves from the
        // first round.
        if (_openingOrder.Count > 0 && shortfall > 0) _weights = IncludeAdditionalMinigames(_openingOrder, _pool, shortfall);
        QuibbUtils.Shuffle(_openingOrder);
        _weights ??= new(CalculateMinigameWeighting, _pool);
    }

    private static List<PlaylistSceneDefinition> RecordsOf(IEnumerable<string> sceneNames)
    {
        var records = new List<PlaylistSceneDefinition>();
        foreach (var name in sceneNames)
        {
            if (PlaylistController.Instance.GetMinigameWithSceneName(name) is { } record) records.Add(record);
            else Log.Error($"Unabel to find a Minigame Definition for the Scene Name '{name}'. Game will be ommitted from the playlist");
        }
        return records;
    }

    private static List<PlaylistSceneDefinition> ProcessUsableMinigames() =>
        [.. MinigamesByLevel.Take(PlayerData.Instance.GetUnlockLevel() + 1).SelectMany(level => level).Where(record => !record.IsRestricted)];

    /// <summary>
    /// Takes the highest unlocked level that has an unrestricted game, leaving out level 0. At
    /// unlock level 3 with all of level 3 restricted, level 2 is used; at unlock level 0 the list
    /// is empty.
    /// </summary>
    private static List<string> FindLatestUnlockedMinigames() => MinigamesByLevel
        .Take(PlayerData.Instance.GetUnlockLevel() + 1)
        .Skip(1)
        .Select(level => level.Where(record => !record.IsRestricted).Select(record => record.SceneName).ToList())
        .LastOrDefault(names => names.Count > 0) ?? [];

    private List<string> ProcessDailyChallengesList(IReadOnlyList<string> games)
    {
        var records = RecordsOf(games);
        var names = records.Where(record => !record.IsRestricted).Select(record => record.SceneName).ToList();
        // Replaces restricted games only, since RecordsOf has already dropped unknown names: of
        // five games, one unknown and one restricted, three stay and one is added, which makes a
        // run of four.
        if (names.Count < records.Count) IncludeAdditionalMinigames(names, ProcessUsableMinigames(), records.Count - names.Count);
        return names;
    }

    private WeightCache<PlaylistSceneDefinition> IncludeAdditionalMinigames(List<string> current, List<PlaylistSceneDefinition> options,
        int count)
    {
        var weights = new WeightCache<PlaylistSceneDefinition>(CalculateMinigameWeighting, options);
        var wanted = current.Count + count;
        var duplicates = 0;
        while (current.Count < wanted && duplicates < MAX_MINIGAME_SEARCH_COUNT && FindNextMinigameToPlay(options, weights) is { } pick)
        {
            // Counts duplicates in a row, as a new name resets it. This ends the loop when the
            // options hold too few different games.
            duplicates = current.Contains(pick) ? duplicates + 1 : 0;
            if (duplicates == 0) current.Add(pick);
        }
        if (current.Count < wanted)
        {
            Log.Warning($"Unable to find additional minigames to make up the displaced games. Short by {wanted - current.Count}");
        }
        return weights;
    }

    private static string? FindNextMinigameToPlay(List<PlaylistSceneDefinition> pool, WeightCache<PlaylistSceneDefinition> weights) =>
        pool.Count > 0 && QuibbUtils.GetWeightedIndex(pool, weights.GetItemWeight, out var index) ? pool[index].SceneName : null;

    private string GetNextMiniGame()
    {
        var name = RoundCount < _openingOrder.Count ? _openingOrder[RoundCount] : PickFromPool(_pool!, _weights!);
        _history[name] = RoundCount;
        return name;
    }

    private string PickFromPool(List<PlaylistSceneDefinition> pool, WeightCache<PlaylistSceneDefinition> weights)
    {
        // Capped below the pool's size so that some game stays eligible. With three games the
        // window is 2, so one picked in round 0 may return in round 3; with ten it is 5, and the
        // same game waits until round 6.
        var window = Math.Min(pool.Count - 1, minimumBufferBeforeRepeat);
        for (var rejected = 0; rejected < MAX_MINIGAME_SEARCH_COUNT && FindNextMinigameToPlay(pool, weights) is { } pick; rejected++)
        {
            if (!_history.TryGetValue(pick, out var lastPicked) || RoundCount - lastPicked > window) return pick;
        }
        // When the random picks run out, takes the game unplayed for longest; one not yet picked
        // counts as -1 and goes first. The pool must not be empty here.
        return pool.MinBy(record => _history.GetValueOrDefault(record.SceneName, -1))!.SceneName;
    }
}
