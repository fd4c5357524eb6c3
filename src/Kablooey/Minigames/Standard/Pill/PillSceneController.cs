namespace Kablooey.Minigames.Standard;

/// <summary>Every bottle but one expired before the year on the calendar. Pick that one.</summary>
public sealed class PillSceneController : MiniGame
{
    private const int FirstYear = 1950, LastYear = 2050, LongestShelfLife = 10;

    private int _Year;
    private bool _PillSelected;

    /// <summary>Bottles shown, for each difficulty.</summary>
    public int[] BottleMap { get; init; } = [3, 4, 4, 5, 5, 6];

    public required PillBottle[] PillSlots { get; init; }

    /// <summary>What each slot shows in the cut-scene, in the same order.</summary>
    public required SceneObject[] CustcenePills { get; init; }

    public required Label CalendarText { get; init; }

    /// <summary>The taking of the pill, frozen until a bottle is picked.</summary>
    public required Skeleton Animation { get; init; }

    public required SoundSource Audio { get; init; }
    public required Sound SelectSFX { get; init; }
    public required Sound SuccessSFX { get; init; }
    public required Sound FailSFX { get; init; }

    /// <summary>Raised with the slot that was picked.</summary>
    public Action<int>? Picked { get; init; }

    public bool IsPillSelected => _PillSelected;

    /// <summary>An expired year, usually a near miss.</summary>
    public int GenerateDate() => _Year - Rng.Value switch
    {
        < 0.05f => Between(51, 200),
        < 0.15f => Between(16, 50),
        < 0.3f => Between(6, 15),
        _ => Between(2, 5),
    };

    public void PillSelected(PillBottle bottle)
    {
        var slot = Array.IndexOf(PillSlots, bottle);
        _PillSelected = true;
        Audio.PlayOneShot(SelectSFX);
        TimerBarController.Instance.Stop();
        Picked?.Invoke(slot);
        CustcenePills[slot].Destroy();
        Animation.TimeScale = 1;
        Animation.WhenCompleted(() =>
        {
            if (GameOver) return;
            if (bottle.IsSafe) Win();
            else Fail();
        });
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _Year = Between(FirstYear, LastYear);
        CalendarText.Text = $"{_Year}";
        var safeYear = _Year + Between(1, LongestShelfLife);

        var shown = BottleMap[Difficulty];
        foreach (var (i, slot) in PillSlots.Index())
        {
            slot.Object.Active = CustcenePills[i].Active = i < shown;
            (slot.IsSafe, slot.Text.Text) = (false, $"{GenerateDate()}");
        }
        var safe = PillSlots[Rng.Range(0, shown)];
        (safe.IsSafe, safe.Text.Text) = (true, $"{safeYear}");
    }

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(SuccessSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        Audio.PlayOneShot(FailSFX);
        base.HandleFailure();
    }

    private static int Between(int least, int most) => Rng.Range(least, most + 1);
}
