/*
 * Finds a character's icon through its name, giving null when the cast has nobody so called, and
 * counts the characters.
 */
namespace Kablooey.Progress;

// PENDING: everything; indices follow PlayerData.Characters.
public sealed class BeanUnlockController : Core.Singleton<BeanUnlockController>
{
    public static Sprite? GetBeanIcon(int characterIndex) => Cast.Find(PlayerData.Instance.Characters[characterIndex].CharacterName)?.Icon;

    public static int NumberOfBeans() => PlayerData.Instance.GetTotalCharacters();
}
