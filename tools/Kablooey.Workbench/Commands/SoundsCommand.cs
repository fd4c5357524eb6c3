/*
 * Writes each chosen sound from the catalogue to a WAV file named after it and prints its length,
 * rounded to two decimals, and its path.
 */
namespace Kablooey.Workbench;

/// <summary>Renders the game's sounds to files, to be listened to and measured.</summary>
public sealed class SoundsCommand : Command
{
    public override string Name => "sounds";
    public override string Usage => "[NAME|all] --out DIR";
    public override string Summary => "Writes every sound and tune as WAV, with a row for each: name, seconds, file.";

    public override int Run(Arguments arguments)
    {
        var folder = arguments.OutputFolder();
        // Without a name, the command takes all the sounds, so the output folder is enough.
        var sounds = Arguments.Select(arguments.Subject ?? "all", SoundCatalogue.Find(), named => named.Name);
        foreach (var (name, sound) in sounds)
        {
            var path = Path.Combine(folder, name + ".wav");
            WavFile.Write(path, sound);
            Row(name, Math.Round(sound.Length, 2), path);
        }
        return 0;
    }
}
