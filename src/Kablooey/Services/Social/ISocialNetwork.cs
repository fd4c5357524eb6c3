using System.Text.Json.Nodes;

namespace Kablooey.Services;

/// <summary>A logged-in player.</summary>
public sealed record SocialSession(string UserID, string AccessToken, IReadOnlyList<string> Permissions)
{
    // A record would print the token.
    public override string ToString() => UserID;
}

/// <summary>What a social network answered: an error, or else a JSON document.</summary>
public sealed record SocialReply(string? Error = null, JsonNode? Data = null, bool Cancelled = false)
{
    public bool Failed => !string.IsNullOrEmpty(Error);
}

/// <summary>What a log-in asks to be allowed.</summary>
public enum SocialAccess { Read, Publish }

/// <summary>A social network, as <see cref="FacebookManager"/> needs one. Each call answers once, on the game thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialSession? Session { get; }

    bool TracksForAdvertisers { get; set; }
    bool CollectsAdvertiserId { get; set; }

    void Initialise(Action done);

    void ReportActivation();

    void LogIn(SocialAccess access, IReadOnlyList<string> permissions, Action<SocialReply> done);

    void LogOut();

    void Get(string path, Action<SocialReply> done);

    void Delete(string path, Action<SocialReply> done);

    void Post(string path, WebForm form, Action<SocialReply> done);

    void PostToVideoHost(string path, WebForm form, Action<SocialReply> done);

    /// <summary>Has the network put something to the player, such as an invitation to send or a link to share.</summary>
    void ShowDialog(string name, WebForm form, Action<SocialReply> done);
}
