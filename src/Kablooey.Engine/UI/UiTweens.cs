/*
 * Each method hands Tweens the object, a getter, a setter, a target and a duration in seconds.
 */
namespace Kablooey.Engine;

/// <summary>Tweens for the parts of an interface.</summary>
public static class UiTweens
{
    /// <summary>
    /// The setter rereads the position and replaces only Y, so X may change while the tween runs.
    /// </summary>
    public static Tween SlideYTo(this UiRect rect, float y, double seconds) =>
        Tweens.Number(rect, () => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, seconds);

    /// <summary>
    /// Going through Size keeps the target a full size even when the anchors stretch the rectangle.
    /// </summary>
    public static Tween ResizeTo(this UiRect rect, Vec2 size, double seconds) =>
        Tweens.Vector(rect, () => rect.Size, v => rect.Size = v.XY, size, seconds);

    public static Tween FadeTo(this UiGroup group, float alpha, double seconds) =>
        Tweens.Number(group, () => group.Alpha, v => group.Alpha = v, alpha, seconds);

    public static Tween FillTo(this UiImage image, float amount, double seconds) =>
        Tweens.Number(image, () => image.FillAmount, v => image.FillAmount = v, amount, seconds);
}
