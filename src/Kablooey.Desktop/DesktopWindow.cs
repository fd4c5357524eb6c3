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

    private const string Title = "Kablooey";
    private static readonly TimeSpan IdleFrame = TimeSpan.FromMilliseconds(50);

    private readonly Housekeeping _housekeeping = new();
    // Null when the window is painted without OpenGL.
    private readonly Xna.Game? _frame;
    private readonly nint _handle;
    private readonly WindowSurface _surface;
    private readonly WindowEvents _events;
    private readonly WindowIcon _icon = new();
    private readonly SoundDevice _sound;
    private readonly bool _isThrottled;
    private readonly Action<Game> _beforePainting;
    private bool _hasShownFrame, _hasTakenEvents;

    /// <summary>A window that is not throttled never waits for the display, only for its own drawing: for measuring.</summary>
    /// <exception cref="NoDisplayException" />
    public DesktopWindow(SKSizeI size, bool isThrottled = true) : this(size, isThrottled, whileOpening: null) { }

    // The display and the speakers come first: a game can start with them while the frame and its OpenGL context, the slow part, open.
    private DesktopWindow(SKSizeI size, bool isThrottled, Action<DesktopWindow>? whileOpening)
    {
        Display.Connect();
        _isThrottled = isThrottled;
        _sound = new();
        try
        {
            whileOpening?.Invoke(this);
            (_frame, _handle, _surface) = Open(size, isThrottled);
        }
        catch
        {
            _sound.Dispose();
            throw;
        }

        _events = new(Handle);
        _beforePainting = BeforePainting;
        Sdl.SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        Sdl.ShowWindow(Handle);
        Renderer.LiveDensity = Screen.Letterbox(Pixels.Width, Pixels.Height).Height / Screen.Height;
        if (!isThrottled) _surface.Prepare(Pixels);
    }

    public bool IsClosed => _events.IsClosed;

    /// <summary>
    /// Opens a window and meanwhile, on a spare thread, boots a game on the host equipped with what the desktop offers and makes its
    /// first step once the first scene is ready, so that the window shows that scene sooner. Its art is prepared for the usual
    /// density of pixels, as the window is only measured once it is open; other densities are baked as they are first drawn.
    /// </summary>
    /// <exception cref="NoDisplayException">After the game that started meanwhile has been closed again.</exception>
    public static (DesktopWindow Window, Game Game) OpenWhileBooting(SKSizeI size, Host host, Func<Host, Game> boot)
    {
        Task<Game>? booting = null;
        DesktopWindow window;
        try
        {
            window = new(size, isThrottled: true, opening =>
            {
                var equipped = opening.Equip(host);
                booting = Task.Factory.StartNew(
                    () => Boot(boot, equipped), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            });
        }
        catch
        {
            // The game that began meanwhile is closed as usual, so that whatever it has begun to write is finished.
            if (booting != null)
            {
                Task.WaitAny(booting);
                if (booting.IsCompletedSuccessfully) booting.Result.Dispose();
            }

            throw;
        }

        try
        {
            return (window, booting!.GetAwaiter().GetResult());
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    private nint Handle => _handle;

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

    /// <summary>
    /// Plays a game in real time until it quits or the window is closed. <paramref name="step"/> makes one step of it;
    /// <paramref name="firstFrameShown"/> is called once the first frame is on the screen.
    /// </summary>
    public void Run(Game game, Action step, Action? firstFrameShown = null)
    {
        var pacer = new StepPacer();
        var last = Stopwatch.GetTimestamp();
        while (!IsClosed && !game.WantsToQuit)
        {
            if (_hasShownFrame && firstFrameShown != null)
            {
                _surface.WaitUntilShown();
                firstFrameShown();
                firstFrameShown = null;
            }

            // While the last frame is being shown, the events are taken once it is, before the next is painted: the window system
            // may be changing the window meanwhile. Events that come after that wait for the next step, as they would anyway.
            if (!_surface.IsShowing) TakeEvents(game);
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
        Present(game);
    }

    public void Dispose()
    {
        _sound.Dispose();
        _surface.Dispose();
        if (_frame != null) _frame.Dispose();
        else Sdl.DestroyWindow(_handle);
        _housekeeping.Dispose();
    }

    private static Game Boot(Func<Host, Game> boot, Host host)
    {
        var game = boot(host);
        try
        {
            game.StepWhenReady();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// With no graphics card the game paints the window's pixels itself, in a window that has nothing to do with OpenGL, so that
    /// the driver which would imitate a card is never loaded. Otherwise, or where the window system offers no such pixels,
    /// MonoGame makes the window with its OpenGL context.
    /// </summary>
    private static (Xna.Game? Frame, nint Handle, WindowSurface Surface) Open(SKSizeI size, bool isThrottled)
    {
        if (!GraphicsCard.MayBePresent && Compositor.IsSupported)
        {
            var window = Sdl.CreateWindow(Title, Sdl.Centred, Sdl.Centred, size.Width, size.Height, Sdl.Hidden | Sdl.Resizable | Sdl.AllowsHighDensity);
            if (window != 0 && FramebufferSurface.TryOpen(window) is { } painted) return (null, window, painted);
            if (window != 0) Sdl.DestroyWindow(window);
        }

        var frame = OpenFrame(size, isThrottled);
        return (frame, frame.Window.Handle, WindowSurface.Open(frame.Window.Handle));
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
            frame.Window.Title = Title;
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
        _surface.Draw(game, Pixels, wait: !_isThrottled, _beforePainting);
        if (!_surface.ShowsItself) _frame!.GraphicsDevice.Present();
        (_hasShownFrame, _hasTakenEvents) = (true, false);
    }

    private void BeforePainting(Game game)
    {
        if (!_hasTakenEvents) TakeEvents(game);
        _icon.ShowWhenReady(Handle);
    }

    private void TakeEvents(Game game)
    {
        _events.SendTo(game.Input);
        _hasTakenEvents = true;
    }
}
