/*
 * Loads friends, invitable friends and received requests into the manager's lists and looks them
 * up there. The three public loaders share Retrieve, which needs a session, takes the "data" array
 * out of the reply and has a reader turn its entries into objects, dropping those that lack a
 * required field. The Find methods search only what has been loaded, so load first. Pictures are
 * downloaded separately, from the address that a caller passes.
 */
using System.Text.Json.Nodes;
using static Kablooey.Common.Utils;

namespace Kablooey.Services;

public sealed partial class FacebookManager
{
    private const string FriendFields = "fields=name,id,picture";

    public Friend? FindFriend(string id) => AppFriends.Find(friend => friend.ID == id);

    public AppRequest? FindRequest(string id) => AppRequests.Find(request => request.ID == id);

    public void RetrieveFriends(BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null) =>
        Retrieve($"me/friends?{FriendFields}", AppFriends, ReadFriends, onSuccess, onFailure);

    public void RetrieveInvitableFriends(BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null) =>
        Retrieve($"me/invitable_friends?{FriendFields}", InvitableFriends, ReadFriends, onSuccess, onFailure);

    public void RetrieveAppRequests(BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null) =>
        Retrieve("me/apprequests", AppRequests, ReadRequests, onSuccess, onFailure);

    public void DeleteAppRequest(string requestID, BasicDelegate? onSuccess = null, BasicDelegate? onFailure = null)
    {
        // The removal is chained ahead of the caller's callback, so onSuccess already sees
        // AppRequests without this request. A null onSuccess leaves just the removal, and a failed
        // reply leaves the list alone.
        BasicDelegate forget = () => AppRequests.RemoveAll(request => request.ID == requestID);
        Network.Delete(Uri.EscapeDataString(requestID), Either(forget + onSuccess, onFailure));
    }

    public void LoadPicture(string pictureURL, UiImage target) => LoadPicture(pictureURL, target, sprite => target.Sprite = sprite);

    public void LoadPicture(string pictureURL, SpriteView target) => LoadPicture(pictureURL, target, sprite => target.Sprite = sprite);

    private static void LoadPicture(string pictureURL, Component target, Action<Sprite> show)
    {
        var download = WebCall.Get(pictureURL);
        download.Send().WhenDone(() =>
        {
            // The target may be destroyed while the download runs; its picture is then dropped
            // without a log entry.
            if (!target.IsAlive()) return;
            if (download.Succeeded && Texture.Decode(download.Bytes) is { } picture) show(picture.ToSprite());
            else Log.Error(download.Error ?? "The download is not a picture");
        });
    }

    private static IEnumerable<Friend> ReadFriends(JsonArray entries) =>
        from entry in entries let friend = new Friend() where friend.LoadFromJSON(entry) select friend;

    /// <summary>
    /// Two requests from sender 7 with the data "life" count as one, and the one that comes first
    /// in the reply is kept.
    /// </summary>
    private static IEnumerable<AppRequest> ReadRequests(JsonArray entries) =>
        (from entry in entries let request = new AppRequest() where request.LoadFromJSON(entry) select request)
        .DistinctBy(request => (request.SenderID, request.Data));

    private void Retrieve<T>(
        string path, List<T> list, Func<JsonArray, IEnumerable<T>> read, BasicDelegate? onSuccess, BasicDelegate? onFailure)
    {
        // With no session nothing is sent, the list stays as it was and onFailure runs before this
        // method returns.
        if (Authenticated) Network.Get(path, Fill);
        else onFailure?.Invoke();

        void Fill(SocialReply reply)
        {
            // A failed reply keeps the earlier entries. Any other reply empties the list first,
            // even if its "data" array then proves to be missing and onFailure runs.
            if (!reply.Failed) list.Clear();
            if (reply.Failed || !GetJsonData(reply.Data, "data", out var data) || data is not JsonArray entries)
            {
                onFailure?.Invoke();
                return;
            }
            list.AddRange(read(entries));
            onSuccess?.Invoke();
        }
    }

    /// <summary>A person on the social network.</summary>
    public sealed class Friend
    {
        public string? ID, Name, Picture, Birthday, Gender;

        public bool LoadFromJSON(JsonNode? node)
        {
            // Birthday and gender are optional, so their results are ignored. They are read ahead
            // of the required fields because the && chain below stops at the first one missing.
            ParseJson(node, "birthday", out Birthday);
            ParseJson(node, "gender", out Gender);
            return ParseJson(node, "id", out ID) && ParseJson(node, "name", out Name) && ParseJson(node, "picture/data/url", out Picture);
        }
    }

    /// <summary>An invitation or a gift that a friend has sent.</summary>
    public sealed class AppRequest
    {
        public string? ID, SenderID, Data;

        public bool LoadFromJSON(JsonNode? node) =>
            ParseJson(node, "id", out ID) && ParseJson(node, "from/id", out SenderID) && ParseJson(node, "data", out Data);
    }
}
