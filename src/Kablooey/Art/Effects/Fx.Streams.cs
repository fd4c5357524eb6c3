using static Kablooey.Artwork.StreamStyles;

namespace Kablooey.Artwork;

// The effects that go on until they are stopped, or for as long as For or Until says.
public static partial class Fx
{
    public static Effect Smoke(SceneObject parent, Vec2 at = default) => Effect.Begin("Smoke", parent, at).Stream(Soot, 7);

    public static Effect Steam(SceneObject parent, Vec2 at = default) => Smoke(parent, at).Tinted(Color.White);

    public static Effect Flames(SceneObject parent, Vec2 at = default) => Effect.Begin("Flames", parent, at).Stream(Flame, 14).Stream(Ember, 6);

    /// <summary>The sparks of a fuse or a short circuit.</summary>
    public static Effect Fizz(SceneObject parent, Vec2 at = default) => Effect.Begin("Fizz", parent, at).Stream(FuseSpark, 40);

    /// <summary>Bolts all round something that is being electrocuted.</summary>
    public static Effect Crackle(SceneObject parent, Vec2 at = default) => Effect.Begin("Crackle", parent, at).Stream(Arc, 14, carried: true);

    public static Effect Drips(SceneObject parent, Vec2 at = default) => Effect.Begin("Drips", parent, at).Stream(Drip, 3.5f);

    public static Effect Bubbles(SceneObject parent, Vec2 at = default) => Effect.Begin("Bubbles", parent, at).Stream(Bubble, 6);

    /// <summary>Streaks that fly to the left, behind something that hurries to the right; see <see cref="Effect.Towards"/>.</summary>
    public static Effect SpeedLines(SceneObject parent, Vec2 at = default) =>
        Effect.Begin("Speed lines", parent, at).Stream(Streak, 14, carried: true);

    /// <summary>Little clouds left behind by running feet or wheels.</summary>
    public static Effect DustTrail(SceneObject parent, Vec2 at = default) => Effect.Begin("Dust trail", parent, at).Stream(Trail, 10);

    /// <summary>Start it in the middle of a head.</summary>
    public static Effect Sweat(SceneObject parent, Vec2 at = default) => Effect.Begin("Sweat", parent, at).Stream(Bead, 8, carried: true);

    public static Effect Love(SceneObject parent, Vec2 at = default) => Effect.Begin("Love", parent, at).Stream(Heart, 3);

    public static Effect Snore(SceneObject parent, Vec2 at = default) => Effect.Begin("Snore", parent, at).Stream(Z, 1.5f);

    public static Effect Music(SceneObject parent, Vec2 at = default) => Effect.Begin("Music", parent, at).Stream(Note, 2.5f);

    public static Effect Glitter(SceneObject parent, Vec2 at = default) => Effect.Begin("Glitter", parent, at).Stream(Twinkle, 8, carried: true);

    /// <summary>Falls over the whole screen when started at its centre, as do <see cref="Rain"/> and <see cref="ConfettiRain"/>.</summary>
    public static Effect Snow(SceneObject parent, Vec2 at = default) => Effect.Begin("Snow", parent, at).Stream(Flake, 22, carried: true);

    public static Effect Rain(SceneObject parent, Vec2 at = default) => Effect.Begin("Rain", parent, at).Stream(Raindrop, 70, carried: true);

    public static Effect ConfettiRain(SceneObject parent, Vec2 at = default) =>
        Effect.Begin("Confetti rain", parent, at).Stream(FallingPaper, 36, carried: true);
}
