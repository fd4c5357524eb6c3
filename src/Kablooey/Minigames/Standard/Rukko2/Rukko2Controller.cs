namespace Kablooey.Minigames.Standard;

/// <summary>Organs arrive one at a time. Click each to turn it, and drag it into the slot of its kind.</summary>
public sealed class Rukko2Controller : MiniGame
{
    public const float SmoochDelay = 1.85f, FaceplantDelay = 2.2f;

    /// <summary>An organ arrives with fewer quarter-turns than this.</summary>
    private const int StartingTurns = 3;

    public required Camera MainCamera { get; init; }

    /// <summary>The organs that have yet to arrive; each makes its organ under a parent.</summary>
    public required List<Func<SceneObject, Rukko2Organ>> OrganTemplates { get; init; }

    public required SceneObject SpawnPoint { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound RotateSFX { get; init; }
    public required Sound FaceplantSFX { get; init; }
    public required Sound SmoochSFX { get; init; }
    public required Sound SplatOrganSFX { get; init; }

    /// <summary>The organ that arrived last.</summary>
    public Rukko2Organ? Organ { get; private set; }

    public void GenerateOrgan()
    {
        if (OrganTemplates.Count == 0)
        {
            WinUnlessOver();
            return;
        }
        var template = Rng.Pick(OrganTemplates);
        OrganTemplates.Remove(template);
        Organ = template(SpawnPoint);
        Organ.SetRotation(Rng.Range(0, StartingTurns));
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        GenerateOrgan();
    }

    protected override void HandleVictory()
    {
        base.HandleVictory();
        PlayAfter(SmoochDelay, Audio, SmoochSFX);
    }

    protected override void HandleFailure()
    {
        base.HandleFailure();
        PlayAfter(FaceplantDelay, Audio, FaceplantSFX);
    }
}
