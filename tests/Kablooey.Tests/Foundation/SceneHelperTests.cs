/*
 * Exercises three helpers for scene code: the state machine, the tag filter on trigger events and
 * the diagnostics data that refreshes over time. Callbacks add to _heard or count their calls, and
 * the tests step the playtest and compare what was recorded.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();
    private readonly List<string> _heard = [];

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AStateIsEnteredAgainOnlyWhenThatIsAllowed()
    {
        var state = new State(_ => _heard.Add("enter"), _ => _heard.Add("update"), _ => _heard.Add("exit"));
        var machine = new StateMachine(state);
        machine.Update();
        // Without the flag, changing to the current state does nothing: no callback runs and the
        // time spent is kept.
        machine.ChangeState(state);
        Assert.True(machine.TimeSpentInCurrentState > 0);

        machine.ChangeState(state, canTransitionToSelf: true);
        Assert.Equal(["enter", "update", "exit", "enter"], _heard);
        Assert.Equal(0, machine.TimeSpentInCurrentState);
    }

    /// <summary>
    /// A null case leaves FilterTag at its default, which hears only the untagged object; an empty
    /// tag hears both.
    /// </summary>
    [Theory, InlineData(null, "Plain"), InlineData("Player", "Hero"), InlineData("", "Hero Plain")]
    public void ATriggerEventHearsOnlyTheTagItFiltersFor(string? tag, string expected)
    {
        SceneObject Sensor(string name) => _play.Stage.Child(name).Add(new CircleCollider(1) { IsTrigger = true }).Object;
        var trigger = Sensor("Zone").Add<TriggerEvent>();
        if (tag is not null) trigger.FilterTag = tag;
        trigger.OnEnter += other => _heard.Add(other.Name);
        Sensor("Plain");
        // The tag is set before the first step, so it is in place when the contact is reported.
        Sensor("Hero").Tag = TagConstants.playerTag;
        _play.Step(3);

        Assert.Equal(expected, string.Join(' ', _heard.Order()));
    }

    [Fact]
    public void DiagnosticsRefreshOnGameTimeAndOutliveAFailingCallback()
    {
        var diagnostics = _play.Stage.Add(new DiagnosticsManager { DynamicDataRefreshRate = 0.9f });
        var asked = 0;
        // The first value is taken on assignment in frame 0; later refreshes throw, and "fine" has
        // to survive them.
        diagnostics.AssignMetaData("failing", () => Clock.Frame == 0 ? "fine" : throw new FormatException());
        diagnostics.AssignMetaData("asked", () => ++asked);
        _play.Wait(1);
        Clock.Scale = 0;
        _play.Wait(5);

        // One call on assignment and one refresh after 0.9 s make 2; the five seconds with game
        // time stopped add none.
        Assert.Equal(("2", "fine"), (diagnostics.MetaData["asked"], diagnostics.MetaData["failing"]));
        Assert.StartsWith("Unable to update the dynamic meta-data for 'failing'", Assert.Single(_play.Errors));
    }
}
