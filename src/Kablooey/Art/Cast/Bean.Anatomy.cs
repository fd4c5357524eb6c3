/*
 * Gathers the bones and slots that the posing code moves, hides and fills, so that PoseArm,
 * PoseShadow and PoseFace need no lookups by name.
 */
namespace Kablooey.Artwork;

public sealed partial class Bean
{
    /// <summary>
    /// Null until OnLoaded makes it, so no posing may run before then.
    /// </summary>
    private Anatomy _parts = null!;

    /// <summary>The bones and slots that are worked on every step, looked up once.</summary>
    private sealed class Anatomy(Bean bean)
    {
        public readonly Bone Root = bean.Bone(BeanBones.Root), Middle = bean.Bone(BeanBones.Middle), Stance = bean.Bone(BeanBones.Stance);
        public readonly Bone Body = bean.Bone(BeanBones.Body), Face = bean.Bone(BeanBones.Face), Eyes = bean.Bone(BeanBones.Eyes);
        public readonly Slot Skin = bean.Slot(BeanSlots.BodySkin);
        public readonly Slot Shadow = bean.Slot(BeanSlots.Shadow), Soot = bean.Slot(BeanSlots.Soot), Blush = bean.Slot(BeanSlots.Blush);
        public readonly Slot Mouth = bean.Slot(BeanSlots.Mouth), MoodMouth = bean.Slot(BeanSlots.MoodMouth), Brows = bean.Slot(BeanSlots.Brows);
        public readonly Slot MoodEyes = bean.Slot(BeanSlots.MoodEyes), MoodPupils = bean.Slot(BeanSlots.MoodPupils);
        public readonly Slot MoodLids = bean.Slot(BeanSlots.MoodLids), MoodLashes = bean.Slot(BeanSlots.MoodLashes);

        /// <summary>
        /// PoseFace hides these together, during a blink or when the mood brings eyes of its own.
        /// </summary>
        public readonly Slot[] WornEyes =
            [bean.Slot(BeanSlots.Eyes), bean.Slot(BeanSlots.Pupils), bean.Slot(BeanSlots.SkinEyelids), bean.Slot(BeanSlots.Lashes)];

        /// <summary>
        /// PoseMark divides by the length of this array to space the marks evenly over a lap.
        /// </summary>
        public readonly Slot[] Marks = [.. BeanBones.Marks.Select(bone => bean.Slot(BeanSlots.On(bone)))];

        public readonly Arm Left =
            new(-1, bean.Bone(BeanBones.ShoulderL), bean.Slot(BeanSlots.PropL), bean.Slot(BeanSlots.ArmInkL), bean.Slot(BeanSlots.ArmSkinL));

        public readonly Arm Right =
            new(1, bean.Bone(BeanBones.ShoulderR), bean.Slot(BeanSlots.PropR), bean.Slot(BeanSlots.ArmInkR), bean.Slot(BeanSlots.ArmSkinR));
    }

    /// <summary>
    /// Side is -1 on the left and 1 on the right, so a hand's X times Side grows outwards from the
    /// midline for both arms.
    /// </summary>
    private sealed record Arm(int Side, Bone Shoulder, Slot Prop, Slot Ink, Slot Skin)
    {
        /// <summary>
        /// The hand is whichever bone carries the prop's slot, so a held prop moves with it.
        /// </summary>
        public Bone Hand => Prop.Bone;
    }
}
