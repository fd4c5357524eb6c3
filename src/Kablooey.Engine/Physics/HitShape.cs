namespace Kablooey.Engine;

/// <summary>What flat colliders and boxes in space have in common. Disable one to take it out of play.</summary>
public abstract class HitShape : Component
{
    private int _seenPlacement = -1;

    private protected HitShape() { }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Lets the pointer through to whatever lies behind.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Its object's tag.</summary>
    public string Tag => Object.Tag;

    /// <summary>Rises with each shape made.</summary>
    internal int Serial { get; private set; }

    /// <summary>Rises whenever the shape has changed or moved; true as of the last <see cref="Refresh"/>.</summary>
    internal int Revision { get; private set; }

    internal virtual bool IsInPlay => IsRunning;

    /// <summary>Whether any component would hear of this shape's meetings.</summary>
    internal abstract bool IsHeard { get; }

    // What the last search for meetings knew.
    internal int SearchedRevision = -1;
    internal bool WasHeard;
    internal bool HasChanged;

    protected internal override void OnAttach() => Serial = PhysicsWorld.Current.NextSerial();

    protected internal override void OnEnable()
    {
        SearchedRevision = -1;
        PhysicsWorld.Current.Shapes.Add(this);
    }

    protected internal override void OnDisable() => PhysicsWorld.Current.Shapes.Remove(this);

    internal bool IsIn(int layerMask) => (layerMask & 1 << Object.Layer) != 0;

    internal void Refresh()
    {
        if (_seenPlacement == Object.PlacementVersion) return;
        _seenPlacement = Object.PlacementVersion;
        Revision++;
        Measure();
    }

    /// <summary>Whether the two touch in a way that raises events. Both have been refreshed.</summary>
    internal abstract bool Meets(HitShape other);

    internal abstract void Tell(Meeting meeting, HitShape other, bool asTrigger);

    /// <summary>How far along a ray of unit direction the shape is seen, if it is.</summary>
    internal abstract float? SeenAlong(Vec3 origin, Vec3 direction);

    /// <summary>Works out where the shape lies in the world.</summary>
    private protected abstract void Measure();

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        _seenPlacement = -1;
    }
}
