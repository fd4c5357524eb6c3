/*
 * Begin binds a clip's tracks to posables and marks the channels they drive; Pose then rebuilds
 * the pose from rest on each call, blends it with the one from before the clip and commits it. A
 * posable that the new clip leaves alone stays in _held until a finished fade has written its rest
 * values.
 */
namespace Kablooey.Engine;

/// <summary>Applies one skeleton's clips to their targets, fading from one to the next and putting back what is let go.</summary>
internal sealed class Poser(Skeleton skeleton)
{
    private readonly Dictionary<Clip, Posable[]> _targetsOf = [];
    private readonly Dictionary<SceneObject, PosedObject> _objects = [];
    private readonly List<Posable> _held = [];
    private Track[] _tracks = [];
    private Posable[] _targets = [];

    public void Begin(Clip? clip)
    {
        _targets = clip == null ? [] : TargetsOf(clip);
        _tracks = clip?.Tracks ?? [];
        foreach (var posable in _held) posable.Driven = 0;
        for (var i = 0; i < _tracks.Length; i++)
        {
            // A posable driven by several tracks is listed once, or Pose would fade and commit it
            // twice.
            if (!_held.Contains(_targets[i])) _held.Add(_targets[i]);
            _targets[i].Driven |= Posable.Bit(_tracks[i].Channel);
        }
        foreach (var posable in _held) posable.TakeHold();
    }

    /// <summary><paramref name="weight"/> is how far the fade from the last clip has come, 0..1.</summary>
    public void Pose(float time, float weight)
    {
        foreach (var posable in _held) posable.ReturnToRest();
        for (var i = 0; i < _tracks.Length; i++) _tracks[i].PoseAt(time, _targets[i]);
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var posable = _held[i];
            if (weight < 1) posable.FadeIn(Ease.InOutSine.At(weight));
            posable.Commit();
            // Comes after the commit, so that channels the new clip does not drive are written at
            // rest before they are released.
            if (weight >= 1) posable.LetGo();
            if (posable.Held == 0) _held.RemoveAt(i);
        }
    }

    private Posable[] TargetsOf(Clip clip)
    {
        if (!_targetsOf.TryGetValue(clip, out var targets)) _targetsOf[clip] = targets = Bind(clip);
        return targets;
    }

    private Posable[] Bind(Clip clip) => Array.ConvertAll(clip.Tracks, track => Resolve(track.Target));

    private Posable Resolve(ClipTarget target)
    {
        if (target.Bone != null) return skeleton.Bone(target.Bone);
        if (target.Slot != null) return skeleton.Slot(target.Slot);
        var thing = target.Object ?? skeleton.Object;
        // One PosedObject serves a scene object in all of this skeleton's clips, so its rest
        // values and held channels carry over from one clip to the next.
        if (!_objects.TryGetValue(thing, out var posed)) _objects[thing] = posed = new(thing);
        return posed;
    }
}
