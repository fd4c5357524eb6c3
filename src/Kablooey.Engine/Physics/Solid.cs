using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;

namespace Kablooey.Engine;

/// <summary>A solid collider as the solver holds it: convex pieces on its owner's body, or on a fixed body of its own.</summary>
internal sealed class Solid
{
    private const float Tolerance = 2e-3f;
    private const float LeastArea = 1e-5f;

    private readonly Solver _solver;
    private readonly Collider _collider;
    private readonly Body _body;
    private readonly Vec2[] _points;
    private readonly (float Radius, float Friction, float Bounce) _make;
    private readonly List<Fixture> _pieces = [];
    private int _revision;

    public Solid(Solver solver, Collider collider, Body2D? owner)
    {
        var outline = collider.Outline;
        var frame = Pose.Of(owner?.Object ?? collider.Object);
        (_solver, _collider, Owner, _revision) = (solver, collider, owner, collider.Revision);
        _make = (outline.Radius, collider.Friction, collider.Bounce);
        _points = Array.ConvertAll(outline.Points, frame.ToLocal);
        _body = owner?.SolverBody ?? solver.World.CreateBody(frame.Position.ToSolver(), frame.Radians);
        foreach (var shape in Pieces(outline.Kind))
        {
            var piece = new Fixture(shape) { Tag = collider, Friction = collider.Friction, Restitution = collider.Bounce };
            _body.Add(piece);
            _pieces.Add(piece);
        }
        Disturb();
    }

    public Body2D? Owner { get; }

    /// <summary>Keeps up with the collider's movement. False when it has changed so that it must be made anew.</summary>
    public bool Follow(Body2D? owner)
    {
        var outline = _collider.Outline;
        if (owner != Owner) return false;
        if (_revision == _collider.Revision) return true;
        _revision = _collider.Revision;

        var frame = Pose.Of(owner?.Object ?? _collider.Object);
        if (_make != (outline.Radius, _collider.Friction, _collider.Bounce) || _points.Length != outline.Points.Length) return false;
        for (var i = 0; i < _points.Length; i++)
        {
            if (Vec2.Distance(frame.ToLocal(outline.Points[i]), _points[i]) > Tolerance) return false;
        }
        if (owner != null) return true;
        _body.SetTransform(frame.Position.ToSolver(), frame.Radians);
        Disturb();
        return true;
    }

    public void Remove()
    {
        if (Owner == null) _solver.World.Remove(_body);
        else _pieces.ForEach(_body.Remove);

        // The solver's search tree keeps removed pieces in its spare places until they are needed again, and through the
        // collider a piece would keep its whole scene alive long after the scene is gone.
        foreach (var piece in _pieces) piece.Tag = null;
        Disturb();
    }

    private void Disturb()
    {
        _solver.IsDisturbed = true;
        Owner?.Reweigh();
    }

    private IEnumerable<Shape> Pieces(OutlineKind kind) => kind switch
    {
        OutlineKind.Disc => [new CircleShape(_make.Radius, 1) { Position = _points[0].ToSolver() }],
        OutlineKind.Polygon => ConvexParts().Where(part => part.GetArea() > LeastArea).Select(part => new PolygonShape(part, 1)),

        // Separate edges, because the solver's chains share scratch space between threads.
        _ => _points.Zip(_points.Skip(1))
            .Where(side => Vec2.Distance(side.First, side.Second) > Tolerance)
            .Select(side => new EdgeShape(side.First.ToSolver(), side.Second.ToSolver())),
    };

    private List<Vertices> ConvexParts()
    {
        var corners = new Vertices(_points.Select(point => point.ToSolver()));
        if (corners.Count < 3 || corners.GetArea() <= LeastArea) return [];
        corners.ForceCounterClockWise();
        return Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false);
    }
}
