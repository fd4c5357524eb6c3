using System.Diagnostics;
using Kablooey.Engine;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Kablooey.Desktop;

/// <summary>The game's window with its mouse, keyboard and speakers. Use it from the thread that made it.</summary>
public sealed class DesktopWindow : IDisposable
{
    public static readonly SKSizeI UsualSize = new(Screen.Width, Screen.Height);

    private static readonly TimeSpan IdleFrame = TimeSpan.FromMilliseconds(50);

    private readonly Housekeeping _housekeeping = new();
    private readonly Xna.Game _frame;
    private readonly WindowSurface _surface;
    private readonly WindowEvents _events;
    private readonly WindowIcon _icon = new();
    private readonly SoundDevice _sound;
    private readonly bool _isThrottled;

    /// <summary>A window that is not throttled never waits for the display, only for its own drawing: for measuring.</summary>
    /// <exception cref="NoDisplayException" />
    public DesktopWindow(SKSizeI size, bool isThrottled = true)
    {
        Display.Connect();
        _isThrottled = isThrottled;
        _frame = OpenFrame(size, isThrottled);
        _surface = WindowSurface.Open(Handle);
        _events = new(Handle);
        _sound = new();
        Sdl.SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        Sdl.ShowWindow(Handle);
        Renderer.LiveDensity = Screen.Letterbox(Pixels.Width, Pixels.Height).Height / Screen.Height;
        if (!isThrottled) _surface.Prepare(Pixels);
    }

    public bool IsClosed => _events.IsClosed;

    private nint Handle => _frame.Window.Handle;

    private SKSizeI Pixels
    {
        get
        {
            Sdl.GetDrawableSize(Handle, out var width, out var height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Gives a host what the desktop has to offer.</summary>
    public Host Equip(Host host) => host with
    {
        IsLive = true,
        Language = Sdl.PreferredLanguage() ?? host.Language,
        OpenAddress = Browser.Open,
        Mixer = _sound.Mixer,
    };

    /// <summary>Plays a game in real time until it quits or the window is closed. <paramref name="step"/> makes one step of it.</summary>
    public void Run(Game game, Action step)
    {
        var pacer = new StepPacer();
        var last = Stopwatch.GetTimestamp();
        while (!IsClosed && !game.WantsToQuit)
        {
            _events.SendTo(game.Input);
            var wasPlaying = game.HasFocus;
            game.SetFocus(_sound.IsPlaying = _events.HasFocus);

            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsAfter(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (!game.HasFocus)
            {
                // One last step lets the game act on being paused. After it, time stands still.
                if (wasPlaying) step();
                Present(game);
                Thread.Sleep(IdleFrame);
                last = Stopwatch.GetTimestamp();
            }
            else if (steps == 0)
            {
                Thread.Sleep(pacer.UntilNextStep);
            }
            else
            {
                for (var i = 0; i < steps && !game.WantsToQuit; i++) step();
                Present(game);
            }
        }
    }

    /// <summary>Shows one frame of a game that the caller steps itself, with its sound and the window's input.</summary>
    public void ShowFrame(Game game)
    {
        _sound.IsPlaying = true;
        _events.SendTo(game.Input);
        Present(game);
    }

    public void Dispose()
    {
        _sound.Dispose();
        _surface.Dispose();
        _frame.Dispose();
        _housekeeping.Dispose();
    }

    // MonoGame makes the window and its OpenGL context in its first frame. The frames after that are ours.
    private static Xna.Game OpenFrame(SKSizeI size, bool isThrottled)
    {
        try
        {
            var frame = new Xna.Game { IsFixedTimeStep = false, IsMouseVisible = true, InactiveSleepTime = TimeSpan.Zero };
            _ = new Xna.GraphicsDeviceManager(frame)
            {
                PreferredBackBufferWidth = size.Width,
                PreferredBackBufferHeight = size.Height,
                PreferredDepthStencilFormat = DepthFormat.None,
                SynchronizeWithVerticalRetrace = isThrottled,
            };
            frame.RunOneFrame();
            frame.Window.Title = "Kablooey";
            frame.Window.AllowUserResizing = true;
            return frame;
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException("the graphics driver offers no usable OpenGL");
        }
    }

    private void Present(Game game)
    {
        _icon.ShowWhenReady(Handle);
        _surface.Draw(game, Pixels, wait: !_isThrottled);
        if (!_surface.ShowsItself) _frame.GraphicsDevice.Present();
    }
}
