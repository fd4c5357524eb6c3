namespace Kablooey.Engine;

/// <summary>What applies to all of the running game's sound.</summary>
public static class Speakers
{
    /// <summary>Raised for every clip and one-shot that starts, with a sound device or without.</summary>
    public static event Action<Sound, SoundSource> Started
    {
        add => State.Started += value;
        remove => State.Started -= value;
    }

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume
    {
        get => State.Volume;
        set
        {
            State.Volume = Math.Clamp(value, 0, 1);
            Game.Current.Host.Mixer?.Volume = State.Volume;
        }
    }

    /// <summary>Holds every source that does not ignore it, and whatever such a source starts meanwhile.</summary>
    public static bool Paused
    {
        get => State.Paused;
        set => State.Paused = value;
    }

    private static PlaybackList State => Game.State<PlaybackList>();

    /// <summary>Has clips made in the background, one after another, so that they start without delay when they are played.</summary>
    public static void Prepare(IEnumerable<Sound> sounds)
    {
        if (Game.Current.Host.Mixer is not { } mixer) return;
        Task.Run(async () =>
        {
            foreach (var sound in sounds) await mixer.Prepare(sound);
        });
    }
}
