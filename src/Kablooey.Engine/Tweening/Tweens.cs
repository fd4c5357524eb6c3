namespace Kablooey.Engine;

/// <summary>The ways to start a tween. Unless told otherwise each eases out and runs on game time.</summary>
public static class Tweens
{
    /// <summary>Calls back once, unless the owner is destroyed or the tween killed first.</summary>
    public static Tween Delay(IDestroyable owner, double seconds, Action callback) => new Tween(owner, 0, null).After(seconds).Then(callback);

    public static Tween Float(IDestroyable owner, float from, float to, double seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(Maths.Mix(from, to, t)));

    public static TweenSequence Sequence(IDestroyable owner) => new(owner);

    public static void KillAll() => Game.State<TweenRunner>().Kill(null, complete: false);

    /// <summary>Kills the tweens of a component, or of an object and all its components.</summary>
    public static void KillTweens(this IDestroyable target, bool complete = false) => Game.State<TweenRunner>().Kill(target, complete);

    public static Tween MoveTo(this SceneObject o, Vec3 position, double seconds) =>
        Vector(o, () => o.Position, v => o.Position = v, position, seconds);

    public static Tween MoveLocalTo(this SceneObject o, Vec3 position, double seconds) =>
        Vector(o, () => o.LocalPosition, v => o.LocalPosition = v, position, seconds);

    public static Tween MoveXTo(this SceneObject o, float x, double seconds) => Number(o, () => o.X, v => o.X = v, x, seconds);

    public static Tween MoveYTo(this SceneObject o, float y, double seconds) => Number(o, () => o.Y, v => o.Y = v, y, seconds);

    /// <summary>Turns to a local angle the long way if need be: from 0 to 720 is two full turns.</summary>
    public static Tween TurnTo(this SceneObject o, float angle, double seconds) =>
        Number(o, () => o.LocalAngle, v => o.LocalAngle = v, angle, seconds);

    public static Tween TurnTo(this SceneObject o, Vec3 angles, double seconds) =>
        Vector(o, () => o.LocalAngles, v => o.LocalAngles = v, angles, seconds);

    public static Tween ScaleTo(this SceneObject o, float scale, double seconds) => o.ScaleTo(Vec3.One * scale, seconds);

    public static Tween ScaleTo(this SceneObject o, Vec3 scale, double seconds) =>
        Vector(o, () => o.LocalScale, v => o.LocalScale = v, scale, seconds);

    public static Tween FadeTo(this ITintable target, float alpha, double seconds) =>
        Number(target, () => target.Color.A, a => target.Color = target.Color.WithAlpha(a), alpha, seconds);

    public static Tween TintTo(this ITintable target, Color color, double seconds) => new Tween(target, seconds, () =>
    {
        var from = target.Color;
        return t => target.Color = Color.Mix(from, color, t);
    });

    /// <summary>Swells by <paramref name="amount"/> and wobbles back.</summary>
    public static Tween PunchScale(this SceneObject o, Vec3 amount, double seconds, int swings = 3) =>
        Offset(o, seconds, t => amount * Wobble(t, swings), change => o.LocalScale += change);

    public static Tween PunchPosition(this SceneObject o, Vec3 amount, double seconds, int swings = 3) =>
        Offset(o, seconds, t => amount * Wobble(t, swings), change => o.LocalPosition += change);

    public static Tween PunchAngle(this SceneObject o, float degrees, double seconds, int swings = 3) =>
        Offset(o, seconds, t => Vec3.Forward * (degrees * Wobble(t, swings)), change => o.LocalAngles += change);

    /// <summary>Rattles by up to <paramref name="strength"/> units, dying down.</summary>
    public static Tween Shake(this SceneObject o, float strength, double seconds) =>
        Offset(o, seconds, t => Rng.Decoration.InUnitCircle * (strength * (1 - t)), change => o.LocalPosition += change);

    /// <summary>Tweens any number from the value it has when the tween begins.</summary>
    public static Tween Number(IDestroyable target, Func<float> get, Action<float> set, float to, double seconds) => new Tween(target, seconds, () =>
    {
        var from = get();
        return t => set(t == 1 ? to : Maths.Mix(from, to, t));
    });

    public static Tween Vector(IDestroyable target, Func<Vec3> get, Action<Vec3> set, Vec3 to, double seconds) => new Tween(target, seconds, () =>
    {
        var from = get();
        return t => set(t == 1 ? to : Vec3.Mix(from, to, t));
    });

    // Applied as changes, so that overlapping punches and other movement all end where they should.
    private static Tween Offset(SceneObject target, double seconds, Func<float, Vec3> offsetAt, Action<Vec3> add) => new Tween(target, seconds, () =>
    {
        var (applied, lastT) = (Vec3.Zero, -1f);
        return t =>
        {
            if (t == lastT) return;
            var offset = offsetAt(lastT = t);
            add(offset - applied);
            applied = offset;
        };
    }).Eased(Ease.Linear);

    private static float Wobble(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t) * 1.2f;
}
