using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>A named state of the game that is worth looking at, and the way there from a fresh start.</summary>
public class Exhibit(string name, Action<Playtest> reach)
{
    public string Name => name;

    public PlaySetup Setup { get; init; } = new();

    /// <summary>An exhibit built on <see cref="Playtest.Stage"/> in an otherwise empty game.</summary>
    public static Exhibit Bare(string name, Action<Playtest> build) => new(name, build) { Setup = new() { IsBare = true } };

    public void Reach(Playtest play)
    {
        reach(play);
        play.Step();
    }

    /// <summary>Takes a play that has just started to the exhibit, and returns its picture.</summary>
    public virtual SKBitmap Photograph(Playtest play, SKSizeI size)
    {
        Reach(play);
        return play.Picture(size.Width, size.Height);
    }

    /// <summary>What the benchmark times once the exhibit is reached: by default, a few seconds of leaving it alone.</summary>
    public virtual void Perform(Playtest play) => play.Wait(4);
}
