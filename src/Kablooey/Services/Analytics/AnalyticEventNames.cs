/*
 * Maps each kind of analytics event to the text it is reported under. The names sit in public
 * instance fields, and Of picks the field for a given kind when it is called, so a name replaced
 * on an instance is used from the next call on. A new kind needs both a field and an arm in Of, or
 * it will be reported as custom without any error.
 */
namespace Kablooey.Services;

/// <summary>The name under which each kind of event is reported. Collected data relies on them, spelling and all.</summary>
public sealed class AnalyticEventNames
{
    public string screenVisit = "screen_visit";
    public string cutsceneStart = "cutscene_start";
    public string cutsceneSkip = "cutscene_skip";
    public string gameStart = "game_start";
    public string gameOver = "game_over";
    public string levelStart = "level_start";
    /// <summary>
    /// The text is level_end, which differs from both the field and the enum member, so it can't be
    /// derived from either.
    /// </summary>
    public string levelComplete = "level_end";
    public string levelFail = "level_fail";
    public string levelQuit = "level_quit";
    public string levelSkip = "level_skip";
    public string levelUp = "level_up";
    public string firstInteraction = "first_interaction";
    public string tutorialStart = "tutorial_start";
    public string tutorialSkip = "tutorial_skip";
    public string tutorialComplete = "tutorial_complete";
    public string tutorialStep = "tutorial_step";
    public string pushNotificationEnable = "push_notification_enable";
    public string pushNotificationClick = "push_notification_click";
    public string chatMessageSent = "chat_message_sent";
    public string achievementUnlocked = "achievement_unlocked";
    public string achievementStep = "achievement_step";
    public string userSignup = "user_signup";
    public string socialShare = "social_share";
    public string socialShareAccept = "social_share_accept";
    public string storeOpened = "store_opened";
    public string storeItemClick = "store_item_click";
    /// <summary>
    /// The text lacks the c of the field's name. Correcting it would split the collected data
    /// between two names.
    /// </summary>
    public string itemAcquired = "item_aquired";
    public string itemSpent = "item_spent";
    public string adOffer = "ad_offer";
    public string adStart = "ad_start";
    public string adComplete = "ad_complete";
    public string adSkip = "ad_skip";
    public string postAdAction = "post_ad_action";
    /// <summary>
    /// Shared by custom events and by any value that has no arm of its own in Of.
    /// </summary>
    public string custom = "custom";

    /// <summary>
    /// Matches whole values and does not test bits, so it expects a single kind. LevelStart alone
    /// gives level_start, but LevelStart | LevelUp equals no arm and gives custom. The group masks,
    /// zero, OnSessionSuspended and CustomEvents end there too.
    /// </summary>
    public string Of(AnalyticEventTypes kind) => kind switch
    {
        AnalyticEventTypes.ScreenVisit => screenVisit,
        AnalyticEventTypes.CutsceneStart => cutsceneStart,
        AnalyticEventTypes.CutsceneSkip => cutsceneSkip,
        AnalyticEventTypes.GameStart => gameStart,
        AnalyticEventTypes.GameOver => gameOver,
        AnalyticEventTypes.LevelStart => levelStart,
        AnalyticEventTypes.LevelComplete => levelComplete,
        AnalyticEventTypes.LevelFail => levelFail,
        AnalyticEventTypes.LevelQuit => levelQuit,
        AnalyticEventTypes.LevelSkip => levelSkip,
        AnalyticEventTypes.LevelUp => levelUp,
        AnalyticEventTypes.FirstInteraction => firstInteraction,
        AnalyticEventTypes.TutorialStart => tutorialStart,
        AnalyticEventTypes.TutorialSkip => tutorialSkip,
        AnalyticEventTypes.TutorialComplete => tutorialComplete,
        AnalyticEventTypes.TutorialStep => tutorialStep,
        AnalyticEventTypes.PushNotificationEnable => pushNotificationEnable,
        AnalyticEventTypes.PushNotificationClick => pushNotificationClick,
        AnalyticEventTypes.ChatMessageSent => chatMessageSent,
        AnalyticEventTypes.AchievementUnlocked => achievementUnlocked,
        AnalyticEventTypes.AchievementStep => achievementStep,
        AnalyticEventTypes.UserSignup => userSignup,
        AnalyticEventTypes.SocialShare => socialShare,
        AnalyticEventTypes.SocialShareAccept => socialShareAccept,
        AnalyticEventTypes.StoreOpened => storeOpened,
        AnalyticEventTypes.StoreItemClick => storeItemClick,
        AnalyticEventTypes.ItemAcquired => itemAcquired,
        AnalyticEventTypes.ItemSpent => itemSpent,
        AnalyticEventTypes.AdOffer => adOffer,
        AnalyticEventTypes.AdStart => adStart,
        AnalyticEventTypes.AdComplete => adComplete,
        AnalyticEventTypes.AdSkip => adSkip,
        AnalyticEventTypes.PostAdAction => postAdAction,
        _ => custom,
    };
}
