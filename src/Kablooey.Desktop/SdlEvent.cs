/*
 * Overlays the layouts of several SDL2 events on one 56-byte block, which Sdl.TakeEvent fills.
 * WindowEvents reads Kind first and then only the fields for that kind. Offset 12, for instance,
 * holds WindowChange in a Window event but the first byte of Text in a Text event.
 */
using System.Runtime.InteropServices;

namespace Kablooey.Desktop;

/// <summary>A native window event. Its fields overlap: <see cref="Kind"/> says which of them mean something.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;
    public const byte CloseAsked = 14;
    /// <summary>
    /// Joins the left (0x100) and right (0x200) Alt bits; a nonzero &amp; means at least one is
    /// down.
    /// </summary>
    public const ushort EitherAlt = 0x300;
    /// <summary>
    /// In bytes of UTF-8, including the closing zero.
    /// </summary>
    public const int TextLength = 32;

    public enum Kinds : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    [FieldOffset(0)] public Kinds Kind;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public int KeyPosition;
    [FieldOffset(24)] public ushort KeyModifiers;
    [FieldOffset(12)] public fixed byte Text[TextLength];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;
}
