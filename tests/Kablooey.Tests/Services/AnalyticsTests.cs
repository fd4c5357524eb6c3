/*
 * Raises analytics events and checks the lines that reach two files: one written through
 * ServiceAnalytics in that service's own terms, the other recording each event under its
 * operation's name. Most tests go through the Analytics instance in the scene, while others build
 * a back end or dispatcher of their own to reach settings and faults the scene doesn't have. Lines
 * reads a file back as one JSON object per line, in the order written.
 */
using System.Text.Json.Nodes;
using Map = System.Collections.Generic.Dictionary<string, object>;

namespace Kablooey.Tests;

public sealed class AnalyticsTests : ServicePlay
{
    private static AnalyticsState Raise => Analytics.Instance;

    [Fact]
    public void TheServiceFileGetsEachEventInTheServicesOwnTerms()
    {
        Raise.LevelComplete("Level1", new Map { ["Score"] = 15 });
        Raise.LevelStart("Level1", 3);
        // Halves go to the even neighbour: 12.5 is expected as 12, and 13.5 further down as 14.
        Raise.GameOver("Level1", new Map { ["Score"] = 12.5 });
        // A blank name is left out of the id along with its colon, giving game_over:2, while the
        // null name on the next line leaves level_quit: with its colon.
        Raise.GameOver(2, " ");
        Raise.LevelQuit(name: null);
        Raise.TutorialStart(null);
        Raise.AchievementStep(4, "climber");
        // Missing parts of a share are skipped rather than left empty: Video:VK:R has no id, and
        // the next event starts at the network for want of a type.
        Raise.SocialShare(ShareType.Video, SocialNetwork.VK, null, "R");
        Raise.SocialShare(null, SocialNetwork.Twitter, "S", "R");
        Raise.GameOver("Level1", new Map { ["Score"] = 13.5 });
        Raise.StoreOpened(StoreType.Soft);
        Raise.Custom("ProgressMarker", new Map { ["Value"] = "1200.5" });
        Raise.ItemSpent(AcquisitionType.Soft, "hat", 30, "hat", 70, "Item", null, null, new Map { ["Currency"] = "Money" });
        Raise.AdSkip(true, "house", "store");
        // The action is matched whatever its case, so "clicked" becomes Clicked, but the number 1
        // is not taken as an advert type and comes out as Undefined.
        Raise.AdStart(false, AdvertisingNetwork.None, null, new Map { ["ad_action"] = "clicked", ["ad_type"] = 1 });
        // Leaving the game writes session_end and coming back writes a new session_start, the last
        // two lines expected.
        Play.SwitchAway();

        // The first member of each line is skipped and the rest are joined with spaces, so the
        // order of the members is checked as well as their values.
        Assert.Equal(
        [
            "session_start", "progression Complete Level1 15", "progression Start Level1 3 0", "design game_over:Level1:12",
            "design game_over:2", "design level_quit:", "design tutorial_start", "design achievement_step:climber 4",
            "design social_share:Video:VK:R", "design social_share:Twitter:S:R", "design game_over:Level1:14", "design store_opened:Soft",
            "design ProgressMarker 1200.5", "resource Sink Money 30 Item hat",
            "ad Undefined RewardedVideo house store", "ad Clicked Undefined None", "session_end", "session_start",
        ], Lines(LocalAnalyticsService.FileName).Select(line => string.Join(' ', line.Skip(1).Select(member => member.Value))));
        Assert.Empty(Play.Errors);
    }

    [Fact]
    public void EveryOperationReachesBothBackEndsUnderItsOwnNameAndBit()
    {
        // Operations are found by their return type, so a new one is covered without being listed,
        // but the count below must then be raised. Unless its name starts with Custom, it needs an
        // AnalyticEventTypes member of the same name.
        var operations = typeof(AnalyticsState).GetMethods().Where(method => method.ReturnType == typeof(AnalyticsResult)).ToList();
        // The "event" key clashes with the member that holds the operation's name, and NaN has no
        // form as a JSON number. Neither may spoil a line or replace the name.
        var data = new Map { ["Currency"] = "Money", ["event"] = "named", ["odd"] = float.NaN };
        foreach (var operation in operations)
        {
            var kind = operation.Name.StartsWith("Custom") ? AnalyticEventTypes.CustomEvents : Enum.Parse<AnalyticEventTypes>(operation.Name);
            // The last parameter takes the data. Strings get "text" and the others null, which
            // Invoke turns into the default for a value type.
            object?[] arguments =
                [.. operation.GetParameters()[..^1].Select(parameter => parameter.ParameterType == typeof(string) ? "text" : null), data];
            // The first pass allows just this operation's bit and must write it; the second allows
            // all the others and must write nothing, yet still return Ok. Each file therefore
            // gains one line per operation, not two.
            foreach (var mask in new[] { kind, ~kind })
            {
                Raise.ActiveEvents = mask;
                Assert.Equal(AnalyticsResult.Ok, operation.Invoke(Raise, arguments));
            }
        }

        Assert.Equal(63, operations.Count);
        Assert.Equal(
            operations.Select(operation => operation.Name), Lines(LocalStandardEventRecorder.FileName).Select(line => $"{line["event"]}"));
        // The one line left over is the session_start that opens the service's file.
        Assert.Equal(operations.Count, Lines(LocalAnalyticsService.FileName).Count - 1);
    }

    [Fact]
    public void EventDataIsReadWithoutEverFailing()
    {
        var data = new Map
        {
            ["text"] = "12.5", ["word"] = "CLICKED", ["number"] = 2, ["flag"] = true, ["none"] = null!, ["kind"] = ReportedAdType.Video,
        };

        // Text is parsed and true becomes 1, while an unreadable word, a missing key, a null value
        // or a null map gives the default passed in.
        Assert.Equal(
            (12.5f, -1f, -1f, 1, "Video", (string?)null, "d"),
            (AnalyticsBase.GetConvertedValue("text", data, 0f), AnalyticsBase.GetConvertedValue("word", data, -1f),
                AnalyticsBase.GetConvertedValue("missing", data, -1f), AnalyticsBase.GetConvertedValue("flag", data, 0),
                AnalyticsBase.GetConvertedValue<string?>("kind", data, "d"), AnalyticsBase.GetConvertedValue<string?>("none", data, "d"),
                AnalyticsBase.GetConvertedValue<string?>("none", null, "d")));
        Assert.Equal(
            [ReportedAdAction.Clicked, ReportedAdAction.Undefined, ReportedAdAction.Undefined, ReportedAdAction.Undefined],
            new[] { "word", "text", "number", "missing" }.Select(key => AnalyticsBase.GetEnum(key, data, ReportedAdAction.Undefined)));
        // Text holding a defined number is accepted, so "2" is Show, although the integer 2 was
        // refused above. A comma list is refused too, where Enum.Parse would combine its names.
        Assert.Equal(
            (ReportedAdAction.Show, ReportedAdAction.Undefined),
            (AnalyticsBase.GetEnum("k", new Map { ["k"] = "2" }, ReportedAdAction.Undefined),
                AnalyticsBase.GetEnum("k", new Map { ["k"] = "Clicked, Show" }, ReportedAdAction.Undefined)));
    }

    [Fact]
    public void ABackEndThatRefusesAnEventDoesNotKeepItFromTheNext()
    {
        // The key is "currency" here, while the spending event accepted earlier used "Currency".
        // The service's back end answers InvalidData, and the second one must still record the
        // event with the key as given.
        var result = Raise.ItemAcquired(AcquisitionType.Soft, "run", 5, "run", "Coins", null, null, new Map { ["currency"] = "Money" });

        Assert.Equal(AnalyticsResult.InvalidData, result);
        Assert.Equal(
            ["The error result 'InvalidData' occurred while processing the Analytics Event ItemAcquired via ServiceAnalytics"], Play.Errors);
        Assert.Equal("Money", $"{Lines(LocalStandardEventRecorder.FileName).Single()["data"]!["currency"]}");
    }

    [Fact]
    public void NumericDataIsForwardedExceptUnderTheKnownKeys()
    {
        var backEnd = new ServiceAnalytics(new LocalAnalyticsService()) { SendSuppliedEventData = AnalyticEventTypes.CustomEvents };
        backEnd.Custom("Marker", new Map { ["value"] = 1, ["Time"] = 600, ["Game"] = "Toast" });

        // Time is the one entry sent on as an event of its own: "value" is a known key and "Game"
        // isn't a number.
        Assert.Equal(["Marker", "custom:Time"], Lines(LocalAnalyticsService.FileName).Skip(1).Select(line => $"{line["id"]}"));
    }

    [Fact]
    public void FaultyConfigurationsAreReported()
    {
        // The null and the back end that won't start are each reported without stopping
        // Initialise, and the first Bare stays in use, as the exception below shows.
        var dispatcher = new AnalyticsState(new Bare(starts: true), null, new Bare(starts: false));
        Assert.Equal(AnalyticsResult.NotInitialized, dispatcher.GameStart());
        dispatcher.Initialise();
        Play.Stage.Add(new Analytics { AutoInitState = AutoInitState.Create });

        Assert.Equal(
            "Bare doesn't support AchievementStep(int, string, IDictionary<string, object>)",
            Assert.Throws<NotSupportedException>(() => dispatcher.AchievementStep(1, "a")).Message);
        Assert.Equal(
        [
            "Attempted to raise analytics event 'GameStart' but the state object 'AnalyticsState' hasn't been initialised yet",
            "Unable to startup analytics system at _index 1, null reference",
            "Unable to startup analytics system 'Bare', startup failed",
            "Additional Analytics component found within the scene",
        ], Play.Errors);
    }

    private List<JsonObject> Lines(string file) => [.. File.ReadLines(FileAt(file)).Select(line => JsonNode.Parse(line)!.AsObject())];

    /// <summary>
    /// Overrides nothing but Enabled and Start, so an operation raised on it falls through to
    /// AnalyticsBase, which throws NotSupportedException. The parameter decides whether starting
    /// succeeds.
    /// </summary>
    private sealed class Bare(bool starts) : AnalyticsBase
    {
        public override bool Enabled { get; set; }

        public override bool Start() => starts;
    }
}
