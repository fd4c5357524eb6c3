/*
 * Defines the event operations that an analytics back end may override. Each one by default wraps
 * its arguments with Arg, in parameter order, and hands them to Offer with the bit for its kind;
 * the caller's extra data travels separately and may be null. Overloads of an operation share a
 * kind but never call one another, so a back end that overrides one form still receives the others
 * through their own defaults.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;
using Kind = Kablooey.Services.AnalyticEventTypes;

namespace Kablooey.Services;

// The event catalogue as back ends see it: an operation that is not overridden ends in Handle.
public abstract partial class AnalyticsBase
{
    /// <summary>
    /// AchievementStep(3, "collector", null) offers bit 21 with 3 first and "collector" second. The
    /// step leads here, as it does in TutorialStep.
    /// </summary>
    public virtual AnalyticsResult AchievementStep(int stepIndex, string? achievementId, EventData? data) =>
        Offer(Kind.AchievementStep, [Arg(stepIndex), Arg(achievementId)], data);

    /// <summary>
    /// A null id is still passed through Arg and not left out, so the list keeps its one entry and
    /// positions stay fixed.
    /// </summary>
    public virtual AnalyticsResult AchievementUnlocked(string? achievementId, EventData? data) =>
        Offer(Kind.AchievementUnlocked, [Arg(achievementId)], data);

    /// <summary>
    /// The network reaches Arg as the enum value and is not turned into text here, so a back end
    /// that reads the list must cope with both an AdvertisingNetwork and a string in second place.
    /// </summary>
    public virtual AnalyticsResult AdComplete(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Offer(Kind.AdComplete, [Arg(rewarded), Arg(network), Arg(placementId)], data);
    /// <summary>
    /// Takes networks that the enum does not list. A literal null for the network also selects this
    /// form, because the enum is not nullable.
    /// </summary>
    public virtual AnalyticsResult AdComplete(bool rewarded, string? network, string? placementId, EventData? data) =>
        Offer(Kind.AdComplete, [Arg(rewarded), Arg(network), Arg(placementId)], data);

    /// <summary>
    /// AdOffer, AdStart, AdSkip, AdComplete and PostAdAction build the same three entries and
    /// differ only in kind, so one reader can serve them all as long as the order stays the same in
    /// each.
    /// </summary>
    public virtual AnalyticsResult AdOffer(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Offer(Kind.AdOffer, [Arg(rewarded), Arg(network), Arg(placementId)], data);
    public virtual AnalyticsResult AdOffer(bool rewarded, string? network, string? placementId, EventData? data) =>
        Offer(Kind.AdOffer, [Arg(rewarded), Arg(network), Arg(placementId)], data);

    /// <summary>
    /// A skipped advert has its own kind and is not a variant of AdComplete, so a back end
    /// interested in both must accept both bits.
    /// </summary>
    public virtual AnalyticsResult AdSkip(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Offer(Kind.AdSkip, [Arg(rewarded), Arg(network), Arg(placementId)], data);
    public virtual AnalyticsResult AdSkip(bool rewarded, string? network, string? placementId, EventData? data) =>
        Offer(Kind.AdSkip, [Arg(rewarded), Arg(network), Arg(placementId)], data);

    public virtual AnalyticsResult AdStart(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Offer(Kind.AdStart, [Arg(rewarded), Arg(network), Arg(placementId)], data);
    public virtual AnalyticsResult AdStart(bool rewarded, string? network, string? placementId, EventData? data) =>
        Offer(Kind.AdStart, [Arg(rewarded), Arg(network), Arg(placementId)], data);

    /// <summary>
    /// The list is empty, so any detail about the message has to come in data.
    /// </summary>
    public virtual AnalyticsResult ChatMessageSent(EventData? data) => Offer(Kind.ChatMessageSent, [], data);

    /// <summary>
    /// The kind alone says only that the event is custom, and AnalyticEventNames.Of gives "custom"
    /// for it, so the caller's own name is carried by the argument.
    /// </summary>
    public virtual AnalyticsResult Custom(string eventName, EventData? data) => Offer(Kind.CustomEvents, [Arg(eventName)], data);

    /// <summary>
    /// Shares its kind with Custom but has no name entry. The length of the list, zero here and one
    /// there, tells the two apart.
    /// </summary>
    public virtual AnalyticsResult CustomEvent(EventData? data) => Offer(Kind.CustomEvents, [], data);

    public virtual AnalyticsResult CutsceneSkip(string? name, EventData? data) => Offer(Kind.CutsceneSkip, [Arg(name)], data);

    public virtual AnalyticsResult CutsceneStart(string? name, EventData? data) => Offer(Kind.CutsceneStart, [Arg(name)], data);

    public virtual AnalyticsResult FirstInteraction(string? actionId, EventData? data) =>
        Offer(Kind.FirstInteraction, [Arg(actionId)], data);

    /// <summary>
    /// The index comes before the name, the reverse of the level operations: GameOver(2, "cave",
    /// null) lists 2 first, while LevelFail("cave", 2, null) lists "cave" first.
    /// </summary>
    public virtual AnalyticsResult GameOver(int index, string? name, EventData? data) =>
        Offer(Kind.GameOver, [Arg(index), Arg(name)], data);
    public virtual AnalyticsResult GameOver(string? name, EventData? data) => Offer(Kind.GameOver, [Arg(name)], data);

    public virtual AnalyticsResult GameStart(EventData? data) => Offer(Kind.GameStart, [], data);

    /// <summary>
    /// Eight entries, with the balance at position 4, counted from zero, and the item type at 5.
    /// </summary>
    public virtual AnalyticsResult ItemAcquired(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        float balance, string? itemType, string? level, string? transactionId, EventData? data) =>
        Offer(Kind.ItemAcquired, [Arg(currencyType), Arg(transactionContext), Arg(amount), Arg(itemId), Arg(balance), Arg(itemType),
            Arg(level), Arg(transactionId)], data);
    /// <summary>
    /// Leaves the balance out instead of sending 0, which would read as an empty purse. The list
    /// has seven entries, so the item type moves up to position 4 and a reader can't use one set of
    /// positions for both forms.
    /// </summary>
    public virtual AnalyticsResult ItemAcquired(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        string? itemType, string? level, string? transactionId, EventData? data) =>
        Offer(Kind.ItemAcquired, [Arg(currencyType), Arg(transactionContext), Arg(amount), Arg(itemId), Arg(itemType), Arg(level),
            Arg(transactionId)], data);

    /// <summary>
    /// The amount is passed on as given, with no change of sign; the kind is what marks it as spent
    /// and not gained. The entries match those of ItemAcquired one for one.
    /// </summary>
    public virtual AnalyticsResult ItemSpent(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        float balance, string? itemType, string? level, string? transactionId, EventData? data) =>
        Offer(Kind.ItemSpent, [Arg(currencyType), Arg(transactionContext), Arg(amount), Arg(itemId), Arg(balance), Arg(itemType),
            Arg(level), Arg(transactionId)], data);
    public virtual AnalyticsResult ItemSpent(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        string? itemType, string? level, string? transactionId, EventData? data) =>
        Offer(Kind.ItemSpent, [Arg(currencyType), Arg(transactionContext), Arg(amount), Arg(itemId), Arg(itemType), Arg(level),
            Arg(transactionId)], data);

    /// <summary>
    /// Levels can be identified by name, by index or by both, and each form lists just what it was
    /// given. A literal null as the first argument selects the name form, since an int can't be
    /// null.
    /// </summary>
    public virtual AnalyticsResult LevelComplete(string? name, EventData? data) => Offer(Kind.LevelComplete, [Arg(name)], data);
    public virtual AnalyticsResult LevelComplete(int index, EventData? data) => Offer(Kind.LevelComplete, [Arg(index)], data);
    public virtual AnalyticsResult LevelComplete(string? name, int index, EventData? data) =>
        Offer(Kind.LevelComplete, [Arg(name), Arg(index)], data);

    public virtual AnalyticsResult LevelFail(string? name, EventData? data) => Offer(Kind.LevelFail, [Arg(name)], data);
    /// <summary>
    /// With the name left out, the index is the first entry, whereas in the form that takes both it
    /// is the second.
    /// </summary>
    public virtual AnalyticsResult LevelFail(int index, EventData? data) => Offer(Kind.LevelFail, [Arg(index)], data);
    public virtual AnalyticsResult LevelFail(string? name, int index, EventData? data) =>
        Offer(Kind.LevelFail, [Arg(name), Arg(index)], data);

    public virtual AnalyticsResult LevelQuit(string? name, EventData? data) => Offer(Kind.LevelQuit, [Arg(name)], data);
    public virtual AnalyticsResult LevelQuit(int index, EventData? data) => Offer(Kind.LevelQuit, [Arg(index)], data);
    public virtual AnalyticsResult LevelQuit(string? name, int index, EventData? data) =>
        Offer(Kind.LevelQuit, [Arg(name), Arg(index)], data);

    /// <summary>
    /// The level kinds, LevelSkip among them, lie within ProgressionEvents, which is 4096 - 16 =
    /// 4080, or bits 4 to 11.
    /// </summary>
    public virtual AnalyticsResult LevelSkip(string? name, EventData? data) => Offer(Kind.LevelSkip, [Arg(name)], data);
    public virtual AnalyticsResult LevelSkip(int index, EventData? data) => Offer(Kind.LevelSkip, [Arg(index)], data);
    public virtual AnalyticsResult LevelSkip(string? name, int index, EventData? data) =>
        Offer(Kind.LevelSkip, [Arg(name), Arg(index)], data);

    public virtual AnalyticsResult LevelStart(string? name, EventData? data) => Offer(Kind.LevelStart, [Arg(name)], data);
    public virtual AnalyticsResult LevelStart(int index, EventData? data) => Offer(Kind.LevelStart, [Arg(index)], data);
    public virtual AnalyticsResult LevelStart(string? name, int index, EventData? data) =>
        Offer(Kind.LevelStart, [Arg(name), Arg(index)], data);

    /// <summary>
    /// The index form is declared first here, but the combined form still lists the name before the
    /// index, as the other level operations do.
    /// </summary>
    public virtual AnalyticsResult LevelUp(int index, EventData? data) => Offer(Kind.LevelUp, [Arg(index)], data);
    public virtual AnalyticsResult LevelUp(string? name, EventData? data) => Offer(Kind.LevelUp, [Arg(name)], data);
    public virtual AnalyticsResult LevelUp(string? name, int index, EventData? data) => Offer(Kind.LevelUp, [Arg(name), Arg(index)], data);

    /// <summary>
    /// Bit 34 is the last one inside MonetizationEvents; the next bit, CustomEvents, lies outside
    /// that group.
    /// </summary>
    public virtual AnalyticsResult PostAdAction(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Offer(Kind.PostAdAction, [Arg(rewarded), Arg(network), Arg(placementId)], data);
    public virtual AnalyticsResult PostAdAction(bool rewarded, string? network, string? placementId, EventData? data) =>
        Offer(Kind.PostAdAction, [Arg(rewarded), Arg(network), Arg(placementId)], data);

    public virtual AnalyticsResult PushNotificationClick(string? messageId, EventData? data) =>
        Offer(Kind.PushNotificationClick, [Arg(messageId)], data);

    public virtual AnalyticsResult PushNotificationEnable(EventData? data) => Offer(Kind.PushNotificationEnable, [], data);

    public virtual AnalyticsResult ScreenVisit(string? screenName, EventData? data) => Offer(Kind.ScreenVisit, [Arg(screenName)], data);
    /// <summary>
    /// Passes the typed screen name to Arg without converting it, so the single entry may be either
    /// this type or a string, depending on the overload called.
    /// </summary>
    public virtual AnalyticsResult ScreenVisit(ScreenName screenName, EventData? data) => Offer(Kind.ScreenVisit, [Arg(screenName)], data);

    /// <summary>
    /// The four forms cover each pairing of typed and textual share type and network. All list four
    /// entries in the same order, so only the types in the first two positions vary.
    /// </summary>
    public virtual AnalyticsResult SocialShare(string? shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Offer(Kind.SocialShare, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);
    public virtual AnalyticsResult SocialShare(ShareType shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Offer(Kind.SocialShare, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);
    public virtual AnalyticsResult SocialShare(ShareType shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Offer(Kind.SocialShare, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);
    public virtual AnalyticsResult SocialShare(string? shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Offer(Kind.SocialShare, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);

    /// <summary>
    /// Mirrors the four forms of SocialShare under a kind of its own. Sender and recipient keep the
    /// same positions and are not swapped for the accepting side.
    /// </summary>
    public virtual AnalyticsResult SocialShareAccept(ShareType shareType, SocialNetwork socialNetwork, string? senderId,
        string? recipientId, EventData? data) =>
        Offer(Kind.SocialShareAccept, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);
    public virtual AnalyticsResult SocialShareAccept(ShareType shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Offer(Kind.SocialShareAccept, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);
    public virtual AnalyticsResult SocialShareAccept(string? shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Offer(Kind.SocialShareAccept, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);
    public virtual AnalyticsResult SocialShareAccept(string? shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Offer(Kind.SocialShareAccept, [Arg(shareType), Arg(socialNetwork), Arg(senderId), Arg(recipientId)], data);

    /// <summary>
    /// The store type has only a typed form, here and in StoreOpened, and is the first entry in
    /// both.
    /// </summary>
    public virtual AnalyticsResult StoreItemClick(StoreType storeType, string? itemId, string? itemName, EventData? data) =>
        Offer(Kind.StoreItemClick, [Arg(storeType), Arg(itemId), Arg(itemName)], data);

    public virtual AnalyticsResult StoreOpened(StoreType storeType, EventData? data) => Offer(Kind.StoreOpened, [Arg(storeType)], data);

    public virtual AnalyticsResult TutorialComplete(string? tutorialId, EventData? data) =>
        Offer(Kind.TutorialComplete, [Arg(tutorialId)], data);

    public virtual AnalyticsResult TutorialSkip(string? tutorialId, EventData? data) => Offer(Kind.TutorialSkip, [Arg(tutorialId)], data);

    public virtual AnalyticsResult TutorialStart(string? tutorialId, EventData? data) => Offer(Kind.TutorialStart, [Arg(tutorialId)], data);

    /// <summary>
    /// The step index comes first and the tutorial id second, while in the other tutorial
    /// operations the id is the first and only entry.
    /// </summary>
    public virtual AnalyticsResult TutorialStep(int stepIndex, string? tutorialId, EventData? data) =>
        Offer(Kind.TutorialStep, [Arg(stepIndex), Arg(tutorialId)], data);

    public virtual AnalyticsResult UserSignup(AuthorizationNetwork authorizationNetwork, EventData? data) =>
        Offer(Kind.UserSignup, [Arg(authorizationNetwork)], data);
    /// <summary>
    /// Takes networks given as text; the kind and the single entry's position are the same as in
    /// the typed form.
    /// </summary>
    public virtual AnalyticsResult UserSignup(string? authorizationNetwork, EventData? data) =>
        Offer(Kind.UserSignup, [Arg(authorizationNetwork)], data);
}
