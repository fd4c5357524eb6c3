namespace Kablooey.Engine;

/// <summary>A value to reach at a time. With no ease the track flows through it, slowing only where it turns back.</summary>
internal readonly record struct ClipKey(float Time, float Value, bool FromRest, Ease? Ease);

/// <summary>A number that passes through keys, which are in order of time and begin at 0.</summary>
internal sealed record KeyTrack(List<ClipKey> Keys) : Track
{
    private protected override void Pose(float time, Posable target) => target[Channel] = At(time, target.Rest(Channel));

    private float At(float time, float rest)
    {
        var last = Keys.Count - 1;
        while (last > 0 && Keys[last].Time > time) last--;
        if (last == Keys.Count - 1) return Value(last, rest);

        var (from, to) = (Value(last, rest), Value(last + 1, rest));
        var span = Keys[last + 1].Time - Keys[last].Time;
        var t = Maths.Fraction(Keys[last].Time, Keys[last + 1].Time, time);
        if (Keys[last + 1].Ease is { } ease) return Maths.Mix(from, to, ease.At(t));

        var lean = Slope(last, rest) * (1 - t) - Slope(last + 1, rest) * t;
        return Maths.Mix(from, to, t * t * (3 - 2 * t)) + lean * span * t * (1 - t);
    }

    private float Value(int key, float rest) => Keys[key].FromRest ? rest + Keys[key].Value : Keys[key].Value;

    // The harmonic mean of the two sides, which never lets the curve overshoot a key.
    private float Slope(int key, float rest)
    {
        if (key == 0 || key == Keys.Count - 1) return 0;
        var (before, after) = (Rise(key - 1, rest), Rise(key, rest));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Rise(int key, float rest) =>
        Keys[key + 1].Time - Keys[key].Time is > 0 and var span ? (Value(key + 1, rest) - Value(key, rest)) / span : 0;
}
