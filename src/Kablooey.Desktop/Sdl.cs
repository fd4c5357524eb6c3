/*
 * Declares the SDL2 functions that the window, input and sound code call directly, with the
 * structures and flags they take. The static constructor runs before the first of these calls and
 * registers FindLibrary, which turns the name "SDL2" into the file name for the system. Failures
 * come back as return values, not exceptions, and LastError then holds SDL's text.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Kablooey.Desktop;

/// <summary>The few calls into the window library bundled with MonoGame that MonoGame does not pass on.</summary>
internal static unsafe class Sdl
{
    public const uint AudioSubsystem = 0x10;
    public const uint VideoSubsystem = 0x20;
    /// <summary>
    /// Two bits, 0x1000 and 0x1, so a test with &amp; against zero also succeeds when just one of
    /// them is set.
    /// </summary>
    public const uint FillsDesktop = 0x1001;
    /// <summary>
    /// Window flags are a separate set from the subsystems above: 0x20 means Resizable to
    /// CreateWindow but video to Start.
    /// </summary>
    public const uint Hidden = 0x8, Resizable = 0x20, AllowsHighDensity = 0x2000;
    public const int Centred = 0x2FFF0000;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have one resolver, and registering a second throws, so another native
    /// library needing its own rule must be handled in FindLibrary too.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, FindLibrary);

    /// <summary>
    /// SDL owns this text, so it is copied and not freed.
    /// </summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";

    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    /// <summary>The user's first language as a tag such as "fr" or "zh-CN", or null when the system names none.</summary>
    public static string? PreferredLanguage()
    {
        var locales = GetPreferredLocales();
        if (locales == null) return null;
        // An entry is two pointers, language then country, so the first entry lies at 0 and 1.
        // Both strings must be copied before Free releases the memory that holds them.
        var (language, country) = (Marshal.PtrToStringUTF8(locales[0]), Marshal.PtrToStringUTF8(locales[1]));
        Free(locales);
        // "zh" and "CN" give "zh-CN"; "fr" without a country gives "fr"; no language gives null.
        return language == null || country == null ? language : $"{language}-{country}";
    }

    private static nint FindLibrary(string name, Assembly assembly, DllImportSearchPath? path)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Returning 0 leaves other names to the runtime's usual search. Load throws if the SDL2
        // file is not found.
        return name == Library ? NativeLibrary.Load(file, assembly, path) : 0;
    }

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int Start(uint subsystem);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    /// <summary>
    /// Returns false once the queue is empty, so callers loop until then. SDL writes a whole event,
    /// which SdlEvent must be large enough to hold.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_PollEvent")]
    public static extern bool TakeEvent(out SdlEvent next);

    [DllImport(Library, EntryPoint = "SDL_CreateWindow")]
    public static extern nint CreateWindow([MarshalAs(UnmanagedType.LPUTF8Str)] string title, int x, int y, int width, int height, uint flags);

    [DllImport(Library, EntryPoint = "SDL_DestroyWindow")]
    public static extern void DestroyWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    /// <summary>
    /// Counts pixels, which on a high-density display can outnumber the units of GetWindowSize, in
    /// which mouse positions are given.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static extern void GetDrawableSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static extern int SetWindowFullscreen(nint window, uint flags);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay in place
    /// until FreeSurface, which leaves them alone. Depth is in bits per pixel, pitch in bytes per
    /// row.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint WrapPixels(nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetGlFunction(string name);

    [DllImport(Library, EntryPoint = "SDL_OpenURL")]
    public static extern int OpenAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string address);

    /// <summary>
    /// Returns 0 on failure. The device opens paused, and with allowedChanges at 0 SDL converts
    /// from the wanted format if the hardware differs.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static extern uint OpenAudioDevice(nint name, int capture, in AudioFormat wanted, nint obtained, int allowedChanges);

    [DllImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static extern void PauseAudioDevice(uint device, int paused);

    /// <summary>
    /// Fill is not called again after this returns, so only then may the object behind Context be
    /// released.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static extern void CloseAudioDevice(uint device);

    /// <summary>The pixels that the window system shows in the window, made anew when its size changes; null if it has none.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetWindowSurface")]
    public static extern Surface* GetWindowSurface(nint window);

    [DllImport(Library, EntryPoint = "SDL_UpdateWindowSurface")]
    public static extern int ShowWindowSurface(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern nint GetError();

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static extern nint* GetPreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(void* memory);

    /// <summary>The start of the library's description of a surface.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Surface
    {
        /// <summary>
        /// Order and types must match SDL's own structure. On 64-bit systems padding puts Format at
        /// byte 8 and Pixels at byte 32.
        /// </summary>
        public uint Flags;
        public uint* Format;
        public int Width, Height, RowBytes;
        public uint* Pixels;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        /// <summary>
        /// Bit 0x8000 marks signed samples and the low byte gives 16 bits; 0x1000, left clear,
        /// would mean big-endian.
        /// </summary>
        public const ushort Signed16Bits = 0x8010;

        public int SampleRate;
        public ushort Encoding;
        public byte Channels;
        public byte Silence;
        /// <summary>
        /// A frame is one sample for each channel, so 512 stereo frames of 16 bits take 2048 bytes.
        /// </summary>
        public ushort BufferFrames;
        public ushort Padding;
        public uint BufferBytes;
        /// <summary>
        /// SDL calls this on its audio thread with Context, the buffer and its length in bytes, not
        /// samples.
        /// </summary>
        public delegate* unmanaged[Cdecl]<nint, byte*, int, void> Fill;
        public nint Context;
    }
}
