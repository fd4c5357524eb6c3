/*
 * Gives the game one analytics dispatcher at a time. Initialise registers the first component and
 * starts its manager, Shutdown undoes both, and the lifecycle overrides call them at the moments
 * set by AutoInitState and AutoShutState. Both settings default to Manual, so a component left
 * unconfigured has to be initialised and shut down by its owner.
 */
namespace Kablooey.Services;

/// <summary>When an <see cref="Analytics"/> component initialises by itself.</summary>
public enum AutoInitState { Manual, Create, Start, Enable }

/// <summary>When an <see cref="Analytics"/> component shuts down by itself.</summary>
public enum AutoShutState { Manual, Disable, Destroy }

/// <summary>The one way in to analytics: <c>Analytics.Instance.LevelStart(name)</c>.</summary>
public sealed class Analytics(AnalyticsState? manager = null) : Component
{
    /// <summary>The dispatcher to raise events on. While no component is initialised, it is one that sends them nowhere.</summary>
    public static AnalyticsState Instance => Singleton?.Manager ?? Game.State<LazyDefault>().DEFAULT;

    public AutoInitState AutoInitState { get; init; }
    public AutoShutState AutoShutState { get; init; }

    private AnalyticsState Manager => manager ??= new AnalyticsState();

    private static Analytics? Singleton
    {
        // A destroyed component counts as unregistered, so one that was never shut down does not
        // block its successor.
        get => Game.State<Registration>().Component is { IsDestroyed: false } registered ? registered : null;
        set => Game.State<Registration>().Component = value;
    }

    public void Initialise()
    {
        if (Singleton is null)
        {
            // Registered before the manager starts, so that code reading Instance during the start
            // gets this manager and not the default.
            Singleton = this;
            Manager.Initialise();
        }
        else if (Singleton != this)
        {
            Log.Error("Additional Analytics component found within the scene");
            Remove();
        }
    }

    public void Shutdown()
    {
        // A component that isn't the registered one, such as a rejected duplicate, must not end
        // the registration of another.
        if (Singleton != this) return;
        Manager.Shutdown();
        Singleton = null;
    }

    protected override void OnCreate() => InitialiseAt(AutoInitState.Create);

    protected override void OnEnable() => InitialiseAt(AutoInitState.Enable);

    protected override void OnFirstFrame() => InitialiseAt(AutoInitState.Start);

    protected override void OnDisable() => ShutDownAt(AutoShutState.Disable);

    protected override void OnDestroy() => ShutDownAt(AutoShutState.Destroy);

    protected override void OnFocusChanged(bool focused)
    {
        // Losing focus counts as suspension, so the flag is inverted.
        if (Singleton == this) Manager.OnSessionSuspended(!focused);
    }

    private void InitialiseAt(AutoInitState moment)
    {
        if (AutoInitState == moment) Initialise();
    }

    private void ShutDownAt(AutoShutState moment)
    {
        if (AutoShutState == moment) Shutdown();
    }

    private sealed class Registration
    {
        public Analytics? Component;
    }

    private sealed class LazyDefault
    {
        public readonly AnalyticsState DEFAULT = new();

        public LazyDefault() => DEFAULT.Initialise();
    }
}
