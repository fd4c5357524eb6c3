namespace Kablooey.Engine;

/// <summary>A bone at rest, in its parent's space.</summary>
public sealed record BoneData(string Name, string? Parent = null, Vec2 Position = default, float Angle = 0)
{
    public Vec2 Scale { get; init; } = Vec2.One;

    /// <summary>The stretch of its y axis over which a bend is spread.</summary>
    public float Length { get; init; } = 1;
}

/// <summary>A slot and what it shows at first.</summary>
public sealed record SlotData(string Name, string Bone, Attachment? Attachment = null);

/// <summary>What all skeletons of one kind share: bones (parents first), slots (back to front) and clips. It never changes.</summary>
public sealed class SkeletonData(string hash, IReadOnlyList<BoneData> bones, IReadOnlyList<SlotData> slots, ClipSet clips)
{
    /// <summary>For a skeleton whose bones are all scene objects.</summary>
    public static SkeletonData Empty { get; } = new("", [], [], new());

    /// <summary>Tells this kind of skeleton from every other.</summary>
    public string Hash => hash;

    public IReadOnlyList<BoneData> Bones => bones;
    public IReadOnlyList<SlotData> Slots => slots;
    public ClipSet Clips => clips;
}
