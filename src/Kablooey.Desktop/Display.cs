namespace Kablooey.Desktop;

/// <summary>The connection to the desktop's display.</summary>
internal static class Display
{
    /// <summary>Tried before MonoGame starts, which with no display would carry on with a window that nobody can see.</summary>
    public static void Connect()
    {
        // Probing for an absent Wayland prints complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (Sdl.Start(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
        {
            throw new NoDisplayException("there is no display");
        }
    }
}
