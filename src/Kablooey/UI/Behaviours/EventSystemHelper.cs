namespace Kablooey.UI;

/// <summary>Switches pointer events on and off for the whole game.</summary>
public static class EventSystemHelper
{
    public static void SetTouchEvents(bool enabled) => PointerEvents.Enabled = enabled;

    public static void EnableTouchEvents() => SetTouchEvents(true);

    public static void DisableTouchEvents() => SetTouchEvents(false);
}
