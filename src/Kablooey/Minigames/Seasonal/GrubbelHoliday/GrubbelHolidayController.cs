namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Grubbel rolls a snowball over the patches of fresh snow, tilting it every way, until it is big enough for a snowman. The time
/// running out first leaves him with a snowman that has no bottom worth the name.
/// </summary>
public sealed class GrubbelHolidayController : MiniGame
{
    /// <summary>Seconds from the end of play to the result's sound.</summary>
    public const double SoundAfter = 0.75;

    /// <summary>Obstacles shown, by difficulty.</summary>
    private static readonly int[] RockCount = [0, 0, 1, 2, 2, 2];

    /// <summary>The trail stamp, copied at the ball's place and size.</summary>
    public required Func<SceneObject, SceneObject> PaintPrefab { get; init; }

    public required SceneObject PaintHolder { get; init; }

    /// <summary>Seconds between trail stamps.</summary>
    public float PaintInterval { get; init; } = 0.1f;

    public required IReadOnlyList<SceneObject> Rocks { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound LoseSFX { get; init; }
    public required IReadOnlyList<Sound> RollSFX { get; init; }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        for (var i = 0; i < Rocks.Count; i++) Rocks[i].Active = i < RockCount[Difficulty];
    }

    protected override void HandleVictory()
    {
        PlayAfter(SoundAfter, Audio, WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        PlayAfter(SoundAfter, Audio, LoseSFX);
        base.HandleFailure();
    }
}
