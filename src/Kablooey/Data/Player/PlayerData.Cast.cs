using System.Globalization;

namespace Kablooey.Data;

public sealed partial class PlayerData
{
    /// <summary>The cast, in display order.</summary>
    public Character[] Characters { get; init; } = [];

    public int GetTotalCharacters() => Characters.Length;

    /// <summary>Counts from the front and stops at the first who is still locked.</summary>
    public int CharactersUnlocked() => Characters.TakeWhile(character => character.UnlockLevel <= GetUnlockLevel()).Count();

    public string GetCharacterAtLevel(int lvl) => Characters.FirstOrDefault(character => character.UnlockLevel == lvl)?.CharacterName ?? "";

    /// <summary>0 for a name that is not in the cast.</summary>
    public int GetCharacterIndex(string characterName) => GetCharacterIndex(characterName, out var index) ? index : 0;

    public bool GetCharacterIndex(string characterName, out int characterIndex)
    {
        var found = Array.FindIndex(Characters, character => character.CharacterName == characterName);
        characterIndex = Math.Max(0, found);
        return found >= 0;
    }

    /// <summary>What the menu's speech bubble says.</summary>
    public string GetNextUnlockMessage(bool gameOver = false) => GetUnlockLevel() switch
    {
        0 or 4 => "Play the game to fill your train station with more characters like me!",
        1 => "Play the game again to unlock the next character.",
        _ when GetGameIsComplete() => "Congratulations! You've completely filled your train station.",
        _ => string.Create(CultureInfo.InvariantCulture, $"{NextUnlock.Score - GetTotalScore()} 要去的地方!"),
    };

    /// <summary>A cast member and the unlock index that brings them.</summary>
    public sealed record Character(string CharacterName, int UnlockLevel);
}
