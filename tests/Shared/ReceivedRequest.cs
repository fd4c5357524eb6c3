using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;

namespace Kablooey.Testing;

/// <summary>One field of a posted form; a file has a file name.</summary>
public sealed record FormField(string Name, byte[] Bytes, string? FileName = null)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>A request as a <see cref="LoopbackServer"/> saw it.</summary>
public sealed class ReceivedRequest
{
    internal ReceivedRequest(HttpListenerRequest request)
    {
        using var body = new MemoryStream();
        request.InputStream.CopyTo(body);
        (Method, Path, Query, Headers, Body) =
            (request.HttpMethod, request.Url!.AbsolutePath, request.Url.Query, request.Headers, body.ToArray());
    }

    public string Method { get; }
    public string Path { get; }
    public string Query { get; }
    public NameValueCollection Headers { get; }
    public byte[] Body { get; }
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The fields of a URL-encoded or multipart form, in order.</summary>
    public List<FormField> Form => Headers["Content-Type"]?.Split("boundary=") is [_, var boundary] ? Parts(boundary.Trim('"')) : Pairs();

    public FormField Field(string name) => Form.Single(entry => entry.Name == name);

    private List<FormField> Pairs()
    {
        var pairs = HttpUtility.ParseQueryString(Text);
        return [.. pairs.AllKeys.Select(name => new FormField(name!, Encoding.UTF8.GetBytes(pairs[name]!)))];
    }

    // Latin-1 maps each byte to one character and back, so binary parts survive being split as text.
    private List<FormField> Parts(string boundary) =>
    [
        .. from part in ("\r\n" + Encoding.Latin1.GetString(Body)).Split("\r\n--" + boundary)[1..^1]
           let halves = part.Split("\r\n\r\n", 2)
           let names = Regex.Match(halves[0], "name=\"([^\"]*)\"(?:; filename=\"([^\"]*)\")?").Groups
           select new FormField(names[1].Value, Encoding.Latin1.GetBytes(halves[1]), names[2].Success ? names[2].Value : null),
    ];
}
