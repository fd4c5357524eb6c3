/*
 * Finds OpenGL functions by name and keeps them as unmanaged pointers, with which
 * CompositedSurface uploads a frame into a texture and copies it to the window. The pointer fields
 * are filled once, when the runtime initialises the class, so whatever Find returned then is kept
 * for the rest of the run. IsImitated instead looks up its function at each read.
 */
using System.Runtime.InteropServices;

namespace Kablooey.Desktop;

/// <summary>The few OpenGL calls that are made without Skia. Touch it only once the window's context is current.</summary>
internal static unsafe class Gl
{
    public const int Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401, Nearest = 0x2600;
    public const int ReadFramebuffer = 0x8CA8, ColorAttachment = 0x8CE0, ColorBufferBit = 0x4000;
    private const int RendererName = 0x1F01;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name, so a longer name such as "llvmpipe
    /// (LLVM)" counts too.
    /// </summary>
    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenTextures));

    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find(nameof(BindTexture));

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(nameof(TexImage2D));

    /// <summary>
    /// Same pointer type as TexImage2D but another order of arguments: after the level come the x
    /// and y offsets, then width and height. The compiler would not notice the two being swapped.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(nameof(TexSubImage2D));

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenFramebuffers));

    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find(nameof(BindFramebuffer));

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find(nameof(FramebufferTexture2D));

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find(nameof(BlitFramebuffer));

    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)Find(nameof(Finish));

    /// <summary>Whether the driver has no graphics card behind it, and does a card's work on the processor.</summary>
    public static bool IsImitated =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("GetString"))(RendererName)) is { } name && Imitations.Any(name.Contains);

    public static bool CanCopyFrames => BlitFramebuffer != null;

    /// <summary>
    /// The field's own name makes the lookup, GenTextures giving "glGenTextures", so renaming a
    /// field changes which function is sought.
    /// </summary>
    private static nint Find(string name) => Sdl.GetGlFunction("gl" + name);
}
