/*
 * Moves JSON text to and from a stream, while a derived class supplies the conversion between text
 * and profile.
 */
using System.Text;

namespace Kablooey.Data;

/// <summary>A serialiser whose bytes are JSON text in UTF-8; blank text is a failure.</summary>
public abstract class JsonProfileSerialiser : IProfileSerialiser
{
    public virtual bool SerialiseProfile(Stream output, DataProfile profile)
    {
        var text = GetProfileJSON(profile);
        // Checked before the write, so a failure leaves the output untouched.
        if (string.IsNullOrWhiteSpace(text)) return false;

        output.Write(Encoding.UTF8.GetBytes(text));
        return true;
    }

    public virtual bool DeserialiseProfile(Stream input, DataProfile profile)
    {
        // The stream is left open because DataIOUtility closes the layers itself afterwards, in
        // its own order.
        using var reader = new StreamReader(input, Encoding.UTF8, leaveOpen: true);
        var text = reader.ReadToEnd();
        return !string.IsNullOrWhiteSpace(text) && DeserialiseFromJSON(text, profile);
    }

    public abstract string GetProfileJSON(DataProfile profile);

    public abstract bool DeserialiseFromJSON(string text, DataProfile profile);
}
