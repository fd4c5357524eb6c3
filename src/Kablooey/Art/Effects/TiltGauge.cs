namespace Kablooey.Artwork;

/// <summary>A small pad whose knob shows how the player is leaning, since neither a mouse nor a key can be felt to tilt.</summary>
public static class TiltGauge
{
    private const float BarReach = 0.66f, DialReach = 0.34f;

    /// <summary>For games that are steered left and right.</summary>
    public static SceneObject Bar(SceneObject parent, Vec2 at) => Build(parent, at, "tilt-bar", (BarReach, 0));

    /// <summary>For games that are steered every way.</summary>
    public static SceneObject Dial(SceneObject parent, Vec2 at) => Build(parent, at, "tilt-dial", (DialReach, DialReach));

    private static SceneObject Build(SceneObject parent, Vec2 at, string pad, Vec2 reach)
    {
        var gauge = parent.Sprite(Fx.Art[pad], at);
        var knob = gauge.Sprite(Fx.Art["tilt-knob"]);
        return gauge.EachFrame(() => knob.LocalPosition = Tilt.Lean.Limited(1) * reach);
    }
}
