namespace Kablooey.Minigames.Seasonal;

/// <summary>Stack the gifts on the sleigh: the game is won once every gift has rested inside the load zone for a moment.</summary>
public sealed class SantaHoliday2018Controller : MiniGame
{
    private ReplacedEnding? _ending;

    /// <summary>Which gifts are in play at one difficulty.</summary>
    public sealed class SantaHoliday2018ControllerDifficulty
    {
        public List<SceneObject> gifts { get; init; } = [];
        public IReadOnlyList<SceneObject> Gifts => gifts;
    }

    /// <summary>One record for each difficulty, 0 to 5.</summary>
    public List<SantaHoliday2018ControllerDifficulty> difficulties { get; init; } = [];

    public SantaHoliday2018ControllerDifficulty currentDifficulty { get; private set; } = new();

    /// <summary>Every gift of the scene; those not in the difficulty's record are hidden.</summary>
    public List<Physics2DDragger> gifts { get; init; } = [];

    /// <summary>What is shown only while the gifts are being loaded.</summary>
    public required SceneObject backgroundParent { get; init; }

    public required IPointerFriendlyBoundingBox stackingBoundingBox { get; init; }

    /// <summary>World units a second: a gift moving faster than this is not at rest.</summary>
    public float notMovingVelocity { get; init; } = 0.05f;

    public bool checkStacking { get; private set; } = true;
    public bool stacked { get; private set; }

    /// <summary>Game time at which a stack that has held since it was first seen wins.</summary>
    public double timeStackConfirmed { get; private set; }

    /// <summary>Seconds that a stack must hold.</summary>
    public float stackAchievedDelay { get; init; } = 0.4f;

    public required Skeleton victoryCutscene { get; init; }
    public required Skeleton failureCutscene { get; init; }

    public required SoundSource Audio { get; init; }
    public Sound? VictorySound { get; init; }
    public Sound? FailureSound { get; init; }

    private ReplacedEnding Ending => _ending ??= new(this);

    public bool GiftsAreStacked()
    {
        var anyShown = false;
        foreach (var gift in gifts)
        {
            if (!gift.Object.Active) continue;
            anyShown = true;
            if (!GiftIsStacked(gift)) return false;
        }
        return anyShown;
    }

    public bool GiftIsStacked(Physics2DDragger gift) =>
        !gift.IsBeingDragged && gift.CurrentVelocity.Length <= notMovingVelocity && PositionIsWithinStackingZone(gift.Object.XY);

    public bool PositionIsWithinStackingZone(Vec2 position) => stackingBoundingBox.PointIsWithinBoundary(position.X, position.Y);

    protected override void SetupStartState()
    {
        base.SetupStartState();
        GameScene?.Active = true;
        backgroundParent.Active = true;
        victoryCutscene.Object.Active = failureCutscene.Object.Active = false;
        stackingBoundingBox.CalculateBoundaries();
        currentDifficulty = difficulties[Math.Clamp(Difficulty, 0, difficulties.Count - 1)];
        foreach (var gift in gifts) gift.Object.Active = currentDifficulty.Gifts.Contains(gift.Object);
        (checkStacking, stacked) = (true, false);
    }

    protected override void SetGameInteractionState(bool state)
    {
        base.SetGameInteractionState(state);
        foreach (var gift in gifts)
        {
            gift.SetCanBePickedUp(state);
            gift.Enabled = state;
        }
    }

    // The stack is judged only while play runs: gifts that happen to rest in the zone during the instructions decide nothing.
    protected override void OnLateUpdate()
    {
        if (!checkStacking || !IsPlaying) return;
        if (!GiftsAreStacked())
        {
            stacked = false;
            return;
        }
        if (!stacked)
        {
            (stacked, timeStackConfirmed) = (true, Clock.Time + stackAchievedDelay);
            return;
        }
        if (Clock.Time > timeStackConfirmed) Win();
    }

    /// <summary>A time-out with every gift at rest in the zone wins, held for the full delay or not.</summary>
    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (GiftsAreStacked()) Win();
        else Fail();
    }

    protected override void HandleVictory()
    {
        if (!EndGame()) return;
        if (VictorySound != null) Audio.PlayOneShot(VictorySound);
        Ending.Show(victoryCutscene, VictoryAnimation, () => GoToNextGame(true));
    }

    protected override void HandleFailure()
    {
        if (!EndGame()) return;
        if (FailureSound != null) Audio.PlayOneShot(FailureSound);
        Ending.Show(failureCutscene, FailureAnimation, () => GoToNextGame(false));
    }

    private bool EndGame()
    {
        if (!Ending.Begin()) return false;
        checkStacking = false;
        SetGameInteractionState(false);
        backgroundParent.Active = false;
        GameScene?.Active = false;
        return true;
    }
}
