/*
 * Sends analytics events to the service given to the constructor, as design, progression, resource
 * or ad events. The helpers for each shape work out the arguments and hand Send a deferred call;
 * Send drops masked events, makes the call and then forwards chosen data entries as further design
 * events. Refuse is its counterpart for events whose data lacks something required. The key and
 * name settings are fixed at construction, and Start initialises the service.
 */
using System.Globalization;
using EventData = System.Collections.Generic.IDictionary<string, object>;
using Kind = Kablooey.Services.AnalyticEventTypes;

namespace Kablooey.Services;

/// <summary>The back end that turns events into the progression, resource, advert and design events of an analytics service.</summary>
public sealed partial class ServiceAnalytics(IAnalyticsService service) : AnalyticsBase
{
    private const string Separator = ":";

    private bool areAnalyticsActive = true;
    /// <summary>
    /// Built on the first forward and then kept, so later changes to the contents of IgnoreDataKeys
    /// go unnoticed. The match is exact and case-sensitive.
    /// </summary>
    private HashSet<string>? ignoreCollection;

    /// <summary>The events whose numeric data entries are also sent, as design events of their own.</summary>
    [AnalyticEventTypes]
    public Kind SendSuppliedEventData { get; init; }

    public string[] IgnoreDataKeys { get; init; } = [];
    public AnalyticEventNames CustomEventNames { get; init; } = new();
    public string CurrencyKey { get; init; } = "currency";
    public string ScoreKey { get; init; } = "score";
    public string AdActionKey { get; init; } = "ad_action";
    public string AdTypeKey { get; init; } = "ad_type";
    public string CustomEventKey { get; init; } = "event";
    public string CustomValueKey { get; init; } = "value";

    public override bool Enabled
    {
        get => areAnalyticsActive;
        set => service.SetSubmission(areAnalyticsActive = value);
    }

    public override bool Start()
    {
        service.Initialise();
        return true;
    }

    public override void OnSessionSuspended(bool suspended)
    {
        if (SkipEventBasedOnFlags(Kind.OnSessionSuspended)) return;
        if (suspended) service.EndSession();
        else service.StartSession();
    }

    /// <summary>
    /// Ok also stands for a masked event, so a caller cannot tell it from a sent one. The main
    /// event goes out before its data entries, and an exception in the call keeps those from being
    /// sent.
    /// </summary>
    private AnalyticsResult Send(Kind kind, EventData? data, Action call)
    {
        if (SkipEventBasedOnFlags(kind)) return AnalyticsResult.Ok;

        call();
        if (data is not null && SendSuppliedEventData.Contains(kind)) Forward(CustomEventNames.Of(kind), data);
        return AnalyticsResult.Ok;
    }

    /// <summary>
    /// The mask is checked first, so an event that would not be sent anyway is neither warned about
    /// nor reported as invalid.
    /// </summary>
    private AnalyticsResult Refuse(Kind kind, string reason)
    {
        if (SkipEventBasedOnFlags(kind)) return AnalyticsResult.Ok;

        Logging.Log(Logging.Level.Warning, this, reason);
        return AnalyticsResult.InvalidData;
    }

    private void Forward(string prefix, EventData data)
    {
        ignoreCollection ??= [.. IgnoreDataKeys, CurrencyKey, ScoreKey, AdActionKey, AdTypeKey, CustomEventKey, CustomValueKey];
        foreach (var key in data.Keys)
        {
            // Reserved keys and entries that do not convert to a number are passed over. With the
            // prefix "Shop", an entry "coins" of 12 is sent as "Shop:coins" with the value 12; a
            // blank prefix leaves just the key.
            if (!ignoreCollection.Contains(key) && TryGetConvertedValue(key, data, out var value, 0f))
                service.Design(ConcatenateSections(prefix, key, Separator), value);
        }
    }

    private AnalyticsResult Design(Kind kind, string sections, EventData? data, float? value = null) =>
        Send(kind, data, () => service.Design(CustomEventNames.Of(kind) + sections, value));

    private AnalyticsResult Progression(Kind kind, object? first, object? second, EventData? data)
    {
        // Only the three level kinds come here, so the default branch means LevelFail; another
        // kind would be reported as a failure unless it got its own case.
        var status = kind switch
        {
            Kind.LevelStart => ProgressionStatus.Start,
            Kind.LevelComplete => ProgressionStatus.Complete,
            _ => ProgressionStatus.Fail,
        };
        return Send(kind, data, () => service.Progression(status, Text(first), Text(second), Score(data)));
    }

    private AnalyticsResult Resource(Kind kind, float amount, string? itemType, string? itemId, EventData? data)
    {
        var currency = GetConvertedValue<string?>(CurrencyKey, data, null);
        var flow = kind == Kind.ItemAcquired ? ResourceFlow.Source : ResourceFlow.Sink;
        return string.IsNullOrWhiteSpace(currency)
            ? Refuse(kind, $"{kind} expected the currency under the key '{CurrencyKey}'")
            : Send(kind, data, () => service.Resource(flow, currency, amount, itemType, itemId));
    }

    private AnalyticsResult Ad(Kind kind, bool rewarded, object? network, string? placement, EventData? data)
    {
        // The last argument is the fallback for data that gives no action: undefined for a skip,
        // show for the other advert kinds.
        var action = GetEnum(AdActionKey, data, kind == Kind.AdSkip ? ReportedAdAction.Undefined : ReportedAdAction.Show);
        var type = GetEnum(AdTypeKey, data, rewarded ? ReportedAdType.RewardedVideo : ReportedAdType.Undefined);
        return Send(kind, data, () => service.Ad(action, type, Text(network), placement));
    }

    private AnalyticsResult CustomNamedByData(EventData? data)
    {
        if (data is not { Count: > 0 })
            return Refuse(Kind.CustomEvents, "CustomEvent cannot be logged without event data to classify the message");

        // The entry has to be a string already; a number under the key is refused, not converted.
        return data.TryGetValue(CustomEventKey, out var entry) && entry is string eventName
            ? Custom(eventName, data)
            : Refuse(Kind.CustomEvents, $"CustomEvent expected a text that classifies the event under the key '{CustomEventKey}'");
    }

    /// <summary>
    /// Without the value key the event is sent with no value at all, which differs from a value of
    /// 0.
    /// </summary>
    private void SendCustom(string eventName, EventData? data) =>
        service.Design(eventName, data?.ContainsKey(CustomValueKey) == true ? GetConvertedValue(CustomValueKey, data, 0f) : null);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. Without a score the result
    /// is 0, which is what progression events then carry.
    /// </summary>
    private int Score(EventData? data) => (int)Math.Round(GetConvertedValue(ScoreKey, data, 0d), MidpointRounding.ToEven);

    private string ScoreSuffix(EventData? data) => data?.ContainsKey(ScoreKey) == true ? Pair(Score(data)) : "";

    /// <summary>A section whose separator stays even when it is empty.</summary>
    private static string Pair(object? section) => Separator + Text(section);

    /// <summary>A section that is left out when it is blank.</summary>
    private static string Optional(string? section) => string.IsNullOrWhiteSpace(section) ? "" : Pair(section);

    /// <summary>Sections of which only the absent ones are left out.</summary>
    private static string Present(params object?[] sections) => ConcatenateSections(Separator, ["", .. sections]);

    /// <summary>A blank piece is left out, and the delimiter with it.</summary>
    private static string ConcatenateSections(string? left, string? right, string delimiter) =>
        string.Join(delimiter, new[] { left, right }.Where(piece => !string.IsNullOrWhiteSpace(piece)));

    /// <summary>An absent piece is left out, but an empty one still counts.</summary>
    private static string ConcatenateSections(string delimiter, object?[] values) =>
        string.Join(delimiter, values.OfType<object>().Select(Text));

    /// <summary>
    /// The invariant culture keeps identifiers the same whatever the machine's locale: 1.5 is "1.5"
    /// even where a decimal comma is usual.
    /// </summary>
    private static string? Text(object? value) => value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}
