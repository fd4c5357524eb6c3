/*
 * Fills in the texts of one shared bubble and opens the popup that holds it; closing goes through
 * that popup too, so its backdrop and the manager keep up.
 */
namespace Kablooey.UI;

/// <summary>A headline, a few words and one button, spoken by a bean.</summary>
public sealed class SpeechBubblePopup : Common.Singleton<SpeechBubblePopup>
{
    public required Popup Popup { get; init; }
    public required Label HeaderText { get; init; }
    public required Label BodyText { get; init; }
    public required Label ButtonText { get; init; }

    public void OpenPopup(string headline, string body, string? continueButton = null)
    {
        (HeaderText.Text, BodyText.Text) = (headline, body);
        // A null or empty caption falls back to "Okay", so no earlier caption lingers.
        ButtonText.Text = string.IsNullOrEmpty(continueButton) ? "Okay" : continueButton;
        Popup.OpenPopup();
    }

    public void Close() => Popup.ClosePopup();
}
