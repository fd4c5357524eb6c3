namespace Kablooey.Progress;

/// <summary>The menu's strip: one page of level numbers round the player's own.</summary>
public sealed class LevelProgress : Component
{
    public const int MAX_LEVELS_TO_SHOW = 9;

    public required Func<SceneObject, LevelProgressElement> levelProgressElementPrefab { get; init; }
    public required SceneObject levelProgressContent { get; init; }

    /// <summary>The first level index that gets no cell.</summary>
    public int LevelLimit { get; init; } = 20;

    public LevelProgressElement?[] levelProgressElements { get; private set; } = [];

    public void Populate()
    {
        levelProgressElements = new LevelProgressElement?[MAX_LEVELS_TO_SHOW];
        var pageStart = PlayerData.Instance.GetUnlockLevel() / MAX_LEVELS_TO_SHOW * MAX_LEVELS_TO_SHOW;
        for (var i = 0; i < MAX_LEVELS_TO_SHOW && pageStart + i < LevelLimit; i++)
        {
            var cell = levelProgressElements[i] = SceneObject.Build(() => levelProgressElementPrefab(levelProgressContent));
            cell.SetLevelIndex(pageStart + i);
        }
    }
}
