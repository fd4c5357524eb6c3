namespace Kablooey.Data;

/// <summary>Tells the player of trouble with their files: of damage once, and of failing writes once until they succeed again.</summary>
internal sealed class StorageAlerts
{
    private const string PreferencesContext = "Write preferences to persistent data path";
    private const string ReadOnlyMessage = "The game's data folder is read-only. You can play on, but your progress will not be saved.";
    private const string RestoredMessage = "Your saved progress was damaged, so its backup was loaded. The damaged file has been kept.";
    private const string SalvagedMessage = "Some of your saved progress was damaged and had to be reset. The damaged file has been kept.";

    private readonly HashSet<string> _failingWrites = [];
    private string? _damageMessage;

    public StorageAlerts()
    {
        Preferences.WriteEnded += error => NoteWrite(PreferencesContext, error);
        NoteLoad(Preferences.FileName, Preferences.Condition);

        // Files are read while the first scene is still waking, when the popup may not be ready.
        Game.Current.On(Phase.EndOfStep, ShowDamage);
    }

    /// <summary>Whether the last write of the save file or of the preferences failed.</summary>
    public bool AreWritesFailing => _failingWrites.Count > 0;

    public void NoteLoad(string fileName, FileCondition condition)
    {
        if (condition is FileCondition.Missing or FileCondition.Sound) return;

        Log.Warning($"The file '{fileName}' is damaged and will be set aside. Its content was {condition.ToString().ToLowerInvariant()}.");
        if (_damageMessage != SalvagedMessage) _damageMessage = condition == FileCondition.Restored ? RestoredMessage : SalvagedMessage;
    }

    public void NoteWrite(string context, Exception? error)
    {
        if (error == null)
        {
            _failingWrites.Remove(context);
            return;
        }

        var playerKnows = AreWritesFailing;
        _failingWrites.Add(context);
        if (playerKnows || Game.Current.IsQuitting) Log.Warning($"{context} failed: {error.Message}");
        else if (Disk.IsFull(error)) ErrorPopup.Instance.Show(GameSaveManager.DISK_FULL_ERROR_MESSAGE);
        else if (Disk.IsReadOnly(error)) ErrorPopup.Instance.Show(ReadOnlyMessage);
        else ShowUnknownError(context, error);
    }

    private static void ShowUnknownError(string context, Exception error)
    {
        try
        {
            ErrorPopup.Instance.DisplayGenericExceptionError(context, error);
        }
        catch (Exception passedOn) when (passedOn == error)
        {
            // It has been logged and shown, and the game plays on from memory.
        }
    }

    private void ShowDamage()
    {
        if (_damageMessage is not { } message) return;

        _damageMessage = null;
        ErrorPopup.Instance.Show(message);
    }
}
