/*
 * Gives callers a method for each analytics event, with overloads where an argument may come in
 * another form. A method wraps its arguments in a lambda and hands that, with the event's kind, to
 * PerformAnalyticAction, which checks the kind against ActiveEvents, runs the lambda once per
 * started back end and returns the combined result. Lambda and kind are paired by hand, and the
 * compiler won't notice a mismatch. Back ends are called in turn with the same data dictionary, so
 * a change made by one is seen by the next. Until Initialise has run, the result is
 * NotInitialized.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;
using Kind = Kablooey.Services.AnalyticEventTypes;

namespace Kablooey.Services;

// The event catalogue as raisers see it: each operation goes to the same one of every active back end.
public sealed partial class AnalyticsState
{
    /// <summary>
    /// The step number comes before the id, as in TutorialStep. Neither is checked here, so -1 or a
    /// null id reaches the back ends as it is.
    /// </summary>
    public AnalyticsResult AchievementStep(int stepIndex, string? achievementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AchievementStep(stepIndex, achievementId, data), Kind.AchievementStep);

    /// <summary>
    /// No record of earlier unlocks is kept: raising the same id twice sends two events, so the
    /// caller decides when an unlock is new.
    /// </summary>
    public AnalyticsResult AchievementUnlocked(string? achievementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AchievementUnlocked(achievementId, data), Kind.AchievementUnlocked);

    /// <summary>
    /// The network reaches the back ends in the form it was raised with. Both overloads share one
    /// kind, so a back end with AdComplete in its mask has to deal with the typed and the text
    /// form.
    /// </summary>
    public AnalyticsResult AdComplete(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdComplete(rewarded, network, placementId, data), Kind.AdComplete);
    public AnalyticsResult AdComplete(bool rewarded, string? network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdComplete(rewarded, network, placementId, data), Kind.AdComplete);

    /// <summary>
    /// The rewarded flag isn't part of the kind, so clearing AdOffer in a mask silences rewarded
    /// and unrewarded offers together.
    /// </summary>
    public AnalyticsResult AdOffer(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdOffer(rewarded, network, placementId, data), Kind.AdOffer);
    public AnalyticsResult AdOffer(bool rewarded, string? network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdOffer(rewarded, network, placementId, data), Kind.AdOffer);

    public AnalyticsResult AdSkip(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdSkip(rewarded, network, placementId, data), Kind.AdSkip);
    /// <summary>
    /// Two texts stand side by side here, so swapping network and placementId still compiles and
    /// sends them the wrong way round.
    /// </summary>
    public AnalyticsResult AdSkip(bool rewarded, string? network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdSkip(rewarded, network, placementId, data), Kind.AdSkip);

    public AnalyticsResult AdStart(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdStart(rewarded, network, placementId, data), Kind.AdStart);
    public AnalyticsResult AdStart(bool rewarded, string? network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.AdStart(rewarded, network, placementId, data), Kind.AdStart);

    public AnalyticsResult ChatMessageSent(EventData? data = null) =>
        PerformAnalyticAction(to => to.ChatMessageSent(data), Kind.ChatMessageSent);

    /// <summary>
    /// The event name plays no part in the mask: the single CustomEvents kind turns "boss_seen" and
    /// "door_opened" on or off together. The name is declared non-null, unlike the other texts, but
    /// that isn't checked at run time.
    /// </summary>
    public AnalyticsResult Custom(string eventName, EventData? data = null) =>
        PerformAnalyticAction(to => to.Custom(eventName, data), Kind.CustomEvents);

    /// <summary>
    /// Shares its kind with Custom, so one mask setting governs both, and an error logged by the
    /// dispatcher shows CustomEvents for either.
    /// </summary>
    public AnalyticsResult CustomEvent(EventData? data = null) => PerformAnalyticAction(to => to.CustomEvent(data), Kind.CustomEvents);

    public AnalyticsResult CutsceneSkip(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.CutsceneSkip(name, data), Kind.CutsceneSkip);

    public AnalyticsResult CutsceneStart(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.CutsceneStart(name, data), Kind.CutsceneStart);

    /// <summary>
    /// Nothing here remembers an earlier interaction. Sending this only for the first one is up to
    /// the caller; a second call is sent as well.
    /// </summary>
    public AnalyticsResult FirstInteraction(string? actionId, EventData? data = null) =>
        PerformAnalyticAction(to => to.FirstInteraction(actionId, data), Kind.FirstInteraction);

    /// <summary>
    /// The index comes first here, whereas the level operations take the name first: GameOver(3,
    /// "Map") but LevelFail("Map", 3).
    /// </summary>
    public AnalyticsResult GameOver(int index, string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.GameOver(index, name, data), Kind.GameOver);
    /// <summary>
    /// Calls the back ends' own name-only operation instead of passing a made-up index, so they can
    /// tell a missing index from index 0.
    /// </summary>
    public AnalyticsResult GameOver(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.GameOver(name, data), Kind.GameOver);

    public AnalyticsResult GameStart(EventData? data = null) => PerformAnalyticAction(to => to.GameStart(data), Kind.GameStart);

    /// <summary>
    /// The fifth argument picks the overload: a float is the balance, a text is already the
    /// itemType. The balance is passed on as given and isn't compared with the amount.
    /// </summary>
    public AnalyticsResult ItemAcquired(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        float balance, string? itemType, string? level, string? transactionId, EventData? data = null) =>
        PerformAnalyticAction(to => to.ItemAcquired(currencyType, transactionContext, amount, itemId, balance, itemType, level,
            transactionId, data), Kind.ItemAcquired);
    public AnalyticsResult ItemAcquired(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        string? itemType, string? level, string? transactionId, EventData? data = null) =>
        PerformAnalyticAction(to => to.ItemAcquired(currencyType, transactionContext, amount, itemId, itemType, level, transactionId,
            data), Kind.ItemAcquired);

    /// <summary>
    /// The sign of the amount isn't touched: 50f arrives as 50f and -50f as -50f. What marks the
    /// event as spending is the operation and its kind.
    /// </summary>
    public AnalyticsResult ItemSpent(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId, float balance,
        string? itemType, string? level, string? transactionId, EventData? data = null) =>
        PerformAnalyticAction(to => to.ItemSpent(currencyType, transactionContext, amount, itemId, balance, itemType, level, transactionId,
            data), Kind.ItemSpent);
    public AnalyticsResult ItemSpent(AcquisitionType currencyType, string? transactionContext, float amount, string? itemId,
        string? itemType, string? level, string? transactionId, EventData? data = null) =>
        PerformAnalyticAction(to => to.ItemSpent(currencyType, transactionContext, amount, itemId, itemType, level, transactionId, data),
            Kind.ItemSpent);

    /// <summary>
    /// LevelComplete(null) binds to this overload, because null can't become an int; the back ends
    /// then receive a null name.
    /// </summary>
    public AnalyticsResult LevelComplete(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelComplete(name, data), Kind.LevelComplete);
    /// <summary>
    /// The number isn't looked up or turned into a name: LevelComplete(3) calls the back ends' int
    /// overload with 3.
    /// </summary>
    public AnalyticsResult LevelComplete(int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelComplete(index, data), Kind.LevelComplete);
    /// <summary>
    /// An int in second place selects this overload, while a dictionary or null there selects the
    /// name-only one with data.
    /// </summary>
    public AnalyticsResult LevelComplete(string? name, int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelComplete(name, index, data), Kind.LevelComplete);

    /// <summary>
    /// No level state is kept, so a fail is sent even if no LevelStart came before it.
    /// </summary>
    public AnalyticsResult LevelFail(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelFail(name, data), Kind.LevelFail);
    public AnalyticsResult LevelFail(int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelFail(index, data), Kind.LevelFail);
    public AnalyticsResult LevelFail(string? name, int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelFail(name, index, data), Kind.LevelFail);

    /// <summary>
    /// Quitting has its own kind, so a mask can drop it and still let LevelFail and LevelSkip
    /// through.
    /// </summary>
    public AnalyticsResult LevelQuit(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelQuit(name, data), Kind.LevelQuit);
    public AnalyticsResult LevelQuit(int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelQuit(index, data), Kind.LevelQuit);
    public AnalyticsResult LevelQuit(string? name, int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelQuit(name, index, data), Kind.LevelQuit);

    public AnalyticsResult LevelSkip(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelSkip(name, data), Kind.LevelSkip);
    public AnalyticsResult LevelSkip(int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelSkip(index, data), Kind.LevelSkip);
    public AnalyticsResult LevelSkip(string? name, int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelSkip(name, index, data), Kind.LevelSkip);

    public AnalyticsResult LevelStart(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelStart(name, data), Kind.LevelStart);
    public AnalyticsResult LevelStart(int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelStart(index, data), Kind.LevelStart);
    public AnalyticsResult LevelStart(string? name, int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelStart(name, index, data), Kind.LevelStart);

    /// <summary>
    /// Nothing is counted here: the index is sent as given, and two calls with 5 send 5 twice.
    /// </summary>
    public AnalyticsResult LevelUp(int index, EventData? data = null) => PerformAnalyticAction(to => to.LevelUp(index, data), Kind.LevelUp);
    public AnalyticsResult LevelUp(string? name, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelUp(name, data), Kind.LevelUp);
    public AnalyticsResult LevelUp(string? name, int index, EventData? data = null) =>
        PerformAnalyticAction(to => to.LevelUp(name, index, data), Kind.LevelUp);

    public AnalyticsResult PostAdAction(bool rewarded, AdvertisingNetwork network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.PostAdAction(rewarded, network, placementId, data), Kind.PostAdAction);
    public AnalyticsResult PostAdAction(bool rewarded, string? network, string? placementId, EventData? data = null) =>
        PerformAnalyticAction(to => to.PostAdAction(rewarded, network, placementId, data), Kind.PostAdAction);

    public AnalyticsResult PushNotificationClick(string? messageId, EventData? data = null) =>
        PerformAnalyticAction(to => to.PushNotificationClick(messageId, data), Kind.PushNotificationClick);

    /// <summary>
    /// There is no on or off argument. The call itself is the message, and any detail has to travel
    /// in data.
    /// </summary>
    public AnalyticsResult PushNotificationEnable(EventData? data = null) =>
        PerformAnalyticAction(to => to.PushNotificationEnable(data), Kind.PushNotificationEnable);

    /// <summary>
    /// Text is passed on without being matched to a ScreenName, so "Map" stays a string and a
    /// screen outside the enumeration can be reported too.
    /// </summary>
    public AnalyticsResult ScreenVisit(string? screenName, EventData? data = null) =>
        PerformAnalyticAction(to => to.ScreenVisit(screenName, data), Kind.ScreenVisit);
    /// <summary>
    /// A literal 0 converts to an enumeration in C#, so ScreenVisit(0) lands here as None; any
    /// other number needs a cast. Title is 7 and CrossPromo 9, so a cast 8 has no name.
    /// </summary>
    public AnalyticsResult ScreenVisit(ScreenName screenName, EventData? data = null) =>
        PerformAnalyticAction(to => to.ScreenVisit(screenName, data), Kind.ScreenVisit);

    /// <summary>
    /// The four overloads cover each mix of text and enumeration for the first two arguments, so
    /// neither has to be converted to match the other. Null for both binds here, as the
    /// enumerations can't be null.
    /// </summary>
    public AnalyticsResult SocialShare(string? shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShare(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShare);
    public AnalyticsResult SocialShare(ShareType shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShare(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShare);
    /// <summary>
    /// Serves a known share type with a network that SocialNetwork doesn't list; the network goes
    /// on as text.
    /// </summary>
    public AnalyticsResult SocialShare(ShareType shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShare(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShare);
    public AnalyticsResult SocialShare(string? shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShare(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShare);

    /// <summary>
    /// Sender and recipient keep the order they have in SocialShare. Both are texts, so a swap
    /// would compile unnoticed.
    /// </summary>
    public AnalyticsResult SocialShareAccept(ShareType shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShareAccept);
    public AnalyticsResult SocialShareAccept(ShareType shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShareAccept);
    public AnalyticsResult SocialShareAccept(string? shareType, SocialNetwork socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShareAccept);
    public AnalyticsResult SocialShareAccept(string? shareType, string? socialNetwork, string? senderId, string? recipientId,
        EventData? data = null) =>
        PerformAnalyticAction(to => to.SocialShareAccept(shareType, socialNetwork, senderId, recipientId, data), Kind.SocialShareAccept);

    /// <summary>
    /// The id comes before the name. Both may be null and are passed on unchecked.
    /// </summary>
    public AnalyticsResult StoreItemClick(StoreType storeType, string? itemId, string? itemName, EventData? data = null) =>
        PerformAnalyticAction(to => to.StoreItemClick(storeType, itemId, itemName, data), Kind.StoreItemClick);

    /// <summary>
    /// StoreType and AcquisitionType both have Soft and Premium but are separate types, so one
    /// needs a cast to stand in for the other.
    /// </summary>
    public AnalyticsResult StoreOpened(StoreType storeType, EventData? data = null) =>
        PerformAnalyticAction(to => to.StoreOpened(storeType, data), Kind.StoreOpened);

    public AnalyticsResult TutorialComplete(string? tutorialId, EventData? data = null) =>
        PerformAnalyticAction(to => to.TutorialComplete(tutorialId, data), Kind.TutorialComplete);

    public AnalyticsResult TutorialSkip(string? tutorialId, EventData? data = null) =>
        PerformAnalyticAction(to => to.TutorialSkip(tutorialId, data), Kind.TutorialSkip);

    public AnalyticsResult TutorialStart(string? tutorialId, EventData? data = null) =>
        PerformAnalyticAction(to => to.TutorialStart(tutorialId, data), Kind.TutorialStart);

    /// <summary>
    /// Steps aren't checked for order or repeats: step 4 may follow step 2, and each call is its
    /// own event.
    /// </summary>
    public AnalyticsResult TutorialStep(int stepIndex, string? tutorialId, EventData? data = null) =>
        PerformAnalyticAction(to => to.TutorialStep(stepIndex, tutorialId, data), Kind.TutorialStep);

    public AnalyticsResult UserSignup(AuthorizationNetwork authorizationNetwork, EventData? data = null) =>
        PerformAnalyticAction(to => to.UserSignup(authorizationNetwork, data), Kind.UserSignup);
    /// <summary>
    /// UserSignup("Google") reaches the back ends as text and isn't turned into
    /// AuthorizationNetwork.Google, so they must handle both forms.
    /// </summary>
    public AnalyticsResult UserSignup(string? authorizationNetwork, EventData? data = null) =>
        PerformAnalyticAction(to => to.UserSignup(authorizationNetwork, data), Kind.UserSignup);
}
