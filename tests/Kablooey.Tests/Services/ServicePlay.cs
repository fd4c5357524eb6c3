using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>A game that holds the outside services, as the base scene places them, and nothing else.</summary>
public abstract class ServicePlay : IDisposable
{
    protected ServicePlay() => Scenes.Open("Services", ServicesTemplate.Build);

    protected Playtest Play { get; } = Playtest.Bare();

    public virtual void Dispose() => Play.Dispose();

    protected string FileAt(string name) => Path.Combine(Play.DataFolder, name);
}
