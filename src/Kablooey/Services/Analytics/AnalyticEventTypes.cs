namespace Kablooey.Services;

/// <summary>One bit for each kind of analytics event. Bit 27 is reserved.</summary>
[Flags]
public enum AnalyticEventTypes : long
{
    ScreenVisit = 1L << 0,
    CutsceneStart = 1L << 1,
    CutsceneSkip = 1L << 2,
    OnSessionSuspended = 1L << 3,
    GameStart = 1L << 4,
    GameOver = 1L << 5,
    LevelStart = 1L << 6,
    LevelComplete = 1L << 7,
    LevelFail = 1L << 8,
    LevelQuit = 1L << 9,
    LevelSkip = 1L << 10,
    LevelUp = 1L << 11,
    FirstInteraction = 1L << 12,
    TutorialStart = 1L << 13,
    TutorialSkip = 1L << 14,
    TutorialComplete = 1L << 15,
    TutorialStep = 1L << 16,
    PushNotificationEnable = 1L << 17,
    PushNotificationClick = 1L << 18,
    ChatMessageSent = 1L << 19,
    AchievementUnlocked = 1L << 20,
    AchievementStep = 1L << 21,
    UserSignup = 1L << 22,
    SocialShare = 1L << 23,
    SocialShareAccept = 1L << 24,
    StoreOpened = 1L << 25,
    StoreItemClick = 1L << 26,
    ItemAcquired = 1L << 28,
    ItemSpent = 1L << 29,
    AdOffer = 1L << 30,
    AdStart = 1L << 31,
    AdComplete = 1L << 32,
    AdSkip = 1L << 33,
    PostAdAction = 1L << 34,
    CustomEvents = 1L << 35,

    // Each group is the run of bits from its first member up to the next group's first.
    ApplicationEvents = GameStart - ScreenVisit,
    ProgressionEvents = FirstInteraction - GameStart,
    OnboardingEvents = PushNotificationEnable - FirstInteraction,
    EngagementEvents = StoreOpened - PushNotificationEnable,
    MonetizationEvents = CustomEvents - StoreOpened,
    AllEvents = ApplicationEvents | ProgressionEvents | OnboardingEvents | EngagementEvents | MonetizationEvents | CustomEvents,
}

/// <summary>Tests and edits masks of event kinds.</summary>
public static class AnalyticEventTypesUtil
{
    public static bool Contains(this AnalyticEventTypes value, AnalyticEventTypes flags) => (value & flags) != 0;

    public static bool ContainsAll(this AnalyticEventTypes value, AnalyticEventTypes flags) => (value & flags) == flags;

    public static AnalyticEventTypes Remove(this AnalyticEventTypes value, AnalyticEventTypes flags) => value & ~flags;
}

/// <summary>Marks a mask of event kinds for editing tools; it does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnalyticEventTypesAttribute : Attribute;
