namespace Kablooey.Foundation;

/// <summary>
/// The base of a service that a scene must hold: it is never created on demand, and is initialised and shut down explicitly.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    /// <summary>Null, despite its type and with an error logged, when no scene holds the service or it cannot be initialised.</summary>
    public static T Instance => Current ?? Find()!;

    /// <summary>The service if it exists, without a search or a complaint.</summary>
    public static T? Current => Slot.Instance is { IsDestroyed: false } held ? held : null;

    public static bool HasInstance => Current is not null;

    public static bool ApplicationIsClosing => Slot.ApplicationIsClosing;

    public bool PreventDestroyOnLoad { get; init; } = true;

    public bool Initialised { get; private set; }

    protected virtual bool AutoInitialise => true;

    private static Holder Slot => Game.State<Holder>();

    /// <summary>False when the service is initialised already.</summary>
    public virtual bool Initialise()
    {
        if (Initialised) return false;
        if (PreventDestroyOnLoad) Object.KeepAcrossLoads();
        Initialised = true;
        return true;
    }

    public virtual void Shutdown()
    {
        if (!Initialised) return;
        if (Slot.Instance == this) Slot.Instance = null;
        Initialised = false;
    }

    protected override void OnCreate()
    {
        if (Current is null) Adopt(initialise: AutoInitialise);
        else if (Current != this)
        {
            Log.Error($"Duplicate instance of the singleton class [{GetType()}]. Destroying additional copy...");
            Object.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (Initialised) Shutdown();
    }

    protected override void OnQuit() => Slot.ApplicationIsClosing = true;

    private static T? Find()
    {
        if (Scenes.Find<T>() is { } found) found.Adopt(initialise: !found.Initialised);
        else Log.Error($"Found no instance of {typeof(T).Name} in scene");
        return Current;
    }

    private void Adopt(bool initialise)
    {
        if (initialise && !Initialise()) Log.Error($"Unable to initialise the singleton object [{this}]");
        else Slot.Instance = (T)this;
    }

    private sealed class Holder
    {
        public T? Instance;
        public bool ApplicationIsClosing;
    }
}
