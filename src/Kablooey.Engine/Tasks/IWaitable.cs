namespace Kablooey.Engine;

/// <summary>Something a timed task can yield in order to sleep until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
