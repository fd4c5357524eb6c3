using System.Text.Json.Nodes;

namespace Kablooey.Services;

/// <summary>
/// Speaks HTTP to the social network named in the settings; with none named, every call fails and nothing is sent.
/// A log-in posts "application", "access" and "permissions" to "login" and is answered with "user_id", "access_token" and "permissions",
/// or with "cancelled". The token then travels as a bearer header, and is kept only in memory.
/// </summary>
public sealed class HttpSocialNetwork : ISocialNetwork
{
    private const double TimeoutSeconds = 20;

    public bool IsInitialised { get; private set; }
    public SocialSession? Session { get; private set; }
    public bool TracksForAdvertisers { get; set; }
    public bool CollectsAdvertiserId { get; set; }

    private static GameSettings Settings => GameSettings.Current;

    private static WebForm ApplicationForm => new WebForm().Add("application", Settings.ApplicationId);

    public void Initialise(Action done)
    {
        IsInitialised = true;
        done();
    }

    public void ReportActivation()
    {
        var form = ApplicationForm.Add("tracking", TracksForAdvertisers ? 1 : 0).Add("advertiser_id", CollectsAdvertiserId ? 1 : 0);
        Post("activations", form, _ => { });
    }

    public void LogIn(SocialAccess access, IReadOnlyList<string> permissions, Action<SocialReply> done)
    {
        var form = ApplicationForm.Add("access", access == SocialAccess.Read ? "read" : "publish")
            .Add("permissions", string.Join(',', permissions));
        Post("login", form, reply => done(reply.Failed ? reply : BeginSession(reply.Data)));
    }

    public void LogOut() => Session = null;

    public void Get(string path, Action<SocialReply> done) => Send(Settings.SocialNetworkAddress, path, WebCall.Get, done);

    public void Delete(string path, Action<SocialReply> done) => Send(Settings.SocialNetworkAddress, path, WebCall.Delete, done);

    public void Post(string path, WebForm form, Action<SocialReply> done) =>
        Send(Settings.SocialNetworkAddress, path, address => WebCall.Post(address, form), done);

    public void PostToVideoHost(string path, WebForm form, Action<SocialReply> done)
    {
        var host = Settings.SocialVideoAddress == "" ? Settings.SocialNetworkAddress : Settings.SocialVideoAddress;
        Send(host, path, address => WebCall.Post(address, form), done);
    }

    public void ShowDialog(string name, WebForm form, Action<SocialReply> done) => Post($"dialog/{name}", form, done);

    // The body of an error is left out of the error's text, which is logged: a server may echo the token there.
    private static SocialReply Read(WebCall call)
    {
        if (!call.Succeeded) return new(call.Error);
        if (!Json.TryParse(call.Text, out var data)) return new("The social network's reply is not JSON");
        return data is JsonObject members && members["error"] is not null ? new("The social network refused the request") : new(Data: data);
    }

    private void Send(string host, string path, Func<string, WebCall> makeCall, Action<SocialReply> done)
    {
        if (host == "")
        {
            done(new("No social network is connected"));
            return;
        }

        var call = makeCall($"{host.TrimEnd('/')}/{path.TrimStart('/')}");
        call.Timeout = TimeoutSeconds;
        if (Session is not null) call.Headers["Authorization"] = $"Bearer {Session.AccessToken}";
        call.Send().WhenDone(() => done(Read(call)));
    }

    private SocialReply BeginSession(JsonNode? data)
    {
        if (Common.Utils.ParseJson(data, "cancelled", out bool cancelled) && cancelled) return new(Cancelled: true);
        if (!Common.Utils.ParseJson(data, "user_id", out string? user) || !Common.Utils.ParseJson(data, "access_token", out string? token))
            return new("The social network's log-in reply is incomplete");

        var earlier = Session?.UserID == user ? Session.Permissions : [];
        var granted = (data!["permissions"] as JsonArray ?? []).Select(name => $"{name}");
        Session = new(user, token, [.. earlier.Union(granted)]);
        return new();
    }
}
