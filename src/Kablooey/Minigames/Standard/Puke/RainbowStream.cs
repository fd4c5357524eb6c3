namespace Kablooey.Minigames.Standard;

/// <summary>The rainbow that arches from a mouth to the held pointer, or else into a pot.</summary>
internal sealed class RainbowStream(SceneObject mouth, Vec2 pot, Sprite foam) : MinigamePart<PukeSceneController>
{
    public static readonly Color[] Bands = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Purple];

    private const int Joints = 14;
    private const float StripeWidth = 0.1f, SpacingAtMouth = 0.028f, SpacingAtEnd = 0.09f, Arch = 0.3f, Catching = 0.6f;

    private readonly List<(LineView Line, float Lane)> _stripes = [];
    private SceneObject _splash = null!;

    /// <summary>A ragged, wet edge round wavy arcs of each colour in turn.</summary>
    public static Color Shade(Vec2 at, float depth)
    {
        const float BandsPerUnit = 2.1f, Blend = 0.025f, Ragged = 0.05f;
        depth -= Ragged * (2 + MathF.Sin(at.X * 9 + at.Y * 3) + MathF.Sin(at.Y * 8 - at.X * 4));
        var fromCentre = at - (0, -2.6);
        var place = Maths.Wrap(0.1f * MathF.Sin(fromCentre.Angle * 0.22f) - fromCentre.Length * BandsPerUnit + 4, Bands.Length);
        var band = Color.Lerp(Bands[(int)place % Bands.Length], Bands[((int)place + 1) % Bands.Length], Maths.Fraction(1 - Blend, 1, place % 1));
        var wet = Color.Lerp(Color.Lerp(band, Color.White, 0.45f), band, Maths.Fraction(0.17f, 0.19f, depth));
        return Color.Lerp(Palette.Ink, wet, Maths.Fraction(0.07f, 0.095f, depth)).WithAlpha(Maths.Fraction(0, 0.025f, depth));
    }

    protected override void OnCreate()
    {
        var outermost = (Bands.Length - 1) / 2f;
        AddStripe(outermost, Palette.Ink, 2 * StripeWidth);
        AddStripe(-outermost, Palette.Ink, 2 * StripeWidth);
        foreach (var (i, band) in Bands.Index()) AddStripe(outermost - i, band, StripeWidth);

        _splash = Object.Group("Splash", pot);
        _splash.Add(new Particles(BurstStyles.Drop with { Colors = Bands, Spread = 200, Speed = (2.5, 4.5) }) { Rate = 22, InWorldSpace = true });
        _splash.Sprite(foam).Spin(-200).Pulse(0.12, 0.22);
    }

    protected override void OnLateUpdate()
    {
        if (Controller.Paused) return;
        var aim = Controller.TakesInput && Input.PointerHeld ? Controller.miniGameCamera.ScreenToWorld(Input.PointerPosition) : pot;
        _splash.XY = Vec2.Lerp(_splash.XY, aim, Catching);

        var (from, to) = (mouth.XY, _splash.XY);
        var bend = new Vec2(Maths.Lerp(from.X, to.X, 0.6f), MathF.Max(from.Y, to.Y) + Arch * MathF.Abs(to.X - from.X) * 0.6f);
        for (var i = 0; i < Joints; i++)
        {
            var t = i / (Joints - 1f);
            var (behind, ahead) = (Vec2.Lerp(from, bend, t), Vec2.Lerp(bend, to, t));
            var across = (ahead - behind).Normalised.Rotated(90);
            var middle = Vec2.Lerp(behind, ahead, t) + across * (0.05f * t * MathF.Sin(t * 11 - Clock.Time * 24));
            foreach (var (line, lane) in _stripes) line.Points[i] = middle + across * (lane * Maths.Lerp(SpacingAtMouth, SpacingAtEnd, 2 * t));
        }
    }

    private void AddStripe(float lane, Color colour, float width) =>
        _stripes.Add((Object.Group("Stripe").Add(new LineView(new Vec2[Joints]) { Color = colour, Width = width }), lane));
}
