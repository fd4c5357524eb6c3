/*
 * Routes each finger's press, movement and release, and the wheel, to handler components on scene
 * objects. Registered surfaces are asked what lies under the point, and the search for a handler
 * then climbs from that object through its parents. The Touch carries the outcome from Press
 * through Move to Release: what it is over, what took the press and what gets the drag.
 */
namespace Kablooey.Engine;

/// <summary>Finds what a finger is on and calls its handlers.</summary>
public static class PointerEvents
{
    /// <summary>How far a finger moves, in pixels, before a press becomes a drag.</summary>
    public const float DragThreshold = 8;

    /// <summary>While false nothing new is pressed, clicked or scrolled. <see cref="Input"/> is not affected.</summary>
    public static bool Enabled
    {
        get => State.Enabled;
        set => State.Enabled = value;
    }

    private static Surfaces State => Game.State<Surfaces>();

    public static void Add(IPointerSurface surface) => State.All.Add(surface);

    public static void Remove(IPointerSurface surface) => State.All.Remove(surface);

    /// <summary>The topmost object at a screen point.</summary>
    public static SceneObject? Pick(Vec2 screenPoint) => Pick(screenPoint, out _);

    internal static bool IsOnInterface(Vec2 screenPoint) => Pick(screenPoint, out var surface) != null && surface!.IsInterface;

    internal static void Press(Touch touch)
    {
        // Hover sets Over, where the lookups below start, so enter handlers also run before
        // OnPress.
        Hover(touch, Pick(touch.Position, out var surface));
        touch.BeganOnInterface = surface?.IsInterface ?? false;
        // An object that handles only clicks or releases can still take the press, but a press
        // handler anywhere up the chain is preferred to either.
        touch.Pressed = Nearest<IPressHandler>(touch.Over) ?? Nearest<IClickHandler>(touch.Over) ?? Nearest<IReleaseHandler>(touch.Over);
        touch.Dragged = Nearest<IDragHandler>(touch.Over);
        Send<IPressHandler, Touch>(touch.Pressed, touch, static (handler, t) => handler.OnPress(t));
    }

    internal static void Move(Touch touch)
    {
        Hover(touch, Pick(touch.Position));
        if (touch.Dragged == null || touch.Delta == Vec2.Zero) return;
        if (!touch.IsDragging)
        {
            // Measured straight from the press point, not along the path: 5 pixels out and 5 back
            // is still a press, while exactly 8 away starts a drag.
            if (Vec2.Distance(touch.Position, touch.PressPosition) < DragThreshold) return;
            touch.IsDragging = true;
            Send<IDragHandler, Touch>(touch.Dragged, touch, static (handler, t) => handler.OnDragStart(t));

            // A list that starts to scroll takes the finger from the button it came down on.
            if (touch.Pressed != touch.Dragged) LetGo(touch);
        }
        // The step that starts a drag also sends OnDrag. Dragged is read again here, so a drag
        // passed on in OnDragStart reaches its new owner at once.
        Send<IDragHandler, Touch>(touch.Dragged, touch, static (handler, t) => handler.OnDrag(t));
    }

    internal static void Release(Touch touch)
    {
        // Decided before LetGo clears Pressed. The finger may wander off and return, but a press
        // lost to another object's drag no longer clicks.
        var clicked = touch.Pressed != null && Nearest<IClickHandler>(touch.Over) == touch.Pressed ? touch.Pressed : null;
        LetGo(touch);
        Send<IClickHandler, Touch>(clicked, touch, static (handler, t) => handler.OnClick(t));
        if (touch.IsDragging)
        {
            Send<IDropHandler, Touch>(Nearest<IDropHandler>(touch.Over), touch, static (handler, t) => handler.OnDrop(t));
            Send<IDragHandler, Touch>(touch.Dragged, touch, static (handler, t) => handler.OnDragEnd(t));
        }
        Hover(touch, null);
    }

    internal static void Scroll(Vec2 position, Vec2 notches) =>
        Send<IWheelHandler, Vec2>(Nearest<IWheelHandler>(Pick(position)), notches, static (handler, turn) => handler.OnWheel(turn));

    /// <summary>
    /// While disabled this finds nothing, so a finger's next Move sends exits, yet a drag under way
    /// continues.
    /// </summary>
    private static SceneObject? Pick(Vec2 point, out IPointerSurface? top)
    {
        top = null;
        SceneObject? found = null;
        if (!Enabled) return null;
        foreach (var surface in State.All)
        {
            // Only a hit can become top, and >= lets a later surface win a tie: with orders 5, 0,
            // 5 all hit, the third wins and the second is not asked.
            if ((top == null || surface.Order >= top.Order) && surface.Pick(point) is { } hit) (top, found) = (surface, hit);
        }
        return found;
    }

    private static void LetGo(Touch touch)
    {
        Send<IReleaseHandler, Touch>(touch.Pressed, touch, static (handler, t) => handler.OnRelease(t));
        touch.Pressed = null;
    }

    private static void Hover(Touch touch, SceneObject? now)
    {
        var before = touch.Over;
        if (now == before) return;
        touch.Over = now;
        // Climbs only as far as an ancestor shared with the new object: going from one button to
        // its sibling in a panel, the panel gets neither exit nor enter.
        for (var left = before; left != null && now?.IsUnder(left) != true; left = left.Parent)
        {
            Send<IExitHandler, Touch>(left, touch, static (handler, t) => handler.OnFingerExit(t));
        }
        for (var entered = now; entered != null && before?.IsUnder(entered) != true; entered = entered.Parent)
        {
            Send<IEnterHandler, Touch>(entered, touch, static (handler, t) => handler.OnFingerEnter(t));
        }
    }

    /// <summary>
    /// Handlers that are not running are passed over, so the event can reach an ancestor instead.
    /// </summary>
    private static SceneObject? Nearest<THandler>(SceneObject? from)
    {
        for (; from != null; from = from.Parent)
        {
            for (var i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is THandler and Component { IsRunning: true }) return from;
            }
        }
        return null;
    }

    /// <summary>
    /// Calls every running handler on the one target, logging exceptions so that the others still
    /// get the event. With a null target the comparison is false and nothing is sent.
    /// </summary>
    private static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is THandler handler and Component { IsRunning: true }) call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private sealed class Surfaces
    {
        /// <summary>
        /// Kept in the order added, which Pick uses to settle ties.
        /// </summary>
        public readonly List<IPointerSurface> All = [];
        public bool Enabled = true;
    }
}
