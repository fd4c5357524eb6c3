namespace Kablooey.Engine;

// Events are raised after each physics step on both sides: to the running components of the collider's object and of its body's object.

/// <summary>Hears of overlaps in which at least one of the two colliders is a trigger. Neither needs a body.</summary>
public interface ITriggerHandler
{
    void OnEnter(Collider other) { }

    /// <summary>Every physics step of the overlap, the first included.</summary>
    void OnStay(Collider other) { }

    /// <summary>Also when the other collider is switched off or destroyed.</summary>
    void OnExit(Collider other) { }
}

/// <summary>Hears of solid colliders that touch, when at least one of the two has a body of either kind.</summary>
public interface ICollisionHandler
{
    void OnCollide(Collider other) { }

    /// <summary>Every physics step of the contact, the first included.</summary>
    void OnContact(Collider other) { }

    void OnSeparate(Collider other) { }
}

/// <summary>Hears of overlaps between boxes in space, when at least one of the two is a trigger.</summary>
public interface ITrigger3DHandler
{
    void OnEnter(BoxCollider3D other) { }

    void OnExit(BoxCollider3D other) { }
}

internal enum Meeting { Began, Lasts, Ended }
