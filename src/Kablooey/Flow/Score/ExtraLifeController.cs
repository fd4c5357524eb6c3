/*
 * Runs the bubble from Show to Hide. A rewarded advert, or one that could not start, goes through
 * Close, which records the answer before hiding. Visible stays true until the outro is over, so
 * whoever waits on it also waits for the bubble to shrink.
 */
namespace Kablooey.Flow;

/// <summary>A speech bubble that offers a life for an advert. The score screen waits for it whenever it is up.</summary>
public sealed class ExtraLifeController : Common.Singleton<ExtraLifeController>
{
    /// <summary>
    /// Slightly longer than the 0.4 second outro clip, so the bubble is not switched off in
    /// mid-shrink.
    /// </summary>
    private const float OutroSeconds = 0.5f;

    /// <summary>The bubble, with the clips "SpeechBubbleIntro" and "SpeechBubbleOutro".</summary>
    public Skeleton Bubble { get; init; } = null!;

    public UiButton WatchButton { get; init; } = null!;
    public UiButton NoThanksButton { get; init; } = null!;

    public bool Visible { get; private set; }
    public bool EarnedExtraLife { get; set; }
    public bool AdAvailable => RewardedAdvert.IsAvailable;

    public void Show()
    {
        if (!AdAvailable) return;
        EarnedExtraLife = false;
        WatchButton.Interactable = NoThanksButton.Interactable = true;
        Visible = Bubble.Object.Active = true;
        Bubble.Play("SpeechBubbleIntro");
    }

    public void Hide()
    {
        WatchButton.Interactable = NoThanksButton.Interactable = false;
        Bubble.Play("SpeechBubbleOutro");
        TweenDelay.Wait(this, OutroSeconds, () => Visible = Bubble.Object.Active = false);
    }

    public void OnWatchAd()
    {
        WatchButton.Interactable = false;
        // Once the advert closes, the watch button copies the state of the other button, which is
        // still on only if Hide has not run.
        if (!RewardedAdvert.Show(() => Close(earned: true), closed: () => WatchButton.Interactable = NoThanksButton.Interactable))
        {
            Close(earned: false);
        }
    }

    private void Close(bool earned)
    {
        EarnedExtraLife = earned;
        Hide();
    }
}
