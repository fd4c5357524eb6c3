/*
 * Runs one door of the row: who hides behind it, that figure's single peek, and the answer to a
 * press. The controller sets IsSafe before it calls StartTween, because StartTween picks the
 * figure to move from it. A press claims the whole row through Controller.Tapped, plays the
 * opening clip and leaves the result to Decide when that clip completes.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A door with either the panda or the king behind it.</summary>
public sealed class MarrockDoor : MinigamePart<MarrockSceneController>, IPressHandler
{
    public const string OpeningClip = "Mini_Game";

    private const float EarliestPeek = 1, PeekHeight = 0.4f, PeekSeconds = 0.167f;

    public required Skeleton Animation { get; init; }
    public required SceneObject Marrock { get; init; }
    public required SceneObject Panda { get; init; }

    public bool IsSafe
    {
        get;
        set => (field, Panda.Active, Marrock.Active) = (value, value, !value);
    }

    /// <summary>The figure is at the top of its peek.</summary>
    public bool IsPeeking { get; private set; }

    public bool IsOpen => Animation.ClipName == OpeningClip;

    public void StartTween()
    {
        var figure = IsSafe ? Panda : Marrock;
        // Read before the slide starts, so that it also serves as the way back. With a delay of
        // 1.5 s and a WaitTime of 0.5 s, the figure is up at 1.667 s, starts down at 2.167 s and
        // is hidden at about 2.33 s.
        var hidden = figure.LocalPosition;
        Slide(figure, hidden + Vec3.Up * PeekHeight).After(Rng.Range(EarliestPeek, Controller.BeforeTime)).Then(() =>
        {
            IsPeeking = true;
            Swish(0);
            TweenDelay.Wait(this, Controller.WaitTime, () =>
            {
                IsPeeking = false;
                Slide(figure, hidden);
                Swish(1);
            });
        });
    }

    public void OnPress(Touch touch)
    {
        if (!Controller.TakesInput || Controller.Tapped) return;
        TimerBarController.Instance.StopAndHide();
        Controller.Tapped = true;
        Controller.Audio.PlayOneShot(Controller.KnockSFX);
        Animation.Play(OpeningClip, loop: false);
        Animation.WhenCompleted(Decide);
    }

    private static Tween Slide(SceneObject figure, Vec3 to) => figure.MoveLocalTo(to, PeekSeconds).Eased(Ease.OutQuad);

    private void Swish(int which)
    {
        if (!Controller.GameOver) Controller.Audio.PlayOneShot(Controller.SwishSFX[which]);
    }

    private void Decide()
    {
        // The game can end while the door is still swinging, and a second result must not follow.
        if (Controller.GameOver) return;
        if (IsSafe) Controller.Win();
        else Controller.Fail();
    }
}
