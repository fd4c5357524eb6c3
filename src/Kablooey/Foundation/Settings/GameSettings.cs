namespace Kablooey.Foundation;

/// <summary>The addresses, links and keys of this build, from GameSettings.json. An empty address is never contacted.</summary>
public sealed record GameSettings
{
    public const string ResourcePath = "GameSettings";

    /// <summary>Setting it replaces the settings of the running game alone.</summary>
    public static GameSettings Current
    {
        get => Resources.Load<GameSettings>(ResourcePath) ?? (Current = Packaged());
        set => Resources.Add(ResourcePath, () => value);
    }

    /// <summary>A host that answers "/generate_204" with status 204.</summary>
    public string ConnectivityCheckAddress { get; init; } = "";

    public string RemoteConfigurationAddress { get; init; } = "";
    public string BundleServerAddress { get; init; } = "";
    public string SocialNetworkAddress { get; init; } = "";

    /// <summary>Where videos are uploaded; when empty, the social network's own address.</summary>
    public string SocialVideoAddress { get; init; } = "";

    /// <summary>The game's own store page.</summary>
    public string StoreLink { get; init; } = "";

    public string PrivacyLink { get; init; } = "";
    public string MusicVideoLink { get; init; } = "";
    public string PromotionLink { get; init; } = "";

    /// <summary>The name that stores and outside services know the game by.</summary>
    public string ApplicationId { get; init; } = "";

    /// <summary>With <see cref="SecondaryPassPhrase"/>, what encrypts a data profile that names none of its own.</summary>
    public string PrimaryPassPhrase { get; init; } = "";

    public string SecondaryPassPhrase { get; init; } = "";

    /// <summary>Sent as the "api" header of file updates.</summary>
    public string FileServiceKey { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    /// <summary>
    /// Opens a web page in the player's browser. False, and nothing happens, for an empty link or any other kind of address.
    /// </summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https")) return false;

        Game.Current.Host.OpenAddress(link);
        return true;
    }

    // A record would print its keys and pass phrases.
    public override string ToString() => nameof(GameSettings);

    private static GameSettings Packaged() =>
        new JsonUtilityProcessor().DeserialiseObject<GameSettings>(Resources.LoadText(ResourcePath) ?? "{}")!;
}
