namespace Kablooey.Engine;

/// <summary>Where a shape lies in the pile under a point: by how its object is drawn, then nearest, then made last.</summary>
internal readonly record struct StackPlace(int Layer, int Order, float Distance, int Serial)
{
    public static StackPlace Of(HitShape shape) => Of(shape, shape.Object.Position.Z);

    public static StackPlace Of(HitShape shape, float distance)
    {
        var drawable = shape.Object.FindBelow<Drawable>() ?? shape.Object.FindAbove<Drawable>();
        var order = drawable?.Order ?? 0;
        for (var above = drawable?.Object ?? shape.Object; above != null; above = above.Parent) order += above.BranchOrder;
        return new(drawable?.SortingLayer ?? 0, order, MathF.Round(distance, 3), shape.Serial);
    }

    public bool IsAbove(StackPlace other) =>
        Layer != other.Layer ? Layer > other.Layer
        : Order != other.Order ? Order > other.Order
        : Distance != other.Distance ? Distance < other.Distance
        : Serial > other.Serial;
}
