namespace Kablooey.UI;

/// <summary>Shapes its object's edge collider, which it adds if need be, as a ring that runs clockwise from the top.</summary>
public sealed class CircleEdgeCollider2D : Component
{
    private float CurrentRadius;

    public float Radius { get; set; } = 1;
    public int NumPoints { get; set; } = 32;
    public EdgeCollider EdgeCollider => field ??= Object.Find<EdgeCollider>() ?? Object.Add(new EdgeCollider());

    public void CreateCircle()
    {
        var points = new Vec2[NumPoints + 1];
        for (var i = 0; i < points.Length; i++) points[i] = Vec2.Up.Rotated(-360f / NumPoints * i) * Radius;
        (EdgeCollider.Points, CurrentRadius) = (points, Radius);
    }

    protected override void OnFirstFrame() => CreateCircle();

    protected override void OnUpdate()
    {
        if (EdgeCollider.Points.Length != NumPoints + 1 || Radius != CurrentRadius) CreateCircle();
    }
}
