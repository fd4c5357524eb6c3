namespace Kablooey.Events;

/// <summary>Makes a decoration sparkle when it is touched.</summary>
public sealed class Btn_TouchedDecoration : Button_Base
{
    public required DecorationSparkleEffect sparkleEffect { get; init; }

    protected override void OnTrigger()
    {
        // World buttons hear of every touch, even one that lands on a panel in front of them.
        if (Input.Touches is [var touch, ..] && PointerEvents.Pick(touch.Position)?.FindAbove<UiCanvas>() != null) return;

        base.OnTrigger();
        sparkleEffect.StartShowing();
    }
}
