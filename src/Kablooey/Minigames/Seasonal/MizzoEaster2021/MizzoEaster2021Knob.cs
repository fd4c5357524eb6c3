namespace Kablooey.Minigames.Seasonal;

/// <summary>A dial that follows the pointer round its own centre and snaps upright when a direct turn leaves it within 10 degrees.</summary>
public sealed class MizzoEaster2021Knob : MinigamePart<MizzoEaster2021Controller>, IDragHandler
{
    public const float SnapDegrees = 10;
    private const float UprightDegrees = 0.01f, FastTurnPixels = 10;

    private Vec2 _StartDragPos;
    private float _StartAngle;

    public required Camera WorldCam { get; init; }

    /// <summary>The knob that this one turns as well.</summary>
    public MizzoEaster2021Knob? LinkedKnob { get; set; }

    /// <summary>Raised as a direct turn snaps the knob upright.</summary>
    public Action? Snapped { get; init; }

    public bool IsUpright => MathF.Abs(Maths.AngleBetween(0, Object.LocalAngle)) < UprightDegrees;

    public void OnDragStart(Touch touch)
    {
        if (Controller.GameOver || !Controller.TrackInput) return;
        Begin(touch.Position, []);
    }

    public void OnDrag(Touch touch)
    {
        if (Controller.GameOver || !Controller.TrackInput) return;
        OnSubDrag(touch, isDrivenByParent: false);
        LinkedKnob?.OnSubDrag(touch, isDrivenByParent: true);
    }

    /// <summary>Turns this knob to follow the pointer; only a knob turned directly snaps upright.</summary>
    public void OnSubDrag(Touch touch, bool isDrivenByParent)
    {
        var angle = Maths.Wrap(OffsetOf(touch.Position).Angle - _StartAngle, 360);
        Object.LocalAngle = angle;
        if (!Controller.Audio.IsPlaying)
        {
            var sound = touch.Delta.Length > FastTurnPixels ? Controller.DialTurn2 : Controller.DialTurn1;
            if (sound != null)
            {
                Controller.Audio.Loop = false;
                Controller.Audio.Play(sound);
            }
        }
        if (isDrivenByParent || angle is > SnapDegrees and < 360 - SnapDegrees) return;
        Object.LocalAngle = 0;
        if (Controller.DialCorrect != null) Controller.Audio.PlayOneShot(Controller.DialCorrect);
        Snapped?.Invoke();
    }

    /// <summary>Notes where the pointer is about this knob, and then about each knob along the chain that it drives.</summary>
    private void Begin(Vec2 pointer, HashSet<MizzoEaster2021Knob> seen)
    {
        if (!seen.Add(this)) return;
        _StartDragPos = OffsetOf(pointer);
        _StartAngle = _StartDragPos.Angle - Object.LocalAngle;
        LinkedKnob?.Begin(pointer, seen);
    }

    private Vec2 OffsetOf(Vec2 screen) => WorldCam.ScreenToWorld(screen) - Object.XY;
}
