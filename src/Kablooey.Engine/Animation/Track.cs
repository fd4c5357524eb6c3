namespace Kablooey.Engine;

/// <summary>How one thing about one target changes through a clip.</summary>
public abstract record Track
{
    internal ClipTarget Target { get; init; }
    internal Channel Channel { get; init; }

    /// <summary>Seconds of the track to a second of the clip; not 1 in a track borrowed from a clip of another length.</summary>
    internal float Pace { get; init; } = 1;

    /// <summary>The length after which a borrowed track starts again, or 0.</summary>
    internal float Period { get; init; }

    internal void PoseAt(float clipTime, Posable target)
    {
        var time = clipTime * Pace;
        Pose(Period > 0 && time > Period ? time % Period : time, target);
    }

    private protected abstract void Pose(float time, Posable target);
}

/// <summary>Sprites that take over from one another.</summary>
internal sealed record SpriteTrack(List<(float Time, Sprite? Sprite)> Keys) : Track
{
    private protected override void Pose(float time, Posable target)
    {
        foreach (var key in Keys)
        {
            if (key.Time > time) return;
            target[Channel.Picture] = 1;
            target.Picture = key.Sprite;
        }
    }
}

/// <summary>Offsets for the vertices of a mesh. It finds the mesh by name, so it also moves a re-skinned copy.</summary>
public sealed record DeformTrack(string Mesh) : Track
{
    internal List<(float Time, Vec2[]? Offsets, Ease Ease)> Keys { get; } = [(0, null, Ease.Linear)];

    private protected override void Pose(float time, Posable target)
    {
        if (target is not Slot { Attachment: MeshAttachment { FollowsDeform: true } mesh } slot || mesh.Name != Mesh) return;
        var last = Keys.Count - 1;
        while (last > 0 && Keys[last].Time > time) last--;
        var (from, to) = (Keys[last], Keys[Math.Min(last + 1, Keys.Count - 1)]);
        slot.Deformation = new(from.Offsets, to.Offsets, to.Ease.At(Maths.Fraction(from.Time, to.Time, time)));
    }
}
