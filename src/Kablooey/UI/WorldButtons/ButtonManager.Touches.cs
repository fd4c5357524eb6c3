/*
 * Finds the object under every touch each update and turns the differences from the last update
 * into presses, holds and releases. OnUpdate swaps the two InputLists, refills the current one
 * through Read and Note, then lets ReleaseOrKeep deal with objects that lost their touches before
 * Push reports the touched ones. That order matters: ReleaseOrKeep may put a held object back into
 * the current list, and Push must then still reach it.
 */
namespace Kablooey.UI;

// Each frame's touches are grouped by the object under them and compared with the frame before.
public sealed partial class ButtonManager
{
    private InputList m_lPreviousInput = new();
    private InputList m_lCurrentInput = new();

    protected override void OnUpdate()
    {
        (m_lPreviousInput, m_lCurrentInput) = (m_lCurrentInput, m_lPreviousInput);
        // After the swap this list holds entries from two updates ago, so clearing it leaves last
        // update's entries intact for comparison.
        m_lCurrentInput.Clear();
        for (var i = 0; i < Input.Touches.Count; i++) Note(Read(i));

        foreach (var entry in m_lPreviousInput.Entries)
        {
            if (!m_lCurrentInput.Contains(entry.buttonObject)) ReleaseOrKeep(entry);
        }
        foreach (var entry in m_lCurrentInput.Entries) Push(entry);
    }

    private FrameInputInfo Read(int index)
    {
        var touch = Input.Touches[index];
        // Without a camera nothing can be hit, and Note drops the touch.
        var hitObject = Camera is { } camera ? PerformRaycast(camera.ScreenToWorld(touch.Position)) : null;
        return new(hitObject, index, touch.Phase == TouchPhase.Began);
    }

    private void Note(FrameInputInfo input)
    {
        if (input.hitObject == null) return;
        var entry = m_lCurrentInput.GetOrNew(input.hitObject);
        entry.touchIDs.Add(input.inputID);
        // One finger that has just landed marks the whole object as triggered, whatever the other
        // fingers on it do.
        entry.inputTriggered |= input.triggered;
    }

    private void ReleaseOrKeep(ActiveInputButtons entry)
    {
        var components = entry.buttonObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Button_Base { IsRunning: true } button) continue;
            // A kept press lasts while its first stored index is below the touch count: index 0
            // survives with one touch left, index 1 does not.
            if (!button.KeepPressedEvenWithNoContact || entry.touchIDs[0] >= Input.Touches.Count) button.LetGo();
            else if (!m_lCurrentInput.Contains(entry.buttonObject))
            {
                // Added once per object, even with several kept buttons on it. The count equals
                // last update's and nothing is triggered, so Push sends NO_CHANGE.
                m_lCurrentInput.GetOrNew(entry.buttonObject).touchIDs.AddRange(entry.touchIDs);
            }
        }
    }

    private void Push(ActiveInputButtons entry)
    {
        // Going from one finger to two without a new landing gives CLICKED; two to one, or one to
        // one, gives NO_CHANGE. A landing outranks the count.
        var touchesBefore = m_lPreviousInput.GetExisting(entry.buttonObject)?.touchIDs.Count ?? 0;
        var state = entry.inputTriggered ? ButtonState.TRIGGERED
            : entry.touchIDs.Count > touchesBefore ? ButtonState.CLICKED
            : ButtonState.NO_CHANGE;
        var components = entry.buttonObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // The button keeps a reference to this list, which may be refilled for another object
            // from two updates later on.
            if (components[i] is Button_Base { IsRunning: true } button) button.PushInputSystem(entry.touchIDs, state);
        }
    }

    private readonly record struct FrameInputInfo(SceneObject? hitObject, int inputID, bool triggered);

    private sealed class ActiveInputButtons
    {
        public readonly List<int> touchIDs = [];
        public SceneObject buttonObject = null!;
        public bool inputTriggered;
    }

    /// <summary>The touched objects of one frame. Its entries are used again, so that a held finger allocates nothing.</summary>
    private sealed class InputList
    {
        /// <summary>
        /// An entry is either here or in Entries, never in both.
        /// </summary>
        private readonly Stack<ActiveInputButtons> _spare = new();

        public List<ActiveInputButtons> Entries { get; } = [];

        public bool Contains(SceneObject target) => GetExisting(target) != null;

        public ActiveInputButtons? GetExisting(SceneObject target)
        {
            foreach (var entry in Entries)
            {
                if (entry.buttonObject == target) return entry;
            }
            return null;
        }

        /// <summary>
        /// Looking for a known entry first keeps each object to a single entry, so its fingers are
        /// counted together.
        /// </summary>
        public ActiveInputButtons GetOrNew(SceneObject target)
        {
            if (GetExisting(target) is { } known) return known;
            var entry = _spare.TryPop(out var spare) ? spare : new();
            (entry.buttonObject, entry.inputTriggered) = (target, false);
            entry.touchIDs.Clear();
            Entries.Add(entry);
            return entry;
        }

        // A spare entry forgets its object, which may be on a screen that is gone and would otherwise keep all of it.
        public void Clear()
        {
            foreach (var entry in Entries)
            {
                entry.buttonObject = null!;
                _spare.Push(entry);
            }
            Entries.Clear();
        }
    }
}
