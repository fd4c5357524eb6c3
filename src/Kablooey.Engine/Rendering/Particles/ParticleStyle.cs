namespace Kablooey.Engine;

/// <summary>How a kind of particle looks and moves, in world units (100 pixels on a canvas), seconds and degrees. Safe to share.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Swells at once, holds, and shrinks to nothing.</summary>
    public static readonly Curve Pop = Curve.Straight((0, 0.3), (0.12, 1), (0.6, 0.9), (1, 0));

    /// <summary>Holds, then falls to nothing.</summary>
    public static readonly Curve Fade = Curve.Straight((0, 1), (0.6, 1), (1, 0));

    public static readonly Curve Steady = Curve.Constant(1);

    /// <summary>Each particle takes one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that it turns to as it ages, if any.</summary>
    public Color? EndColor { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The middle of the fan in which particles leave; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan. A burst shares it out evenly.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far along its way a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of the box round the emitter in which particles start.</summary>
    public Vec2 Area { get; init; }

    /// <summary>Downward pull; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away: after 1/Drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>How far it weaves from side to side.</summary>
    public float Sway { get; init; }

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about its own x axis, like a tossed coin.</summary>
    public Between Tumble { get; init; }

    /// <summary>Whether the sprite's right-hand side points where it is going.</summary>
    public bool FacesMotion { get; init; }

    public Between Size { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = Pop;

    public Curve AlphaOverLife { get; init; } = Steady;
}
