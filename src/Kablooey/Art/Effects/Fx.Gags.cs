namespace Kablooey.Artwork;

// The effects that are drawn figures more than particles.
public static partial class Fx
{
    /// <summary>A comic word such as "BONK!" on a jagged burst.</summary>
    public static Effect Word(SceneObject parent, Vec2 at, string word)
    {
        var effect = Effect.Begin("Word", parent, at).Burst(BurstStyles.Dashes with { Size = 2.2 }, 1);
        var burst = effect.Show("burst");
        burst.Color = Palette.Yellow;
        Letter(effect, word, 64, (220, 100));
        return effect.Animate(age => burst.Object.SetScale(1 + 0.04f * MathF.Sin(age * 16)), seconds: 0.8);
    }

    /// <summary>A blast with smoke and debris that shakes the camera.</summary>
    public static Effect Explosion(SceneObject parent, Vec2 at = default)
    {
        var effect = Blast(parent, at, seconds: 0.35);
        effect.Object.LocalScale *= 0.55f;
        return effect;
    }

    /// <summary>The big one, with its name on it.</summary>
    public static Effect Kablooey(SceneObject parent, Vec2 at = default)
    {
        var effect = Blast(parent, at, seconds: 1.1);
        Letter(effect, "KABLOOEY!", 80, (460, 140));
        Shake(0.25f, 0.6f);
        return effect;
    }

    /// <summary>Stars circling over a head, until it is stopped.</summary>
    public static Effect Dazed(SceneObject parent, Vec2 at = default)
    {
        const int Count = 4;
        var effect = Effect.Begin("Dazed", parent, at);
        for (var i = 0; i < Count; i++)
        {
            var (star, lead) = (effect.Show("star"), 360f * i / Count);
            effect.Animate(age =>
            {
                var round = Vec2.FromAngle(lead + age * 260);
                star.Object.LocalPosition = round * new Vec2(0.7f, 0.18f);
                star.Object.LocalAngle = lead + age * 120;
                star.Object.SetScale(0.72f - 0.18f * round.Y);
                star.Order = round.Y < 0 ? 1 : 0;
            });
        }
        return effect;
    }

    /// <summary>A little ghost that drifts up and fades.</summary>
    public static Effect Ghost(SceneObject parent, Vec2 at = default)
    {
        const float Seconds = 2;
        var effect = Effect.Begin("Ghost", parent, at);
        var ghost = effect.Show("ghost");
        return effect.Animate(
            age =>
            {
                effect.Figure.LocalPosition = new Vec2(0.18f * MathF.Sin(age * 4), 1.2f * age);
                effect.Figure.LocalAngle = -9 * MathF.Cos(age * 4);
                ghost.Color = ghost.Color.WithAlpha(0.92f * Maths.Fraction(Seconds, Seconds * 0.7f, age));
            },
            Seconds);
    }

    /// <summary>An exclamation mark over someone startled.</summary>
    public static Effect Alarm(SceneObject parent, Vec2 at = default)
    {
        var effect = Effect.Begin("Alarm", parent, at);
        var mark = effect.Show("exclaim").Object;
        return effect.Animate(age => mark.LocalAngle = 14 * MathF.Sin(age * 22) * MathF.Exp(-3 * age), seconds: 0.8);
    }

    /// <summary>Turning sunburst rays, five units across, until it is stopped. They lie behind the parent's other children.</summary>
    public static Effect Rays(SceneObject parent, Vec2 at = default)
    {
        var effect = Effect.Begin("Rays", parent, at).AtOrder(0);
        effect.Object.SiblingIndex = 0;
        var rays = effect.Show("rays");
        rays.Color = Palette.Cream.WithAlpha(0.8f);
        return effect.Animate(age => rays.Object.LocalAngle = -18 * age);
    }

    private static Effect Blast(SceneObject parent, Vec2 at, double seconds)
    {
        var effect = Effect.Begin("Explosion", parent, at)
            .Burst(BurstStyles.BlastSmoke, 12)
            .Burst(BurstStyles.Shard with { Colors = [Palette.Slate, Palette.Orange], Spread = 360, Speed = (7, 11), Size = (1, 1.6) }, 12)
            .Burst(BurstStyles.Star with { Speed = (11, 15), Size = (1, 1.5), Life = 0.9 }, 7);
        var blast = effect.Show("blast").Object;
        Shake();
        return effect.Animate(age => blast.SetScale(1 + 0.05f * MathF.Sin(age * 15)), seconds);
    }

    /// <summary>Writes on the figure at a jaunty angle, the right way round even under a mirrored parent.</summary>
    private static void Letter(Effect effect, string word, float size, Vec2 box)
    {
        effect.Figure.LocalAngle = Rng.Decoration.Range(4f, 10f) * Maths.Sign(Rng.Decoration.Value - 0.5f);
        var letters = effect.Figure.Child("Letters");
        ref readonly var placed = ref effect.Object.ToWorldMatrix;
        letters.LocalScale = new(Maths.Sign(placed.M11 * placed.M22 - placed.M12 * placed.M21), 1, 1);
        letters.Add(new Label(word, size) { Box = box }.Outlined(Palette.Ink));
    }
}
