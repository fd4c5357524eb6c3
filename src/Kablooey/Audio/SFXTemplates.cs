/*
 * Builds the object that holds the sound controller with its named clip sets, and the small object
 * that the pool creates for each SFX source. The names given here are the ones that PlayNamedAudio
 * accepts.
 */
namespace Kablooey.Audio;

/// <summary>The objects through which the game plays its shared sounds.</summary>
public static class SFXTemplates
{
    /// <summary>The sound controller and the sound table, for the base scene.</summary>
    public static SFXController Controller(SceneObject parent)
    {
        var home = parent.Child("SFXController");
        home.Add<AudioDataManager>();
        return home.Add(new SFXController
        {
            sfxNamedLibrary =
            [
                Varied("Pop", Sfx.Pop, Sfx.PopSmall, Sfx.PopBig),
                Varied("Whoosh", Sfx.Whoosh, Sfx.Swish),
                Varied("Splat", Sfx.Splat, Sfx.Squish),
                Varied("Bump", Sfx.Thud, Sfx.Bonk, Sfx.Knock),
                Varied("Coin", Sfx.Coin),
                Varied("Cheer", Sfx.Cheer, BeanVoice.Low.WooHoo, BeanVoice.High.Cheer),
            ],
        });
    }

    public static SceneObject PooledSource(SceneObject parent) => parent.Child("SFX Source").AddSound().Object;

    /// <summary>
    /// Pitch varies by 8% either way, and a set of two or more clips does not repeat one back to
    /// back. "Coin" has a single clip, so only its pitch varies.
    /// </summary>
    private static SFXController.SFXMapping Varied(string name, params Sound[] clips) =>
        new(name, new SFXClip(clips) { Name = name, preventBackToBackClip = true, pitchRange = (0.92f, 1.08f) });
}
