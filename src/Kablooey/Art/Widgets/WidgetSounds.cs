namespace Kablooey.Artwork;

/// <summary>The quiet tick of a button going down. The click that confirms an action is its controller's to play.</summary>
internal sealed class WidgetSounds
{
    private const float PressVolume = 0.45f;

    private readonly SoundSource _source;

    // The source outlives the scenes, since a button often takes its own away.
    public WidgetSounds()
    {
        var home = new SceneObject("Widget sounds");
        home.KeepAcrossLoads();
        _source = home.Add(new SoundSource { IgnoresGlobalPause = true });
    }

    public static void Press() => Game.State<WidgetSounds>()._source.PlayOneShot(Sfx.Tock, PressVolume);
}
