/*
 * Keeps the network connection, the player's profile and the friend and request lists. Init waits
 * for the tracking answer before it initialises the network and reports an activation, and the
 * log-in tasks wait until the network is initialised. The user ID, token and permissions are read
 * from the network's session on each use, so no copy here can go stale. Log-ins come in two
 * shapes: request objects that the caller waits on, and timed tasks that end in callbacks.
 */
namespace Kablooey.Services;

/// <summary>The game's side of the social network: logging in, uploading a video, friends, invitations and stories.</summary>
public sealed partial class FacebookManager : Core.Singleton<FacebookManager>
{
    public delegate void BasicDelegate();

    public delegate void LoginSuccessDelegate(string userID, string accessToken);

    public ISocialNetwork Network { get; init; } = new HttpSocialNetwork();

    public List<Friend> AppFriends { get; private set; } = [];
    public List<Friend> InvitableFriends { get; private set; } = [];
    public List<AppRequest> AppRequests { get; private set; } = [];
    public Friend? Player { get; private set; }

    public bool Authenticated => Network.Session is not null;
    public bool IsInitialized => Network.IsInitialised;
    public string CurrentUserID => Network.Session?.UserID ?? "";
    public string CurrentAccessToken => Network.Session?.AccessToken ?? "";
    public IReadOnlyList<string> CurrentPermissions => Network.Session?.Permissions ?? [];

    public override void Init()
    {
        base.Init();
        Object.KeepAcrossLoads();
        (AppFriends, InvitableFriends, AppRequests) = ([], [], []);
        TrackingConsent.Instance.PollTrackingConsent(answer =>
        {
            // A network that is already initialised is not initialised again, but it still takes
            // the new answer and reports an activation.
            if (IsInitialized) Activate(answer);
            else Network.Initialise(() => Activate(answer));
        });
    }

    /// <summary>
    /// Wait with <see cref="Request.WaitForCompletion"/>, then test <see cref="Request.IsError"/>. A cancelled log-in is no error.
    /// </summary>
    public LogInWithReadPermissionsRequest LogInWithReadPermissions(IReadOnlyList<string> permissions) =>
        Sent(new LogInWithReadPermissionsRequest(permissions));

    /// <inheritdoc cref="LogInWithReadPermissions"/>
    public LogInWithPublishPermissionsRequest LogInWithPublishPermissions(IReadOnlyList<string> permissions) =>
        Sent(new LogInWithPublishPermissionsRequest(permissions));

    public bool HasAuthorizedAllPermissions(IReadOnlyList<string> permissions) => DetermineUnauthorizedPermissions(permissions).Count == 0;

    /// <summary>
    /// With no session every permission counts as missing. With "a" granted, asking for "a" and "b"
    /// gives just "b".
    /// </summary>
    public IReadOnlyList<string> DetermineUnauthorizedPermissions(IReadOnlyList<string> permissions) =>
        Authenticated ? [.. permissions.Where(name => !CurrentPermissions.Contains(name))] : permissions;

    public void LogOut()
    {
        AppFriends.Clear();
        InvitableFriends.Clear();
        AppRequests.Clear();
        Network.LogOut();
    }

    /// <summary>A timed task that sends the video in the chunks that the server asks for, then calls exactly one of the callbacks.</summary>
    public IEnumerator UploadVideo(
        byte[] video, BasicDelegate? onSuccess, BasicDelegate? onFailure, IReadOnlyDictionary<string, string>? extraParameters = null)
    {
        var upload = new VideoUpload(Network, $"/v2.3/{Uri.EscapeDataString(CurrentUserID)}/videos", video);
        // Without a session nothing is sent and Succeeded stays false, so onFailure runs.
        if (Authenticated) yield return upload.Send(extraParameters);
        (upload.Succeeded ? onSuccess : onFailure)?.Invoke();
    }

    /// <summary>A timed task that logs in if need be and then fills <see cref="Player"/>.</summary>
    public IEnumerator LogInWithReadPermissionsInternal(
        IReadOnlyList<string> permissions, LoginSuccessDelegate? onSuccess, BasicDelegate? onFailure)
    {
        while (!IsInitialized) yield return null;
        // A player who is already logged in is asked for the basic fields alone, and the
        // permissions passed in are not checked. After a log-in the reply itself is ignored:
        // FetchPlayer tests for a session instead, so a refused or cancelled log-in that leaves
        // none ends in onFailure.
        if (Authenticated) FetchPlayer(FriendFields);
        else Network.LogIn(SocialAccess.Read, permissions, _ => FetchPlayer($"{FriendFields},gender,birthday"));

        void FetchPlayer(string fields)
        {
            if (Authenticated) Network.Get($"me?{fields}", ReadPlayer);
            else onFailure?.Invoke();
        }

        void ReadPlayer(SocialReply reply)
        {
            var player = new Friend();
            // Player is replaced only by a completely loaded profile; otherwise the earlier one
            // stays. The comparison below is by reference, so it tells whether this very reply was
            // accepted.
            if (!reply.Failed && player.LoadFromJSON(reply.Data)) Player = player;
            if (Player == player) onSuccess?.Invoke(CurrentUserID, CurrentAccessToken);
            else onFailure?.Invoke();
        }
    }

    private IEnumerator LogInWithPublishPermissionsInternal(
        IReadOnlyList<string> permissions, LoginSuccessDelegate onSuccess, BasicDelegate? onFailure)
    {
        while (!IsInitialized) yield return null;
        if (Authenticated && HasAuthorizedAllPermissions(permissions)) Succeed();
        else Network.LogIn(SocialAccess.Publish, permissions, Either(Succeed, onFailure));

        void Succeed() => onSuccess(CurrentUserID, CurrentAccessToken);
    }

    /// <summary>
    /// A cancelled reply carries no error, so it counts as a success here.
    /// </summary>
    private static Action<SocialReply> Either(BasicDelegate? onSuccess, BasicDelegate? onFailure) =>
        reply => (reply.Failed ? onFailure : onSuccess)?.Invoke();

    /// <summary>
    /// The request may already be finished when it is returned, as when no permission is missing.
    /// </summary>
    private static T Sent<T>(T request) where T : BasicRequest
    {
        request.Send();
        return request;
    }

    private void Activate(ConsentState answer)
    {
        // Any answer but Authorized turns both settings off. They must be set before the
        // activation is reported, because the report carries them.
        Network.TracksForAdvertisers = Network.CollectsAdvertiserId = answer == ConsentState.Authorized;
        Network.ReportActivation();
    }
}
