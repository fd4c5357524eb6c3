using System.Runtime.CompilerServices;

namespace Kablooey.Minigames.Standard;

/// <summary>The melted butter on an oval pan.</summary>
internal static class ButterTrail
{
    /// <summary>Units over which the trail thins out towards the side of the pan.</summary>
    private const float RimWidth = 0.7f;

    private static readonly Vec2 StampRadii = (0.5, 0.44);
    private static readonly Color Browned = Color.Rgb(0xe8a53a), Melted = Color.Rgb(0xf8c951), Fresh = Color.Rgb(0xffdc70);

    public static PaintTrail On(Vec2 panRadii) => new(panRadii * 2, StampRadii, Shade)
    {
        DepthLimit = at => (1 - new Vec2(at.X / panRadii.X, at.Y / panRadii.Y).Length) * panRadii.Y / RimWidth,
    };

    // A browned edge, then melted butter, with a fresh streak where the middle of the pat has passed.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Shade(Vec2 at, float depth) =>
        Color.Lerp(Color.Lerp(Browned, Melted, Maths.Fraction(0.09f, 0.11f, depth)), Fresh, Maths.Fraction(0.55f, 0.57f, depth))
            .WithAlpha(Maths.Fraction(0, 0.025f, depth));
}
