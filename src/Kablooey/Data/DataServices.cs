namespace Kablooey.Data;

/// <summary>The template of the services that hold the player's data and the game's catalogue.</summary>
public static class DataServices
{
    /// <summary><paramref name="startingGames"/> are the scene names of the minigames that a new player owns for playlists.</summary>
    public static SceneObject Place(SceneObject parent, IEnumerable<string> startingGames) => SceneObject.Build(() =>
    {
        var services = parent.Child("Data");

        // The first of the cast is there from the start, and each unlock index brings one more.
        var cast = Cast.All.Select((member, unlockLevel) => new PlayerData.Character(member.Name, unlockLevel));
        services.Child("Player").Add(new PlayerData { Characters = [.. cast] });
        services.Child("Cast").Add(new BeanUnlockController());
        services.Child("Catalogue").Add(new DataManager());
        services.Child("Save").Add(new GameSaveManager { DefaultPlaylistGames = [.. startingGames] });
        services.Child("Bundles").Add(new AssetManager());
        services.Child("Localisation").Add(new StringLocalization());
        services.KeepAcrossLoads();
        return services;
    });
}
