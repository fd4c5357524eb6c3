namespace Kablooey.Artwork;

/// <summary>Starts an effect under a parent; any method of <see cref="Fx"/> with just these two parameters is one.</summary>
public delegate Effect EffectStarter(SceneObject parent, Vec2 at);

/// <summary>Effects as moments of a clip: <c>clip.Emit(0.4, Fx.Stars, on: hammer).Word(0.4, "BONK!", (0, 2)).ShakeCamera(0.4)</c>.</summary>
public static class EffectCues
{
    /// <summary>
    /// Starts an effect at a point of <paramref name="on"/>, or of the clip's own object. One that would go on for ever
    /// stops after <paramref name="seconds"/>, or else when its player changes clip or starts this one again.
    /// </summary>
    public static ClipWriter Emit(
        this ClipWriter clip, double time, EffectStarter start, Vec2 at = default, SceneObject? on = null,
        double size = 1, Color? color = null, double? seconds = null) => clip.Cue(time, player =>
    {
        var effect = start(on ?? player.Object, at).Sized(size);
        if (player.RunsOnRealTime) effect.Unscaled();
        if (color is { } tint) effect.Tinted(tint);
        if (seconds is { } lasting) effect.For(lasting);
        else if (effect.IsEndless) effect.Until(HasMovedOn(player));
    });

    public static ClipWriter Word(this ClipWriter clip, double time, string word, Vec2 at = default, SceneObject? on = null, double size = 1) =>
        clip.Emit(time, (parent, point) => Fx.Word(parent, point, word), at, on, size);

    public static ClipWriter ShakeCamera(this ClipWriter clip, double time, float strength = Fx.UsualShake) =>
        clip.Cue(time, () => Fx.Shake(strength));

    public static ClipWriter Sound(this ClipWriter clip, double time, SoundSource source, Sound sound, float volume = 1) =>
        clip.Cue(time, () => source.PlayOneShot(sound, volume));

    private static Func<bool> HasMovedOn(Skeleton player)
    {
        var (clip, seen) = (player.Current, 0f);
        return () =>
        {
            var hasRestarted = player.Time < seen;
            seen = player.Time;
            return hasRestarted || player.Current != clip;
        };
    }
}
