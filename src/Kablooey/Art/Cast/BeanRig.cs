/*
 * Builds one skeleton for each body shape, once, in a static field, and looks them up from then
 * on. Build joins the bones of BonesOf and the slots of SlotsOf to a single clip set, so a bone
 * that a clip moves has to exist under the same name in each shape. The shapes differ in some
 * offsets, in the body mesh and in the size of what is worn. Of goes from shape to skeleton, and
 * ShapeOf goes back by name.
 */
using Bones = Kablooey.Artwork.BeanBones;
using Slots = Kablooey.Artwork.BeanSlots;

namespace Kablooey.Artwork;

/// <summary>The skeleton of each body shape. All have the same bones, slots and clips.</summary>
public static class BeanRig
{
    /// <summary>
    /// MiddleHeight is the pivot for spins; Stance takes it off again, and 1.2 - 1.2 puts that bone
    /// back on the ground. OutlineRoom is in pixels, as it grows a box already converted from
    /// units.
    /// </summary>
    private const float MiddleHeight = 1.2f, FaceOffCentre = 0.02f, OutlineRoom = 7;
    private static readonly Vec2 Mirrored = new(-1, 1);
    /// <summary>
    /// Has to stay below Mirrored: static fields are set in textual order, and BonesOf reads
    /// Mirrored during this call. Otherwise the left foot's scale and the left shoulder's place
    /// would be zero.
    /// </summary>
    private static readonly Dictionary<BodyShape, SkeletonData> Rigs = Build(BeanClips.Write());

    public static SkeletonData Of(BodyShape shape) => Rigs[shape];

    /// <summary>
    /// Relies on Build naming each skeleton after its shape; Named throws if no shape has the name.
    /// </summary>
    public static BodyShape ShapeOf(SkeletonData data) => BodyShape.Named(data.Hash);

    private static Dictionary<BodyShape, SkeletonData> Build(ClipSet clips) =>
        BodyShape.All.ToDictionary(shape => shape, shape => new SkeletonData(shape.Name, BonesOf(shape), SlotsOf(shape), clips));

    /// <summary>
    /// Parents come before their children, and places are relative to the parent. Shadow has no
    /// parent, so it stays put when Root jumps. Hands and feet rest at the same offsets in every
    /// shape, while shoulders, neck, head and face follow the shape.
    /// </summary>
    private static BoneData[] BonesOf(BodyShape shape) =>
    [
        new(Bones.Shadow),
        new(Bones.Root),
        new(Bones.Middle, Bones.Root, (0, MiddleHeight)),
        new(Bones.Stance, Bones.Middle, (0, -MiddleHeight)),
        new(Bones.Body, Bones.Stance, (0, BodyShape.LegRoom)) { Length = shape.Height },
        new(Bones.HipL, Bones.Body, (-0.22, 0.12)),
        new(Bones.HipR, Bones.Body, (0.22, 0.12)),
        new(Bones.FootL, Bones.Stance, (-0.25, 0.11)) { Scale = Mirrored },
        new(Bones.FootR, Bones.Stance, (0.25, 0.11)),
        new(Bones.ShoulderL, Bones.Body, shape.Shoulder * Mirrored),
        new(Bones.ShoulderR, Bones.Body, shape.Shoulder),
        new(Bones.HandL, Bones.Stance, (-0.88, 0.72)),
        new(Bones.HandR, Bones.Stance, (0.88, 0.72)),
        new(Bones.Belly, Bones.Body, (0, shape.Neck.Y * 0.7)),
        new(Bones.Neck, Bones.Body, (0, shape.Neck.Y)),
        new(Bones.Head, Bones.Body, (0, shape.Height)),
        new(Bones.Face, Bones.Body, (FaceOffCentre, shape.EyeLevel)),
        new(Bones.Eyes, Bones.Face),
        new(Bones.Pupils, Bones.Eyes),
        new(Bones.Chin, Bones.Face, (0, -BodyShape.MouthDrop)),
        new(Bones.Mouth, Bones.Chin),
        .. Bones.Marks.Select(mark => new BoneData(mark)),
        new(Bones.GagBack),
        new(Bones.Gag),
        new(Bones.GagFront),
    ];

    /// <summary>
    /// Worn sizes its blank by SizeOn: for Round that is 1.1 on the head and 0.76 / 0.67, about
    /// 1.13, across the neck.
    /// </summary>
    private static SlotData[] SlotsOf(BodyShape shape)
    {
        // A blank region holds the place, and the size, of whatever will be worn there.
        IEnumerable<SlotData> Worn(string bone, params string[] slots) =>
            slots.Select(slot => new SlotData(slot, bone, new RegionAttachment(slot, BeanArt.Body["blank"]) { Scale = shape.SizeOn(bone) }));

        // Runs from back to front. The limbs come before the body, which so covers their joints.
        return
        [
            new(Slots.Shadow, Bones.Shadow, new RegionAttachment(BeanArt.Body["shadow"])),
            Bare(Bones.GagBack),
            new(Slots.SkinGag, Bones.GagBack),
            .. Worn(Bones.Neck, Slots.NeckBack),
            .. Worn(Bones.Head, Slots.HairBack, Slots.HatBack),
            .. Limb(Slots.LegInkL, Slots.LegSkinL, "leg", Bones.HipL, Bones.FootL, -1),
            .. Limb(Slots.LegInkR, Slots.LegSkinR, "leg", Bones.HipR, Bones.FootR, 1),
            .. Limb(Slots.ArmInkL, Slots.ArmSkinL, "arm", Bones.ShoulderL, Bones.HandL, -1),
            .. Limb(Slots.ArmInkR, Slots.ArmSkinR, "arm", Bones.ShoulderR, Bones.HandR, 1),
            new(Slots.BodySkin, Bones.Body, BodyMesh(shape, shape.Skin)),
            new(Slots.BodyInk, Bones.Body, BodyMesh(shape, shape.Ink)),
            new(Slots.Blush, Bones.Face, new RegionAttachment(BeanArt.Faces["blush"])),
            new(Slots.Soot, Bones.Face, new RegionAttachment(BeanArt.Body["soot"])),
            .. Worn(Bones.Neck, Slots.Neck),
            .. Worn(Bones.Face, Slots.Mask),
            .. Worn(Bones.Chin, Slots.HairBeard, Slots.Beard),
            .. Worn(Bones.Mouth, Slots.Mouth),
            new(Slots.MoodMouth, Bones.Mouth),
            .. Worn(Bones.Eyes, Slots.Eyes),
            .. Worn(Bones.Pupils, Slots.Pupils),
            .. Worn(Bones.Eyes, Slots.SkinEyelids, Slots.Lashes),
            new(Slots.MoodEyes, Bones.Eyes),
            new(Slots.MoodPupils, Bones.Pupils),
            new(Slots.MoodLids, Bones.Eyes, new RegionAttachment(BeanArt.Faces["lids-half"])),
            new(Slots.MoodLashes, Bones.Eyes),
            .. Worn(Bones.Chin, Slots.HairMoustache, Slots.Moustache),
            .. Worn(Bones.Face, Slots.Face),
            .. Worn(Bones.Head, Slots.Hair, Slots.Hat),
            new(Slots.Brows, Bones.Face),
            new(Slots.PropBody, Bones.Belly),
            new(Slots.PropFace, Bones.Face),
            new(Slots.PropHead, Bones.Head),
            new(Slots.PropL, Bones.HandL),
            new(Slots.PropR, Bones.HandR),
            .. Bones.Marks.Select(Bare),
            Bare(Bones.Gag),
            Bare(Bones.GagFront),
        ];
    }

    private static SlotData Bare(string bone) => new(Slots.On(bone), bone);

    /// <summary>
    /// Skin and ink get the same box and grid, so they bend alike.
    /// </summary>
    private static MeshAttachment BodyMesh(BodyShape shape, Sprite sprite)
    {
        var box = Rect.Between(new Vec2(-shape.Girth, 0) * Sprite.PixelsPerUnit, new Vec2(shape.Girth, shape.Height) * Sprite.PixelsPerUnit);
        return MeshAttachment.Grid(sprite.Name, sprite, box.Grown(OutlineRoom), columns: 2, rows: 9);
    }

    /// <summary>
    /// Ink comes first, so the skin lies over it. Both slots are on Stance, the parent of hands and
    /// feet, because LimbAttachment uses the tip's own position as a point in the slot bone's
    /// space.
    /// </summary>
    private static SlotData[] Limb(string inkSlot, string skinSlot, string art, string from, string to, int side) =>
    [
        new(inkSlot, Bones.Stance, new LimbAttachment(BeanArt.Body[art + ".ink"], from, to, side, IsArm: art == "arm")),
        new(skinSlot, Bones.Stance, new LimbAttachment(BeanArt.Body[art + ".skin"], from, to, side, IsArm: art == "arm")),
    ];
}
