/*
 * Describes one reward on the road and answers a press on its sign. The long SetLevelIndex
 * overloads first run the plain one, which empties the reward slots, stores the place on the road
 * and looks up the unlock, then fill in their own reward and redraw. RewardType is worked out from
 * the filled slots, and LevelScore comes from the unlock unless a score has been set by hand.
 */
using static Kablooey.Data.DataManager;

namespace Kablooey.Progress;

/// <summary>One reward on the level road. This file says what it is.</summary>
public sealed partial class ProgressMapElement : Component
{
    private PlayerData.Unlock? _levelData;
    /// <summary>
    /// Once set, this wins over the unlock's score, and SetLevelIndex does not reset it.
    /// </summary>
    private int? _levelScore;

    public enum ElementState { Completed, Current, Upcoming }

    public enum TypeOfReward { BeanCharacter, BeanCosmetic, Minigame, EventItem }

    public ProgressMap progressMap { get; private set; } = null!;

    /// <summary>The unlock index that brings it.</summary>
    public int LevelIndex { get; private set; }

    public int ElementIndex { get; private set; }
    public string DisplayName { get; private set; } = "";
    public Sprite? UnlockIcon { get; private set; }
    public BeanCharacterData? AssignedCharacterData { get; private set; }
    public PlaylistSceneDefinition? AssignedMinigameData { get; private set; }
    public BeanPartData? AssignedBeanCosmeticData { get; private set; }
    public EventManagedUnlockableData? AssignedEventUnlockData { get; private set; }

    /// <summary>The themed event that offers it, if one does.</summary>
    public EventTheme? Theme { get; init; }

    /// <summary>Its distance along the road.</summary>
    public float X => Object.LocalPosition.X;

    /// <summary>
    /// The order matters for event items, which also fill the slots of what they contain: one
    /// holding a cosmetic counts as BeanCosmetic. EventItem is left for an element with the first
    /// three slots empty.
    /// </summary>
    public TypeOfReward RewardType =>
        AssignedBeanCosmeticData != null ? TypeOfReward.BeanCosmetic
        : AssignedCharacterData != null ? TypeOfReward.BeanCharacter
        : AssignedMinigameData != null ? TypeOfReward.Minigame
        : TypeOfReward.EventItem;

    /// <summary>The total at which it is reached.</summary>
    public int LevelScore
    {
        get => _levelScore ?? (int)(_levelData?.Score ?? 0);
        set
        {
            _levelScore = value;
            ShowReward();
        }
    }

    public void SetLevelIndex(int levelIndex, int elementIndex, string displayName, Sprite? unlockIcon, ProgressMap map)
    {
        (AssignedCharacterData, AssignedMinigameData, AssignedBeanCosmeticData, AssignedEventUnlockData) = (null, null, null, null);
        (LevelIndex, ElementIndex, DisplayName, UnlockIcon, progressMap) = (levelIndex, elementIndex, displayName, unlockIcon, map);
        // The index counts from zero and levels from one, so index 0 asks for level 1.
        _levelData = PlayerData.GetUnlockAtLevel(levelIndex + 1);
    }

    public void SetLevelIndex(int levelIndex, int elementIndex, string displayName, Sprite? unlockIcon, ProgressMap map, BeanCharacterData bean)
    {
        SetLevelIndex(levelIndex, elementIndex, displayName, unlockIcon, map);
        AssignedCharacterData = bean;
        RefreshVisuals();
    }

    public void SetLevelIndex(int levelIndex, int elementIndex, string displayName, Sprite? unlockIcon, ProgressMap map, BeanPartData part)
    {
        SetLevelIndex(levelIndex, elementIndex, displayName, unlockIcon, map);
        AssignedBeanCosmeticData = part;
        RefreshVisuals();
    }

    public void SetLevelIndex(
        int levelIndex, int elementIndex, string displayName, Sprite? unlockIcon, ProgressMap map, PlaylistSceneDefinition game)
    {
        SetLevelIndex(levelIndex, elementIndex, displayName, unlockIcon, map);
        AssignedMinigameData = game;
        RefreshVisuals();
    }

    public void SetLevelIndex(
        int levelIndex, int elementIndex, string displayName, Sprite? unlockIcon, ProgressMap map, EventManagedUnlockableData item)
    {
        SetLevelIndex(levelIndex, elementIndex, displayName, unlockIcon, map);
        AssignedEventUnlockData = item;
        // Copying the item's contents lets RewardType report the kind inside it, while
        // AssignedEventUnlockData still holds the item itself.
        AssignedBeanCosmeticData = item.AssignedBeanCosmeticData;
        AssignedCharacterData = item.AssignedCharacterData;
        AssignedMinigameData = item.AssignedMinigameData;
        RefreshVisuals();
    }

    public void ButtonEvent_Select()
    {
        if (!progressMap.Scroller.IsEnabled) return;
        // SelectElement records the index as focused already, so the scroller will not report this
        // change itself; the map has to be told here.
        progressMap.SetElementFocused(ElementIndex);
        progressMap.Scroller.SelectElement(ElementIndex, instant: false);
    }
}
