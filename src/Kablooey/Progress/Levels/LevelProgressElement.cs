/*
 * Shows a level number in one of two looks, current or other, by comparing its index with the
 * player's unlock level. SetLevelIndex stores the index, has Refresh draw it and then decides on
 * the character icon.
 */
namespace Kablooey.Progress;

/// <summary>One level of the menu's strip.</summary>
public sealed class LevelProgressElement : Component
{
    public required SceneObject currentLevelObject { get; init; }
    public required Label currentLevelNumberText { get; init; }
    public required UiImage progressImage { get; init; }
    public required SceneObject otherLevelObject { get; init; }
    public required Label otherLevelNumberText { get; init; }

    /// <summary>Shows the character that a future level brings.</summary>
    public required SceneObject levelTypeObject { get; init; }

    public required UiImage? levelTypeIcon { get; init; }

    public int LevelIndex { get; private set; }

    public int LevelNumber => LevelIndex + 1;

    public void SetLevelIndex(int levelIndex)
    {
        LevelIndex = levelIndex;
        Refresh();
        if (levelTypeIcon == null) return;

        levelTypeIcon.Sprite = Scenes.Find<MainController>()?.BeanIcons.ElementAtOrDefault(levelIndex);
        // At unlock level 4, index 4 shows no character and index 5 does, if it has a sprite.
        // Without a MainController the sprite is null and the icon stays hidden.
        levelTypeObject.Active = levelTypeIcon.Sprite != null && PlayerData.Instance.GetUnlockLevel() < levelIndex;
    }

    public void Refresh()
    {
        var player = PlayerData.Instance;
        var isCurrent = player.GetUnlockLevel() == LevelIndex;
        (currentLevelObject.Active, otherLevelObject.Active) = (isCurrent, !isCurrent);
        (isCurrent ? currentLevelNumberText : otherLevelNumberText).Text = $"{LevelNumber}";
        // Other cells keep their old fill, as their ring is hidden.
        if (isCurrent) progressImage.FillAmount = player.ProgressTowards(player.NextUnlock);
    }
}
