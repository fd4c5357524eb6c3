using System.Collections;

namespace Kablooey.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks you need.</summary>
public abstract class Component : IDestroyable
{
    /// <summary>
    /// Looks up ahead, on the calling thread, which hooks each kind of component in the assembly has; otherwise the first of each
    /// kind to appear looks them up, with garbage, while its frame waits.
    /// </summary>
    public static void LearnKinds(System.Reflection.Assembly assembly) => Hooks.Learn(assembly);

    private bool _enabled = true;

    internal bool HasBeenCreated;
    internal bool HasHadFirstFrame;
    internal bool IsDoomed;
    internal Hook ListedFor;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object != null) Game.Current.Hooks.Refresh(this);
        }
    }

    /// <summary>Enabled, on an active object, and between its enable and disable hooks.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Starts a timed task, whose first step runs at once. It stops when this object is deactivated or destroyed.</summary>
    public TimedTask Run(IEnumerator steps) => Game.State<TaskRunner>().Start(this, steps);

    public void StopTasks() => Game.State<TaskRunner>().StopAll(this);

    /// <summary>Removes this component, and not its object, at the end of the step.</summary>
    public void Remove() => Game.Current.Hooks.Doom(this);

    /// <summary>Runs as the component is put on its object, before wiring is complete and even if the object is inactive.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>Runs once, when the object is first active and everything built with it is wired.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after updates, tasks and tweens: the place to advance an animation.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPaused(bool paused) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuit() { }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";
}
