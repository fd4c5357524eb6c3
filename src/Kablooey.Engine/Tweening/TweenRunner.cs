/*
 * Advances the tweens that add themselves here on construction, then drops those that are done or
 * have been taken into a sequence.
 */
namespace Kablooey.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    // Killing only marks a tween, and the list shrinks only at the end, so callbacks may do as they please.
    public void Advance()
    {
        // The count is fixed first, so a tween started by a callback waits for the next advance.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            // Its sequence seeks it instead.
            if (tween.IsInSequence) continue;
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }
        _tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
    }

    public void Kill(IDestroyable? target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            // A null target matches every tween, and an object also matches the tweens of its
            // components.
            if (target != null && tween.Target != target && tween.TargetObject != target) continue;
            if (complete) tween.Complete();
            else tween.Kill();
        }
    }
}
