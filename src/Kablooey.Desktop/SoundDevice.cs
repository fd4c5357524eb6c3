using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kablooey.Engine;

namespace Kablooey.Desktop;

/// <summary>The speakers. They pull from the mixer on the device's own thread, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>12 ms: a press is heard within the frame that shows it.</summary>
    private const int BufferFrames = 512;

    private readonly uint _device;
    private GCHandle<Mixer> _mixer = new(new Mixer());

    public SoundDevice()
    {
        var format = new Sdl.AudioFormat
        {
            SampleRate = Mixer.SampleRate,
            Encoding = Sdl.AudioFormat.Signed16Bits,
            Channels = Mixer.Channels,
            BufferFrames = BufferFrames,
            Fill = &Fill,
            Context = GCHandle<Mixer>.ToIntPtr(_mixer),
        };
        SilenceLinuxComplaints();
        if (Sdl.Start(Sdl.AudioSubsystem) == 0) _device = Sdl.OpenAudioDevice(0, 0, format, 0, 0);
    }

    /// <summary>Null when the computer has no sound device.</summary>
    public Mixer? Mixer => _device == 0 ? null : _mixer.Target;

    /// <summary>False at first. While it is, every sound holds its place.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            if (value != field && _device != 0) Sdl.PauseAudioDevice(_device, value ? 0 : 1);
            field = value;
        }
    }

    public void Dispose()
    {
        if (_device != 0) Sdl.CloseAudioDevice(_device);
        _mixer.Dispose();
    }

    // With no sound card the system's library fills the terminal with errors, though the game runs well without one.
    private static void SilenceLinuxComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, byte* buffer, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<short>(buffer, bytes / sizeof(short)));
}
