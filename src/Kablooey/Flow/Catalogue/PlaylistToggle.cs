namespace Kablooey.Flow;

/// <summary>One minigame in the playlist editor: a click picks it, drops it or offers it for sale.</summary>
public sealed class PlaylistToggle : Component
{
    public required UiImage Thumbnail { get; init; }
    public required Label TitleText { get; init; }
    public required Label SubtitleText { get; init; }
    public required UiToggle Toggle { get; init; }
    public required Label CoinText { get; init; }
    public required SceneObject CoinImage { get; init; }
    public required Label TapText { get; init; }

    public PlaylistController Parent { get; private set; } = null!;
    public PlaylistSceneDefinition Record { get; private set; } = new();
    public bool IsUnlocked { get; private set; }

    public void Initialize(PlaylistController controller, PlaylistSceneDefinition record)
    {
        (Parent, Record) = (controller, record);
        Thumbnail.Sprite = record.Thumbnail;
        TitleText.Text = record.Title;
        SubtitleText.Text = record.SubTitle;

        IsUnlocked = GameSaveManager.Instance.IsGameUnlocked(record.SceneName);
        CoinText.Object.Active = CoinImage.Active = !IsUnlocked;
        TapText.Object.Active = Toggle.Object.Active = IsUnlocked;
        if (IsUnlocked) SetOn(GameSaveManager.Instance.IsGameInPlaylist(record.SceneName));
        else CoinText.Text = $"{record.Price}";
    }

    public void OnClicked()
    {
        if (!IsUnlocked)
        {
            Parent.ShowBuyPopup(Record, this);
            return;
        }
        SetOn(!Toggle.IsOn);
        SFXController.Instance.PlayButtonSound();
    }

    public void SetOn(bool on)
    {
        if (on && Parent.GetSelectedToggleCount() >= PlaylistController.TOGGLE_LIMIT) return;
        Toggle.IsOn = on;
        if (on) GameSaveManager.Instance.AddPlaylistScene(Record.SceneName);
        else GameSaveManager.Instance.RemovePlaylistScene(Record.SceneName);
        Parent.UpdateSelectedCounter();
    }

    public void ShowHint(bool isFull) => TapText.Text = Toggle.IsOn ? "Tap To Deselect" : isFull ? "Playlist Full" : "Tap To Select";
}
