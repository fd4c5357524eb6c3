namespace Kablooey.Minigames.Standard;

/// <summary>A tear is sewn shut by dragging the thread from each dot to the next, one stitch to a drag.</summary>
public sealed class KidneySceneController : MiniGame
{
    public const float NarrowingPerStitch = 1f / 14, WoundLength = 0.5f;

    private const float Reach = 1, NarrowingSeconds = 0.2f, StitchVolume = 0.35f, WinDelay = 0.5f;

    private LineView? _Line;
    private int _NextDot = 1;
    private Vec2 _PointerPress;

    public required Camera MainCamera { get; init; }

    /// <summary>In stitching order.</summary>
    public required Collider[] Dots { get; init; }

    public required SceneObject Needle { get; init; }

    /// <summary>Its x scale is how far it gapes.</summary>
    public required SceneObject Wound { get; init; }

    public required SceneObject CutsceneBG { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound StitchSFX { get; init; }
    public required Sound VictorySFX { get; init; }
    public required Sound FailureSFX { get; init; }

    /// <summary>Raised with the number of the dot that a stitch has reached.</summary>
    public Action<int>? Stitched { get; init; }

    public Action? ThreadTaken { get; init; }

    /// <summary>Where the thread is being pulled to, if it is.</summary>
    public Vec2? ThreadEnd => _Line?.End;

    private Collider _CurCol => Dots[_NextDot - 1];

    private int DotLayer => 1 << _CurCol.Object.Layer;

    // Not the drag interface's names: on the scene's root that would take the drags that begin on no dot.
    public void BeginThread(Touch touch)
    {
        if (!TakesInput || _NextDot == Dots.Length) return;
        if (Physics.Within(MainCamera.ScreenToWorld(touch.Position), Reach, DotLayer) != _CurCol) return;
        _Line = _CurCol.Object.Get<LineView>();
        _Line.Start = _Line.End = _CurCol.Object.XY;
        _Line.Enabled = true;
        _PointerPress = touch.PressPosition;
        ThreadTaken?.Invoke();
    }

    public void PullThread(Touch touch)
    {
        if (!TakesInput || _Line == null || touch.PressPosition != _PointerPress) return;
        _Line.End = MainCamera.ScreenToWorld(touch.Position);
        if (Physics.At(_Line.End, DotLayer) != Dots[_NextDot]) return;

        _Line.End = Needle.XY = Dots[_NextDot].Object.XY;
        _Line = null;
        Needle.LocalScale *= new Vec3(-1, -1, 1);
        Wound.KillTweens(complete: true);
        Wound.ScaleTo(new Vec3(Wound.LocalScale.X - NarrowingPerStitch, WoundLength, 1), NarrowingSeconds);
        Audio.PlayOneShot(StitchSFX, StitchVolume);
        Stitched?.Invoke(_NextDot++);
    }

    public void DropThread(Touch touch)
    {
        if (touch.PressPosition != _PointerPress) return;
        _Line?.Enabled = false;
        _Line = null;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _NextDot < Dots.Length) return;
        GameOver = true;
        After(WinDelay, Win);
    }

    protected override void HandleVictory()
    {
        CutsceneBG.Active = true;
        Audio.PlayOneShot(VictorySFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        CutsceneBG.Active = true;
        Audio.PlayOneShot(FailureSFX);
        base.HandleFailure();
    }
}
