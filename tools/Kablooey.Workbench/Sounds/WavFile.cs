/*
 * Renders the whole sound in memory before creating the file, so both header lengths are known up
 * front and a failed render leaves any existing file untouched.
 */
using System.Runtime.InteropServices;

namespace Kablooey.Workbench;

/// <summary>Writes a sound as 16-bit PCM.</summary>
public static class WavFile
{
    private const int FormatBytes = 16;
    /// <summary>
    /// 4 for "WAVE", 8 + 16 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short PcmFormat = 1;

    public static void Write(string path, Sound sound)
    {
        var data = MemoryMarshal.AsBytes(sound.Render());
        // One sample per channel, so stereo gives 4.
        var frameBytes = sound.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PcmFormat);
        file.Write((short)sound.Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
