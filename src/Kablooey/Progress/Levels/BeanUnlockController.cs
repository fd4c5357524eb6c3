/*
 * Looks characters up by index in two lists that both default to the order of Cast.All, so one
 * index fits both; an index out of range gives null.
 */
namespace Kablooey.Progress;

/// <summary>The cast that levels bring, by character index.</summary>
public sealed class BeanUnlockController : Core.Singleton<BeanUnlockController>
{
    public IReadOnlyList<CastMember> beanUnlocks { get; init; } = Cast.All;

    public IReadOnlyList<Sprite> beanIcons { get; init; } = [.. Cast.All.Select(member => member.Icon)];

    public static Sprite? GetBeanIcon(int characterIndex) => Instance.beanIcons.ElementAtOrDefault(characterIndex);

    public static CastMember? GetBean(int characterIndex) => Instance.beanUnlocks.ElementAtOrDefault(characterIndex);

    public static int NumberOfBeans() => Instance.beanUnlocks.Count;
}
