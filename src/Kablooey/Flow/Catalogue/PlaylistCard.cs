namespace Kablooey.Flow;

/// <summary>
/// The card that shows a minigame in the playlist editor. The editor keeps only a screenful of them, and lends a card whose
/// game scrolls out of view to the game that scrolls in, so everything a card shows is set anew from its game.
/// </summary>
public sealed class PlaylistCard : Component
{
    private static readonly Color Locked = Color.Rgb(0xe3ddee);

    public required UiImage Background { get; init; }
    public required UiImage Thumbnail { get; init; }
    public required SceneObject Padlock { get; init; }
    public required Label TitleText { get; init; }
    public required Label SubtitleText { get; init; }
    public required UiToggle Toggle { get; init; }
    public required Label CoinText { get; init; }
    public required SceneObject CoinImage { get; init; }
    public required Label TapText { get; init; }

    /// <summary>The game it shows, or last showed if it is not lent out.</summary>
    public PlaylistToggle? Row { get; private set; }

    public void OnClicked() => Row?.OnClicked();

    public void Show(PlaylistToggle row)
    {
        Row = row;
        var record = row.Record;
        Thumbnail.Sprite = record.Thumbnail;
        TitleText.Text = record.Title;
        SubtitleText.Text = record.SubTitle;

        CoinText.Object.Active = CoinImage.Active = Padlock.Active = !row.IsUnlocked;
        TapText.Object.Active = Toggle.Object.Active = row.IsUnlocked;
        if (!row.IsUnlocked) CoinText.ShowNumber(record.Price);
        Toggle.IsOn = row.IsOn;
        TapText.Text = row.Hint;
        Background.Dye(row.IsOn ? Palette.Yellow : row.IsUnlocked ? Color.White : Locked);
    }
}
