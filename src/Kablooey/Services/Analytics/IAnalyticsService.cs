namespace Kablooey.Services;

/// <summary>How far a level got.</summary>
public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>Whether currency was gained or spent.</summary>
public enum ResourceFlow { Source, Sink }

/// <summary>What happened to an advert.</summary>
public enum ReportedAdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

/// <summary>The kind of advert, as analytics counts them.</summary>
public enum ReportedAdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner }

/// <summary>A service that collects play statistics; <see cref="ServiceAnalytics"/> translates the game's events for it.</summary>
public interface IAnalyticsService
{
    void Initialise();
    void SetSubmission(bool enabled);
    void StartSession();
    void EndSession();
    void Design(string id, float? value);
    void Progression(ProgressionStatus status, string? first, string? second, int score);
    void Resource(ResourceFlow flow, string currency, float amount, string? itemType, string? itemId);
    void Ad(ReportedAdAction action, ReportedAdType type, string? network, string? placement);
}
