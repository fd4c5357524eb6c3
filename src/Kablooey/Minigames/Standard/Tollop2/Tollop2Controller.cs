/*
 * Fills the wiring layout of the current difficulty with scrambled tiles and polls them until all
 * of them connect. SetupStartState has to run first, as it switches the layout on and builds the
 * slot list that CompleteSlots and OnUpdate read. No tally is kept as tiles turn: OnUpdate asks
 * the slots afresh, then ends play and schedules Win. The two ending handlers add timed sounds and
 * the fire to what the base class does.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Turn the tiles of a wiring panel until every one of them connects at both ends.</summary>
public sealed class Tollop2Controller : MiniGame
{
    private const float WinDelay = 0.5f;

    private List<Tollop2Slot> _Slots = [];

    public required Func<SceneObject, Tollop2Box> StraightTemplate { get; init; }
    public required Func<SceneObject, Tollop2Box> CornerTemplate { get; init; }

    /// <summary>A layout for each difficulty.</summary>
    public required SceneObject[] DifficultyContainers { get; init; }

    public required SceneObject FailureFire { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound RotateSFX { get; init; }
    public required Sound LightBulbBurstSFX { get; init; }
    public required Sound PanelShutSFX { get; init; }
    public required Sound HandPatsSFX { get; init; }
    public required Sound FireSFX { get; init; }
    public required Sound ZapSFX { get; init; }

    public IReadOnlyList<Tollop2Slot> Slots => _Slots;

    public int CompleteSlots
    {
        get
        {
            var count = 0;
            foreach (var slot in _Slots) count += slot.Complete ? 1 : 0;
            return count;
        }
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        DifficultyContainers[Difficulty].Active = true;
        FailureFire.Active = false;
        _Slots = Object.FindAllBelow<Tollop2Slot>();
        foreach (var slot in _Slots)
        {
            var template = slot.Type == Tollop2Slot.SlotType.Corner ? CornerTemplate : StraightTemplate;
            slot.Box = SceneObject.Build(() => template(slot.Object));
            slot.Box.Scramble();
        }
    }

    protected override void OnUpdate()
    {
        // The empty list is ruled out because 0 of 0 would pass for a solved panel.
        if (!IsPlaying || _Slots.Count == 0 || CompleteSlots < _Slots.Count) return;
        // Set at once, not in the delayed call, so the half second before Win already counts as
        // over.
        GameOver = true;
        After(WinDelay, Win);
    }

    protected override void HandleVictory()
    {
        PlayAfter(0.25, Audio, PanelShutSFX);
        PlayAfter(0.5, Audio, HandPatsSFX);
        FailureFire.Active = false;
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        Audio.PlayOneShot(ZapSFX);
        // Matches the fail clip of Tollop2Scene, where the scorch begins to show at 0.55 and the
        // bulb breaks at 0.75.
        After(0.55, () => FailureFire.Active = true);
        PlayAfter(0.75, Audio, LightBulbBurstSFX);
        PlayAfter(0.75, Audio, FireSFX);
        base.HandleFailure();
    }
}
