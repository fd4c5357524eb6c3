/*
 * Lays a fixed set of slices along a curve, frame by frame, and supplies the colours of the paint.
 * OnCreate makes the slices and the splash, which starts in the pot. OnLateUpdate first moves the
 * splash toward its aim, then draws the curve from the mouth to the splash, so the stream trails
 * behind quick moves.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The rainbow that arches from a mouth to the held pointer, or else into a pot, as a chain of overlapping slices.</summary>
public sealed class RainbowStream(SceneObject mouth, Vec2 pot, Sprite slice, Sprite foam) : MinigamePart<PukeSceneController>
{
    public static readonly Color[] Bands = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Purple];

    private const int Slices = 36;
    private const float SliceLength = 0.3f, Slack = 0.25f, SizeAtMouth = 0.4f, Arch = 0.18f, Catching = 0.6f;

    private readonly SceneObject[] _slices = new SceneObject[Slices];
    private SceneObject _splash = null!;

    private const float Ragged = 0.05f;

    /// <summary>Where <see cref="Shade"/> stops changing: the ragged edge reaches four times its raggedness in, the wet rim 0.19 past it.</summary>
    public const float SteadyDepth = 4 * Ragged + 0.19f;

    /// <summary>A ragged, wet edge round wavy arcs of each colour in turn.</summary>
    public static Color Shade(Vec2 at, float depth)
    {
        const float BandsPerUnit = 2.1f, Blend = 0.025f;
        depth -= Ragged * (2 + MathF.Sin(at.X * 9 + at.Y * 3) + MathF.Sin(at.Y * 8 - at.X * 4));
        var fromCentre = at - (0, -2.6);
        // Place falls with distance from the centre, so within one cycle red lies outermost, and a
        // band is 1/2.1 or about 0.48 units wide. At 5.99 the colour is purple, 60% of the way to
        // red: the remainders join the last band to the first.
        var place = Maths.Wrap(0.1f * MathF.Sin(fromCentre.Angle * 0.22f) - fromCentre.Length * BandsPerUnit + 4, Bands.Length);
        var band = Color.Lerp(Bands[(int)place % Bands.Length], Bands[((int)place + 1) % Bands.Length], Maths.Fraction(1 - Blend, 1, place % 1));
        var wet = Color.Lerp(Color.Lerp(band, Color.White, 0.45f), band, Maths.Fraction(0.17f, 0.19f, depth));
        return Color.Lerp(Palette.Ink, wet, Maths.Fraction(0.07f, 0.095f, depth)).WithAlpha(Maths.Fraction(0, 0.025f, depth));
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Slices; i++) _slices[i] = Object.Sprite(slice);
        _splash = Object.Group("Splash", pot);
        _splash.Add(new Particles(BurstStyles.Drop with { Colors = Bands, Spread = 200, Speed = (2.5, 4.5) }) { Rate = 22, InWorldSpace = true });
        _splash.Sprite(foam).Spin(-200).Pulse(0.12, 0.22);
    }

    protected override void OnLateUpdate()
    {
        if (Controller.Paused) return;
        var aim = Controller.TakesInput && Input.PointerHeld ? Controller.miniGameCamera.PointerInWorld() : pot;
        // Covers 60% of the remaining gap in a frame: 1 unit shrinks to 0.4, then to 0.16.
        _splash.XY = Vec2.Lerp(_splash.XY, aim, Catching);

        var (from, to) = (mouth.XY, _splash.XY);
        // The curve's control point lies 60% of the way across, above the higher end by 0.18 of
        // the horizontal distance.
        var bend = new Vec2(Maths.Lerp(from.X, to.X, 0.6f), MathF.Max(from.Y, to.Y) + Arch * MathF.Abs(to.X - from.X));
        var start = from;
        for (var i = 0; i < Slices; i++)
        {
            var t = (i + 1f) / Slices;
            // The ripple grows with t, so the stream holds steady at the mouth and wavers more
            // toward the splash.
            var ripple = Vec2.Up * (0.04f * t * MathF.Sin(t * 11 - Clock.Time * 24));
            var end = Vec2.Lerp(Vec2.Lerp(from, bend, t), Vec2.Lerp(bend, to, t), t) + ripple;
            (_slices[i].XY, _slices[i].Angle) = ((start + end) / 2, (end - start).Angle);
            // Stretches the slice to its gap plus a quarter, so that neighbours overlap: a gap of
            // 0.3 gives a scale of 1.25.
            _slices[i].LocalScale = new(Vec2.Distance(start, end) / SliceLength + Slack, Maths.Lerp(SizeAtMouth, 1, t), 1);
            start = end;
        }
    }
}
