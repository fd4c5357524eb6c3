/*
 * Checks web calls against a server running in the same process, from sending to success, failure
 * or abort. Answers arrive on their own time but become visible only while the game steps, so
 * tests that don't use SendAndWait or Abort keep stepping through StepUntilDone. The server
 * records its requests, which lets a test check what was really sent.
 */
using System.Collections;

namespace Kablooey.Engine.Tests;

public class WebCallTests : GameFixture
{
    [Fact]
    public void ATaskWaitsForTheAnswerWhichAppearsOnlyDuringAStep()
    {
        using var server = new LoopbackServer(request => $"héllo {request.Headers["who"]}");
        var call = WebCall.Get(server.Address + "/greet");
        call.Headers["who"] = "bean";
        var thread = 0;
        Put("Waiter", default, new SpriteView()).Run(Fetch());

        // Waits without stepping, so the request must have gone out already. The pause that
        // follows gives the answer time to arrive, and the call must still not be done.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(30)));
        Thread.Sleep(50);
        Assert.False(call.IsDone);
        StepUntilDone(call);
        Assert.Equal(
            (WebOutcome.Success, 200, "héllo bean", Environment.CurrentManagedThreadId), (call.Outcome, call.Status, call.Text, thread));

        IEnumerator Fetch()
        {
            yield return call.Send();
            // Records where the coroutine goes on. As thread starts at 0, the comparison fails
            // both if it never resumes and if it resumes on another thread.
            thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void BodiesAndFormsArriveWhole()
    {
        using var server = new LoopbackServer(_ => "");
        byte[] everyByte = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
        WebCall.Post(server.Address, "{\"é\":1}", "application/json").SendAndWait();
        WebCall.Put(server.Address, "put me").SendAndWait();
        WebCall.Post(server.Address, new WebForm().Add("a b", "1&2=é").Add("size", 7)).SendAndWait();
        WebCall.Post(server.Address, new WebForm().Add("phase", "é").AddFile("chunk", everyByte, "c.mov")).SendAndWait();

        // SendAndWait finishes one call before the next begins, so the requests stand in sending
        // order. A count other than four leaves default values and the test can't pass.
        var (json, put, pairs, parts) = server.Requests.ToArray() is [var a, var b, var c, var d] ? (a, b, c, d) : default;
        // The length counts UTF-8 bytes: the body has 7 characters, and é takes two bytes, which
        // makes 8.
        Assert.Equal(
            ("POST", "application/json", "8", "{\"é\":1}"),
            (json.Method, json.Headers["Content-Type"], json.Headers["Content-Length"], json.Text));
        Assert.Equal(("PUT", "put me"), (put.Method, put.Text));
        Assert.Equal([("a b", "1&2=é"), ("size", "7")], pairs.Form.Select(entry => (entry.Name, entry.Text)));
        Assert.Equal(("é", "c.mov"), (parts.Field("phase").Text, parts.Field("chunk").FileName));
        Assert.Equal(everyByte, parts.Field("chunk").Bytes);
    }

    [Theory]
    [InlineData("{server}/missing", WebOutcome.HttpError)]
    [InlineData("{server}/silent", WebOutcome.TimedOut)]
    [InlineData("{dead}", WebOutcome.NetworkError)]
    [InlineData("not an address", WebOutcome.NetworkError)]
    [InlineData("file:///etc/hosts", WebOutcome.NetworkError)]
    public void AFailureEndsTheCallWithoutThrowing(string address, WebOutcome expected)
    {
        using var server = new LoopbackServer(request => request.Path == "/silent" ? Reply.Never : new Reply(404));
        var call = WebCall.Get(address.Replace("{server}", server.Address).Replace("{dead}", LoopbackServer.DeadAddress));
        // Only the silent address needs a short limit; the other cases end by themselves and keep
        // the default.
        if (expected == WebOutcome.TimedOut) call.Timeout = 0.1;
        StepUntilDone(call.Send());

        Assert.Equal(expected, call.Outcome);
        Assert.NotNull(call.Error);
    }

    [Fact]
    public void AnAbortedCallEndsAtOnceAndOnlyOnce()
    {
        using var server = new LoopbackServer(_ => Reply.Never);
        var ends = 0;
        var call = WebCall.Get(server.Address).Send().WhenDone(() => ends++);
        call.Abort();
        // The end is reported inside Abort, before any step. The later pause and step give a late
        // completion the chance to report a second time, which must not happen.
        Assert.Equal(1, ends);

        Thread.Sleep(50);
        Step();
        Assert.Equal((WebOutcome.Aborted, 1), (call.Outcome, ends));
    }

    /// <summary>
    /// Each try runs a step on the calling thread, since the call can't finish otherwise. After 30
    /// seconds the assertion fails instead of hanging the test run.
    /// </summary>
    private void StepUntilDone(WebCall call) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return call.IsDone;
        },
        TimeSpan.FromSeconds(30)));
}
