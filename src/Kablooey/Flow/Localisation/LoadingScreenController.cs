/*
 * Drives the widgets of a loading screen, with texts looked up through StringLocalization. It
 * starts with the bar hidden and a general tip; callers then show the bar, fill it and change the
 * status or tip.
 */
namespace Kablooey.Flow;

/// <summary>The bar, the status line and the tip of a loading screen.</summary>
public sealed class LoadingScreenController : Component
{
    /// <summary>
    /// Must agree with the numbered tip texts in the table, since GetString returns the bare key
    /// for one that is missing.
    /// </summary>
    public const int TipCount = 20;

    private const string TipKey = "loadingscreen_tip_text";

    public required HorizontalBar LoadingBar { get; init; }

    public required Label LoadingText { get; init; }

    public required Label TipText { get; init; }

    /// <summary>The animated figure, which plays by itself.</summary>
    public Component? LoadingAnimation { get; init; }

    public void StartDownloadBarFill() => LoadingText.Text = StringLocalization.Instance.GetString("string_LoadingScreen_Downloading");

    public void StartLoadingBarFill() => LoadingText.Text = "";

    /// <summary>
    /// A draw of 7 looks up "loadingscreen_tip_text_7".
    /// </summary>
    public void RefreshTip() => TipText.Text = StringLocalization.Instance.GetString($"{TipKey}_{Rng.Range(0, TipCount)}");

    public void SetBarFill(float fraction) => LoadingBar.SetFill(fraction);

    public void ToggleBar(bool shown) => LoadingBar.Object.Active = shown;

    public void SetRandomAnimation() { }

    protected override void OnCreate()
    {
        ToggleBar(false);
        TipText.Text = StringLocalization.Instance.GetString(TipKey);
    }
}
