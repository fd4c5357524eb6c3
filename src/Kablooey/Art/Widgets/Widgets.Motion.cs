/*
 * Animates a widget's scale through two ScaleEffect components, both timed by the real clock:
 * PopIn settles at full size, while Pulse keeps swinging around it.
 */
namespace Kablooey.Artwork;

public static partial class Widgets
{
    /// <summary>Springs up from a smaller size each time it is switched on.</summary>
    public static SceneObject PopsIn(this SceneObject widget, float from = 0, double delay = 0) =>
        widget.Add(new PopIn(from, (float)delay)).Object;

    /// <summary>Breathes, to draw the eye.</summary>
    public static SceneObject Pulses(this SceneObject widget, float amount = 0.04f, double period = 1.1) =>
        widget.Add(new Pulse(amount, (float)period)).Object;

    private sealed class PopIn(float from, float delay) : ScaleEffect
    {
        private const float Seconds = 0.26f;

        private float _age;

        protected override void OnEnable()
        {
            _age = 0;
            // Applied at once, so that the widget starts at the small size without waiting for the
            // first Advance.
            Apply(Vec2.One * from);
        }

        protected override Vec2 Advance()
        {
            // Progress is negative during the delay and is held at 0 below, which keeps the
            // starting scale. OutBack overshoots full size before settling.
            var progress = ((_age += Clock.RealDelta) - delay) / Seconds;
            return progress >= 1 ? Vec2.One : Vec2.One * Maths.Mix(from, 1, Ease.OutBack.At(MathF.Max(0, progress)));
        }
    }

    private sealed class Pulse(float amount, float period) : ScaleEffect
    {
        protected override Vec2 Advance() => Vec2.One * (1 + amount * MathF.Sin(Clock.RealTime / period * MathF.Tau));
    }
}
