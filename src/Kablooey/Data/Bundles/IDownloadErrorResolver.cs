namespace Kablooey.Data;

/// <summary>Asked after a failed download or load; the next attempt waits until it is done.</summary>
public interface IDownloadErrorResolver
{
    bool IsDone { get; }

    void Resolve();
}

/// <summary>Lets the next attempt begin at once.</summary>
public class BaseDownloadErrorResolver : IDownloadErrorResolver
{
    public virtual bool IsDone => true;

    public virtual void Resolve() { }
}
