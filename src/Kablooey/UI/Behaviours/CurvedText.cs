namespace Kablooey.UI;

/// <summary>Bends a line of text along a curve, character by character.</summary>
public sealed class CurvedText : Component
{
    /// <summary>Pixels of height for each unit of curve and scalar.</summary>
    private const float SCALAR_SCALAR = 10;

    /// <summary>The step over which the curve's slope is taken.</summary>
    private const float BUFFER_VALUE = 0.0001f;

    /// <summary>An arch: the parabola through (0, 0), (0.5, 1) and (1, 0).</summary>
    private static readonly Curve DEFAULT_CURVE = new(new(0, 0, 4, 4), new(0.5f, 1), new(1, 0, -4, -4));

    private float oldCurveScalar = 1;
    private bool curveUpdateRequested;
    private int _bentLayout;

    /// <summary>By default its own object's.</summary>
    public Label targetText { get => field ??= Object.Get<Label>(); init; }

    /// <summary>The height over the text's width, which runs from 0 to 1.</summary>
    public Curve curve { get; set; } = DEFAULT_CURVE;

    public float curveScalar { get; set; } = 1;

    public void UpdateCurve() => curveUpdateRequested = true;

    protected override void OnFirstFrame() => UpdateCurveInternal();

    // A new text, size or box shows as a new layout; moving the object leaves the bend as it is.
    protected override void OnLateUpdate()
    {
        if (curveUpdateRequested || curveScalar != oldCurveScalar || _bentLayout != targetText.LayoutVersion) UpdateCurveInternal();
    }

    private void UpdateCurveInternal()
    {
        targetText.ResetGlyphs();
        var (bounds, height) = (targetText.TextBounds, curveScalar * SCALAR_SCALAR);
        for (var i = 0; i < targetText.Glyphs.Count; i++)
        {
            var foot = targetText.Glyphs[i].Foot;
            var along = (foot.X - bounds.Left) / bounds.Width;
            var rise = curve.At(along) * height;
            var tangent = new Vec2(BUFFER_VALUE * bounds.Width, curve.At(along + BUFFER_VALUE) * height - rise);
            targetText.PlaceGlyph(i, new(foot + Vec2.Up * rise, tangent.Angle));
        }
        (curveUpdateRequested, oldCurveScalar, _bentLayout) = (false, curveScalar, targetText.LayoutVersion);
    }
}
