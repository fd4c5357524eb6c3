/*
 * Keeps the player's switches as whole numbers in the preferences, so each getter reads the stored
 * value and no copy is held here. The accessibility restrictions share one number, with a bit for
 * each option, and are changed by reading it, altering bits and writing it back. ResetProgress
 * wipes these settings along with everything else in the preferences.
 */
namespace Kablooey.Data;

public sealed partial class PlayerData
{
    private const string SoundEnabledKey = "SoundEnabled";
    private const string RestrictionsKey = "MinigameAccessibilityRestrictions";
    private const string PledgedKey = "hasPledged";
    private const string NewThingsKey = "NewThingsOnTitle";
    private const string NewCharacterKey = "NewCharacterOnTitle";
    private const string NewVideoKey = "NewVideoOnTitle";

    private static MinigameAccesibilityOptions Restrictions
    {
        get => (MinigameAccesibilityOptions)Preferences.GetInt(RestrictionsKey);
        set => Preferences.SetInt(RestrictionsKey, (int)value);
    }

    public void ToggleSound(bool on)
    {
        // The volume and the stored switch change together, as Init later sets the volume from the
        // switch.
        Speakers.Volume = on ? 1 : 0;
        Preferences.SetInt(SoundEnabledKey, on ? 1 : 0);
    }

    public bool GetSoundEnabled() => Preferences.GetInt(SoundEnabledKey, 1) == 1;

    /// <summary>
    /// One shared bit is enough, so a value that combines several options counts as restricted when
    /// any of them is.
    /// </summary>
    public bool IsAccessibilityOptionRestricted(MinigameAccesibilityOptions restrictionType) => (Restrictions & restrictionType) != 0;

    public void AddMinigameAccessibilityRestriction(MinigameAccesibilityOptions newRestriction) => Restrictions |= newRestriction;

    /// <summary>
    /// Clears only the given bits: removing 4 from 5 leaves 1.
    /// </summary>
    public void RemoveMinigameAccessibilityRestriction(MinigameAccesibilityOptions restriction) => Restrictions &= ~restriction;

    /// <summary>
    /// An enum member of value 0 has no bit to match, so it is never listed.
    /// </summary>
    public List<MinigameAccesibilityOptions> GetMinigameAccessibilityRestrictions() =>
        [.. Enum.GetValues<MinigameAccesibilityOptions>().Where(IsAccessibilityOptionRestricted)];

    public bool HasPledged() => Preferences.GetInt(PledgedKey) == 1;

    public void SetPledged()
    {
        Preferences.SetInt(PledgedKey, 1);
        // Flushed at once, unlike the other switches here.
        Preferences.Flush();
    }

    public bool GetHasNewThingsOnTitle() => Preferences.GetInt(NewThingsKey) == 1;

    public bool GetHasNewCharacterOnTitle() => Preferences.GetInt(NewCharacterKey) == 1;

    public bool GetHasNewVideoOnTitle() => Preferences.GetInt(NewVideoKey) == 1;

    public void SetHasSeenNewThings()
    {
        Preferences.SetInt(NewThingsKey, 0);
        Preferences.SetInt(NewCharacterKey, 0);
        Preferences.SetInt(NewVideoKey, 0);
    }

    /// <summary>Forgets every preference, whoever stored it. The save file, with the coins and the bean, stays.</summary>
    public void ResetProgress()
    {
        // The scores and the test group number live in the preferences too, so they go as well.
        Preferences.Clear();
        ThemedEventManager.Current?.StartAfresh();

        // A missing switch reads as on, so a game that was muted must be heard again.
        Speakers.Volume = 1;
    }
}
