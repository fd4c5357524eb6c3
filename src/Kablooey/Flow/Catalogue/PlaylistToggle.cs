namespace Kablooey.Flow;

/// <summary>
/// One minigame in the playlist editor, holding its place in the list: a click picks it, drops it or offers it for sale. It is
/// drawn by a <see cref="PlaylistCard"/> only while its place is in view.
/// </summary>
public sealed class PlaylistToggle : Component
{
    public PlaylistController Parent { get; private set; } = null!;
    public PlaylistSceneDefinition Record { get; private set; } = null!;
    public bool IsUnlocked { get; private set; }
    public bool IsOn { get; private set; }

    /// <summary>What the card says under its thumbnail, beside the cast member's name.</summary>
    public string Hint { get; private set; } = "";

    /// <summary>The card lent to it, while its place is in view.</summary>
    public PlaylistCard? Card { get; internal set; }

    public UiRect Place => Object.Get<UiRect>();

    /// <summary>Gives it a game. The caller brings the editor's count up to date after, once for all the games it gives.</summary>
    public void Initialize(PlaylistController controller, PlaylistSceneDefinition record)
    {
        (Parent, Record) = (controller, record);
        IsUnlocked = GameSaveManager.Instance.IsGameUnlocked(record.SceneName);
        if (IsUnlocked) Switch(GameSaveManager.Instance.IsGameInPlaylist(record.SceneName));
        else IsOn = false;
        Card?.Show(this);
    }

    public void OnClicked()
    {
        if (!IsUnlocked)
        {
            Parent.ShowBuyPopup(Record, this);
            return;
        }
        if (!IsOn && Parent.GetSelectedToggleCount() >= PlaylistController.TOGGLE_LIMIT)
        {
            Parent.RefuseForFullList();
            return;
        }
        SetOn(!IsOn);
        SFXController.Instance.PlayButtonSound();
    }

    public void SetOn(bool on)
    {
        if (!Switch(on)) return;
        Parent.UpdateSelectedCounter();
        Card?.Show(this);
    }

    // Into the playlist or out of it, unless that is full; false if it was.
    private bool Switch(bool on)
    {
        if (on && Parent.GetSelectedToggleCount() >= PlaylistController.TOGGLE_LIMIT) return false;
        IsOn = on;
        if (on) GameSaveManager.Instance.AddPlaylistScene(Record.SceneName);
        else GameSaveManager.Instance.RemovePlaylistScene(Record.SceneName);
        return true;
    }

    public void ShowHint(bool isFull)
    {
        Hint = IsOn ? "Click To Remove" : isFull ? "Playlist Full" : "Click To Add";
        Card?.TapText.Text = Hint;
    }
}
