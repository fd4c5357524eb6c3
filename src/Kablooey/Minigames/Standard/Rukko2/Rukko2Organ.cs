/*
 * Holds one organ's angle, grip and lock, and moves it as clicks and drags come in. A click adds a
 * quarter-turn and starts a tween, during which Rotation is null and no slot can match. Rukko2Goal
 * compares Type and Rotation while the two overlap, and on a match calls SnapToSolution, which
 * locks the organ, hangs it in the slot and asks the controller for the next one.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A loose organ: a click turns it by a quarter, a drag carries it.</summary>
public sealed class Rukko2Organ : MinigamePart<Rukko2Controller>, IDragHandler, IClickHandler
{
    public enum OrganType { Heart, Lungs, KidneyL, KidneyR }

    public const int QuarterTurn = 90;

    private const float FadeSeconds = 0.3f, PunchSeconds = 0.35f, Punch = 0.2f, TurnSeconds = 0.15f, SnapSeconds = 0.25f, Nudge = 0.01f;

    private bool _Rotating, _Grabbed, _Locked;
    private int _quarterTurns;

    public required OrganType Type { get; init; }
    public required SpriteView Sprite { get; init; }
    public required SpriteView Shadow { get; init; }

    public bool IsDragging => _Grabbed;

    /// <summary>Whole degrees, 0 to 270, counted rather than measured so that no rounding can spoil a fit; null while it turns.</summary>
    public int? Rotation => _Rotating ? null : _quarterTurns * QuarterTurn % 360;

    private bool CanBeMoved => !_Rotating && !_Locked && Controller.TakesInput;

    public void SetRotation(int quarterTurns)
    {
        _quarterTurns = quarterTurns;
        Sprite.Object.LocalAngle = Shadow.Object.LocalAngle = quarterTurns * QuarterTurn;
    }

    public void SnapToSolution(SceneObject slot)
    {
        // The lock means that the next organ is called for only once, however often a slot reports
        // this one.
        if (_Locked) return;
        _Locked = true;
        Shadow.Enabled = Object.Get<Collider>().Enabled = false;
        Object.SetParent(slot);
        Object.MoveLocalTo(Vec3.Zero, SnapSeconds);
        Controller.GenerateOrgan();
        Controller.Audio.PlayOneShot(Controller.SplatOrganSFX);
    }

    public void OnDragStart(Touch touch) => _Grabbed = Controller.TakesInput;

    public void OnDrag(Touch touch)
    {
        if (CanBeMoved && _Grabbed) Object.XY = Controller.MainCamera.ScreenToWorld(touch.Position);
    }

    public void OnDragEnd(Touch touch) => _Grabbed = false;

    public void OnClick(Touch touch)
    {
        if (!CanBeMoved || _Grabbed) return;
        _Rotating = true;
        // The count runs on past a full circle: the fourth turn from 0 aims for 360, which
        // Rotation reports as 0.
        var angle = ++_quarterTurns * QuarterTurn;
        Sprite.Object.TurnTo(angle, TurnSeconds).Then(() => _Rotating = false);
        Shadow.Object.TurnTo(angle, TurnSeconds);
        Object.Y += Nudge;
        Controller.Audio.PlayOneShot(Controller.RotateSFX);
    }

    protected override void OnFirstFrame()
    {
        foreach (var view in (SpriteView[])[Sprite, Shadow])
        {
            // Each view fades back to its own alpha, so a shadow made at 0.25 stays faint instead
            // of turning solid.
            var alpha = view.Color.A;
            view.Color = view.Color.WithAlpha(0);
            view.FadeTo(alpha, FadeSeconds);
        }
        Sprite.Object.PunchScale(new(Punch, Punch, 0), PunchSeconds, swings: 1);
    }
}
