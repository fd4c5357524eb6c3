namespace Kablooey.Engine;

// An event goes to the object under the finger or, if that has no handler for it, to the nearest ancestor that has one.

/// <summary>A finger came down on this object.</summary>
public interface IPressHandler { void OnPress(Touch touch); }

/// <summary>The finger that pressed this object lifted, wherever it is now.</summary>
public interface IReleaseHandler { void OnRelease(Touch touch); }

/// <summary>A finger came down and lifted on this object, and nothing else took it as a drag.</summary>
public interface IClickHandler { void OnClick(Touch touch); }

/// <summary>A finger that is down arrived over this object or one of its children. Hovering raises nothing.</summary>
public interface IEnterHandler { void OnFingerEnter(Touch touch); }

/// <summary>A finger left this object or lifted from it.</summary>
public interface IExitHandler { void OnFingerExit(Touch touch); }

/// <summary>A finger that came down on this object is being moved.</summary>
public interface IDragHandler
{
    void OnDragStart(Touch touch) { }

    void OnDrag(Touch touch);

    void OnDragEnd(Touch touch) { }
}

/// <summary>A drag ended over this object; <see cref="Touch.Dragged"/> is what was dragged.</summary>
public interface IDropHandler { void OnDrop(Touch touch); }

/// <summary>The wheel turned over this object.</summary>
public interface IWheelHandler { void OnWheel(Vec2 notches); }
