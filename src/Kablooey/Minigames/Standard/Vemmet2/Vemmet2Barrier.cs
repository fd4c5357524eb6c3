namespace Kablooey.Minigames.Standard;

/// <summary>A piece of an endless row: once the plane is far enough past it, it jumps ahead by the whole row.</summary>
public sealed class Vemmet2Barrier : MinigamePart<Vemmet2SceneController>
{
    /// <summary>How many pieces of a row lie ahead of the plane.</summary>
    public const int PiecesAhead = 7;

    /// <summary>Its place in the row.</summary>
    public required float Offset { get; init; }

    public float Length { get; init; } = 3;

    protected override void OnUpdate()
    {
        var row = Length * Controller.BarrierLength;
        var jumps = (int)((Controller.DistanceTravelled - (Offset - PiecesAhead) * Length) / row);
        Object.LocalPosition = Vec3.Right * (row * jumps + Length * Offset);
    }
}
