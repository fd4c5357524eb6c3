namespace Kablooey.Minigames.Standard;

/// <summary>Someone peeks once over each of three doors. Knock on the one that hides the panda.</summary>
public sealed class MarrockSceneController : MiniGame
{
    private static readonly float[] WaitTimeMap = [0.667f, 0.5f, 0.33f, 0.167f, 0.167f, 0.167f];
    private static readonly float[] BeforeTimeMap = [2, 2, 2, 2, 2, 2];

    private int _SafeDoor = -1;

    public required MarrockDoor[] Doors { get; init; }
    public required SceneObject CutsceneBG { get; init; }
    public required SoundSource Audio { get; init; }

    /// <summary>Up, then down.</summary>
    public required Sound[] SwishSFX { get; init; }

    public required Sound KnockSFX { get; init; }

    /// <summary>A door has been chosen.</summary>
    public bool Tapped { get; set; }

    /// <summary>Seconds that a figure stays up.</summary>
    public float WaitTime => WaitTimeMap[Difficulty];

    /// <summary>The latest that a figure peeks, in seconds from the start of play.</summary>
    public float BeforeTime => BeforeTimeMap[Difficulty];

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _SafeDoor = Rng.Range(0, Doors.Length);
        foreach (var (i, door) in Doors.Index()) door.IsSafe = i == _SafeDoor;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        foreach (var door in Doors) door.StartTween();
    }

    protected override void HandleVictory()
    {
        CutsceneBG.Active = true;
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        CutsceneBG.Active = true;
        base.HandleFailure();
    }
}
