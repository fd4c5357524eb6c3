namespace Kablooey.Engine;

public sealed partial class SceneObject
{
    /// <summary>Adds a silent source, for one-shots or for a clip that the rules will start.</summary>
    public SoundSource AddSound(Sound? clip = null, float volume = 1) =>
        Add(new SoundSource { Clip = clip, Volume = volume, Loop = clip?.IsSeamless ?? false });

    /// <summary>Adds a source that plays whenever the object is activated: a seamless clip over and over, any other once.</summary>
    public SoundSource AddPlayingSound(Sound clip, float volume = 1) =>
        Add(new SoundSource { Clip = clip, Volume = volume, Loop = clip.IsSeamless, PlayOnEnable = true });
}
