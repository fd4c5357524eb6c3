namespace Kablooey.Engine;

/// <summary>A place on a bone that shows one attachment. A skeleton draws its slots in order.</summary>
public sealed class Slot : Posable
{
    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        (Data, Bone, Skeleton) = (data, bone, skeleton);
        Attachment = data.Attachment;
    }

    public SlotData Data { get; }
    public string Name => Data.Name;
    public Bone Bone { get; }
    public Skeleton Skeleton { get; private set; }

    public Attachment? Attachment { get; set; }

    /// <summary>Multiplies its art; a clip's tint and the skeleton's colour come on top.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Hidden { get; set; }

    /// <summary>Draws it after all the slots that are not in front.</summary>
    public bool InFront { get; set; }

    /// <summary>Whether it draws anything just now.</summary>
    // Asked of every slot in every frame; a record's != would call its Equals.
    public bool IsShowing => !Hidden && this[Channel.Shown] > 0 && (IsSwapped ? Picture is not null : Attachment is not null);

    /// <summary>How the playing clip moves the vertices of its mesh.</summary>
    public Deformation Deformation { get; internal set; }

    /// <summary>Makes it a new slot of another skeleton of the same kind, as it was when it was made; null puts it away, holding nothing.</summary>
    internal void Rehome(Skeleton? skeleton)
    {
        Skeleton = skeleton!;
        Forget();
        (Attachment, Color, Hidden, InFront) = (skeleton == null ? null : Data.Attachment, Color.White, false, false);
        ReturnToRest();
    }

    internal override void ReturnToRest()
    {
        base.ReturnToRest();
        Deformation = default;
    }

    internal void Draw(Painter painter, Color tint)
    {
        tint *= Tint;
        if (IsSwapped) painter.DrawSprite(Picture!, tint);
        else Attachment!.Draw(painter, this, tint);
    }
}

/// <summary>A blend of two sets of vertex offsets; a missing set is all zeros.</summary>
public readonly record struct Deformation(Vec2[]? From, Vec2[]? To, float Weight)
{
    public Vec2 this[int vertex] => Vec2.Mix(Offset(From, vertex), Offset(To, vertex), Weight);

    private static Vec2 Offset(Vec2[]? offsets, int vertex) => vertex < offsets?.Length ? offsets[vertex] : Vec2.Zero;
}
