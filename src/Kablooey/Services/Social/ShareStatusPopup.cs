namespace Kablooey.Services;

/// <summary>A popup with a headline and a line of news from the social layer.</summary>
public sealed class ShareStatusPopup : Common.Singleton<ShareStatusPopup>
{
    public required Popup Popup { get; init; }
    public required Label HeaderText { get; init; }
    public required Label BodyText { get; init; }

    public void OpenPopup(string headline, string body)
    {
        (HeaderText.Text, BodyText.Text) = (headline, body);
        Popup.OpenPopup();
    }

    public void Close() => Popup.ClosePopup();
}
