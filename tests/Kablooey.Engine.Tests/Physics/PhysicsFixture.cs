/*
 * Gives the physics tests ready-made bodies and ground, and a Witness that turns the engine's
 * callbacks into plain strings. A test adds a Witness to an object, steps the game and compares
 * Seen, where the words enter, hit, exit and part tell triggers from collisions.
 */
namespace Kablooey.Engine.Tests;

/// <summary>Bodies, a floor and a witness of what touches them.</summary>
public abstract class PhysicsFixture : GameFixture
{
    /// <summary>
    /// The body goes on the collider's own object, and without one given it gets a default body.
    /// </summary>
    protected Body2D Drop(string name, Vec2 at, Collider collider, Body2D? body = null) => Put(name, at, collider).Object.Add(body ?? new());

    /// <summary>Its top is at y = 0.</summary>
    protected BoxCollider Floor() => Put("floor", (0, -0.5), new BoxCollider(40, 1));

    protected sealed class Witness : Component, ITriggerHandler, ICollisionHandler, ITrigger3DHandler, IPressHandler
    {
        public List<string> Seen { get; } = [];
        /// <summary>
        /// Counts trigger stays and lasting collision contacts together, as they come too often to
        /// list in Seen.
        /// </summary>
        public int Stays { get; private set; }

        public void OnEnter(Collider other) => Seen.Add("enter " + other.Object);
        public void OnStay(Collider other) => Stays++;
        public void OnExit(Collider other) => Seen.Add("exit " + other.Object);
        public void OnCollide(Collider other) => Seen.Add("hit " + other.Object);
        public void OnContact(Collider other) => Stays++;
        public void OnSeparate(Collider other) => Seen.Add("part " + other.Object);
        public void OnEnter(BoxCollider3D other) => Seen.Add("enter " + other.Object);
        public void OnExit(BoxCollider3D other) => Seen.Add("exit " + other.Object);
        public void OnPress(Touch touch) => Seen.Add("press");
    }
}
