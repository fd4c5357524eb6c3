namespace Kablooey.Minigames;

/// <summary>
/// The per-difficulty layouts of a drag-away game: a map object whose children, in order, lay out difficulties 0 to 5, each a set of
/// things to drag. A scene that lacks what a difficulty needs is logged and told to the caller, which fails the game.
/// </summary>
public static class DragAwayLayouts
{
    public const int Difficulties = 6;

    /// <summary>
    /// Appends the map's children to <paramref name="layouts"/> and returns the one of <paramref name="difficulty"/>; null, with an
    /// error logged, when there is no map, no layout at that index, or one with fewer than <paramref name="least"/> children.
    /// </summary>
    public static SceneObject? Pick(SceneObject? map, int difficulty, List<SceneObject> layouts, int least = 1)
    {
        if (map == null)
        {
            Log.Error("Missing obscurity map reference in scene.");
            return null;
        }
        layouts.AddRange(map.Children);
        if (difficulty < 0 || difficulty >= layouts.Count)
        {
            Log.Error($"The map {map.Name} has {layouts.Count} layouts, none for difficulty {difficulty}.");
            return null;
        }
        var layout = layouts[difficulty];
        if (layout.Children.Count < least)
        {
            Log.Error($"The layout {layout.Name} for difficulty {difficulty} holds {layout.Children.Count} things, fewer than {least}.");
            return null;
        }
        return layout;
    }

    /// <summary>Whether a parent holds at least <paramref name="count"/> children; logs an error naming <paramref name="what"/> when not.</summary>
    public static bool HasEnough(SceneObject? parent, int count, string what)
    {
        var held = parent?.Children.Count ?? 0;
        if (held >= count) return true;
        Log.Error($"The scene has {held} {what}, fewer than the {count} that difficulty {MiniGame.Difficulty} deals.");
        return false;
    }
}
