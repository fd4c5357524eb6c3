namespace Kablooey.Data;

/// <summary>Asked before a download whether it may go ahead; the manager waits until it is done.</summary>
public interface INetworkValidator
{
    bool IsDone { get; }

    bool Proceed { get; }

    void ValidateNetwork(bool isOptional);
}

/// <summary>Allows every download at once.</summary>
public class BaseNetworkValidator : INetworkValidator
{
    public virtual bool IsDone => true;

    public virtual bool Proceed => true;

    public virtual void ValidateNetwork(bool isOptional) { }
}
