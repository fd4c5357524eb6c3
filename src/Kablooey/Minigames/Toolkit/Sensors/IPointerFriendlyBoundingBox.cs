namespace Kablooey.Minigames;

/// <summary>A zone of the world, marked out by a box collider that it switches off so that the box catches nothing.</summary>
public sealed class IPointerFriendlyBoundingBox : Component
{
    /// <summary>Its own size counts, whatever its object's scale.</summary>
    public required BoxCollider? TargetBox { get; init; }

    public float LeftBoundary { get; private set; } = -1;
    public float RightBoundary { get; private set; } = 1;
    public float TopBoundary { get; private set; } = 1;
    public float BottomBoundary { get; private set; } = -1;

    public void CalculateBoundaries()
    {
        if (TargetBox == null)
        {
            Log.Error("There is no target box - cannot calculate boundaries without one.");
            return;
        }
        var (centre, half) = (TargetBox.Object.ToWorld(TargetBox.Offset).XY, TargetBox.Size / 2);
        (LeftBoundary, BottomBoundary) = centre - half;
        (RightBoundary, TopBoundary) = centre + half;
        TargetBox.Enabled = false;
    }

    /// <summary>A point on an edge is outside.</summary>
    public bool PointIsWithinBoundary(float x, float y) => LeftBoundary < x && x < RightBoundary && BottomBoundary < y && y < TopBoundary;

    protected override void OnEnable() => CalculateBoundaries();
}
