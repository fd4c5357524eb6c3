using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Data;

/// <summary>Sends the requests for packages, a few at a time, and asks the player what to do when one fails.</summary>
public sealed class BundleRequests(AssetManager assets)
{
    private readonly List<AssetBundleRequest> _activeRequests = [];

    /// <summary>The most requests under way at a time; 0 or less for no limit.</summary>
    public int RequestLimit { get; set; } = 1;

    public AssetBundleRequest.Type ServerRequestType =>
        assets.UseWebRequest ? AssetBundleRequest.Type.WebRequest : AssetBundleRequest.Type.WWW;

    /// <summary>False while the limit is reached. A request counts until it is given to <see cref="DisposeAssetBundleRequest"/>.</summary>
    private bool GenerateAssetBundleRequest(
        AssetBundleRequest.Type kind, string url, string name, bool checkHash, [NotNullWhen(true)] out AssetBundleRequest? request)
    {
        request = null;
        if (RequestLimit > 0 && _activeRequests.Count >= RequestLimit) return false;

        var hash = checkHash ? assets.Manifests.Manifest?.HashOf(name) : null;
        request = kind switch
        {
            AssetBundleRequest.Type.WWW => new WWWRequest(url, name, hash),
            AssetBundleRequest.Type.WebRequest => new UWRRequest(url, name, hash),
            _ => new ABCRRequest(url + name),
        };
        _activeRequests.Add(request);
        return true;
    }

    private void DisposeAssetBundleRequest(AssetBundleRequest request)
    {
        _activeRequests.Remove(request);
        request.Dispose();
    }

    /// <summary>One request from start to end. It is closed before the outcome is told, so a limit of one never blocks what follows.</summary>
    public IEnumerator Fetch(
        AssetBundleRequest.Type kind, string? url, string name, bool checkHash, Action<string> failed, Action<Bundle> arrived)
    {
        AssetBundleRequest? request;
        while (!GenerateAssetBundleRequest(kind, url ?? "", name, checkHash, out request)) yield return null;
        yield return request.Send();
        DisposeAssetBundleRequest(request);
        if (request.AssetBundle is { } bundle) arrived(bundle);
        else failed(request.ErrorMessage);
    }

    public IEnumerator ResolveError()
    {
        var resolver = assets.DownloadErrorResolver;
        resolver.Resolve();
        while (!resolver.IsDone) yield return null;
    }
}
