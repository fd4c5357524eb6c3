using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Kablooey.Engine;

/// <summary>The rigid-body simulation. It knows only bodies and solid colliders; triggers and queries never reach it.</summary>
internal sealed class Solver
{
    public Solver(Meetings meetings)
    {
        Ground = World.CreateBody();
        World.ContactManager.BeginContact = contact =>
        {
            meetings.Strike((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            return true;
        };
    }

    /// <summary>It has no gravity of its own: each body brings its share as a force.</summary>
    public World World { get; } = new(Vector2.Zero);

    /// <summary>A fixed body at the origin for joints to hold on to.</summary>
    public Body Ground { get; }

    /// <summary>Set when something was moved or reshaped by hand, which sleeping bodies would not notice.</summary>
    public bool IsDisturbed { get; set; }

    public void Step()
    {
        World.Step(Clock.PhysicsDelta);
        IsDisturbed = false;
    }

    public void Fit(Collider collider)
    {
        if (collider.IsTrigger || !collider.IsInPlay)
        {
            Drop(collider);
            return;
        }
        var owner = collider.Body is { IsRunning: true } body ? body : null;
        if (collider.Solid?.Follow(owner) == true) return;
        Drop(collider);
        collider.Solid = new(this, collider, owner);
    }

    public void Drop(Collider collider)
    {
        collider.Solid?.Remove();
        collider.Solid = null;
    }
}
