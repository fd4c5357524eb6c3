namespace Kablooey.Engine;

/// <summary>One game's shapes and bodies, and their place in the step.</summary>
internal sealed class PhysicsWorld
{
    private readonly Meetings _meetings = new();
    private readonly List<Body2D> _bodies = [];
    private int _serial;

    public PhysicsWorld()
    {
        Solver = new(_meetings);
        Game.Current.On(Phase.Physics, Step);
        Game.Current.On(Phase.AfterPhysics, Show);
        PointerEvents.Add(new ColliderSurface(Shapes));
    }

    public static PhysicsWorld Current => Game.State<PhysicsWorld>();

    public List<HitShape> Shapes { get; } = [];
    public List<Body3D> Bodies3D { get; } = [];
    public Solver Solver { get; }
    public Vec2 Gravity { get; set; } = Physics.UsualGravity;

    public int NextSerial() => ++_serial;

    /// <summary>Bodies are kept ancestors first, because placing an object also moves those under it.</summary>
    public void Add(Body2D body)
    {
        var firstBelow = _bodies.FindIndex(other => other.Object.IsUnder(body.Object));
        _bodies.Insert(firstBelow < 0 ? _bodies.Count : firstBelow, body);
    }

    public void Remove(Body2D body)
    {
        _bodies.Remove(body);
        foreach (var shape in Shapes)
        {
            if (shape is Collider collider && collider.Solid?.Owner == body) Solver.Drop(collider);
        }
    }

    /// <summary>Brings the solver up to date with whatever code has done to objects, bodies and colliders.</summary>
    public void CatchUp()
    {
        var anyDynamic = false;
        foreach (var body in _bodies)
        {
            body.FollowObject();
            anyDynamic |= !body.IsKinematic;
        }

        // With nothing to push there is no need for the solver to know the colliders.
        for (var i = 0; anyDynamic && i < Shapes.Count; i++)
        {
            if (Shapes[i] is Collider collider) Solver.Fit(collider);
        }
        foreach (var body in _bodies) body.Configure();
    }

    private void Step()
    {
        if (_bodies.Count > 0)
        {
            CatchUp();
            foreach (var body in _bodies) body.BeginStep(Gravity);
            Solver.Step();
            foreach (var body in _bodies) body.EndStep();
        }
        _meetings.Update(Shapes);
    }

    private void Show()
    {
        foreach (var body in _bodies) body.FollowObject();
        foreach (var body in _bodies) body.Show(Clock.PhysicsLag);
        foreach (var body in Bodies3D) body.Advance(Clock.Delta, Gravity);
    }
}
