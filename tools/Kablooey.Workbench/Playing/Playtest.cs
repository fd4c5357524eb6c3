using System.Runtime.CompilerServices;
using Kablooey.Desktop;

namespace Kablooey.Workbench;

/// <summary>The real game with no window, on a throw-away data folder, with a seed and a calendar of its own.</summary>
public sealed partial class Playtest : IDisposable
{
    // Logged by design on a first start, since no dialog asks for consent.
    private const string ConsentError = "TrackingConsent is unable to request tracking permission";

    // Logged as errors by design: a sale refused by the shops, which say so in the error popup, and a share tried while no social
    // network is set, as out of the box.
    private static readonly string[] DesignedErrors = ["金币不足", "No social network is connected"];
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private readonly FakeCalendar _calendar;
    private SceneObject? _stage;
    private string? _thrown;

    private Playtest(PlaySetup setup)
    {
        Setup = setup;
        _calendar = new(setup.Date, setup.Zone);
        Boot();
        GiveHeadStart();
    }

    /// <summary>Raised before and after every step, however it was asked for.</summary>
    public event Action? Stepping, Stepped;

    public PlaySetup Setup { get; }
    public Game Game { get; private set; } = null!;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kablooey-").FullName;

    /// <summary>While true a load takes no game time even in the window, so that a script's frame counts hold there too.</summary>
    public bool WaitsForLoads { get; set; } = true;

    /// <summary>Every line logged since the first start.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The errors among them.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>What the game has asked the browser to open.</summary>
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>The root of a scene of the play's own, to build on.</summary>
    public SceneObject Stage => _stage is { IsDestroyed: false } ? _stage : _stage = Scenes.Open("Playtest", _ => { }).Root;

    /// <summary>The calendar, in UTC. It runs on with the steps and can be set at any moment.</summary>
    public DateTime Date
    {
        get => _calendar.UtcNow;
        set => _calendar.UtcNow = value;
    }

    /// <summary>Starts the game as its executable does. No step is made yet, unless coins have to be handed to it.</summary>
    public static Playtest Start(PlaySetup? setup = null) => new(setup ?? new());

    /// <summary>Starts a game with nothing in it but a camera, for trying components on <see cref="Stage"/>.</summary>
    public static Playtest Bare(PlaySetup? setup = null) => new((setup ?? new()) with { IsBare = true });

    /// <summary>Starts a game whose art and sound are prepared as the window's are, in the background.</summary>
    public static Playtest In(DesktopWindow window, PlaySetup setup) => new(setup with { Host = host => setup.Host(window.Equip(host)) });

    /// <exception cref="PlayFailedException">A hook threw.</exception>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.MakeCurrent();
            while (WaitsForLoads && Scenes.IsPreparing) Thread.Sleep(1);
            Date += StepLength;
            Stepping?.Invoke();
            Game.Step();
            Stepped?.Invoke();
            FailIfThrown();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails the play if it has not within the time.</summary>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition)) throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Steps until the condition holds or the time is up, and says whether it held.</summary>
    public bool Within(double seconds, Func<bool> condition)
    {
        Game.MakeCurrent();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Clock.StepsPerSecond) return false;
            Step();
        }
        return true;
    }

    /// <summary>Steps until an active object has such a component.</summary>
    public T WaitFor<T>(double seconds = 30) where T : class
    {
        Until(() => Scenes.Find<T>() != null, seconds, $"a {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    /// <summary>Quits and starts again on the same data folder. <paramref name="meanwhile"/> runs while the game is closed.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Game.Dispose();
        FailIfThrown();
        meanwhile?.Invoke();
        Boot();
    }

    public void Dispose()
    {
        Game.Dispose();
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    private void Boot()
    {
        var host = Setup.Host(new() { DataFolder = DataFolder, Seed = Setup.Seed, Time = _calendar, OpenAddress = OpenedAddresses.Add, OnLog = Hear });
        (_stage, Pointer) = (null, Screen.Centre);
        Game = Setup.IsBare ? KablooeyGame.BootEmpty(host) : KablooeyGame.Boot(host, Setup.Prepare);
        if (!Setup.IsBare) return;
        Setup.Prepare?.Invoke();
        Stage.Child("Camera", new(0, 0, -10)).Add(new Camera { Background = Palette.Cream });
    }

    private void Hear(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Severity != Severity.Error || entry.Message.Contains(ConsentError)) return;
        if (Array.Exists(DesignedErrors, designed => entry.Message.StartsWith(designed, StringComparison.Ordinal))) return;
        Errors.Add(entry.Message);
        if (entry.Exception != null && !Setup.ToleratesExceptions) _thrown ??= entry.Message;
    }

    private void FailIfThrown()
    {
        if (Interlocked.Exchange(ref _thrown, null) is { } thrown) throw new PlayFailedException($"The game threw {thrown}");
    }

    private PlayFailedException Failure(string what) =>
        new(string.Join('\n', [what, $"Scenes: {string.Join(", ", Scenes.Loaded.Select(scene => scene.Name))}", .. Errors.Take(5)]));
}
