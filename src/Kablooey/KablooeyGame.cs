using Kablooey.Foundation;

namespace Kablooey;

/// <summary>The way into the game for the window, the workbench and the tests.</summary>
public static class KablooeyGame
{
    private static readonly SceneDefinition[] AllScenes = Discover<SceneDefinition>();
    private static readonly IResourcePack[] AllResources = Discover<IResourcePack>();

    /// <summary>Where a player's files are kept.</summary>
    public static string DefaultDataFolder => DataFolder.ForUser("Kablooey");

    /// <summary>
    /// Starts the game from its first scene. <paramref name="prepare"/> may replace resources or stored values before anything runs.
    /// </summary>
    public static Game Boot(Host host, Action? prepare = null)
    {
        var game = BootEmpty(host);
        prepare?.Invoke();
        if (Scenes.Exists("Base")) Scenes.Load("Base");
        return game;
    }

    /// <summary>
    /// Starts readying the SVG reader and the JSON serialiser, reading and baking the art of the first frames and making the
    /// splash's sound in the background, so that the game can boot and a window open meanwhile and the first scenes need not wait
    /// for them; and learning the hooks of every kind of component, so that no screen looks them up as it first appears.
    /// </summary>
    public static void ReadAhead()
    {
        Task.Run(Sheet.ReadyReader);

        // The base scene reads the game's settings, and the first record read through the JSON serialiser teaches it its machinery.
        Task.Run(() => new JsonUtilityProcessor().DeserialiseObject<GameSettings>("{}"));
        Task.Run(() => Parallel.ForEach([.. new BaseScene().Assets, .. new SplashScene().Assets], ReadAhead));
        Task.Run(() =>
        {
            Component.LearnKinds(typeof(Game).Assembly);
            Component.LearnKinds(typeof(KablooeyGame).Assembly);
        });
    }

    private static void ReadAhead(IPreloadable asset)
    {
        // Baked but not held: the scenes that use it hold it and let it go, and find it baked when the window has the usual density.
        if (asset is Sheet sheet)
        {
            foreach (var id in sheet.Ids) sheet[id].Preload();
        }
        else if (asset is Sound sound) sound.Render();
    }

    /// <summary>A game that knows every scene and resource and has loaded none.</summary>
    public static Game BootEmpty(Host host)
    {
        var game = new Game(host);
        PlayerData.ExpectStoredScores();
        LogFile.Start();
        Resources.AddFiles(typeof(KablooeyGame).Assembly);
        foreach (var pack in AllResources) pack.AddResources();
        foreach (var scene in AllScenes) Scenes.Register(scene);
        return game;
    }

    /// <summary>One of each class of the game that is a <typeparamref name="T"/>, in name order; adding one edits no list.</summary>
    public static T[] Discover<T>() =>
    [
        .. typeof(KablooeyGame).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
