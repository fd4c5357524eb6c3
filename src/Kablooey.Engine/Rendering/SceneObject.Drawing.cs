namespace Kablooey.Engine;

public sealed partial class SceneObject
{
    /// <summary>Raises or lowers the drawing order of everything on and under this object.</summary>
    public int BranchOrder { get; set; }

    /// <summary>Keeps everything on and under this object from being drawn while it goes on running.</summary>
    public bool BranchHidden { get; set; }

    /// <summary>Whether a layer that draws its own branch lies above it, in which case its lengths are pixels and not world units.</summary>
    public bool IsOnCanvas => FindAbove<ScreenLayer>() is { OwnsBranch: true };
}
