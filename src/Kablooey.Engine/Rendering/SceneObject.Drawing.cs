namespace Kablooey.Engine;

public sealed partial class SceneObject
{
    /// <summary>Raises or lowers the drawing order of everything on and under this object.</summary>
    public int BranchOrder { get; set; }

    /// <summary>Keeps everything on and under this object from being drawn while it goes on running.</summary>
    public bool BranchHidden { get; set; }
}
