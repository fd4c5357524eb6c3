namespace Kablooey.Services;

/// <summary>A log-in that asks the social network for whichever of some permissions the game still lacks.</summary>
public abstract class FacebookRequest(IReadOnlyList<string> permissions) : BasicRequest
{
    public IReadOnlyList<string> Permissions => permissions;

    /// <summary>Set, like <see cref="AccessToken"/>, only by a log-in that took place and was not cancelled.</summary>
    public string? UserID { get; private set; }

    public string? AccessToken { get; private set; }

    protected void LogIn(SocialAccess access)
    {
        if (!Activate()) return;

        var manager = FacebookManager.Instance;
        var missing = manager.DetermineUnauthorizedPermissions(Permissions);
        if (missing.Count == 0) CurrentState = State.Success;
        else manager.Network.LogIn(access, missing, reply => Finish(reply, manager.Network.Session));
    }

    private void Finish(SocialReply reply, SocialSession? session)
    {
        if (reply.Failed) ParseErrorResult(reply.Error!);
        else CurrentState = State.Success;
        if (!reply.Failed && !reply.Cancelled) (UserID, AccessToken) = (session?.UserID, session?.AccessToken);
    }

    private void ParseErrorResult(string error)
    {
        Log.Error(error);
        (ErrorMessage, CurrentState) = (error, State.Error);
    }
}

/// <summary>A log-in for reading from the social network.</summary>
public sealed class LogInWithReadPermissionsRequest(IReadOnlyList<string> permissions) : FacebookRequest(permissions)
{
    public override void Send() => LogIn(SocialAccess.Read);
}

/// <summary>A log-in for posting to the social network.</summary>
public sealed class LogInWithPublishPermissionsRequest(IReadOnlyList<string> permissions) : FacebookRequest(permissions)
{
    public override void Send() => LogIn(SocialAccess.Publish);
}
