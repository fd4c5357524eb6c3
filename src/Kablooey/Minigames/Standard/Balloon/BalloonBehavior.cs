/*
 * Runs one balloon through three states: adrift, grabbed and caught. The drag handlers change the
 * state and report to the controller, OnUpdate moves a balloon that is adrift or caught, and
 * OnLateUpdate then ties the string to its new place. A caught balloon never goes back to another
 * state.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>One balloon: it drifts off until its string has been dragged to the hand, and is then reeled in.</summary>
public sealed class BalloonBehavior : MinigamePart<BalloonSceneController>, IDragHandler
{
    /// <summary>
    /// A drift of 0.25 to the side leans the balloon by 15 degrees.
    /// </summary>
    private const float DegreesPerDrift = 60, Straightening = 0.9f;

    /// <summary>Units a second.</summary>
    private static readonly Vec2 ReeledIn = (-0.55, 0.125), Tugged = ReeledIn / 2;

    private bool _Grabbed;

    public required SpriteView Sprite { get; init; }
    public required SceneObject LineAnchor { get; init; }
    public required LineView Line { get; init; }
    public bool Caught { get; private set; }

    /// <summary>Units a second.</summary>
    public Vec2 Drift { get; set; }

    public float Brightness
    {
        set => Sprite.Color = new(value, value, value);
    }

    public void OnDragStart(Touch touch)
    {
        if (Caught || !Controller.TakesInput) return;
        _Grabbed = Line.Enabled = true;
        Controller.PlayStringSounds();
    }

    public void OnDrag(Touch touch)
    {
        if (Caught || !Controller.TakesInput) return;
        var pointer = Controller.MainCamera.ScreenToWorld(touch.Position);
        if (_Grabbed)
        {
            Line.End = pointer;
            // The goal is nine tenths of the present angle, so the balloon rights itself slowly,
            // by about a tenth of its lean a second.
            Float(Tugged, Object.LocalAngle * Straightening);
        }
        if (!Controller.HandCollider.Contains(pointer)) return;

        (_Grabbed, Caught) = (false, true);
        // _Grabbed is already cleared, so the LetGo that follows when the drag ends returns early
        // and the string stays visible.
        Line.End = Controller.HandAnchor.XY;
        Line.Enabled = true;
        Controller.CatchBalloon();
        Controller.Audio.Stop();
        Object.Get<Collider>().Enabled = false;
    }

    public void OnDragEnd(Touch touch) => LetGo();

    /// <summary>
    /// A grabbed balloon is left alone here because OnDrag moves it. Once play stops nothing calls
    /// Float, which leaves the finale free to move the balloons.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!Controller.IsPlaying) LetGo();
        else if (Caught) Float(ReeledIn, Object.LocalAngle * Straightening);
        else if (!_Grabbed) Float(Drift, Drift.X * DegreesPerDrift);
    }

    protected override void OnLateUpdate()
    {
        Line.Start = LineAnchor.XY;
        if (Caught) Line.End = Controller.HandAnchor.XY;
    }

    private void LetGo()
    {
        if (!_Grabbed) return;
        _Grabbed = Line.Enabled = false;
        Controller.Audio.Stop();
    }

    private void Float(Vec2 velocity, float angle)
    {
        Object.XY = BalloonSceneController.WorldBounds.Clamp(Object.XY + velocity * Clock.Delta);
        // At 60 frames a second this closes a sixtieth of the remaining gap in a frame.
        Object.LocalAngle = Maths.Lerp(Object.LocalAngle, angle, Clock.Delta);
    }
}
