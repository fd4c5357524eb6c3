namespace Kablooey.Data;

/// <summary>One attempt to get a package. Once sent it has either a bundle or an error.</summary>
public abstract class AssetBundleRequest : IDisposable
{
    public enum Type
    {
        None,
        WWW,
        AssetBundleCreateRequest,
        WebRequest,
    }

    public abstract Type RequestType { get; }

    public Bundle? AssetBundle { get; private set; }

    public bool IsError => ErrorMessage.Length > 0;

    public string ErrorMessage { get; protected set; } = "";

    public abstract IEnumerator Send();

    public virtual void Dispose() { }

    protected void Open(Func<byte[]> read)
    {
        try
        {
            AssetBundle = new(read());
        }
        catch (Exception error) when (error is InvalidDataException || Disk.IsFileError(error))
        {
            ErrorMessage = error.Message;
        }
    }
}

/// <summary>Reads a shipped package.</summary>
public sealed class ABCRRequest(string path) : AssetBundleRequest
{
    public override Type RequestType => Type.AssetBundleCreateRequest;

    // The packages are small, and reading them on a fixed step keeps a play repeatable.
    public override IEnumerator Send()
    {
        yield return null;
        Open(() => File.ReadAllBytes(path));
    }
}
