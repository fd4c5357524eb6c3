namespace Kablooey.Engine;

/// <summary>
/// A component that draws; disable it to hide it. In the world, cameras sort by layer, then order, then depth (far first),
/// then place in the hierarchy. Under a layer that draws its own branch, such as a canvas, only the hierarchy counts.
/// </summary>
public abstract class Drawable : Component, ITintable
{
    public int SortingLayer { get; set; }

    /// <summary>Added to the <see cref="SceneObject.BranchOrder"/> of its object and that object's ancestors.</summary>
    public int Order { get; set; }

    public virtual Color Color { get; set; } = Color.White;

    public IUnderlay? Underlay { get; set; }

    /// <summary>Draws in its object's own space, y up. Must change no game state and allocate nothing.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Whether, as the painter is now placed, it hides the whole screen.</summary>
    protected internal virtual bool CoversScreen(Painter painter) => false;
}
