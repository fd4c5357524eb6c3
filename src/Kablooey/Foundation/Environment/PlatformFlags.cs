/*
 * Stores a set of platforms as an integer in which each platform owns one bit. The nested
 * RuntimeCache builds the table of bits once from the Platform enumeration, and construction,
 * tests and printing all take their bits from it. A bit follows from a platform's place in value
 * order: MacTools is 1, Mac 2, Windows 4, and so on to LinuxTools at 128.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Kablooey.Foundation;

/// <summary>A set of platforms, one bit each. A platform or a raw mask converts to a set, so the operators take those too.</summary>
public record struct PlatformFlags(int Mask)
{
    public PlatformFlags(Platform platform) : this(RuntimeCache.GetPlatformMask(platform)) { }

    public PlatformFlags(IEnumerable<Platform> platforms) : this(0) => AssignPlatforms(platforms);

    /// <summary>
    /// Replaces the old set instead of adding to it. Repeats do no harm, and an empty sequence
    /// gives the empty set.
    /// </summary>
    public void AssignPlatforms(IEnumerable<Platform> platforms) =>
        Mask = platforms.Aggregate(0, (mask, platform) => mask | RuntimeCache.GetPlatformMask(platform));

    public readonly bool HasFlag(Platform platform) => (Mask & RuntimeCache.GetPlatformMask(platform)) != 0;

    public static implicit operator PlatformFlags(Platform platform) => new(platform);
    /// <summary>
    /// The mask is kept as given, even with bits that belong to no platform.
    /// </summary>
    public static implicit operator PlatformFlags(int mask) => new(mask);
    public static explicit operator int(PlatformFlags flags) => flags.Mask;

    public static PlatformFlags operator |(PlatformFlags left, PlatformFlags right) => new(left.Mask | right.Mask);
    public static PlatformFlags operator &(PlatformFlags left, PlatformFlags right) => new(left.Mask & right.Mask);
    public static PlatformFlags operator ^(PlatformFlags left, PlatformFlags right) => new(left.Mask ^ right.Mask);

    public override readonly string ToString()
    {
        if (Mask == 0) return "Empty";
        // Bits outside the table are ignored here, so -1 prints as "Everything", while 6 prints as
        // "Mac | Windows".
        if ((Mask & RuntimeCache.ALL_PLATFORMS_MASK) == RuntimeCache.ALL_PLATFORMS_MASK) return "Everything";
        return string.Join(" | ", RuntimeCache.VALUE_ORDER.Where(HasFlag));
    }

    /// <summary>The table of platforms and their bits.</summary>
    public static class RuntimeCache
    {
        public const int MAXIMUM_PLATFORM_ENTRIES = 32;

        /// <summary>
        /// Static fields are initialised in the order written, and those below read this one, so it
        /// has to stay first.
        /// </summary>
        public static readonly ImmutableArray<Platform> VALUE_ORDER = ListPlatforms();
        public static readonly int PLATFORM_ENTRIES = VALUE_ORDER.Length;
        public static readonly FrozenDictionary<Platform, int> MASK_LOOKUP =
            VALUE_ORDER.Index().ToFrozenDictionary(entry => entry.Item, entry => 1 << entry.Index);
        public static readonly int ALL_PLATFORMS_MASK = MASK_LOOKUP.Values.Aggregate((all, mask) => all | mask);

        /// <summary>
        /// A platform without an entry gets 0, so HasFlag is false for it and adding it changes
        /// nothing.
        /// </summary>
        public static int GetPlatformMask(Platform platform) => MASK_LOOKUP.GetValueOrDefault(platform);

        private static ImmutableArray<Platform> ListPlatforms()
        {
            // Enum members that share a value would otherwise take a bit each.
            var platforms = Enum.GetValues<Platform>().Distinct().ToList();
            foreach (var excess in platforms.Skip(MAXIMUM_PLATFORM_ENTRIES))
                Log.Warning($"Platform {excess} is left out: a mask holds at most {MAXIMUM_PLATFORM_ENTRIES} platforms");
            // A shift count wraps at 32, so a 33rd platform would get the first one's bit.
            return [.. platforms.Take(MAXIMUM_PLATFORM_ENTRIES)];
        }
    }
}
