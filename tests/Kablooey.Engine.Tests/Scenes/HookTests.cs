/*
 * Pins down when a component's hooks run within a step and what cancels, repeats or delays them. A
 * nested Probe writes its object's name and the hook's name to the shared Diary, and Expect
 * compares the notes gathered since the previous Expect with one ordered string. Tests therefore
 * depend on the sequence of Put, Step and Expect: create and enable are noted as soon as an object
 * is put, the rest as steps run.
 */
using System.Collections;

namespace Kablooey.Engine.Tests;

public sealed class HookTests : GameFixture
{
    [Fact]
    public void AStepRunsItsStagesInOrder()
    {
        Step();
        var probe = Put("a", default, new Probe(Diary) { NotesSteps = true });
        probe.Run(Waits());
        // A delay of zero still waits for the tween stage of the next step, which is why "tween"
        // comes after "task" and before "a animate".
        Tweens.Delay(probe, 0, () => Diary.Add("tween"));
        Game.On(Phase.Input, () => Diary.Add("input"));
        Expect("a create, a enable");

        Step();
        Expect("input, a first, a physics, a update, task, tween, a animate, a late, end of frame, a disable, a destroy");

        IEnumerator Waits()
        {
            yield return null;
            Diary.Add("task");
            yield return Wait.EndOfFrame;
            Diary.Add("end of frame");
            // Destroyed after the end-of-frame stage, the probe still gets its disable and destroy
            // hooks within the same step.
            probe.Object.Destroy();
        }
    }

    [Fact]
    public void NoHookRunsUntilTheOutermostBuildIsComplete()
    {
        Scenes.Open("Built", root =>
        {
            // This inner build finishes while the outer one is open, so its probe must stay silent
            // until "wired" has been noted.
            SceneObject.Build(() => root.Child("a").Add(new Probe(Diary)));
            // The probe is added while its object is still active; since hooks wait for the build
            // to end, it is inactive by then and gets no create, and later no disable or destroy
            // either.
            root.Child("asleep").Add(new Probe(Diary)).Object.Active = false;
            Diary.Add("wired");
        });
        Expect("wired, a create, a enable");

        Scenes.Unload(Scenes.Named("Built")!);
        Step();
        Expect("a disable, a destroy");
    }

    [Fact]
    public void ActivityIsInheritedAndAReturningComponentIsUpdatedOnceAndNotStartedAgain()
    {
        var parent = Stage.Child("parent");
        var probe = parent.Child("a").Add(new Probe(Diary));
        Step();
        Expect("a create, a enable, a first");

        parent.Active = false;
        Assert.True(probe.Object.Active && !probe.Object.IsActiveInScene);
        Assert.Null(Scenes.Find<Probe>());
        Assert.Same(probe, Scenes.Find<Probe>(includeInactive: true));
        parent.Active = true;
        probe.Enabled = false;
        probe.Enabled = true;
        Step();
        Expect("a disable, a enable, a disable, a enable");
        // One update comes from each of the two steps. Leaving and rejoining twice in between must
        // not queue the probe twice, and "first" is not noted again.
        Assert.Equal(2, probe.Updates);
    }

    [Fact]
    public void AHookMayThrowDestroyOrCreateWithoutUpsettingTheOthers()
    {
        // Assigned after the meddler is put; the lambda captures the variable, not its value, so
        // it sees the real victim once Step runs.
        Probe victim = null!;
        Put("thrower", default, new Probe([]) { Work = () => throw new InvalidOperationException("boom") });
        Put("meddler", default, new Probe([])
        {
            Work = () =>
            {
                victim.Object.Destroy();
                Put("new", default, new Probe(Diary));
            },
        });
        victim = Put("victim", default, new Probe([]));
        var bystander = Put("bystander", default, new Probe([]));
        Step();

        ExpectError("boom");
        Expect("new create, new enable, new first");
        // The victim is destroyed before its turn and gets no update, while the bystander, put
        // last, still gets its one despite the exception.
        Assert.Equal((0, false, 1), (victim.Updates, victim.IsAlive(), bystander.Updates));
    }

    [Fact]
    public void FocusAndQuitReachLastingObjectsToo()
    {
        Put("a", default, new Probe(Diary)).Object.KeepAcrossLoads();
        Scenes.Unload(Stage.Scene);
        Step();
        Game.SetFocus(false);
        // Repeats the current state, so it adds no second "a paused".
        Game.SetFocus(false);
        Game.SetFocus(true);
        Game.Dispose();
        Expect("a create, a enable, a first, a paused, a resumed, a quit, a disable, a destroy");
    }

    private sealed class Probe(List<string> diary) : Component
    {
        public bool NotesSteps { get; init; }
        public Action? Work { get; init; }
        public int Updates { get; private set; }

        protected internal override void OnCreate() => Note("create");
        protected internal override void OnEnable() => Note("enable");
        protected internal override void OnFirstFrame() => Note("first");
        protected internal override void OnPhysicsStep() => Note("physics", NotesSteps);
        protected internal override void OnAnimate() => Note("animate", NotesSteps);
        protected internal override void OnLateUpdate() => Note("late", NotesSteps);
        protected internal override void OnDisable() => Note("disable");
        protected internal override void OnDestroy() => Note("destroy");
        protected internal override void OnApplicationPaused(bool paused) => Note(paused ? "paused" : "resumed");
        protected internal override void OnQuit() => Note("quit");

        protected internal override void OnUpdate()
        {
            // Counted before Work runs, so an update whose Work throws is counted too.
            Updates++;
            Note("update", NotesSteps);
            Work?.Invoke();
        }

        private void Note(string hook, bool wanted = true)
        {
            if (wanted) diary.Add($"{Object.Name} {hook}");
        }
    }
}
