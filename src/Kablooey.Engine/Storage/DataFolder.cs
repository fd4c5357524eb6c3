namespace Kablooey.Engine;

/// <summary>The folder of a game's saved files, and the queue through which they are written.</summary>
public sealed class DataFolder : IDisposable
{
    public DataFolder()
    {
        var host = Game.Current.Host;
        Path = host.DataFolder;
        Disk = host.Disk;
        Writes = new(inBackground: host.IsLive);
        Game.Current.On(Phase.EndOfStep, Writes.Report);
    }

    public static DataFolder Current => Game.State<DataFolder>();

    public string Path { get; }

    public Disk Disk { get; }

    public WriteQueue Writes { get; }

    /// <summary>A folder of that name under the user's local application data.</summary>
    public static string ForUser(string name) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);

    /// <exception cref="ArgumentException">The name would leave the folder.</exception>
    public string PathOf(string name) => SafePath.Combine(Path, name);

    void IDisposable.Dispose() => Writes.Close();
}
