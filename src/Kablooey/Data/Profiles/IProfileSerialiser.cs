namespace Kablooey.Data;

/// <summary>Turns a profile into bytes and back; false reports failure.</summary>
public interface IProfileSerialiser
{
    bool SerialiseProfile(Stream output, DataProfile profile);

    bool DeserialiseProfile(Stream input, DataProfile profile);
}

/// <summary>Raised when a serialiser reports failure.</summary>
public sealed class ProfileSerialiserException(string message) : Exception(message);
