/*
 * Gives the tweeners of position, angles and scale their shared ends and mixing, while each
 * subclass only says how its value is read and written. UITweener passes in the factor, and the
 * mixed result goes out through Value.
 */
namespace Kablooey.UI;

/// <summary>The base of the tweeners of an object's position, angles or scale.</summary>
public abstract class TweenVector : UITweener
{
    public Vec3 From { get; set; }
    public Vec3 To { get; set; }

    /// <summary>By default its own object.</summary>
    public SceneObject operatingTransform { get => field ?? Object; init; }

    public abstract Vec3 Value { get; set; }

    /// <summary>
    /// Only stores the ends; the object doesn't move until the next sample.
    /// </summary>
    public virtual void SetFromAndTo(Vec3 start, Vec3 end) => (From, To) = (start, end);

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    protected override void TweenUpdate(float factor, bool isFinished) => Value = Vec3.Mix(From, To, factor);
}

/// <summary>Moves an object.</summary>
public sealed class TweenPosition : TweenVector
{
    public bool useWorldMode { get; init; }

    public override Vec3 Value
    {
        // The ends must be in the same space as this mode, world or local to the parent.
        get => useWorldMode ? operatingTransform.Position : operatingTransform.LocalPosition;
        set
        {
            if (useWorldMode) operatingTransform.Position = value;
            else operatingTransform.LocalPosition = value;
        }
    }
}

/// <summary>Turns an object through its local angles.</summary>
public sealed class TweenRotation : TweenVector
{
    /// <summary>
    /// Angles are mixed as three plain numbers, so a turn from 350 to 10 passes back through 180
    /// instead of going 20 degrees onward.
    /// </summary>
    public override Vec3 Value
    {
        get => operatingTransform.LocalAngles;
        set => operatingTransform.LocalAngles = value;
    }
}

/// <summary>Scales an object.</summary>
public sealed class TweenScale : TweenVector
{
    public override Vec3 Value
    {
        get => operatingTransform.LocalScale;
        set => operatingTransform.LocalScale = value;
    }
}
