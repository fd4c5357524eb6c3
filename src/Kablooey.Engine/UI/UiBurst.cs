namespace Kablooey.Engine;

/// <summary>Fills the middle square of its rectangle with a burst, tinted by its colour. It lets the pointer through.</summary>
public sealed class UiBurst(Burst burst) : Drawable
{
    public UiRect Rect { get; private set; } = null!;

    public Burst Burst { get; set; } = burst;

    protected internal override void OnAttach() => Rect = UiRect.Of(Object);

    protected internal override void Draw(Painter painter)
    {
        var box = Rect.Rect;
        var side = MathF.Min(box.Width, box.Height);
        if (side > 0) painter.DrawBurst(Burst, Engine.Rect.Around(box.Centre, (side, side)), Color);
    }
}
