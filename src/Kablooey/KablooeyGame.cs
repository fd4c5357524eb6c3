using System.Runtime.CompilerServices;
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
    /// Starts readying the JSON serialiser, reading the art of the first frames and baking the base scene's,
    /// making the splash's sound and writing the beans' skeletons in the background, so that the game can boot and a window open
    /// meanwhile and the first scenes need not wait for them; and learning the hooks of every kind of component, so that no screen
    /// looks them up as it first appears.
    /// </summary>
    public static void ReadAhead()
    {
        Task.Run(Font.ReadAhead);

        // The base scene reads the game's settings, and the first record read through the JSON serialiser teaches it its machinery.
        Task.Run(() => new JsonUtilityProcessor().DeserialiseObject<GameSettings>("{}"));
        var lasting = new BaseScene().Assets.ToHashSet();
        Task.Run(() => Parallel.ForEach([.. lasting, .. new SplashScene().Assets], asset => ReadAhead(asset, lasting.Contains(asset))));

        // Written as the first bean is made, which the base scene does.
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(BeanRig).TypeHandle));
        Task.Run(() =>
        {
            Component.LearnKinds(typeof(Game).Assembly);
            Component.LearnKinds(typeof(KablooeyGame).Assembly);
        });
    }

    // The base scene holds its art for the whole game, so that is baked as well, at the usual density, which is what the scene
    // then finds. The splash's is only read: baked pixels that nothing holds would stay for good wherever the splash never comes.
    private static void ReadAhead(IPreloadable asset, bool bake)
    {
        switch (asset)
        {
            case Sheet sheet when bake:
                foreach (var id in sheet.Ids) sheet[id].Preload();
                break;
            case Sheet sheet:
                _ = sheet.Ids;
                break;
            case Sound sound:
                sound.Render();
                break;
        }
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
