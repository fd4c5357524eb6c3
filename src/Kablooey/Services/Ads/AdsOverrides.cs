/*
 * Answers what the advert manager asks about each type: whether it may play, how long it must wait
 * and which others wait with it. A lookup takes the first row whose mask shares a bit with the
 * type, and falls back to a default where there is one. The setters build a new list and put the
 * new row at its end. Pack registers an instance with the defaults below under ResourcePath.
 */
namespace Kablooey.Services;

/// <summary>The advert policy: which types may play, and how many seconds must pass between two. A row's key is a mask of types.</summary>
[ScriptableSingleton(ResourcePath, DuplicateAsset = true)]
public sealed class AdsOverrides : ScriptableSingleton<AdsOverrides>
{
    public const string ResourcePath = "Vantor/Ads/AdsOverrides";

    // The setters below replace these lists and never edit them, so a shallow copy of the asset is safe.
    public IReadOnlyList<AdEnabledMapping> SpecificAdEnabledStates { get; set; } = [new(AdType.Offerwall, false)];
    public IReadOnlyList<AdTimeMapping> SpecificAdBufferPeriod { get; set; } = [new(AdType.Interstitial, 90)];
    public IReadOnlyList<SympathyAdTimeMapping> SympathyAdBufferPeriods { get; set; } = [];

    public bool DefaultAdEnabledState { get; init; } = true;
    /// <summary>
    /// At zero a type has no wait of its own, but SetBufferPeriod can still hold it back by putting
    /// the start of its period in the future.
    /// </summary>
    public float DefaultAdBufferPeriod { get; init; }
    public AdType InitialLoadAds { get; init; } = AdType.RewardedVideo | AdType.Interstitial;
    public AdType ReloadOnCloseAds { get; init; } = AdType.RewardedVideo | AdType.Interstitial;
    public MaxSDKSettings MaxSdkSettings { get; init; } = new();
    public IronSourceSDKSettings IronSourceSdkSettings { get; init; } = new();
    public FyberSDKSettings FyberSdkSettings { get; init; } = new();

    public bool IsAdTypeEnabled(AdType adType) => ValueFor(adType, SpecificAdEnabledStates, DefaultAdEnabledState);

    public float GetAdTypeBufferPeriod(AdType adType) => ValueFor(adType, SpecificAdBufferPeriod, DefaultAdBufferPeriod);

    /// <summary>The other types that are held back, and for how long, once an advert of this type closes.</summary>
    public AdTimeMapping[]? GetSympatheticBufferPeriods(AdType adType) =>
        SympathyAdBufferPeriods.FirstOrDefault(row => (row.Primary & adType) != 0)?.Benefactors;

    public void SetAdEnabledState(AdType adType, bool enabled) =>
        SpecificAdEnabledStates = With(SpecificAdEnabledStates, adType, enabled, (key, value) => new(key, value));

    public void SetAdBufferPeriod(AdType adType, float seconds) =>
        SpecificAdBufferPeriod = With(SpecificAdBufferPeriod, adType, seconds, (key, value) => new(key, value));

    public void SetSympatheticBufferPeriods(AdType adType, IEnumerable<GenericMapping<AdType, float>> benefactors)
    {
        // Zero names no type, so a row for it could never match a lookup.
        if (adType == 0) return;
        SympathyAdBufferPeriods =
        [
            .. SympathyAdBufferPeriods.Where(row => row.Primary == 0 || !adType.HasFlag(row.Primary)),
            new(adType, [.. benefactors.Select(row => new AdTimeMapping(row.key, row.value))]),
        ];
    }

    /// <summary>
    /// Shared by both tables. With the default rows, Interstitial finds 90 seconds, while
    /// RewardedVideo matches nothing and gets the fallback.
    /// </summary>
    private static T ValueFor<T>(AdType adType, IEnumerable<GenericMapping<AdType, T>> rows, T fallback) =>
        rows.FirstOrDefault(row => (row.key & adType) != 0) is { } found ? found.value : fallback;

    /// <summary>
    /// Takes the given types out of the old rows, drops rows left with no type, then adds the new
    /// row, so that no earlier row can hide it. With a row 3 → 90, setting type 2 to 30 gives 1 →
    /// 90 and 2 → 30. For zero the list comes back unchanged.
    /// </summary>
    private static IReadOnlyList<TRow> With<TRow, T>(IReadOnlyList<TRow> rows, AdType adType, T value, Func<AdType, T, TRow> makeRow)
        where TRow : GenericMapping<AdType, T> => adType == 0
        ? rows
        : [.. rows.Select(row => makeRow(row.key & ~adType, row.value)).Where(row => row.key != 0), makeRow(adType, value)];

    public sealed class AdEnabledMapping(AdType key, bool value) : GenericMapping<AdType, bool>(key, value);

    public sealed class AdTimeMapping(AdType key, float value) : GenericMapping<AdType, float>(key, value);

    public sealed record SympathyAdTimeMapping(AdType Primary, AdTimeMapping[] Benefactors);

    private sealed class Pack : IResourcePack
    {
        public void AddResources() => Resources.Add(ResourcePath, () => new AdsOverrides());
    }
}
