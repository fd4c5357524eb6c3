/*
 * Lists the catalogue's minigames with a checkbox each, and starts a playlist run with the checked
 * ones. Open builds a row for each record, the search only hides rows, and OnOKPressed writes the
 * choice to the save before it closes the list and starts the run. Closing destroys the rows, so
 * each opening begins again from the saved playlist.
 */
namespace Kablooey.Flow;

/// <summary>The developers' list of every minigame, from which any playlist at all can be started.</summary>
public sealed class DebugStageSelectController : Component
{
    private const char SearchSeparator = ' ';
    private const ulong FreeMoney = 10000;

    private readonly Dictionary<PlaylistSceneDefinition, DebugStageSelectToggle> _rows = [];

    public required Func<SceneObject, DebugStageSelectToggle> spawnPrefab { get; init; }
    public required SceneObject SpawnRoot { get; init; }

    public IReadOnlyCollection<DebugStageSelectToggle> Toggles => _rows.Values;

    public void Open()
    {
        Object.Active = true;
        foreach (var record in PlaylistController.Instance.GameScenes.OrderBy(record => record.Title, StringComparer.OrdinalIgnoreCase))
        {
            _rows[record] = SceneObject.Build(() => spawnPrefab(SpawnRoot));
            _rows[record].Setup(record.ToString(), record.SceneName, GameSaveManager.Instance.IsGameInPlaylist(record.SceneName));
        }
        // An empty search has no terms, which shows every row.
        SearchStringUpdated("");
    }

    public void SearchStringUpdated(string searchTerms)
    {
        var terms = Words(searchTerms);
        foreach (var (record, row) in _rows)
        {
            // One term inside one word is enough: "ra cup" finds "Train" through "ra" alone. A
            // hidden row keeps its checkbox, and still counts for OK and for switching all on or
            // off.
            row.Object.Active = terms.Length == 0 || Words($"{record.Title} {record.SceneName}").Any(word => terms.Any(word.Contains));
        }
    }

    public void OnFreeMoneyPressed() => GameSaveManager.Instance.AwardMoney(FreeMoney, "Award", "DebugMoney");

    public void OnTurnOnAllPressed() => SetAll(true);

    public void OnTurnOffAllPressed() => SetAll(false);

    public void OnOKPressed()
    {
        var save = GameSaveManager.Instance;
        save.AvailableScenes.Clear();
        // The checkboxes have to be read before OnCancelPressed destroys the rows. No minimum or
        // limit is applied to the number of games.
        save.AvailableScenes.AddRange(Toggles.Where(row => row.IsSelected()).Select(row => row.SceneName));
        save.Save();
        OnCancelPressed();
        GameSequenceController.Instance.Initialize(GameSequenceController.GameType.Playlist, null, 0);
    }

    public void OnCancelPressed()
    {
        SpawnRoot.DestroyChildren();
        _rows.Clear();
        Object.Active = false;
    }

    private void SetAll(bool on)
    {
        foreach (var row in Toggles) row.SetOn(on);
    }

    /// <summary>
    /// Lower case on both sides makes the search ignore case, and a text of spaces alone gives no
    /// words.
    /// </summary>
    private static string[] Words(string text) =>
        text.ToLowerInvariant().Split(SearchSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
