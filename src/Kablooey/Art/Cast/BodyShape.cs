namespace Kablooey.Artwork;

/// <summary>One of the bodies, with the measures by which everything else is fitted to it. Heights are units above its underside.</summary>
/// <param name="Girth">Half its greatest width.</param>
/// <param name="Shoulder">Where the right arm joins it.</param>
/// <param name="Neck">Its right edge at the height where a scarf sits.</param>
/// <param name="HatSize">How much larger than drawn a hat has to be.</param>
public sealed record BodyShape(string Name, float Height, float Girth, float EyeLevel, Vec2 Shoulder, Vec2 Neck, float HatSize)
{
    /// <summary>From the ground to the underside of every body.</summary>
    public const float LegRoom = 0.36f;

    /// <summary>From between the eyes down to the middle of the mouth.</summary>
    public const float MouthDrop = 0.39f;

    /// <summary>The body that clips and clothes are made for.</summary>
    public static BodyShape Kidney { get; } = new("Kidney", 2.02f, 0.66f, 1.32f, (0.52, 0.92), (0.67, 0.58), 1);

    public static BodyShape Round { get; } = new("Round", 1.78f, 0.84f, 1.08f, (0.75, 0.84), (0.76, 0.38), 1.1f);
    public static BodyShape Tall { get; } = new("Tall", 2.4f, 0.56f, 1.72f, (0.45, 1.2), (0.54, 0.96), 0.9f);
    public static BodyShape Pear { get; } = new("Pear", 2, 0.8f, 1.3f, (0.6, 0.9), (0.79, 0.56), 0.88f);
    public static BodyShape Egg { get; } = new("Egg", 2.06f, 0.75f, 1.32f, (0.66, 0.9), (0.75, 0.58), 0.88f);
    public static BodyShape Block { get; } = new("Block", 1.88f, 0.72f, 1.17f, (0.6, 0.86), (0.72, 0.44), 1.14f);

    public static IReadOnlyList<BodyShape> All { get; } = [Kidney, Round, Tall, Pear, Egg, Block];

    public Sprite Skin => BeanArt.Body[Name + ".skin"];
    public Sprite Ink => BeanArt.Body[Name + ".ink"];

    public static BodyShape Named(string name) => All.First(shape => shape.Name == name);

    /// <summary>Takes a point near the kidney body to the matching one near this body, so that one pose suits them all.</summary>
    public Vec2 Fit(Vec2 point)
    {
        var (mouth, usualMouth) = (EyeLevel - MouthDrop, Kidney.EyeLevel - MouthDrop);
        var rise = (mouth - usualMouth) * Maths.Fraction(0, usualMouth, point.Y);
        rise += (Height - Kidney.Height - (mouth - usualMouth)) * Maths.Fraction(usualMouth, Kidney.Height, point.Y);
        return point + new Vec2((Girth - Kidney.Girth) * Maths.Clamp(point.X / Kidney.Girth, -1, 1), rise);
    }

    /// <summary>The size at which something worn on that bone fits this body.</summary>
    public Vec2 SizeOn(string bone) => bone switch
    {
        BeanBones.Head => Vec2.One * HatSize,
        BeanBones.Neck => new(Neck.X / Kidney.Neck.X, 1),
        _ => Vec2.One,
    };
}
