/*
 * Turns strokes into the cap's descent in two stages. OnPress readies the held clip, which OnDrag
 * needs, since it ignores a cap that has no current clip. OnDrag scrubs that clip by hand and adds
 * the stroke to _Velocity; OnPhysicsStep then spends the sum on the cap's local height and wins at
 * LowerBound.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Strokes to the right screw a cap down, and strokes to the left undo it. Get it tight in time.</summary>
public class Teeble2SceneController : MiniGame, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string RotationClip = "Rotation";

    /// <summary>The range of the cap's local height.</summary>
    public const float UpperBound = 7.31f, LowerBound = 6;

    private const float MAX_DESCEND_SPEED = 240, ThreadPitch = 0.05f;
    private const float SquirtDelay = 0.1f, FlowersDelay = 0.35f, BottleDelay = 0.55f;

    /// <summary>Divides the cap's speed.</summary>
    private static readonly float[] SpeedMap = [0.85f, 1.2f, 1.5f, 2, 2, 2];

    private bool _PointerDown, _DidDrag;
    private float _StrokeCompletion, _Velocity;

    public required Skeleton GlueCap { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound ScrewSFX { get; init; }
    public required Sound BottleSFX { get; init; }
    public required Sound SquirtSFX { get; init; }
    public required Sound FlowersSFX { get; init; }

    public bool IsTwisting => _DidDrag;

    public virtual void OnPress(Touch touch)
    {
        if (_PointerDown || !TakesInput) return;
        GlueCap.PlayHeld(RotationClip);
        (_PointerDown, _StrokeCompletion, _DidDrag) = (true, 0, false);
    }

    public virtual void OnDrag(Touch touch)
    {
        if (!TakesInput || GlueCap.Current == null) return;
        var stroke = StrokeScrubbing.SecondsOf(touch);
        GlueCap.Speed = 0;
        // The clip is scrubbed from its end towards 0. At 0 nothing is left to subtract, so a
        // rightward stroke first jumps to the end: with a Length of 1, a stroke of 0.1 leaves the
        // time at 0.9.
        if (GlueCap.Time == 0 && stroke > 0) GlueCap.Time = GlueCap.Length;
        GlueCap.Time -= stroke;
        _StrokeCompletion = GlueCap.Progress;

        // Frames outnumber physics steps, so several drags may be waiting for the next one.
        _Velocity += stroke * MAX_DESCEND_SPEED / SpeedMap[Difficulty];
        // Press and release both clear _DidDrag, so the screw sounds once a stroke, however many
        // drag events it brings.
        if (!_DidDrag) Audio.PlayOneShot(ScrewSFX);
        _DidDrag = true;
    }

    public virtual void OnRelease(Touch touch)
    {
        if (_PointerDown && TakesInput) (_PointerDown, _StrokeCompletion, _DidDrag) = (false, 0, false);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying) return;
        var place = GlueCap.Object.LocalPosition;
        // A stroke of 0.1 adds 0.1 * 240 / 0.85 = 28.2 to _Velocity at difficulty 0, but only 12
        // at difficulty 3. The clamp keeps leftward strokes from lifting the cap past UpperBound.
        var height = Maths.Clamp(place.Y - _Velocity * Clock.PhysicsDelta * ThreadPitch, LowerBound, UpperBound);
        GlueCap.Object.LocalPosition = place with { Y = height };
        if (height <= LowerBound) Win();
        // Spent. Left standing, it would go on driving the cap with no stroke behind it.
        _Velocity = 0;
    }

    protected override void HandleVictory()
    {
        PlayAfter(SquirtDelay, Audio, SquirtSFX);
        PlayAfter(FlowersDelay, Audio, FlowersSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        PlayAfter(SquirtDelay, Audio, SquirtSFX);
        PlayAfter(BottleDelay, Audio, BottleSFX);
        base.HandleFailure();
    }
}
