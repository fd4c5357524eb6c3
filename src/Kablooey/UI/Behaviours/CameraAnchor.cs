namespace Kablooey.UI;

/// <summary>Keeps its object at one of nine points of the view of a camera without perspective.</summary>
public sealed class CameraAnchor : Component
{
    private const int Columns = 3;

    public enum ScreenAnchor { TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight }

    public required Camera? Camera { get; set; }
    public ScreenAnchor Anchor { get; set; } = ScreenAnchor.MiddleCenter;
    public bool AnchorX { get; set; } = true;
    public bool AnchorY { get; set; } = true;
    public Vec2 Offset { get; set; }

    /// <summary>The offset is a fraction of the view's size instead of world units.</summary>
    public bool RelativeOffset { get; set; }

    protected override void OnFirstFrame() => SetPosition();

    protected override void OnUpdate() => SetPosition();

    private void SetPosition()
    {
        if (!Camera.IsAlive()) Log.Warning("CameraAnchor::SetPosition(void): No camera assigned.");
        else if (Camera.HasPerspective) Log.Warning("CameraAnchor::SetPosition(void): Camera assigned is not Orthographic.");
        else PlaceIn(Camera.View);
    }

    private void PlaceIn(Rect view)
    {
        var side = new Vec2((int)Anchor % Columns - 1, 1 - (int)Anchor / Columns);
        var point = view.Centre + side * view.Size / 2 + (RelativeOffset ? Offset * view.Size : Offset);
        var place = new Vec2(AnchorX ? point.X : Object.X, AnchorY ? point.Y : Object.Y);
        if (place != Object.XY) Object.XY = place;
    }
}
