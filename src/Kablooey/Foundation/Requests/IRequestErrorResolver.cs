namespace Kablooey.Foundation;

/// <summary>Deals with a failed request, in a timed task.</summary>
public interface IRequestErrorResolver
{
    IEnumerator HandleRequestFailure(Request erroredRequest);
}

/// <summary>A resolver that leaves the failure as it is.</summary>
public class BaseRequestErrorResolver : IRequestErrorResolver
{
    public virtual IEnumerator HandleRequestFailure(Request erroredRequest)
    {
        yield break;
    }
}
