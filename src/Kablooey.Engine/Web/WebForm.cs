/*
 * Collects fields in the order they are added and turns them into request content when
 * WebCall.Post calls Encode. Bytes marks an entry as a file, and that alone picks the encoding.
 * WebCall also uses Body for its plain text requests.
 */
using System.Net.Http.Headers;

namespace Kablooey.Engine;

/// <summary>The fields of a posted form, in order. With a file among them it is sent as multipart data, otherwise URL-encoded.</summary>
public sealed class WebForm
{
    private readonly List<(string Name, string? Text, byte[]? Bytes, string? FileName)> _fields = [];

    public WebForm Add(string name, string value)
    {
        _fields.Add((name, value, null, null));
        return this;
    }

    /// <summary>
    /// Invariant formatting keeps the device's culture out of the digits and the minus sign.
    /// </summary>
    public WebForm Add(string name, long value) => Add(name, FormattableString.Invariant($"{value}"));

    public WebForm AddFile(string name, byte[] bytes, string fileName)
    {
        _fields.Add((name, null, bytes, fileName));
        return this;
    }

    internal HttpContent Encode()
    {
        // A form with no fields passes this test too and is sent as an empty URL-encoded body.
        if (_fields.TrueForAll(entry => entry.Bytes is null))
            return new FormUrlEncodedContent(_fields.Select(entry => KeyValuePair.Create(entry.Name, entry.Text)));

        var parts = new MultipartFormDataContent();
        foreach (var (name, text, bytes, fileName) in _fields)
        {
            HttpContent part = bytes is null ? new StringContent(text!) : Body(bytes, "application/octet-stream");
            // Set by hand so that name and file name go out in quotes; text parts carry no file
            // name.
            part.Headers.ContentDisposition =
                new("form-data") { Name = $"\"{name}\"", FileName = bytes is null ? null : $"\"{fileName}\"" };
            parts.Add(part);
        }
        return parts;
    }

    internal static ByteArrayContent Body(byte[] bytes, string contentType) =>
        new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };
}
