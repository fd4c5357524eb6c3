/*
 * Lets a finished sound be used like a recipe: AsRecipe goes through the implicit conversion, and
 * the other methods forward to the recipe's method of the same name. The sound is rendered only
 * when the resulting recipe is.
 */
namespace Kablooey.Artwork;

/// <summary>Starts a recipe from a finished sound: <c>static readonly Sound BigPop = Sfx.Pop.Pitched(0.6).With(Sfx.Thud);</c></summary>
public static class SoundVariations
{
    /// <summary>Opens every other word of the recipe language.</summary>
    public static SoundRecipe AsRecipe(this Sound sound) => sound;

    public static SoundRecipe Pitched(this Sound sound, double ratio) => sound.AsRecipe().Pitched(ratio);

    public static SoundRecipe Volume(this Sound sound, double gain) => sound.AsRecipe().Volume(gain);

    /// <summary>
    /// Asking for more seconds than the sound has pads it with silence.
    /// </summary>
    public static SoundRecipe Cut(this Sound sound, double seconds) => sound.AsRecipe().Cut(seconds);

    public static SoundRecipe LowPass(this Sound sound, params double[] hertz) => sound.AsRecipe().LowPass(hertz);

    public static SoundRecipe Then(this Sound sound, SoundRecipe next, double gap = 0) => sound.AsRecipe().Then(next, gap);

    /// <summary>
    /// The defaults here are passed on explicitly, so they must match those in SoundRecipe, or the
    /// same call would differ between a sound and a recipe.
    /// </summary>
    public static SoundRecipe With(this Sound sound, SoundRecipe other, double volume = 1, double at = 0) =>
        sound.AsRecipe().With(other, volume, at);

    public static SoundRecipe Repeat(this Sound sound, int times, double every, double semitones = 0, double gain = 1) =>
        sound.AsRecipe().Repeat(times, every, semitones, gain);

    public static SoundRecipe Scatter(this Sound sound, int count, double over, double semitones = 5) =>
        sound.AsRecipe().Scatter(count, over, semitones);
}
