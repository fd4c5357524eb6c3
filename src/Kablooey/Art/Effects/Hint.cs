namespace Kablooey.Artwork;

/// <summary>Shows a stranger what to do, over and over until stopped: <c>Hint.Click(button).UntilPressed()</c>.</summary>
public static class Hint
{
    private const float HandAngle = 22;
    private static readonly Vec2 Lifted = (0.16, -0.2);

    public static Effect Click(SceneObject parent, Vec2 at = default) => Hand(parent, at, seconds: 0.9f, held: 0.3f, _ => Vec2.Zero);

    public static Effect ClickFast(SceneObject parent, Vec2 at = default) => Hand(parent, at, seconds: 0.36f, held: 0.45f, _ => Vec2.Zero);

    public static Effect Hold(SceneObject parent, Vec2 at = default) => Hand(parent, at, seconds: 1.8f, held: 0.8f, _ => Vec2.Zero);

    public static Effect Drag(SceneObject parent, Vec2 from, Vec2 to) => Stroke(parent, from, to, seconds: 1.5f, Ease.InOutSine);

    public static Effect Swipe(SceneObject parent, Vec2 from, Vec2 to) => Stroke(parent, from, to, seconds: 0.9f, Ease.InOutQuart);

    /// <summary>Scrubs from side to side.</summary>
    public static Effect Rub(SceneObject parent, Vec2 at = default) =>
        Hand(parent, at, seconds: 1.6f, held: 0.85f, t => Vec2.Right * (0.6f * MathF.Sin(t * 3 * MathF.Tau)));

    /// <summary>Stirs clockwise; a negative radius goes the other way.</summary>
    public static Effect Circle(SceneObject parent, Vec2 at = default, float radius = 0.9f) =>
        Hand(parent, at, seconds: 1.6f, held: 0.85f, t => Vec2.FromAngle(90 - 360 * t) * new Vec2(radius, MathF.Abs(radius)));

    /// <summary>A mouse that slides between the left and right arrow keys, or the up and down ones.</summary>
    public static Effect Tilt(SceneObject parent, Vec2 at = default, bool vertical = false)
    {
        var effect = Effect.Begin("Hint", parent, at);
        var (axis, reach) = vertical ? (Vec2.Up, 1.2f) : (Vec2.Right, 1.05f);
        var mouse = effect.Show("mouse").Object;
        var less = effect.Show(vertical ? "key-down" : "key-left", -axis * reach);
        var more = effect.Show(vertical ? "key-up" : "key-right", axis * reach);
        return effect.Animate(age =>
        {
            var lean = MathF.Sin(age * 4.5f);
            mouse.LocalPosition = axis * (0.28f * lean);
            mouse.LocalAngle = -10 * lean * axis.X;
            Light(less, lean < -0.3f);
            Light(more, lean > 0.3f);
        });
    }

    /// <summary>A mouse that circles among all four arrow keys.</summary>
    public static Effect Steer(SceneObject parent, Vec2 at = default)
    {
        var effect = Effect.Begin("Hint", parent, at);
        var mouse = effect.Show("mouse").Object;
        (string Name, Vec2 Way)[] ways = [("key-right", Vec2.Right), ("key-up", Vec2.Up), ("key-left", Vec2.Left), ("key-down", Vec2.Down)];
        var keys = Array.ConvertAll(ways, key => (View: effect.Show(key.Name, key.Way * 1.1f), key.Way));
        return effect.Animate(age =>
        {
            var lean = Vec2.FromAngle(age * 220);
            mouse.LocalPosition = lean * 0.2f;
            foreach (var (view, way) in keys) Light(view, Vec2.Dot(lean, way) > 0.7f);
        });
    }

    /// <summary>A mouse whose left button goes down and up, for when it does not matter where the pointer is.</summary>
    public static Effect Mouse(SceneObject parent, Vec2 at = default)
    {
        var effect = Effect.Begin("Hint", parent, at);
        var (mouse, up, down) = (effect.Show("mouse"), Fx.Art["mouse"], Fx.Art["mouse-down"]);
        return effect.Animate(age => mouse.Sprite = age % 0.6f < 0.3f ? up : down);
    }

    /// <summary>An arrow that nudges at a point; it points down unless given another direction.</summary>
    public static Effect Arrow(SceneObject parent, Vec2 at = default, float direction = -90)
    {
        var effect = Effect.Begin("Hint", parent, at);
        var arrow = effect.Show("arrow").Object;
        arrow.LocalAngle = direction;
        return effect.Animate(age => arrow.LocalPosition = -Vec2.FromAngle(direction) * (0.45f + 0.25f * MathF.Abs(MathF.Sin(age * 4))));
    }

    /// <summary>Ends a hint at the player's next press.</summary>
    public static Effect UntilPressed(this Effect hint) => hint.Until(() => Input.PointerPressed);

    /// <summary>Ends a hint once the player leans any way.</summary>
    public static Effect UntilTilted(this Effect hint) => hint.Until(() => Engine.Tilt.Lean.Length > 0.3f);

    private static Effect Stroke(SceneObject parent, Vec2 from, Vec2 to, float seconds, Ease ease)
    {
        Effect? effect = null;
        return effect = Hand(parent, from, seconds, held: 0.7f, t => (to - from) * (ease.At(t) / (effect?.Object.LocalScale.X ?? 1)));
    }

    /// <summary>A hand that presses, follows a path (0..1) for the share <paramref name="held"/> of each round, and goes back lifted.</summary>
    private static Effect Hand(SceneObject parent, Vec2 at, float seconds, float held, Func<float, Vec2> path)
    {
        const float PressSeconds = 0.08f, RingSeconds = 0.35f;
        var effect = Effect.Begin("Hint", parent, at);
        var ring = effect.Show("press");
        var hand = effect.Show("hand").Object;
        ring.Color = Palette.Yellow;
        hand.LocalAngle = HandAngle;
        var free = seconds * (1 - held);
        return effect.Animate(age =>
        {
            // Negative while the hand is on its way back.
            var pressedFor = age % seconds - free;
            var wayBack = age < free ? 1 : Ease.InOutSine.At(Maths.Clamp01(1 + pressedFor / free));
            var tip = pressedFor >= 0 ? path(pressedFor / (seconds - free)) : Vec2.Lerp(path(1), path(0), wayBack);
            var lift = pressedFor >= 0 ? 0 : Maths.Clamp01(MathF.Min(-pressedFor, pressedFor + free) / PressSeconds);
            hand.LocalPosition = tip + Lifted * lift;
            hand.SetScale(0.88f + 0.12f * lift);

            ring.Enabled = pressedFor >= 0;
            ring.Object.LocalPosition = tip;
            ring.Object.SetScale(0.4f + 0.6f * Ease.OutCubic.At(Maths.Clamp01(pressedFor / RingSeconds)));
        });
    }

    private static void Light(SpriteView key, bool isDown)
    {
        key.Color = isDown ? Palette.Yellow : Color.White;
        key.Object.SetScale(isDown ? 0.9f : 1);
    }
}
