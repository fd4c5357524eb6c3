/*
 * Migrates stored event progress step by step from the version kept in Preferences to the current
 * one. PerformCompatibilityUpdate finds the stored version in VersionListings and runs the updates
 * listed after it in order, saving the version reached after each success. The step to 1.1 turns
 * the level reached in each season into one record per reward, using the levels and seasons that
 * EventUnlocks computes. It needs the event catalogue in place, because it goes through
 * AllRewards.
 */
using System.Globalization;
using static Kablooey.Events.EventOffers;
using static Kablooey.Events.EventUnlocks;

namespace Kablooey.Events;

/// <summary>The version of the events' stored records, and the steps that bring older ones up to date.</summary>
public static class EventSystemVersions
{
    public const string CURRENT_EVENT_SYSTEM_VERSION = "1.1";
    private const string VersionKey = "EventSystemVersion";

    /// <summary>
    /// Ordered from oldest to newest, with the current version last. Each update leads from the
    /// entry before it to its own version, so the first entry has none.
    /// </summary>
    private static readonly (string Version, Func<bool>? Update)[] VersionListings = [("1.0", null), ("1.1", UpdateToEventSystemVersion1_1)];

    /// <summary>Brings the stored records of an older version up to date.</summary>
    public static bool PerformCompatibilityUpdate()
    {
        if (VersionListings[^1].Version != CURRENT_EVENT_SYSTEM_VERSION)
        {
            Log.Error("PerformCompatibilityUpdate cannot update to latest version because VersionListings latest version "
                + $"does not match CURRENT_EVENT_SYSTEM_VERSION [{CURRENT_EVENT_SYSTEM_VERSION}].");
            return false;
        }

        // A store without a version counts as the oldest listed one, so its updates are run.
        var stored = Preferences.GetString(VersionKey, VersionListings[0].Version);
        if (stored == CURRENT_EVENT_SYSTEM_VERSION) return true;

        // SkipWhile stops at the stored version and Skip(1) passes over it, as its data is already
        // in that form: from "1.0" only "1.1" is left. ToList completes the search before the loop
        // reassigns stored, which the lambda captures.
        foreach (var (version, update) in VersionListings.SkipWhile(listing => listing.Version != stored).Skip(1).ToList())
        {
            if (update is null) continue;

            var change = $"ThemedEventManager from version \"{stored}\" to version \"{version}\"";
            if (!update())
            {
                Log.Error($"PerformCompatibilityUpdate failed to update {change}");
                return false;
            }

            Log.Info($"PerformCompatibilityUpdate successfully updated {change}");
            // Saved after each step, so that if a later one fails the next call resumes here and
            // does not repeat finished work.
            Preferences.SetString(VersionKey, stored = version);
        }

        Preferences.SetString(VersionKey, CURRENT_EVENT_SYSTEM_VERSION);
        return true;
    }

    /// <summary>Version 1.0 stored the level reached in each season instead of a record for each reward.</summary>
    public static bool UpdateToEventSystemVersion1_1()
    {
        foreach (var (themedEvent, reward) in AllRewards())
        {
            // The upper bound is included because SeasonOf counts expired runs: after two of them,
            // seasons 0 and 1 are over and 2 is the latest.
            for (var season = 0; season <= SeasonOf(themedEvent); season++)
            {
                var reachedKey = string.Create(CultureInfo.InvariantCulture, $"{themedEvent}{season}_LevelsGained");
                if (!Preferences.Has(reachedKey)) continue;

                var record = new ItemUnlockData(themedEvent, season, LevelOf(themedEvent, season, reward));
                // The stored number is compared as an absolute level. With a start at level 10 and
                // a reward needing 3, the record is written from 13 up. The reward's key holds no
                // season, so a later season that also reached it overwrites the earlier record.
                if (Preferences.GetInt(reachedKey) >= record.UserLevelUnlockedAt)
                {
                    Preferences.SetString(EventRecords.GetItemUnlockPlayerPrefsKey(reward), record.SaveString);
                }
            }
        }
        return true;
    }
}
