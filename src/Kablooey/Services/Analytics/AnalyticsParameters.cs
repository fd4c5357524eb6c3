namespace Kablooey.Services;

/// <summary>How an analytics event was received.</summary>
public enum AnalyticsResult
{
    Ok, NotInitialized, AnalyticsDisabled, TooManyItems, SizeLimitReached, TooManyRequests, InvalidData, UnsupportedPlatform,
}

/// <summary>The kind of currency gained or spent.</summary>
public enum AcquisitionType { Soft, Premium }

/// <summary>The kind of currency that a store takes.</summary>
public enum StoreType { Soft, Premium }

/// <summary>What was shared.</summary>
public enum ShareType { None, TextOnly, Image, Video, Invite, Achievement }

/// <summary>Where something was shared.</summary>
public enum SocialNetwork { None, Facebook, Twitter, Instagram, GooglePlus, Pinterest, WeChat, SinaWeibo, TencentWeibo, QQ, Zhihu, VK, OK_ru }

/// <summary>How a user signed up.</summary>
public enum AuthorizationNetwork { None, Internal, Facebook, Twitter, Google, GameCenter }

/// <summary>A visited screen. Number 8 is reserved.</summary>
public enum ScreenName
{
    None, MainMenu, Settings, Map, Lose, Win, Credits, Title,
    CrossPromo = 9, FeaturePromo, Hint, Pause, Inventory, Leaderboard, Achievements, Lobby,
}
