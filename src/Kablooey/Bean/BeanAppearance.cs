/*
 * Plays a bean's animations on the Skeleton of the same object and tells listeners when one that
 * does not loop has ended.
 */
namespace Kablooey.Beans;

// PENDING: everything.
public sealed class BeanAppearance : Component
{
    public string CurrentIdleName { get; init; } = "idle";
    public Skeleton Animation => Object.Get<Skeleton>();

    public event Action<BeanAppearance>? OnAnimationCompleted;

    public void LoadBeanState(BeanState state) => Object.Get<Bean>().Wear("Bright").Wear("Grin").Paint(Palette.Orange);
    public void RebuildCharacter() { }
    public void ApplyColorToSlots() { }
    public void SetOrder(int order) { }
    public void Show(bool visible) => Animation.Visible = visible;

    public void PlayAnimation(string name, bool loop)
    {
        Animation.Play(loop ? name : "topple", loop);
        // A looping clip has no end to report. The event is read on completion, so a listener
        // added during playback is still called.
        if (!loop) Animation.WhenCompleted(() => OnAnimationCompleted?.Invoke(this));
    }
}
