/*
 * Mixes a rectangle's extra size between two ends by the factor that UITweener passes in, and can
 * take either end from the present size.
 */
namespace Kablooey.UI;

/// <summary>Resizes a rectangle, by default its own object's, through its <see cref="UiRect.ExtraSize"/>.</summary>
public sealed class TweenSizeDelta : UITweener
{
    /// <summary>
    /// Looked up on first read and then kept, unless one was given at construction.
    /// </summary>
    public UiRect tweenTransform { get => field ??= Object.Get<UiRect>(); init; }
    public Vec2 fromSizeDelta { get; set; }
    public Vec2 toSizeDelta { get; set; }

    public override void SetStartToCurrentValue() => fromSizeDelta = tweenTransform.ExtraSize;

    public override void SetEndToCurrentValue() => toSizeDelta = tweenTransform.ExtraSize;

    protected override void TweenUpdate(float factor, bool isFinished) =>
        tweenTransform.ExtraSize = Vec2.Mix(fromSizeDelta, toSizeDelta, factor);
}
