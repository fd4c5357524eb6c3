using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kablooey.Engine;

/// <summary>
/// Plays named clips, one at a time, on its bones and slots and on any scene objects that the clips name.
/// With no data it has no art of its own and is simply a player of clips on objects.
/// </summary>
public partial class Skeleton : Drawable
{
    private readonly List<(string Bone, SceneObject Object)> _pins = [];
    private OrderedDictionary<string, Bone> _bonesByName = NoBones;
    private Bone[] _bones = [];
    private Slot[] _slots = [];
    private Poser _poser;
    private bool _flipX;

    public Skeleton() : this(SkeletonData.Empty) { }

    public Skeleton(SkeletonData data)
    {
        _poser = new(this);
        Data = data;
        BuildBones();
    }

    public SkeletonData Data { get; private set; }
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>The renderer's switch: off, neither it nor the objects under it are drawn, and the clip goes on.</summary>
    public bool Visible
    {
        get => !Object.BranchHidden;
        set => Object.BranchHidden = !value;
    }

    /// <summary>Mirrors the bones; a skeleton made only of objects mirrors its own object instead.</summary>
    public bool FlipX
    {
        get => _flipX;
        set
        {
            if (value != _flipX && _bones.Length == 0) Object.LocalScale *= new Vec3(-1, 1, 1);
            _flipX = value;
            PlaceBones();
        }
    }

    /// <summary>Starts afresh with other bones and slots, in the rest pose and with no clip playing.</summary>
    public void Load(SkeletonData data)
    {
        ResetPose();
        GiveBackBones();
        (Data, _poser) = (data, new(this));
        BuildBones();
        OnLoaded();
        PlaceBones();
    }

    public Bone? FindBone(string name) => _bonesByName.GetValueOrDefault(name);
    public Slot? FindSlot(string name)
    {
        foreach (var slot in _slots)
        {
            if (slot.Name == name) return slot;
        }
        return null;
    }
    public Bone Bone(string name) => FindBone(name) ?? throw new KeyNotFoundException($"{this} has no bone '{name}'.");
    public Slot Slot(string name) => FindSlot(name) ?? throw new KeyNotFoundException($"{this} has no slot '{name}'.");

    /// <summary>A child object that follows a bone: put props, effects and colliders under it.</summary>
    public SceneObject Pin(string bone)
    {
        if (_pins.Find(pin => pin.Bone == bone).Object is { } known) return known;
        _pins.Add((Bone(bone).Name, Object.Child(bone)));
        PlaceBones();
        return _pins[^1].Object;
    }

    protected internal override void OnAttach()
    {
        OnLoaded();
        PlaceBones();
    }

    /// <summary>Runs whenever it has new bones and slots.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Runs after the clip has posed the bones and before they are placed: the place for movement made by code.</summary>
    protected virtual void AdjustPose() { }

    /// <summary>The colour that a slot is drawn in, before the clip's tint and the skeleton's own.</summary>
    protected virtual Color ColorOf(Slot slot) => slot.Color;

    /// <summary>Brings the bones' matrices and the pinned objects up to date with the pose.</summary>
    protected void PlaceBones()
    {
        if (Object == null) return;
        foreach (var bone in _bones) bone.TakePose();
        AdjustPose();
        var origin = Matrix3x2.CreateScale(_flipX ? -1 : 1, 1);
        foreach (var bone in _bones)
        {
            bone.Place(origin);
            foreach (var pin in _pins)
            {
                if (pin.Bone == bone.Name) Follow(pin.Object, bone.Matrix);
            }
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var placement = painter.Transform;
        foreach (var inFront in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var slot in _slots)
            {
                if (slot.InFront != inFront || !slot.IsShowing || slot.Bone.Matrix.GetDeterminant() == 0) continue;
                painter.Transform = slot.Bone.Matrix * placement;
                slot.Draw(painter, Color * ColorOf(slot));
            }
        }
        painter.Transform = placement;
    }

    private static void Follow(SceneObject pin, in Matrix3x2 bone)
    {
        var mirror = Maths.Sign(bone.GetDeterminant());
        var across = new Vec2(bone.M11, bone.M12) * mirror;
        pin.LocalPosition = new(bone.M31, bone.M32, pin.LocalPosition.Z);
        pin.LocalAngle = across.Angle;
        pin.LocalScale = new Vec2(across.Length * mirror, new Vec2(bone.M21, bone.M22).Length);
    }

    private void BuildBones()
    {
        if (Data.Bones.Count == 0 && Data.Slots.Count == 0) return;
        if (Game.CurrentOrNull != null && Game.State<SpareBones>().Take(Data) is { } spare)
        {
            foreach (var bone in spare.Bones) bone.Rehome(this);
            foreach (var slot in spare.Slots) slot.Rehome(this);
            (_bonesByName, _bones, _slots) = spare;
            return;
        }

        var bones = _bonesByName = new(Data.Bones.Count);
        foreach (var bone in Data.Bones) bones.Add(bone.Name, new(bone, bone.Parent == null ? null : bones[bone.Parent], this));
        _bones = [.. bones.Values];
        _slots = new Slot[Data.Slots.Count];
        for (var i = 0; i < _slots.Length; i++) _slots[i] = new Slot(Data.Slots[i], bones[Data.Slots[i].Bone], this);
    }

    // Only a skeleton that is gone for good gives its bones back: nothing is left to move them or draw them.
    protected internal override void OnDestroy()
    {
        GiveBackBones();
        base.OnDestroy();
    }

    private void GiveBackBones()
    {
        if (_bones.Length + _slots.Length > 0 && Game.CurrentOrNull != null)
        {
            // Kept, they must not keep this skeleton's screen or art alive.
            foreach (var bone in _bones) bone.Rehome(null);
            foreach (var slot in _slots) slot.Rehome(null);
            Game.State<SpareBones>().Keep(Data, new(_bonesByName, _bones, _slots));
        }
        (_bonesByName, _bones, _slots) = (NoBones, [], []);
    }

    private static readonly OrderedDictionary<string, Bone> NoBones = [];

    private readonly record struct BoneSet(OrderedDictionary<string, Bone> ByName, Bone[] Bones, Slot[] Slots);

    /// <summary>
    /// The bones and slots of destroyed skeletons, for the next of the same kind. Screen after screen brings on its beans, each
    /// with some eighty of them; the screen that goes has as many to spare. The spares of a kind go when its data does, so that
    /// a minigame's rig does not keep its art alive once the minigame is gone.
    /// </summary>
    private sealed class SpareBones
    {
        private const int MostKeptOfAKind = 16;

        private readonly ConditionalWeakTable<SkeletonData, Stack<BoneSet>> _sets = new();

        public BoneSet? Take(SkeletonData data)
        {
            if (!_sets.TryGetValue(data, out var sets)) return null;
            lock (sets) return sets.TryPop(out var set) ? set : null;
        }

        public void Keep(SkeletonData data, BoneSet set)
        {
            var sets = _sets.GetValue(data, static _ => new());
            lock (sets)
            {
                if (sets.Count < MostKeptOfAKind) sets.Push(set);
            }
        }
    }
}
