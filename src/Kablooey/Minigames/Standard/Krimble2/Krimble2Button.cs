namespace Kablooey.Minigames.Standard;

/// <summary>One of the machine's buttons. It can be pressed once, and counts when it is all the way down.</summary>
public sealed class Krimble2Button : MinigamePart<Krimble2Controller>, IClickHandler
{
    private State _State = State.Up;
    private Skeleton _Anim = null!;
    private bool _Correct;

    public enum State { Up, Transitioning, Down }

    /// <summary>The button's symbol.</summary>
    public int Index { get; init; } = -1;

    public string TransitionAnim { get; init; } = "";
    public string DownAnim { get; init; } = "";

    public void OnClick(Touch touch)
    {
        if (_State != State.Up || !Controller.TakesInput) return;
        _Correct = Controller.JudgePress(Index);
        _State = State.Transitioning;
        _Anim.Play(TransitionAnim, loop: false);
        _Anim.WhenCompleted(Land);
        Controller.Audio.PlayOneShot(Controller.ButtonPressSFX);
    }

    protected override void OnCreate() => _Anim = Object.Get<Skeleton>();

    private void Land()
    {
        _Anim.Play(DownAnim, loop: true);
        if (Controller.GameOver) return;
        if (_Correct) Controller.AdvanceSequence();
        else Controller.Fail();
    }
}
