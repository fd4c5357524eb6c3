/*
 * Loads the sound table from a JSON resource into a list and answers look-ups by scanning it in
 * table order. Init has to run first, since until then the list is empty. If an id occurs twice,
 * GetSFXByKey returns the earlier row.
 */
using System.Text.Json.Nodes;

namespace Kablooey.Audio;

/// <summary>Holds the sound table for look-ups by id and by bank.</summary>
public sealed class AudioDataManager : Common.Singleton<AudioDataManager>
{
    private const string TableResource = "sfxAudio";
    private const string PlaysOnce = "OneHit";

    private readonly List<SFXAudioData> _SoundEffectsDB = [];

    public override void Init()
    {
        base.Init();

        // A manager that is created on demand is initialised twice.
        _SoundEffectsDB.Clear();
        if (Json.TryParse(Resources.LoadText(TableResource), out var document)) LoadSFXJSON(document);
        else Log.Error($"The sound table '{TableResource}' is missing or is not JSON.");
    }

    /// <summary>
    /// Appends to the rows already held; Init is what clears them. A document without the expected
    /// keys adds nothing.
    /// </summary>
    public void LoadSFXJSON(JsonNode? document)
    {
        if (!GrenwickHelpers.GetJsonData(document, "SFX", out var table)) return;
        var columns = GrenwickHelpers.GetX2JSONHeaderMap(table);
        if (!GrenwickHelpers.GetJsonData(table, "data", out var rows) || rows == null) return;

        foreach (var row in rows.AsArray())
        {
            // Cells are found by column name through the header map, and must be JSON strings or
            // null, as the cast throws on numbers. A null becomes empty text.
            string Cell(string column) => (string?)row?[columns[column]] ?? "";

            // Any Loop text but "OneHit", even an empty cell, makes the sound loop.
            _SoundEffectsDB.Add(new(Cell("audio_id"), Cell("Filename"), Cell("Bank"), Cell("Loop") != PlaysOnce));
        }
    }

    /// <exception cref="KeyNotFoundException">No row has that id.</exception>
    public SFXAudioData GetSFXByKey(string key) =>
        _SoundEffectsDB.Find(row => row.ID == key) ?? throw new KeyNotFoundException($"The sound table has no '{key}'.");

    public List<SFXAudioData> GetSFXInBank(string bank) => _SoundEffectsDB.FindAll(row => row.Bank == bank);

    /// <summary>A row of the sound table.</summary>
    public sealed record SFXAudioData(string ID = "", string FileName = "", string Bank = "", bool IsLoop = false);
}
