using static Kablooey.Artwork.BurstStyles;

namespace Kablooey.Artwork;

/// <summary>
/// The shared effects, each started at a point of a parent's space: <c>Fx.Splash(pond, (0, 1)).Tinted(Palette.Green).Sized(2)</c>.
/// Those in this file happen once.
/// </summary>
public static partial class Fx
{
    public const float UsualShake = 0.12f;

    public static readonly Sheet Art = Sheets.Get("Effects");

    /// <summary>A ring of cloud, for something that appears or vanishes.</summary>
    public static Effect Puff(SceneObject parent, Vec2 at = default) =>
        Effect.Begin("Puff", parent, at).Burst(Cloud, 7).Burst(Cloud with { Speed = 0.3, Radius = 0, Size = 1.2 }, 1).OfOneColour();

    /// <summary>Kicked up to both sides along the ground, for a landing or a skid.</summary>
    public static Effect Dust(SceneObject parent, Vec2 at = default) =>
        Effect.Begin("Dust", parent, at).Burst(Grit, 4).Burst(Grit with { Direction = 170 }, 4).OfOneColour();

    public static Effect Stars(SceneObject parent, Vec2 at = default) => Effect.Begin("Stars", parent, at).Burst(Star, 7);

    public static Effect Sparks(SceneObject parent, Vec2 at = default) => Effect.Begin("Sparks", parent, at).Burst(Spark, 16);

    public static Effect Zap(SceneObject parent, Vec2 at = default) => Effect.Begin("Zap", parent, at).Burst(Bolt, 6).Burst(Spark, 8);

    public static Effect Splash(SceneObject parent, Vec2 at = default) => Effect.Begin("Splash", parent, at).Burst(Drop, 13);

    /// <summary>Something soft bursting against the screen.</summary>
    public static Effect Splat(SceneObject parent, Vec2 at = default) => Effect.Begin("Splat", parent, at)
        .Burst(Drop with { Spread = 360, Gravity = 6, Radius = 0.5, Life = 0.5, Colors = Blot.Colors }, 9).Burst(Blot, 1).OfOneColour();

    /// <summary>Crumbs, chips or shards of something broken.</summary>
    public static Effect Debris(SceneObject parent, Vec2 at = default) => Effect.Begin("Debris", parent, at).Burst(Shard, 10);

    public static Effect Hearts(SceneObject parent, Vec2 at = default) => Effect.Begin("Hearts", parent, at).Burst(Heart, 6);

    public static Effect Sparkles(SceneObject parent, Vec2 at = default) => Effect.Begin("Sparkles", parent, at).Burst(Sparkle, 11);

    public static Effect Confetti(SceneObject parent, Vec2 at = default) => Effect.Begin("Confetti", parent, at).Burst(Paper, 60);

    public static Effect Coins(SceneObject parent, Vec2 at = default) => Effect.Begin("Coins", parent, at).Burst(Coin, 10).Burst(Sparkle, 6);

    /// <summary>One widening ring, to answer a press.</summary>
    public static Effect Ring(SceneObject parent, Vec2 at = default) => Effect.Begin("Ring", parent, at).Burst(Ripple, 1);

    /// <summary>A ring and dashes, for a hit.</summary>
    public static Effect Impact(SceneObject parent, Vec2 at = default) =>
        Effect.Begin("Impact", parent, at).Burst(Ripple, 1).Burst(Dashes, 1).OfOneColour();

    /// <summary>Rattles the main camera's picture by up to <paramref name="strength"/> units, dying down.</summary>
    public static void Shake(float strength = UsualShake, float seconds = 0.35f)
    {
        if (Camera.Main?.Object is { } camera) (camera.Find<CameraShake>() ?? camera.Add<CameraShake>()).Start(strength, seconds);
    }
}
