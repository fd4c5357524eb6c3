namespace Kablooey.Progress;

/// <summary>Something that a <see cref="ScrollShrink"/> scales and snaps to.</summary>
public sealed class ScrollShrinkItem : Component
{
    public ClipMachine? anim { get; init; }

    public void SetScale(float scale)
    {
        if (!Object.IsActiveInScene) return;
        if (anim != null) anim.SetFloat("Scale", scale);
        else Object.SetScale(scale);
    }
}
