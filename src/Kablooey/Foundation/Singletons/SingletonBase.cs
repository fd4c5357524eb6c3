namespace Kablooey.Foundation;

/// <summary>
/// What <see cref="Common.Singleton{T}"/> and <see cref="Core.Singleton{T}"/> share: one held instance for each game, set up once.
/// </summary>
public abstract class SingletonBase<T> : Component where T : SingletonBase<T>
{
    /// <summary>
    /// The service if it exists. Unlike <c>Instance</c> this never searches, creates or sets up, so it suits shutting down.
    /// </summary>
    public static T? Current => Slot.Instance is { IsDestroyed: false } held ? held : null;

    public static bool HasInstance => Current is not null;

    public static bool Initialized => Slot.Initialized;

    private protected static Holder Slot => Game.State<Holder>();

    /// <summary>The one-time set-up. An override that does not call this one is run again by later look-ups.</summary>
    public virtual void Init() => Slot.Initialized = true;

    protected override void OnCreate()
    {
        Slot.Instance = Current ?? (T)this;
        if (Slot.Instance != this) Object.Destroy();
        else if (!Initialized) Init();
    }

    protected override void OnDestroy()
    {
        if (Slot.Instance == this) Slot.Initialized = false;
    }

    protected override void OnQuit() => Slot.Initialized = false;

    private protected static T Create()
    {
        var home = new SceneObject($"{typeof(T).FullName} (Singleton)");
        var service = home.Add(Activator.CreateInstance<T>());
        Log.Info($"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{home}' was created.");
        return service;
    }

    private protected sealed class Holder
    {
        public T? Instance;
        public bool Initialized;
        public bool HasQuit;
    }
}
