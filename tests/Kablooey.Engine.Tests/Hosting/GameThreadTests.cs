/*
 * Checks when GameThread.After runs its callback: in a game step once the task is finished, or
 * during the game's disposal if the task is finished by then.
 */
namespace Kablooey.Engine.Tests;

public sealed class GameThreadTests : GameFixture
{
    [Fact]
    public void A_callback_waits_for_the_step_after_its_task()
    {
        var work = new TaskCompletionSource();
        GameThread.After(work.Task, () => Diary.Add("done"));
        Step();
        Expect("");

        // Finishing the task doesn't run the callback by itself; it takes the next step.
        work.SetResult();
        Expect("");
        Step();
        Expect("done");
    }

    [Fact]
    public void A_game_that_quits_lets_go_at_once_of_what_its_scenes_held()
    {
        var running = new TaskCompletionSource();
        Put("Finished", default, new LetsGoWhenDestroyed(Task.CompletedTask, () => Diary.Add("finished work let go")));
        Put("Running", default, new LetsGoWhenDestroyed(running.Task, () => Diary.Add("running work let go")));

        // Destroying the scene calls OnDestroy, which registers both callbacks. The finished one
        // runs before Dispose returns; the other is never run, even when its task ends later.
        Game.Dispose();
        Expect("finished work let go");
        running.SetResult();
        Expect("");
    }

    private sealed class LetsGoWhenDestroyed(Task work, Action letGo) : Component
    {
        protected internal override void OnDestroy() => GameThread.After(work, letGo);
    }
}
