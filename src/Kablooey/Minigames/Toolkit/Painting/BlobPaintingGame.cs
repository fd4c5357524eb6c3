namespace Kablooey.Minigames;

/// <summary>A minigame in which a dragged finger leaves blobs of paint behind it.</summary>
public abstract class BlobPaintingGame : MiniGame
{
    private float _PaintTimer;
    private Vec2 _LastMousePos;

    public required PaintTrail PaintHolder { get; init; }

    /// <summary>The least seconds of dragging between two blobs.</summary>
    public float PaintInterval { get; init; } = 0.5f;

    protected void RestartPaintTimer() => _PaintTimer = 0;

    /// <summary>Call it for each drag event that counts.</summary>
    protected void PaintBlob(Touch touch)
    {
        _PaintTimer += Clock.Delta;
        var direction = (touch.Position - _LastMousePos).Normalised;
        if (_PaintTimer < PaintInterval || direction == Vec2.Zero) return;

        // A mouse crosses several blobs' width in a step, so a blob reaches back to the one left by the move before.
        var at = miniGameCamera.ScreenToWorld(touch.Position);
        var followsOn = Vec2.Distance(touch.Position - touch.Delta, _LastMousePos) < 1;
        PaintHolder.Stamp(at, direction.Angle, tail: followsOn ? Vec2.Distance(at, miniGameCamera.ScreenToWorld(_LastMousePos)) : 0);
        (_PaintTimer, _LastMousePos) = (0, touch.Position);
    }
}
