/*
 * Keeps the unfinished tasks and drives them: Start runs a task's first steps at once, Resume
 * wakes it at later points, and only Resume takes ended tasks off the list.
 */
using System.Collections;

namespace Kablooey.Engine;

internal sealed class TaskRunner
{
    private readonly List<TimedTask> _tasks = [];

    public TimedTask Start(Component owner, IEnumerator steps)
    {
        var task = new TimedTask(owner, steps);
        if (!owner.Object.IsActiveInScene)
        {
            Log.Warning($"A task was not started because {owner} is inactive.");
            task.Stop();
        }
        task.Advance();
        if (!task.IsDone) _tasks.Add(task);
        return task;
    }

    public void StopAll(Component owner)
    {
        foreach (var task in _tasks)
        {
            if (task.Owner == owner) task.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        // The count is fixed first, so tasks that a step starts here wait for the next pass.
        for (int i = 0, count = _tasks.Count; i < count; i++)
        {
            if (!_tasks[i].IsDone) _tasks[i].ResumeAt(point);
        }
        _tasks.RemoveAll(static task => task.IsDone);
    }
}
