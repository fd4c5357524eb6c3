/*
 * Ties the object's motion to a rigid body in the Aether world, keeping degrees on this side and
 * radians on the other. Configure must run before BeginStep, so that body type, mass and rail are
 * right when speed and forces go in; after the solver's own step, EndStep reads the result back.
 * The poses _before and _now frame the last step for blending. Forces gather until BeginStep
 * spends them, while a pending _destination replaces Velocity for one step.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kablooey.Engine;

public sealed partial class Body2D
{
    private Solver _solver = null!;
    private Joint? _rail;
    /// <summary>
    /// Null makes the next Configure do all its work again, even with unchanged settings.
    /// </summary>
    private (bool IsKinematic, float Mass, Freeze Freeze)? _configured;
    /// <summary>
    /// The weight at the last step; a difference wakes a sleeping body.
    /// </summary>
    private Vec2 _weight;

    internal Body SolverBody { get; private set; } = null!;

    protected internal override void OnEnable()
    {
        _solver = PhysicsWorld.Current.Solver;
        _before = _now = _shown = Pose.Of(Object);
        (_configured, _rail, _destination) = (null, null, null);
        SolverBody = _solver.World.CreateBody(_now.Position.ToSolver(), _now.Radians);
        PhysicsWorld.Current.Add(this);
    }

    protected internal override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this);
        // Aether removes a body's joints with it, so OnEnable need only forget the rail.
        _solver.World.Remove(SolverBody);
    }

    /// <summary>Asks for the mass to be spread over the colliders again.</summary>
    internal void Reweigh() => _configured = null;

    internal void Configure()
    {
        var settings = (IsKinematic: !IsPushable, Mass, Freeze);
        if (_configured == settings) return;
        _configured = settings;
        SolverBody.BodyType = settings.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        SolverBody.FixedRotation = IsFrozen(Freeze.Rotation);
        SolverBody.Awake = true;
        // Comes after the type and fixed rotation, because setting either makes Aether reckon the
        // mass anew and would undo a mass set by hand.
        SpreadMass();
        LayRail();
    }

    internal void BeginStep(Vec2 gravity)
    {
        var body = SolverBody;
        var velocity = (_destination - _now.Position) / Clock.PhysicsDelta ?? Velocity;
        body.LinearVelocity = (Simulated ? velocity : Vec2.Zero).ToSolver();
        body.AngularVelocity = Simulated ? Spin * Maths.ToRadians : 0;
        // Drag would make a sweep to _destination fall short.
        body.LinearDamping = _destination == null ? Drag : 0;
        body.AngularDamping = AngularDrag;

        var weight = gravity * (GravityScale * Mass);
        if (!body.Awake && (_solver.IsDisturbed || weight != _weight || _force != Vec2.Zero || _torque != 0)) body.Awake = true;
        // Applying a force wakes a body in Aether, so weight given to a sleeping one would never
        // let it rest.
        if (body.Awake && IsPushable && _destination == null)
        {
            body.ApplyForce((_force + weight).ToSolver());
            body.ApplyTorque(_torque);
        }
        (_weight, _force, _torque) = (weight, Vec2.Zero, 0);
    }

    internal void EndStep()
    {
        var body = SolverBody;
        // An unturned body keeps its exact degrees, since a trip through radians could shift them
        // by rounding.
        var turned = body.Rotation == _now.Radians ? _now.Angle : body.Rotation * Maths.ToDegrees;
        (_before, _now) = (_now, new(body.Position.ToVec2(), turned));
        if (IsPushable) Spin = Maths.Clamp(body.AngularVelocity * Maths.ToDegrees, -SpinLimit, SpinLimit);
        if (_destination is { } destination)
        {
            // The solver caps its speed, so a long sweep falls short.
            if (IsKinematic && _now.Position != destination)
            {
                _now = _now with { Position = destination };
                PlaceSolverBody();
            }
            // MoveTo has already shown the object at its goal, so no stretch is left to blend.
            // Velocity stays as it was, and the sweep's speed does not carry on.
            _before = _before with { Position = _now.Position };
            _destination = null;
        }
        else if (IsPushable)
        {
            Velocity = body.LinearVelocity.ToVec2();
        }
        // Needs _destination cleared first, as Show leaves the position alone while one is
        // pending.
        Show(1);
    }

    private bool IsFrozen(Freeze way) => (Freeze & way) != 0;

    private void PlaceSolverBody()
    {
        SolverBody.SetTransform(_now.Position.ToSolver(), _now.Radians);
        _solver.IsDisturbed = true;
        // The ground's end of the rail moves too, or the joint would drag the body back.
        if (_rail is RevoluteJoint pin) pin.LocalAnchorA = SolverBody.Position;
        if (_rail is WheelJoint slot) slot.LocalAnchorA = SolverBody.Position;
    }

    private void SpreadMass()
    {
        var area = 0f;
        // One density for all pieces makes their masses add up to Mass: 6 over areas 1 and 2 gives
        // density 2 and masses 2 and 4.
        foreach (var piece in SolverBody.FixtureList) area += piece.Shape.MassData.Area;
        foreach (var piece in SolverBody.FixtureList) piece.Shape.Density = area > 0 ? Mass / area : 0;
        SolverBody.ResetMassData();
        if (area > 0) return;

        // With nothing solid to go by, it turns like a ring of radius 1.
        SolverBody.Mass = Mass;
        SolverBody.Inertia = Mass;
    }

    // A frozen axis has to bear the weight of other bodies, which takes a joint.
    private void LayRail()
    {
        if (_rail != null) _solver.World.Remove(_rail);
        var (ground, at) = (_solver.Ground, SolverBody.Position);
        // A revolute joint pins the point but lets the body turn. A wheel joint leaves one line
        // free: with X frozen the body slides along Up, and Frequency 0 switches off the spring
        // that would pull it back.
        _rail = (IsPushable ? Freeze & Freeze.Position : Freeze.None) switch
        {
            Freeze.Position => new RevoluteJoint(ground, SolverBody, at, useWorldCoordinates: true),
            Freeze.X => new WheelJoint(ground, SolverBody, at, Vec2.Up.ToSolver(), useWorldCoordinates: true) { Frequency = 0 },
            Freeze.Y => new WheelJoint(ground, SolverBody, at, Vec2.Right.ToSolver(), useWorldCoordinates: true) { Frequency = 0 },
            _ => null,
        };
        if (_rail != null) _solver.World.Add(_rail);
    }
}
