namespace Kablooey.UI;

/// <summary>The base of the tweeners of a colour.</summary>
public abstract class TweenColour : UITweener
{
    public Color fromColour { get; set; } = Color.White;
    public Color toColour { get; set; } = Color.White;
    public abstract Color ColourValue { get; set; }

    public override void SetStartToCurrentValue() => fromColour = ColourValue;

    public override void SetEndToCurrentValue() => toColour = ColourValue;

    protected override void TweenUpdate(float factor, bool isFinished) => ColourValue = Color.Mix(fromColour, toColour, factor);
}

/// <summary>Tints an image or a label, by default its own object's.</summary>
public sealed class TweenGraphicColour : TweenColour
{
    public Drawable tweenGraphic { get => field ??= Object.Get<Drawable>(); init; }

    public override Color ColourValue
    {
        get => tweenGraphic.Color;
        set => tweenGraphic.Color = value;
    }
}

/// <summary>Tints a sprite, by default its own object's.</summary>
public sealed class TweenSpriteColour : TweenColour
{
    public SpriteView tweenRenderer { get => field ??= Object.Get<SpriteView>(); init; }

    public override Color ColourValue
    {
        get => tweenRenderer.Color;
        set => tweenRenderer.Color = value;
    }
}
