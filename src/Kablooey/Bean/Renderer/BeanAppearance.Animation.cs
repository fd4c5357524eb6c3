namespace Kablooey.Beans;

public partial class BeanAppearance
{
    private bool _hearsEvents;

    public delegate void BasicDelegate(BeanAppearance bean);

    /// <summary>Raised when an animation that <see cref="PlayAnimation"/> started without looping has ended.</summary>
    public event BasicDelegate? OnAnimationCompleted;

    /// <summary>These two carry the name of a state machine's state.</summary>
    public event Action<string>? OnAnimationStarted, OnAnimationFinished;

    public void StartedAnimation(string state) => OnAnimationStarted?.Invoke(state);

    public void FinishedAnimation(string state) => OnAnimationFinished?.Invoke(state);

    /// <summary>Plays from the rest pose. One that does not loop ends frozen on its last frame.</summary>
    public Clip? PlayAnimation(string name, bool loop)
    {
        (Animation.TimeScale, Animation.CrossFade) = (1, 0);
        if (!_hearsEvents) Animation.EventRaised += AnimationEventTriggered;
        _hearsEvents = true;

        Animation.Completed -= AnimationCompleted;
        if (name == "") Animation.ResetPose();
        else Animation.Play(name, loop);
        if (!loop) Animation.Completed += AnimationCompleted;
        return Animation.Current;
    }

    public void SetToFirstFrameOfAnimation(string name)
    {
        (Animation.TimeScale, Animation.CrossFade) = (0, 0);
        Animation.Play(name, loop: false);
    }

    public void SetIdle()
    {
        AudioSource.Stop();
        PlayAnimation(CurrentIdleName, loop: true);
    }

    public void SetWalking(string name) => PlayAnimation(name, loop: true);

    public void StopAnimation()
    {
        SetIdle();
        Animation.Stop();
    }

    /// <summary>The texts of the animation's sound events.</summary>
    public HashSet<string> AudioForAnimation(string name) =>
        [.. from raised in Animation.FindClip(name)?.Events ?? [] where raised.Name.Contains("SFX") select raised.Text];

    private void AnimationCompleted()
    {
        Animation.Completed -= AnimationCompleted;
        if (Animation.Loops) return;

        // Frozen first, so that an animation which a listener starts is not frozen too.
        Animation.TimeScale = 0;
        OnAnimationCompleted?.Invoke(this);
    }

    private void AnimationEventTriggered(ClipEvent raised)
    {
        if (raised.Name is not ("StartSFX" or "StopSFX" or "LoopSFX")) return;
        AudioSource.Stop();
        AudioSource.Loop = raised.Name == "LoopSFX";
    }
}
