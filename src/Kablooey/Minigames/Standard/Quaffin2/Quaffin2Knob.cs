/*
 * Turns a dial by the angle of the touch about its centre. OnDragStart records the gap between
 * finger and dial, here and down the chain of linked dials, and OnDrag applies it through Follow.
 * The controller reads IsUpright to decide the round.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A dial that follows the finger round its centre and clicks into place when it is nearly upright.</summary>
public sealed class Quaffin2Knob : MinigamePart<Quaffin2Controller>, IDragHandler
{
    private const float SnapDegrees = 10, UprightDegrees = 0.1f, FastTurnPixels = 10;

    private Vec2 _StartDragPos;
    private float _StartAngle;

    public required Camera WorldCam { get; init; }

    /// <summary>The dial that this one drives.</summary>
    public Quaffin2Knob? LinkedKnob { get; set; }

    public bool IsUpright => DegreesOff < UprightDegrees;

    private float DegreesOff => MathF.Abs(Maths.AngleBetween(0, Object.LocalAngle));

    public void OnDragStart(Touch touch)
    {
        if (!Controller.TakesInput) return;
        _StartDragPos = OffsetOf(touch);
        // With the finger at 90 and the dial at 200 the gap is -110, so moving to 100 turns the
        // dial to 210 without a jump.
        _StartAngle = _StartDragPos.Angle - Object.LocalAngle;
        LinkedKnob?.OnDragStart(touch);
    }

    public void OnDrag(Touch touch)
    {
        if (!Controller.TakesInput) return;
        Follow(touch);
        if (DegreesOff <= SnapDegrees)
        {
            // _StartAngle is kept, so dragging on past ten degrees pulls the dial free again.
            Object.LocalAngle = 0;
            Controller.Audio.PlayOneShot(Controller.DialCorrect);
        }
        // The driven dial follows without snapping, and does not move a dial of its own.
        LinkedKnob?.Follow(touch);
    }

    private Vec2 OffsetOf(Touch touch) => WorldCam.ScreenToWorld(touch.Position) - Object.XY;

    private void Follow(Touch touch)
    {
        Object.LocalAngle = OffsetOf(touch).Angle - _StartAngle;
        if (Controller.Audio.IsPlaying) return;
        Controller.Audio.Loop = false;
        Controller.Audio.Play(touch.Delta.Length > FastTurnPixels ? Controller.DialTurn2 : Controller.DialTurn1);
    }
}
