namespace Kablooey.Minigames;

/// <summary>A minigame's catalogue record and scene. The class is named after the scene, with "Scene" added, and is found by itself.</summary>
public abstract class MinigameScene : SceneDefinition
{
    /// <summary>The usual names of the two clips of an ending scene.</summary>
    public const string WinClip = "positive", FailClip = "negative";

    public static IReadOnlyList<MinigameScene> All { get; } = KablooeyGame.Discover<MinigameScene>();

    public sealed override string Name => GetType().Name[..^"Scene".Length];

    public abstract Type ControllerType { get; }

    /// <summary>The title, the instructions, the place on the road and the needs; the scene name and the thumbnail are filled in.</summary>
    protected abstract PlaylistSceneDefinition Record { get; }

    public PlaylistSceneDefinition CatalogueRecord() => Record with { SceneName = Name, Thumbnail = Thumbnails.Of(Name) };
}

/// <summary>A minigame whose rules are <typeparamref name="TGame"/>.</summary>
public abstract class MinigameScene<TGame> : MinigameScene where TGame : MiniGame
{
    public sealed override Type ControllerType => typeof(TGame);

    public sealed override void Build(SceneObject stage)
    {
        var camera = stage.Camera();
        var scenery = stage.Group("Scenery");
        var field = stage.Group("Field");
        var game = Build(new Set(stage, scenery, field, camera));

        game.miniGameCamera = camera;
        game.GameScene ??= field;
        game.TitleAnim?.Off();
        if (game.VictoryAnimation == "") game.VictoryAnimation = WinClip;
        if (game.FailureAnimation == "") game.FailureAnimation = FailClip;

        // On the root, the rules get every touch that nothing in the scene handles itself.
        stage.Add<PlayArea>();
        stage.Add(game);
    }

    /// <summary>Dresses the set and returns the wired rules.</summary>
    protected abstract TGame Build(Set set);
}
