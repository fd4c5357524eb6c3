namespace Kablooey.Events;

/// <summary>A panel that the event popup queue shows and takes down.</summary>
public interface IReusableDisplay
{
    /// <summary>Empties and hides it.</summary>
    void Reset();
}
