using System.Runtime.InteropServices;
using Kablooey.Engine;

namespace Kablooey.Desktop;

/// <summary>
/// Passes the window's events to a game. They are read one by one from the native queue, because MonoGame offers only
/// the state of the mouse at each frame, in which a click shorter than a frame never shows.
/// </summary>
internal sealed class WindowEvents(nint window)
{
    private const int F11 = 68;

    public bool IsClosed { get; private set; }
    public bool HasFocus { get; private set; } = true;

    public void SendTo(InputQueue input)
    {
        while (Sdl.TakeEvent(out var next))
        {
            switch (next.Kind)
            {
                case SdlEvent.Kinds.Quit:
                case SdlEvent.Kinds.Window when next.WindowChange == SdlEvent.CloseAsked:
                    IsClosed = true;
                    break;
                case SdlEvent.Kinds.Window when next.WindowChange is SdlEvent.FocusGained or SdlEvent.FocusLost:
                    HasFocus = next.WindowChange == SdlEvent.FocusGained;
                    break;
                case SdlEvent.Kinds.MouseMove when HasFocus:
                    input.MoveMouse(OnScreen(next));
                    break;
                case SdlEvent.Kinds.MouseDown when next.Button == SdlEvent.LeftButton:
                    input.PressMouse(OnScreen(next));
                    break;
                case SdlEvent.Kinds.MouseUp when next.Button == SdlEvent.LeftButton:
                    input.ReleaseMouse(OnScreen(next));
                    break;
                case SdlEvent.Kinds.Wheel when HasFocus:
                    input.TurnWheel(new(next.WheelX, next.WheelY));
                    break;
                case SdlEvent.Kinds.KeyDown:
                    Press(next, input);
                    break;
                case SdlEvent.Kinds.KeyUp when KeyAt(next.KeyPosition) is { } key:
                    input.ReleaseKey(key);
                    break;
                case SdlEvent.Kinds.Text:
                    foreach (var character in TextOf(next)) input.Type(character);
                    break;
            }
        }
    }

    // Keys are known by their place on the keyboard, so that W, A, S and D form a cross in every layout.
    private static Key? KeyAt(int position) => position switch
    {
        4 => Key.A,
        7 => Key.D,
        22 => Key.S,
        26 => Key.W,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };

    private static unsafe string TextOf(SdlEvent typed) => Marshal.PtrToStringUTF8((nint)typed.Text) ?? "";

    private void Press(in SdlEvent press, InputQueue input)
    {
        var key = KeyAt(press.KeyPosition);
        if (press.KeyRepeat != 0)
        {
            // A held Backspace goes on erasing; no other key repeats.
            if (key != Key.Backspace) return;
            input.ReleaseKey(Key.Backspace);
        }

        if (press.KeyPosition == F11 || key == Key.Enter && (press.KeyModifiers & SdlEvent.EitherAlt) != 0) ToggleFullScreen();
        else if (key != null) input.PressKey(key.Value);
    }

    private void ToggleFullScreen() =>
        Sdl.SetWindowFullscreen(window, (Sdl.GetWindowFlags(window) & Sdl.FillsDesktop) == 0 ? Sdl.FillsDesktop : 0);

    private Vec2 OnScreen(in SdlEvent mouse)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        return Screen.FromWindow(new(mouse.MouseX + 0.5f, mouse.MouseY + 0.5f), width, height);
    }
}
