/*
 * Asks for a pledge, or goes straight to the thanks if the player has already given one. Both
 * answers run through AnswerPledge, which plays a reaction and then calls HidePledge. A promise is
 * saved, and the bubble shown, only after the prompt has faded out.
 */
namespace Kablooey.Flow;

/// <summary>The prompt that asks the player to promise to be careful, and the bubble that thanks one who has.</summary>
public sealed class PledgePrompt(ScoreScreenController screen)
{
    private const float PledgeFadeSeconds = 0.2f;
    private const float PledgeBubbleSeconds = 3;

    private PledgePanel Pledge => screen.Pledge;

    public void ShowPledge()
    {
        if (PlayerData.Instance.HasPledged())
        {
            ShowPledgeBubble();
            return;
        }
        FadeIn(Pledge.PledgeContainer);
        Pledge.PledgeAnim.Play("blink", loop: true);
        Pledge.PledgeYesButton.Interactable = Pledge.PledgeNoButton.Interactable = true;
    }

    public void PromisePledge() => AnswerPledge("positive", true);

    public void CancelPledge() => AnswerPledge("negative", false);

    public void HidePledge(bool success) => FadeOut(Pledge.PledgeContainer).Then(() =>
    {
        if (!success) return;
        StandardEvents.Custom("TakePledge");
        PlayerData.Instance.SetPledged();
        ShowPledgeBubble();
    });

    public void ShowPledgeBubble()
    {
        // Stops a fade-out still pending from an earlier showing, which would otherwise hide the
        // new bubble too soon.
        Pledge.PledgeBubble.KillTweens();
        FadeIn(Pledge.PledgeBubble).Then(() => FadeOut(Pledge.PledgeBubble).After(PledgeBubbleSeconds));
    }

    private void AnswerPledge(string clip, bool promised)
    {
        // Both buttons go off before the reaction plays, so only one answer counts; ShowPledge
        // turns them on again.
        Pledge.PledgeYesButton.Interactable = Pledge.PledgeNoButton.Interactable = false;
        Pledge.PledgeAnim.Play(clip);
        Pledge.PledgeAnim.WhenCompleted(() => HidePledge(promised));
    }

    private static Tween FadeIn(UiGroup group)
    {
        // An inactive object would not be seen, so it is switched on first and made transparent
        // before the fade.
        group.Object.Active = true;
        group.Alpha = 0;
        return group.FadeTo(1, PledgeFadeSeconds);
    }

    private static Tween FadeOut(UiGroup group) => group.FadeTo(0, PledgeFadeSeconds).Then(() => group.Object.Active = false);
}

/// <summary>The objects of the pledge prompt.</summary>
public sealed record PledgePanel(UiGroup PledgeContainer, UiGroup PledgeBubble, Skeleton PledgeAnim, UiButton PledgeYesButton,
    UiButton PledgeNoButton);
