namespace Kablooey.Minigames.Standard;

/// <summary>A slot that takes the organ of its kind once that lies over it at the right angle.</summary>
public sealed class Rukko2Goal : MinigamePart<Rukko2Controller>, ITriggerHandler
{
    public required Rukko2Organ.OrganType Type { get; init; }

    /// <summary>Degrees.</summary>
    public required int Rotation { get; init; }

    public Action? Filled { get; init; }

    public void OnStay(Collider other)
    {
        if (!Controller.IsPlaying || !other.Enabled) return;
        if (other.Object.Find<Rukko2Organ>() is not { } organ || organ.Type != Type || organ.Rotation != Rotation) return;
        Filled?.Invoke();
        organ.SnapToSolution(Object);
    }
}
