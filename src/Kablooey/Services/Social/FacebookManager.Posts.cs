/*
 * Sends invitations, stories and links to the social network. Invitations go straight to its
 * request dialog, while stories and links pass through Publish, which secures the publish
 * permission first and posts afterwards. The network's reply then decides which of the caller's
 * two callbacks runs.
 */
using static System.Uri;

namespace Kablooey.Services;

public sealed partial class FacebookManager
{
    private const string PublishPermission = "publish_actions";

    /// <summary>What an invitation asks of a friend.</summary>
    public enum RequestAction { Send, AskFor, Turn }

    public void SendAppRequest(
        string message, IEnumerable<string> friendIDs, string data, string title,
        BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null) =>
        SendAppRequest(RequestForm(message, friendIDs, data, title), onSuccess, onFailure);

    /// <summary>
    /// The action is sent as the enum member's own name, such as "AskFor", so renaming a member
    /// changes what the network receives.
    /// </summary>
    public void SendAppRequest(
        string message, RequestAction actionType, string objectID, IEnumerable<string> friendIDs, string data, string title,
        BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null) =>
        SendAppRequest(
            RequestForm(message, friendIDs, data, title).Add("action", $"{actionType}").Add("object", objectID), onSuccess, onFailure);

    /// <summary>Does nothing at all unless the player is logged in.</summary>
    public void PostStory(
        string appName, string storyType, string objectType, string objectURL, bool explicitlyShared,
        BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null)
    {
        var query = (explicitlyShared ? "explicitly_shared=true&" : "") + $"{EscapeDataString(objectType)}={EscapeDataString(objectURL)}";
        // Only the parts are escaped, so that the colon and question mark still separate them. The
        // type "level" with the URL "a b" ends the path in "?level=a%20b"; the form stays empty
        // because the query carries everything.
        var path = $"me/{EscapeDataString(appName)}:{EscapeDataString(storyType)}?{query}";
        Publish(() => Network.Post(path, new WebForm(), Either(onSuccess, onFailure)), onFailure);
    }

    /// <inheritdoc cref="PostStory"/>
    public void ShareLink(string linkURL, BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null)
    {
        var form = new WebForm().Add("link", linkURL).Add("title", "").Add("description", "");
        Publish(() => Network.ShowDialog("share", form, Either(onSuccess, onFailure)), onFailure);
    }

    /// <summary>
    /// The IDs "12" and "34" travel as the single field "12,34".
    /// </summary>
    private static WebForm RequestForm(string message, IEnumerable<string> friendIDs, string data, string title) =>
        new WebForm().Add("message", message).Add("to", string.Join(',', friendIDs)).Add("data", data).Add("title", title);

    private void SendAppRequest(WebForm form, BasicDelegate? onSuccess, BasicDelegate? onFailure)
    {
        Network.ShowDialog("request", form, reply =>
        {
            if (reply.Failed) Log.Error(reply.Error!);
            Either(onSuccess, onFailure)(reply);
        });
    }

    private void Publish(Action post, BasicDelegate? onFailure)
    {
        // The log-in task posts straight away if the permission is already held and otherwise asks
        // for it first. Without a session neither callback runs.
        if (Authenticated) Run(LogInWithPublishPermissionsInternal([PublishPermission], (_, _) => post(), onFailure));
    }
}
