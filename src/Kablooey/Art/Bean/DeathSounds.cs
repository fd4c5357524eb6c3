namespace Kablooey.Artwork;

/// <summary>The sound of each death, timed to its clip.</summary>
internal static class DeathSounds
{
    private static readonly Sound Faint = Sfx.SlideDown.With(Sfx.ThudHeavy, 1, at: 0.73);

    public static Sound Of(string clip) => Faint;
}
