/*
 * Covers the asynchronous base of the game: results that settle once, tasks run frame by frame,
 * timed callbacks, web requests and the connectivity check. Callbacks write words into the shared
 * _heard list, and a test compares the whole list, so both order and count matter. Nothing
 * advances until the playtest is stepped. Web tests use a loopback server and wait with
 * UntilAnswered, as its replies do not arrive on a fixed frame.
 */
using Kablooey.Workbench;
using static Kablooey.Foundation.AsyncWebRequest;

namespace Kablooey.Tests;

public sealed class AsyncTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare(new() { ToleratesExceptions = true });
    private readonly List<string> _heard = [];

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AResultIsSettledOnceAndTellsEarlyAndLateSubscribers()
    {
        var result = Watched(new AsyncResult<int>());
        TimedTaskRunner.StartTask(TimedTaskExtensions.CallbackAfterOperation_CR(result, () => _heard.Add("resumed")));
        // Cancel does not settle this result: nothing is heard in the next step, and Complete(1)
        // still takes effect.
        result.Cancel();
        _play.Step();
        // Only the first call counts, so neither 2 nor the late error is ever heard.
        result.Complete(1).Complete(2).FailWithError("late");
        _play.Step();
        Watched(result);
        Watched(AsyncResult<int>.CreateAlreadyFailed("x"));

        // The first three words come from early subscribers, then the waiting task resumes in the
        // next step, then the late subscribers are told at once. The failed result reports its
        // error and completion but no success.
        Assert.Equal(["complete", "success", "1", "resumed", "1", "success", "complete", "error x", "complete"], _heard);
        Assert.Equal("x", AsyncResult<int>.CreateAlreadyFailed("x").Task.Exception!.InnerException!.Message);
    }

    [Fact]
    public void AThrowingSubscriberKeepsNobodyElseWaiting()
    {
        var result = new AsyncResult<int>();
        result.OnComplete += () => throw new FormatException();
        var task = Watched(result).Task;

        // Complete returns the result for chaining, so the explicit void makes the lambda an
        // Action. The exception comes out only after the other subscribers were called and the
        // task was completed.
        Assert.Throws<FormatException>(void () => result.Complete(4));
        Assert.Equal(["complete", "success", "4"], _heard);
        Assert.True(result.Completed && task.IsCompletedSuccessfully);
    }

    [Fact]
    public void AFailedTaskFailsItsResultAndIsLogged()
    {
        var work = new TaskCompletionSource<int>();
        // Two ways to fail: the first task fails after it was wrapped, while the second factory
        // throws before it returns any task.
        AsyncResult<int>[] results = [work.Task.AsAsyncResult(), AsyncResult<int>.FromTask(() => throw new FormatException("no start"))];
        work.SetException(new FormatException("no end"));
        _play.UntilAnswered(() => results[0].Completed);

        Assert.Equal(["no end", "no start"], results.Select(result => result.Exception!.Message));
        Assert.Equal(2, _play.Errors.Count);
    }

    [Fact]
    public void AKeyRunsOneTaskAtATime()
    {
        // With no operation to wait for, the callback still runs in the next step, not on start;
        // otherwise "first" would be heard as well.
        IEnumerator Say(string word) => TimedTaskExtensions.CallbackAfterOperation_CR(null, () => _heard.Add(word));
        TimedTaskRunner.StartRegisteredTask("key", Say("first"));
        // By default a new task under a used key replaces the running one. With throwOnDuplicate
        // the call throws instead and leaves the running one in place.
        TimedTaskRunner.StartRegisteredTask("key", Say("second"));
        Assert.Throws<OperationCanceledException>(() => TimedTaskRunner.StartRegisteredTask("key", Say("third"), throwOnDuplicate: true));
        // An empty task ends while it is being started, so its key must not stay registered.
        TimedTaskRunner.StartRegisteredTask("instant", Array.Empty<object>().GetEnumerator());
        Assert.Equal((true, false), (TimedTaskRunner.HasRegisteredTask("key"), TimedTaskRunner.HasRegisteredTask("instant")));

        _play.Step();
        Assert.Equal(["second"], _heard);
        Assert.False(TimedTaskRunner.HasRegisteredTask("key"));
    }

    [Fact]
    public void TimedCallbacksRunInTheRightFrames()
    {
        Action Note(string name) => () => _heard.Add($"{name} {Clock.Frame}");
        var host = TimedTaskRunner.Instance!;
        Clock.Scale = 0;
        // A delay of zero runs the callback inside the call, so there is no task to return.
        Assert.Null(host.WaitToExecute(0, Note("now")));
        // Game time is stopped, so this delay never elapses and "paused" is missing from the list.
        host.WaitToExecute(0.1f, Note("paused"));
        host.WaitToExecute(0.1f, Note("real"), useRealtime: true);
        host.ExecuteAfterFrames(2, Note("frames"));
        host.ExecuteOnConditionOrAfterTime(() => Clock.Frame == 3, 9, Note("condition"));
        host.ExecuteOnConditionOrAfterTime(() => false, 0.06f, Note("time"), useRealtime: true);
        _play.Step(10);

        // The frames fit steps of a sixtieth of a second: 0.06 s is passed at frame 4 (about 0.067
        // s, after 0.05 s at frame 3), and 0.1 s is reached at frame 6.
        Assert.Equal(["now 0", "frames 2", "condition 3", "time 4", "real 6"], _heard);
    }

    [Fact]
    public void WebAnswersAreDecodedAndFailuresAreReportedWithoutTheKey()
    {
        // Except at /down the server echoes the request body, so what a test sends decides what is
        // decoded: the JSON gives 5 coins, the HTML fails to parse and the form comes back as a=b.
        using var server = new LoopbackServer(request => request.Path == "/down" ? new Reply(503, "later") : request.Text);
        GameSettings.Current = GameSettings.Current with { FileServiceKey = "secretkey" };
        var decoded = SendRequest<Prize>(ServerRequestType.POST, server.Address, """{"coins": 5}""");
        var garbled = SendRequest<Prize>(ServerRequestType.PUT, server.Address, "<html>");
        var refused = UpdateFile<string>(server.Address + "/down", new WebForm());
        var awaited = SendPostRequestAsync<string>(server.Address, new WebForm().Add("a", "b")).AsAsyncResult();
        _play.UntilAnswered(() => decoded.Completed && garbled.Completed && refused.Completed && awaited.Completed);

        Assert.Equal((5, true, "a=b"), (decoded.Result!.coins, garbled.HadError, awaited.Result));
        Assert.Equal($"Web request error ({server.Address}/down):\nHTTP 503 Service Unavailable - later", refused.Error);
        Assert.Equal("secretkey", server.Requests.Single(request => request.Path == "/down").Headers["api"]);
        // The key has to reach the server in its header but must not show in any log entry,
        // including the one for the refused request.
        Assert.DoesNotContain(_play.Logged, entry => entry.Message.Contains("secretkey"));
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(200, false)]
    [InlineData(500, false)]
    public void TheConnectivityCheckWantsAnEmptyAnswerFromItsAddress(int status, bool reachable)
    {
        // Other paths get a 404, so the true case also proves that /generate_204 is added to the
        // address.
        using var server = new LoopbackServer(request => new Reply(request.Path == "/generate_204" ? status : 404));
        GameSettings.Current = GameSettings.Current with { ConnectivityCheckAddress = server.Address };
        Assert.Equal(reachable, GrenwickHelpers.IsInternetReachable());
    }

    [Fact]
    public void WithNoAddressTheConnectivityCheckAsksWhetherTheGamesOwnAdvertsAreReady()
    {
        Assert.False(GrenwickHelpers.IsInternetReachable());

        Scenes.Open("Services", ServicesTemplate.Build);
        // Opening the scene may already have set the adverts up, so setup is started only if it
        // has not happened.
        if (!AdManager.Instance.IsSetup) AdManager.Instance.SetupAdServicesAsync();
        _play.Until(() => AdManager.Instance.AreAdsReady);
        Assert.True(GrenwickHelpers.IsInternetReachable());

        // Closing the services flips the answer back, so it is not remembered from the call
        // before.
        AdManager.Instance.CloseAdServices();
        Assert.False(GrenwickHelpers.IsInternetReachable());
    }

    // The late subscriptions are made in the reverse of the order in which early ones are called.
    private AsyncResult<int> Watched(AsyncResult<int> result)
    {
        result.OnError += error => _heard.Add($"error {error}");
        result.OnSuccessResult += value => _heard.Add($"{value}");
        result.OnSuccess += () => _heard.Add("success");
        result.OnComplete += () => _heard.Add("complete");
        return result;
    }

    private sealed record Prize(int coins);
}
