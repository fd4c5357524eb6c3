namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A few plants stand in a row: one or two are clovers, the rest are spoons. Swiping a plant upwards plucks it. Plucking every
/// clover wins; plucking a spoon fails.
/// </summary>
public sealed class CloverPluckSceneController : MiniGame
{
    public const string TooFewPlants = "Invalid number of objects for difficulty!";

    /// <summary>Plants in play.</summary>
    private static readonly int[] NumberOfObjects = [3, 3, 4, 4, 5, 5];

    private int _CloversPlucked;
    private bool _resultPending, _tooFewPlants;

    public required Camera MainCamera { get; init; }

    /// <summary>Every plant of the scene; those from <see cref="ObjectNumber"/> on are hidden.</summary>
    public required CloverPluckObjectBehaviour[] Objects { get; set; }

    public SoundSource? Audio { get; init; }
    public Sound? PluckCloverSFX { get; init; }
    public Sound? PluckSpoonSFX { get; init; }
    public Sound? SuccessSFX { get; init; }
    public Sound? FailureSFX { get; init; }

    /// <summary>Raised as a plant is plucked.</summary>
    public Action<CloverPluckObjectBehaviour>? Plucked { get; init; }

    public static int ObjectNumber => NumberOfObjects[Math.Clamp(Difficulty, 0, NumberOfObjects.Length - 1)];

    public int TotalCloversToPluck
    {
        get
        {
            var n = ObjectNumber;
            if (n <= 0) return 0;
            var count = 0;
            for (var i = 0; i < Math.Min(n, Objects.Length); i++) count += Objects[i].IsClover ? 1 : 0;
            return count;
        }
    }

    public int CloversPlucked => _CloversPlucked;

    /// <summary>A pluck has decided the game, and its plucked animation is playing.</summary>
    public bool ResultPending => _resultPending;

    /// <summary>The plants in play: the first <see cref="ObjectNumber"/>.</summary>
    public IEnumerable<CloverPluckObjectBehaviour> InPlay => Objects.Take(ObjectNumber);

    public override void Win()
    {
        base.Win();
        if (Audio != null && SuccessSFX != null) Audio.PlayOneShot(SuccessSFX);
    }

    public override void Fail()
    {
        base.Fail();
        if (Audio != null && FailureSFX != null) Audio.PlayOneShot(FailureSFX);
    }

    /// <summary>Called by a plant as it is plucked.</summary>
    public void ItemPlucked(CloverPluckObjectBehaviour plant)
    {
        Plucked?.Invoke(plant);
        Action result;
        if (plant.IsClover)
        {
            if (Audio != null && PluckCloverSFX != null) Audio.PlayOneShot(PluckCloverSFX);
            if (++_CloversPlucked != TotalCloversToPluck)
            {
                plant.ShowPluckedAnim(null);
                return;
            }
            result = Win;
        }
        else
        {
            if (Audio != null && PluckSpoonSFX != null) Audio.PlayOneShot(PluckSpoonSFX);
            result = Fail;
        }
        TimerBarController.Instance.Stop();
        _resultPending = true;
        plant.ShowPluckedAnim(() =>
        {
            if (!GameOver) result();
        });
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var n = ObjectNumber;

        // A scene short of plants cannot be played: it is lost as soon as play starts, rather than standing still.
        _tooFewPlants = Objects.Length < n;
        if (_tooFewPlants)
        {
            Log.Error(TooFewPlants);
            return;
        }

        var places = Objects.Select(plant => plant.Object.LocalPosition).ToList();
        for (var i = 0; i < n; i++)
        {
            var pick = Rng.Range(0, places.Count);
            Objects[i].Object.LocalPosition = places[pick];
            places.RemoveAt(pick);
        }
        for (var i = n; i < Objects.Length; i++) Objects[i].Object.Active = false;
        for (var i = 0; i < n; i++) Objects[i].IsClover = i == 0 || i == 1 && Rng.Range(0, 2) == 1;
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        if (_tooFewPlants) yield break;
        var running = 0;
        foreach (var plant in InPlay)
        {
            running++;
            plant.ShowIntroAnim(() => running--);
        }
        while (running > 0) yield return null;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
        _CloversPlucked = 0;
        if (_tooFewPlants) Fail();
    }
}
