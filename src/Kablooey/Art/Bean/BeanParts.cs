namespace Kablooey.Artwork;

// PENDING: the parts themselves.
/// <summary>The catalogue of bean parts.</summary>
public static class BeanParts
{
    public static IReadOnlyList<BeanPartData> All { get; } = [];
}
