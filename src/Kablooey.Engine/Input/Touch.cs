namespace Kablooey.Engine;

/// <summary>What a finger did in this step.</summary>
public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>One finger on the screen, from press to release. Pointer handlers are given it. Positions are screen pixels.</summary>
public sealed class Touch
{
    public int Id { get; init; }
    public TouchPhase Phase { get; internal set; }
    public Vec2 Position { get; set; }
    public Vec2 PressPosition { get; init; }

    /// <summary>The movement in this step.</summary>
    public Vec2 Delta { get; set; }

    /// <summary>Left behind by a click while <see cref="Input.FingersRest"/>.</summary>
    public bool IsResting { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under the finger now.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object that gets this finger's drag events; a handler may pass the drag on to another.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>Whether the press landed on a widget rather than in the world.</summary>
    public bool BeganOnInterface { get; internal set; }
}
