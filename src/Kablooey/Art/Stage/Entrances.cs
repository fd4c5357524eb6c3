namespace Kablooey.Artwork;

/// <summary>Staging that waits for its object to be switched on.</summary>
public static class Entrances
{
    /// <summary>Runs once, in the object's first frame: for a hint that points at something the rules place at random.</summary>
    public static SceneObject WhenShown(this SceneObject thing, Action direction) => thing.With(new Entrance(direction));

    private sealed class Entrance(Action direction) : Component
    {
        protected override void OnFirstFrame() => direction();
    }
}
