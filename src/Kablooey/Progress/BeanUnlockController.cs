namespace Kablooey.Progress;

// PENDING: everything; indices follow PlayerData.Characters.
public sealed class BeanUnlockController : Core.Singleton<BeanUnlockController>
{
    public static Sprite? GetBeanIcon(int characterIndex) => null;
}
