/*
 * Routes each analytics event to a helper that decides its shape at the service: most become
 * design events, level starts, completions and failures become progression events, item changes
 * become resource events and adverts become ad events. The overrides hold no state; they pick the
 * kind and build the sections. Pair keeps an empty section's separator, Optional drops a blank
 * section and Present drops null ones, so that choice fixes the identifier's shape when an
 * argument is missing.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;
using Kind = Kablooey.Services.AnalyticEventTypes;

namespace Kablooey.Services;

// What each event becomes. A design event's identifier is the event's name followed by the sections given here.
public sealed partial class ServiceAnalytics
{
    /// <summary>
    /// The step goes out as the event's numeric value, not as a section, so the steps of one
    /// achievement share an identifier: step 3 of "collector" sends the section ":collector" with
    /// the value 3.
    /// </summary>
    public override AnalyticsResult AchievementStep(int stepIndex, string? achievementId, EventData? data) =>
        Design(Kind.AchievementStep, Pair(achievementId), data, stepIndex);

    public override AnalyticsResult AchievementUnlocked(string? achievementId, EventData? data) =>
        Design(Kind.AchievementUnlocked, Pair(achievementId), data);

    /// <summary>
    /// The network is passed on as an object and turned into text later, so an enum member arrives
    /// as its name and both overloads take the same path. The data may name the action and the ad
    /// type; the kind and the rewarded flag only supply the fallbacks.
    /// </summary>
    public override AnalyticsResult AdComplete(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Ad(Kind.AdComplete, rewarded, network, placementId, data);
    public override AnalyticsResult AdComplete(bool rewarded, string? network, string? placementId, EventData? data) =>
        Ad(Kind.AdComplete, rewarded, network, placementId, data);

    public override AnalyticsResult AdOffer(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Ad(Kind.AdOffer, rewarded, network, placementId, data);
    public override AnalyticsResult AdOffer(bool rewarded, string? network, string? placementId, EventData? data) =>
        Ad(Kind.AdOffer, rewarded, network, placementId, data);

    /// <summary>
    /// Unlike the other advert events, a skip falls back to an undefined action, not to a shown
    /// advert, when the data gives none.
    /// </summary>
    public override AnalyticsResult AdSkip(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Ad(Kind.AdSkip, rewarded, network, placementId, data);
    public override AnalyticsResult AdSkip(bool rewarded, string? network, string? placementId, EventData? data) =>
        Ad(Kind.AdSkip, rewarded, network, placementId, data);

    public override AnalyticsResult AdStart(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Ad(Kind.AdStart, rewarded, network, placementId, data);
    public override AnalyticsResult AdStart(bool rewarded, string? network, string? placementId, EventData? data) =>
        Ad(Kind.AdStart, rewarded, network, placementId, data);

    public override AnalyticsResult ChatMessageSent(EventData? data) => Design(Kind.ChatMessageSent, "", data);

    /// <summary>
    /// The caller's name is the whole identifier and is not looked up in CustomEventNames. The kind
    /// still decides whether the event is skipped, and entries forwarded from the data are prefixed
    /// with the name configured for custom events, not with eventName.
    /// </summary>
    public override AnalyticsResult Custom(string eventName, EventData? data) =>
        Send(Kind.CustomEvents, data, () => SendCustom(eventName, data));

    public override AnalyticsResult CustomEvent(EventData? data) => CustomNamedByData(data);

    public override AnalyticsResult CutsceneSkip(string? name, EventData? data) => Design(Kind.CutsceneSkip, Pair(name), data);

    public override AnalyticsResult CutsceneStart(string? name, EventData? data) => Design(Kind.CutsceneStart, Pair(name), data);

    public override AnalyticsResult FirstInteraction(string? actionId, EventData? data) =>
        Design(Kind.FirstInteraction, Optional(actionId), data);

    /// <summary>
    /// Index first, then the name if it is not blank, then the score if the data has one: index 2,
    /// no name and a score of 150 give ":2:150", but with the name "Arena" ":2:Arena:150". The
    /// score's place therefore shifts with the name.
    /// </summary>
    public override AnalyticsResult GameOver(int index, string? name, EventData? data) =>
        Design(Kind.GameOver, Pair(index) + Optional(name) + ScoreSuffix(data), data);
    public override AnalyticsResult GameOver(string? name, EventData? data) =>
        Design(Kind.GameOver, Optional(name) + ScoreSuffix(data), data);

    /// <summary>
    /// The score becomes a section only when the data holds the score key, even if its value is 0.
    /// </summary>
    public override AnalyticsResult GameStart(EventData? data) => Design(Kind.GameStart, ScoreSuffix(data), data);

    /// <summary>
    /// The currency reported is read from the data under CurrencyKey, not taken from currencyType;
    /// without it the event is refused as invalid data, unless it is masked. The kind makes the
    /// amount a gain.
    /// </summary>
    public override AnalyticsResult ItemAcquired(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        float balance, string? itemType, string? level, string? transactionId, EventData? data) =>
        Resource(Kind.ItemAcquired, amount, itemType, itemId, data);
    public override AnalyticsResult ItemAcquired(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        string? itemType, string? level, string? transactionId, EventData? data) =>
        Resource(Kind.ItemAcquired, amount, itemType, itemId, data);

    public override AnalyticsResult ItemSpent(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        float balance, string? itemType, string? level, string? transactionId, EventData? data) =>
        Resource(Kind.ItemSpent, amount, itemType, itemId, data);
    public override AnalyticsResult ItemSpent(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        string? itemType, string? level, string? transactionId, EventData? data) =>
        Resource(Kind.ItemSpent, amount, itemType, itemId, data);

    /// <summary>
    /// A progression event carries the score as a number of its own, so no score section is added
    /// here.
    /// </summary>
    public override AnalyticsResult LevelComplete(string? name, EventData? data) => Progression(Kind.LevelComplete, name, null, data);
    public override AnalyticsResult LevelComplete(int index, EventData? data) => Progression(Kind.LevelComplete, index, null, data);
    /// <summary>
    /// The name goes first and the index second, as in LevelStart and LevelFail, so that the three
    /// report the same progression for the same level.
    /// </summary>
    public override AnalyticsResult LevelComplete(string? name, int index, EventData? data) =>
        Progression(Kind.LevelComplete, name, index, data);

    /// <summary>
    /// The helper has no case for this kind: it reaches the failed status through the default
    /// branch.
    /// </summary>
    public override AnalyticsResult LevelFail(string? name, EventData? data) => Progression(Kind.LevelFail, name, null, data);
    public override AnalyticsResult LevelFail(int index, EventData? data) => Progression(Kind.LevelFail, index, null, data);
    public override AnalyticsResult LevelFail(string? name, int index, EventData? data) => Progression(Kind.LevelFail, name, index, data);

    /// <summary>
    /// Quitting is a design event, so the score has to travel as a section. The name's separator
    /// stays even when the name is null: a null name with a score of 40 gives "::40", which keeps
    /// the score in the second place.
    /// </summary>
    public override AnalyticsResult LevelQuit(string? name, EventData? data) =>
        Design(Kind.LevelQuit, Pair(name) + ScoreSuffix(data), data);
    public override AnalyticsResult LevelQuit(int index, EventData? data) => Design(Kind.LevelQuit, Pair(index) + ScoreSuffix(data), data);
    public override AnalyticsResult LevelQuit(string? name, int index, EventData? data) =>
        Design(Kind.LevelQuit, Pair(name) + Pair(index) + ScoreSuffix(data), data);

    public override AnalyticsResult LevelSkip(string? name, EventData? data) =>
        Design(Kind.LevelSkip, Pair(name) + ScoreSuffix(data), data);
    public override AnalyticsResult LevelSkip(int index, EventData? data) => Design(Kind.LevelSkip, Pair(index) + ScoreSuffix(data), data);
    public override AnalyticsResult LevelSkip(string? name, int index, EventData? data) =>
        Design(Kind.LevelSkip, Pair(name) + Pair(index) + ScoreSuffix(data), data);

    public override AnalyticsResult LevelStart(string? name, EventData? data) => Progression(Kind.LevelStart, name, null, data);
    public override AnalyticsResult LevelStart(int index, EventData? data) => Progression(Kind.LevelStart, index, null, data);
    public override AnalyticsResult LevelStart(string? name, int index, EventData? data) => Progression(Kind.LevelStart, name, index, data);

    public override AnalyticsResult LevelUp(int index, EventData? data) => Design(Kind.LevelUp, Pair(index), data);
    public override AnalyticsResult LevelUp(string? name, EventData? data) => Design(Kind.LevelUp, Pair(name), data);
    public override AnalyticsResult LevelUp(string? name, int index, EventData? data) =>
        Design(Kind.LevelUp, Pair(name) + Pair(index), data);

    public override AnalyticsResult PostAdAction(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data) =>
        Ad(Kind.PostAdAction, rewarded, network, placementId, data);
    public override AnalyticsResult PostAdAction(bool rewarded, string? network, string? placementId, EventData? data) =>
        Ad(Kind.PostAdAction, rewarded, network, placementId, data);

    public override AnalyticsResult PushNotificationClick(string? messageId, EventData? data) =>
        Design(Kind.PushNotificationClick, Pair(messageId), data);

    public override AnalyticsResult PushNotificationEnable(EventData? data) => Design(Kind.PushNotificationEnable, "", data);

    public override AnalyticsResult ScreenVisit(string? screenName, EventData? data) => Design(Kind.ScreenVisit, Pair(screenName), data);
    /// <summary>
    /// The enum member's name becomes the section, so renaming a member changes the identifier that
    /// is reported.
    /// </summary>
    public override AnalyticsResult ScreenVisit(ScreenName screenName, EventData? data) => Design(Kind.ScreenVisit, Pair(screenName), data);

    /// <summary>
    /// Null arguments vanish together with their separators and later ones move up: "link", null,
    /// "ann", null gives ":link:ann". An empty text still counts, so "link", "", "ann", null gives
    /// ":link::ann".
    /// </summary>
    public override AnalyticsResult SocialShare(string? shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Design(Kind.SocialShare, Present(shareType, socialNetwork, senderId, recipientId), data);
    public override AnalyticsResult SocialShare(ShareType shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Design(Kind.SocialShare, Present(shareType, socialNetwork, senderId, recipientId), data);
    public override AnalyticsResult SocialShare(ShareType shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Design(Kind.SocialShare, Present(shareType, socialNetwork, senderId, recipientId), data);
    public override AnalyticsResult SocialShare(string? shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Design(Kind.SocialShare, Present(shareType, socialNetwork, senderId, recipientId), data);

    /// <summary>
    /// The section order is that of SocialShare, so with the same arguments a share and its
    /// acceptance differ only in the event's name.
    /// </summary>
    public override AnalyticsResult SocialShareAccept(ShareType shareType, SocialNetwork socialNetwork, string? senderId,
        string? recipientId, EventData? data) =>
        Design(Kind.SocialShareAccept, Present(shareType, socialNetwork, senderId, recipientId), data);
    public override AnalyticsResult SocialShareAccept(ShareType shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Design(Kind.SocialShareAccept, Present(shareType, socialNetwork, senderId, recipientId), data);
    public override AnalyticsResult SocialShareAccept(string? shareType, SocialNetwork socialNetwork, string? senderId,
        string? recipientId, EventData? data) =>
        Design(Kind.SocialShareAccept, Present(shareType, socialNetwork, senderId, recipientId), data);
    public override AnalyticsResult SocialShareAccept(string? shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data) =>
        Design(Kind.SocialShareAccept, Present(shareType, socialNetwork, senderId, recipientId), data);

    /// <summary>
    /// A null id lets the item's name take its place, so a lone section after the store type may be
    /// either.
    /// </summary>
    public override AnalyticsResult StoreItemClick(StoreType storeType, string? itemId, string? itemName, EventData? data) =>
        Design(Kind.StoreItemClick, Present(storeType, itemId, itemName), data);

    public override AnalyticsResult StoreOpened(StoreType storeType, EventData? data) => Design(Kind.StoreOpened, Pair(storeType), data);

    public override AnalyticsResult TutorialComplete(string? tutorialId, EventData? data) =>
        Design(Kind.TutorialComplete, Optional(tutorialId), data);

    public override AnalyticsResult TutorialSkip(string? tutorialId, EventData? data) =>
        Design(Kind.TutorialSkip, Optional(tutorialId), data);

    public override AnalyticsResult TutorialStart(string? tutorialId, EventData? data) =>
        Design(Kind.TutorialStart, Optional(tutorialId), data);

    /// <summary>
    /// The step is a section here, not the numeric value as in AchievementStep, so each step has an
    /// identifier of its own: step 2 of "intro" gives ":2:intro", and without an id ":2".
    /// </summary>
    public override AnalyticsResult TutorialStep(int stepIndex, string? tutorialId, EventData? data) =>
        Design(Kind.TutorialStep, Pair(stepIndex) + Optional(tutorialId), data);

    public override AnalyticsResult UserSignup(AuthorizationNetwork authorizationNetwork, EventData? data) =>
        Design(Kind.UserSignup, Pair(authorizationNetwork), data);
    public override AnalyticsResult UserSignup(string? authorizationNetwork, EventData? data) =>
        Design(Kind.UserSignup, Pair(authorizationNetwork), data);
}
