namespace Kablooey.Foundation;

/// <summary>The state of long-running work, such as a log-in, that a timed task can wait for.</summary>
public class Request
{
    /// <summary>Both <c>Failed</c> and <c>Error</c> are errors, but only <c>Error</c> is final.</summary>
    public enum State { Idle, Active, Success, Failed, Error }

    public State CurrentState { get; protected set; }
    public bool IsOptional { get; set; }
    public int Status { get; protected set; }
    public int ReasonCode { get; protected set; }
    public bool ResolveErrors { get; set; } = true;
    public string? ErrorMessage { get; protected set; }

    public bool IsError => CurrentState is State.Failed or State.Error;

    /// <summary>False when the request is under way already.</summary>
    public bool Activate()
    {
        if (CurrentState == State.Active) return false;
        CurrentState = State.Active;
        return true;
    }

    public IEnumerator WaitForCompletion()
    {
        while (CurrentState is State.Active or State.Failed) yield return null;
    }
}

/// <summary>A request that sets its own final state, at once or from a callback.</summary>
public abstract class BasicRequest : Request
{
    public abstract void Send();
}

/// <summary>A request whose work is a timed task that the caller runs.</summary>
public abstract class WaitRequest : Request
{
    public abstract IEnumerator Send();
}
