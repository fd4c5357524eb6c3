/*
 * Each Update turns the shapes and the blows gathered by Strike into events. Survey comes first,
 * because the later steps read the WasHeard and HasChanged it sets. Known pairs are checked while
 * the blows are still listed, then struck and newly overlapping pairs are added. Handlers run
 * last, from a finished list of events.
 */
namespace Kablooey.Engine;

/// <summary>
/// Keeps track of which shapes touch and raises their events. Only pairs that somebody listens to are looked at, and only when one
/// of the two has changed, so a heap of still shapes costs next to nothing.
/// </summary>
internal sealed class Meetings
{
    private readonly List<HitShape> _inPlay = [];
    private readonly List<HitShape> _changed = [];
    private readonly List<Pair> _pairs = [];
    private readonly HashSet<long> _known = [];
    private readonly List<Pair> _struck = [];
    private readonly List<(Pair Pair, Meeting Meeting)> _events = [];

    /// <summary>Notes a blow, which may be over again before the step ends.</summary>
    public void Strike(Collider a, Collider b) => _struck.Add(new(a, b) { WasStruck = true });

    public void Update(List<HitShape> shapes)
    {
        Survey(shapes);
        FollowKnownPairs();
        // A blow counts without an overlap test, since the two may have parted already.
        foreach (var pair in _struck)
        {
            if (pair.A.WasHeard || pair.B.WasHeard) Begin(pair);
        }
        _struck.Clear();
        FindNewPairs();
        Deliver();
    }

    private void Survey(List<HitShape> shapes)
    {
        _inPlay.Clear();
        _changed.Clear();
        foreach (var shape in shapes)
        {
            if (!shape.IsInPlay)
            {
                // Ends the shape's known pairs in StillMeets and makes it count as changed when it
                // returns.
                shape.SearchedRevision = -1;
                continue;
            }
            shape.Refresh();
            var isHeard = shape.IsHeard;
            // A still shape that has just gained a handler must also be searched, or overlaps it
            // already has would go unreported.
            shape.HasChanged = shape.Revision != shape.SearchedRevision || isHeard != shape.WasHeard;
            (shape.SearchedRevision, shape.WasHeard) = (shape.Revision, isHeard);
            _inPlay.Add(shape);
            if (shape.HasChanged) _changed.Add(shape);
        }
    }

    private void FollowKnownPairs()
    {
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            var lasts = StillMeets(pair);
            _events.Add((pair, lasts ? Meeting.Lasts : Meeting.Ended));
            // Lasting pairs slide down over ended ones: if the second of three ends, the third
            // takes its slot and the tail is cut.
            if (lasts) _pairs[kept++] = pair with { WasStruck = false };
            else _known.Remove(pair.Key);
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    private bool StillMeets(Pair pair)
    {
        var (a, b) = (pair.A, pair.B);
        // A pair whose trigger setting has changed ends as its old kind, and FindNewPairs can
        // begin it again as the new one.
        if (!IsSurveyed(a) || !IsSurveyed(b) || pair.AsTrigger != (a.IsTrigger || b.IsTrigger)) return false;
        // Unchanged shapes need no new test, except after a blow, which never proved that they
        // overlap.
        if (!a.HasChanged && !b.HasChanged && !pair.WasStruck || a.Meets(b)) return true;
        foreach (var blow in _struck)
        {
            if (blow.Key == pair.Key) return true;
        }
        return false;
    }

    /// <summary>
    /// A disabled shape leaves the list Survey walks and keeps its old SearchedRevision, so
    /// IsRunning is checked as well.
    /// </summary>
    private static bool IsSurveyed(HitShape shape) => shape.IsRunning && shape.SearchedRevision >= 0;

    private void FindNewPairs()
    {
        foreach (var listener in _inPlay)
        {
            if (!listener.WasHeard) continue;
            // A still listener can only gain pairs with shapes that changed. When both listen the
            // pair turns up twice, and Begin drops the second.
            foreach (var other in listener.HasChanged ? _inPlay : _changed)
            {
                if (listener.Meets(other)) Begin(new(listener, other));
            }
        }
    }

    private void Begin(Pair pair)
    {
        if (!_known.Add(pair.Key)) return;
        _pairs.Add(pair);
        _events.Add((pair, Meeting.Began));
        // A new pair gets its first Lasts in the same update, as FollowKnownPairs has already run.
        _events.Add((pair, Meeting.Lasts));
    }

    private void Deliver()
    {
        foreach (var (pair, meeting) in _events)
        {
            // An earlier handler may have taken one of the two out of play.
            if (meeting != Meeting.Ended && !(pair.A.IsRunning && pair.B.IsRunning)) continue;
            Tell(pair.A, meeting, pair.B, pair.AsTrigger);
            Tell(pair.B, meeting, pair.A, pair.AsTrigger);
        }
        _events.Clear();
    }

    private static void Tell(HitShape shape, Meeting meeting, HitShape other, bool asTrigger)
    {
        // A handler that throws costs its own shape the rest of this event, but the other events
        // still go out.
        try
        {
            if (shape.WasHeard) shape.Tell(meeting, other, asTrigger);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private readonly record struct Pair(HitShape A, HitShape B)
    {
        /// <summary>
        /// Fixed when the pair is made, so the end is reported as the same kind as the beginning.
        /// </summary>
        public bool AsTrigger { get; } = A.IsTrigger || B.IsTrigger;
        public bool WasStruck { get; init; }
        /// <summary>
        /// The same for either order: serials 3 and 7 always put 3 in the upper half and 7 in the
        /// lower.
        /// </summary>
        public long Key => (long)Math.Min(A.Serial, B.Serial) << 32 | (uint)Math.Max(A.Serial, B.Serial);
    }
}
