/*
 * Puts the player in a test group and, separately, reports the total score at a fixed interval.
 * Init looks for a stored group number and matches it against PossibleGroups; without one,
 * DrawGroup makes a weighted draw. The result goes back into the preferences, so the next Init
 * finds it instead of drawing again.
 */
namespace Kablooey.Data;

public sealed partial class PlayerData
{
    private const string PlayerGroupKey = "PlayerGroup";
    private const float AnalyticsUpdateFrequency = 300;

    private int _analyticsBlock;
    private double _analyticsTimer;

    public enum PlayerGroup
    {
        None,
        One,
        Two,
    }

    public static PlayerGroup AssignedGroup
    {
        get => Game.State<Assignment>().Group;
        private set => Game.State<Assignment>().Group = value;
    }

    /// <summary>Whether to draw a test group for the player and keep it.</summary>
    public bool AssignPlayerGroup { get; init; }

    public PlayerGroupDescription[]? PossibleGroups { get; init; }

    // The base is not called, so this runs at every read of the instance: that is what draws a new group after a reset.
    public override void Init()
    {
        if (AssignPlayerGroup)
        {
            AssignedGroup = ChooseGroup();
            Preferences.SetInt(PlayerGroupKey, (int)AssignedGroup);
        }
        else
        {
            Preferences.Remove(PlayerGroupKey);
        }

        // Brings the speakers in line with the stored switch; with none stored, the volume is left
        // as it is.
        if (Preferences.Has(SoundEnabledKey)) ToggleSound(GetSoundEnabled());
    }

    protected override void OnUpdate()
    {
        _analyticsTimer += Clock.RealDelta;
        if (_analyticsTimer < AnalyticsUpdateFrequency) return;

        _analyticsTimer = 0;
        _analyticsBlock++;
        // Time is the number of reports times 300, not a measured time: the third report says 900.
        Dictionary<string, object> data = new() { ["Value"] = GetTotalScore(), ["Time"] = AnalyticsUpdateFrequency * _analyticsBlock };
        Analytics.Instance.Custom("ProgressMarker", data);
    }

    private PlayerGroup ChooseGroup()
    {
        if (PossibleGroups == null) return PlayerGroup.None;
        if (!Preferences.Has(PlayerGroupKey)) return DrawGroup(PossibleGroups);

        foreach (var description in PossibleGroups)
        {
            if ((int)description.PlayerGroup == Preferences.GetInt(PlayerGroupKey)) return description.PlayerGroup;
        }

        // A stored number that matches no listed group ends here, and Init then stores None over
        // it.
        return PlayerGroup.None;
    }

    private static PlayerGroup DrawGroup(PlayerGroupDescription[] groups)
    {
        // This reorders the caller's array in place.
        Array.Sort(groups, (a, b) => a.Chance.CompareTo(b.Chance));
        var sum = groups.Sum(group => group.Chance);
        // Weights that add up to nothing would divide by zero; with 1 instead, each slice is empty
        // and the draw gives None.
        var divisor = sum < float.Epsilon ? 1 : sum;
        var drawn = Rng.Value;
        var start = 0f;
        foreach (var group in groups)
        {
            // Each group takes a slice of 0 to 1 in proportion to its weight. Weights 1 and 3 give
            // 0 to 0.25 and 0.25 to 1, so a draw of 0.6 picks the second.
            var end = start + group.Chance / divisor;
            if (drawn >= start && drawn < end) return group.PlayerGroup;
            start = end;
        }

        return PlayerGroup.None;
    }

    /// <summary>A test group and its weight in the draw.</summary>
    public sealed record PlayerGroupDescription(string AnalyticsStamp, PlayerGroup PlayerGroup, float Chance);

    private sealed class Assignment
    {
        public PlayerGroup Group { get; set; }
    }
}
