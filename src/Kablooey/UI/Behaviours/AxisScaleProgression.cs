/*
 * Turns each progress value it is given into a scale and writes that to the chosen axes of the
 * target, keeping the others as they are.
 */
namespace Kablooey.UI;

/// <summary>Shows a progress value as an object's scale along some axes.</summary>
public sealed class AxisScaleProgression : Component
{
    /// <summary>
    /// The values are separate bits, so X | Z scales two axes and leaves Y alone.
    /// </summary>
    [Flags]
    public enum ScaleAxis { X = 1, Y = 2, Z = 4 }

    public required SceneObject? ScaleTarget { get; set; }
    public ScaleAxis AxisOfScale { get; set; } = ScaleAxis.X;
    public bool ClampIncomingProgress { get; set; } = true;
    public float ScaleMultipler { get; set; } = 1;
    public Curve ProgressionCurve { get; set; } = Curve.Identity;

    public float Progress
    {
        set
        {
            if (!ScaleTarget.IsAlive()) return;
            // Clamping comes before the curve and the multiplier after it, so a clamped 1.5 is
            // read as 1 but the scale may still exceed 1.
            var scale = ProgressionCurve.At(ClampIncomingProgress ? Maths.Clamp01(value) : value) * ScaleMultipler;
            var (x, y, z) = ScaleTarget.LocalScale;
            ScaleTarget.LocalScale = new(Scales(ScaleAxis.X) ? scale : x, Scales(ScaleAxis.Y) ? scale : y, Scales(ScaleAxis.Z) ? scale : z);
        }
    }

    private bool Scales(ScaleAxis axis) => (AxisOfScale & axis) != 0;
}
