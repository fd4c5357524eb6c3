namespace Kablooey.UI;

/// <summary>The base of the tweeners of a number.</summary>
public abstract class TweenFloat : UITweener
{
    public float from { get; set; }
    public float to { get; set; }
    public abstract float Value { get; set; }

    public override void SetStartToCurrentValue() => from = Value;

    public override void SetEndToCurrentValue() => to = Value;

    protected override void TweenUpdate(float factor, bool isFinished) => Value = Maths.Mix(from, to, factor);
}

/// <summary>Fades a group, by default its own object's.</summary>
public sealed class TweenCanvasGroupAlpha : TweenFloat
{
    public UiGroup canvasGroup { get => field ??= Object.Get<UiGroup>(); init; }

    public override float Value
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }
}
