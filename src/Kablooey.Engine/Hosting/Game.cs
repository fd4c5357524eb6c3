namespace Kablooey.Engine;

/// <summary>One running game. The host feeds it input, steps it sixty times a second and draws it when it likes.</summary>
public sealed class Game : IDisposable
{
    // A first screen may pass through a few before it settles; a game that keeps asking for another is shown after these.
    private const int MostStepsBeforeShowing = 4;

    [ThreadStatic] private static Game? t_current;
    private static int s_stateKinds;

    private readonly List<Action>[] _phases = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    private readonly List<IDisposable> _disposables = [];
    private object?[] _states = new object?[64];

    internal readonly Clock.Counters Counters = new();
    internal readonly Hooks Hooks = new();
    internal readonly RandomStream RulesRandom;
    internal readonly RandomStream DecorationRandom;
    internal Action<LogEntry>? Logged;

    public Game(Host host)
    {
        Host = host;
        Logged = host.OnLog;
        RulesRandom = new(host.Seed);
        DecorationRandom = new(~host.Seed);
        MakeCurrent();
    }

    /// <summary>The game that this thread last made, stepped or drew.</summary>
    public static Game Current => t_current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Game? CurrentOrNull => t_current;

    public Host Host { get; }

    /// <summary>Where the host puts mouse and key events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Set by the game to ask the host to close.</summary>
    public bool WantsToQuit { get; set; }

    public bool HasFocus { get; private set; } = true;
    public bool IsQuitting { get; private set; }

    /// <summary>
    /// The current game's one instance of <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.
    /// </summary>
    public static T State<T>() where T : class, new()
    {
        var game = Current;
        var slot = StateSlot<T>.Index;
        if (slot < game._states.Length && game._states[slot] is T known) return known;

        var state = new T();
        if (slot >= game._states.Length) Array.Resize(ref game._states, slot * 2);
        game._states[slot] = state;
        if (state is IDisposable disposable) game._disposables.Add(disposable);
        return state;
    }

    public void MakeCurrent() => t_current = this;

    /// <summary>Gives a system its place in every step from now on.</summary>
    public void On(Phase phase, Action work) => _phases[(int)phase].Add(work);

    public void Step()
    {
        MakeCurrent();
        var tasks = State<TaskRunner>();
        Counters.Advance();
        State<SceneList>().FinishLoads();
        State<InputState>().Read(Input);
        Run(Phase.Input);
        Hooks.RunFirstFrames();
        while (Counters.TakePhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Run(Phase.Physics);
            tasks.Resume(ResumePoint.PhysicsStep);
        }
        Run(Phase.AfterPhysics);
        Hooks.Run(Hook.Update);
        tasks.Resume(ResumePoint.Update);
        State<TweenRunner>().Advance();
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateUpdate);
        tasks.Resume(ResumePoint.EndOfFrame);
        Hooks.DestroyDoomed();
        Run(Phase.Layout);
        Run(Phase.EndOfStep);
    }

    /// <summary>
    /// Steps once the scene asked for first is ready to build, and again for each that it asks for as it starts, so long as one
    /// is asked for. A host that boots the game on a spare thread while its window opens so has the first screen built by the time
    /// the window can show it, instead of painting the empty base scene and then stepping through frames while the screen gets ready.
    /// </summary>
    public void StepWhenReady()
    {
        MakeCurrent();
        var scenes = State<SceneList>();
        for (var steps = 0; steps < MostStepsBeforeShowing && (steps == 0 || scenes.IsLoading); steps++)
        {
            scenes.WaitForNext();
            Step();
        }
    }

    /// <summary>Draws the screen letterboxed into a surface of the given size. Changes no state.</summary>
    public void Draw(Easel easel, int width, int height)
    {
        MakeCurrent();
        State<Renderer>().Draw(easel, width, height);
    }

    /// <summary>Losing focus also pauses the application, and regaining it resumes.</summary>
    public void SetFocus(bool focused)
    {
        MakeCurrent();
        if (HasFocus == focused) return;
        HasFocus = focused;
        if (!focused) Input.ReleaseAll();
        Hooks.Broadcast(component => component.OnFocusChanged(focused));
        Hooks.Broadcast(component => component.OnApplicationPaused(!focused));
    }

    /// <summary>Quits: runs the quit hooks, destroys every object and closes the systems, the last made first.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        MakeCurrent();
        IsQuitting = true;
        Hooks.Broadcast(component => component.OnQuit());
        State<SceneList>().UnloadEverything();
        for (var i = _disposables.Count - 1; i >= 0; i--) Log.Guard(_disposables[i].Dispose);
        t_current = null;
    }

    private void Run(Phase phase)
    {
        var systems = _phases[(int)phase];
        for (var i = 0; i < systems.Count; i++) Log.Guard(systems[i]);
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_stateKinds);
    }
}
