/*
 * Decides when a component is created, enabled, stepped, disabled and destroyed, and calls it.
 * Refresh compares a component's state with what has already been run and makes up the difference;
 * starting a component also enlists it for its first frame and for the step hooks its type
 * overrides. Run walks the list of one step hook and drops components that have stopped. Doomed
 * things wait in a queue for DestroyDoomed.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Kablooey.Engine;

/// <summary>Calls the components' hooks at the right moments, and only on those that have them.</summary>
internal sealed class Hooks
{
    /// <summary>
    /// Names and bits both matter: FindOverridden builds method names from them, and ListFor turns
    /// the bits 1, 2, 4 and 8 into the indexes 0 to 3.
    /// </summary>
    private static readonly Hook[] EveryStep = [Hook.PhysicsStep, Hook.Update, Hook.Animate, Hook.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Hook> Overridden = new();

    private readonly List<Component>[] _lists = [[], [], [], []];
    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly Queue<IDestroyable> _doomed = new();
    private List<Component> _heldBack = [];

    // Lists that held back a finished build, kept for the next: a screen builds hundreds of objects, each perhaps in a build of its own.
    private readonly Stack<List<Component>> _spareHeldBack = new();
    private int _buildDepth;

    /// <summary>Holds back the hooks of new components until the outermost build is complete.</summary>
    public T Build<T>(Func<T> build)
    {
        _buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            if (--_buildDepth == 0 && _heldBack.Count > 0)
            {
                // Swapped out before the hooks run, since a hook may start a build of its own,
                // which would add to the list being walked here.
                var built = _heldBack;
                _heldBack = _spareHeldBack.TryPop(out var spare) ? spare : [];
                foreach (var component in built) Refresh(component);
                built.Clear();
                _spareHeldBack.Push(built);
            }
        }
    }

    /// <summary>Runs whichever of the create, enable and disable hooks the component's state now calls for.</summary>
    public void Refresh(Component component)
    {
        if (component.IsDestroyed) return;
        if (!component.HasBeenCreated)
        {
            if (_buildDepth > 0) _heldBack.Add(component);
            if (_buildDepth > 0 || !component.Object.IsActiveInScene || component.IsDoomed) return;
            // Set before the call, so that a refresh from within OnCreate does not create it
            // again.
            component.HasBeenCreated = true;
            Call(component, Hook.Create);
        }

        // Worked out after OnCreate, which may have changed it.
        var shouldRun = component.Enabled && component.Object.IsActiveInScene && !component.IsDoomed;
        if (shouldRun == component.IsRunning) return;
        component.IsRunning = shouldRun;
        if (shouldRun) Enlist(component);
        Call(component, shouldRun ? Hook.Enable : Hook.Disable);
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component stopped and restarted before its first frame is queued twice; one that
            // is stopped now is queued again when it next starts.
            if (!component.IsRunning || component.HasHadFirstFrame) continue;
            component.HasHadFirstFrame = true;
            Call(component, Hook.FirstFrame);
        }
    }

    public void Run(Hook hook)
    {
        var list = ListFor(hook);
        var kept = 0;
        // A hook may start components, which join the end of the list during the pass, so the
        // count is read afresh; those still without a first frame are kept but not called. Stopped
        // ones are squeezed out: of A, B and C with B stopped, C moves to index 1 and the last
        // place is cut.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~hook;
                continue;
            }
            list[kept++] = component;
            if (component.HasHadFirstFrame) Call(component, hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void Broadcast(Action<Component> hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.HasBeenCreated && !component.IsDestroyed) Log.Guard(() => hook(component));
        }
    }

    public void Doom(Component component)
    {
        component.IsDoomed = true;
        _doomed.Enqueue(component);
        // Runs OnDisable at once if it was running; OnDestroy waits for DestroyDoomed.
        Refresh(component);
    }

    public void Doom(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is SceneObject sceneObject) sceneObject.DestroyNow();
            else if (doomed is Component component)
            {
                Destroy(component);
                component.Object.Detach(component);
            }
        }
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed) return;
        component.IsDoomed = true;
        // Disables it first if it is running. IsDestroyed is set last, because Refresh does
        // nothing once it is set.
        Refresh(component);
        if (component.HasBeenCreated) Call(component, Hook.Destroy);
        component.IsDestroyed = true;
    }

    private List<Component> ListFor(Hook hook) => _lists[BitOperations.Log2((uint)hook)];

    private void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame) _awaitingFirstFrame.Enqueue(component);
        // A stopped component stays listed until the next Run of each hook, so only the hooks
        // whose lists it has left are added. With Update and Animate overridden (6) and Animate
        // still listed (4), 6 & ~4 leaves 2, Update.
        var missing = Overridden.GetOrAdd(component.GetType(), FindOverridden) & ~component.ListedFor;
        component.ListedFor |= missing;
        foreach (var hook in EveryStep)
        {
            if ((missing & hook) != 0) ListFor(hook).Add(component);
        }
    }

    /// <summary>Works out which step hooks each component type of the assembly has, on the calling thread.</summary>
    public static void Learn(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters) Overridden.GetOrAdd(type, FindOverridden);
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so one declared by Component itself means there
    /// is no override.
    /// </summary>
    private static Hook FindOverridden(Type type) => EveryStep
        .Where(hook => type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
        .Aggregate(Hook.None, (all, hook) => all | hook);

    /// <summary>
    /// An exception from a hook ends here, so the other components still get their calls. Flags set
    /// before the call stand, so an OnCreate that throws is not tried again.
    /// </summary>
    private static void Call(Component component, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: component.OnPhysicsStep(); break;
                case Hook.Update: component.OnUpdate(); break;
                case Hook.Animate: component.OnAnimate(); break;
                case Hook.LateUpdate: component.OnLateUpdate(); break;
                case Hook.FirstFrame: component.OnFirstFrame(); break;
                case Hook.Create: component.OnCreate(); break;
                case Hook.Enable: component.OnEnable(); break;
                case Hook.Disable: component.OnDisable(); break;
                case Hook.Destroy: component.OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
