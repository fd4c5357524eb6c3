namespace Kablooey.Engine;

/// <summary>One pass over the screen: a camera's view or a canvas. Layers are drawn from the lowest order up; of equals, the oldest first.</summary>
public abstract class ScreenLayer : Component
{
    /// <summary>Cameras are at 0 unless told otherwise.</summary>
    public int Order { get; set; }

    /// <summary>Whether the drawables under its object are its own, and so hidden from the cameras.</summary>
    protected internal virtual bool OwnsBranch => false;

    /// <summary>Whether it hides everything below it, which is then not drawn.</summary>
    protected internal abstract bool CoversScreen(Painter painter);

    protected internal abstract void Draw(Painter painter);

    protected internal override void OnEnable() => Game.State<Renderer>().Layers.Add(this);

    protected internal override void OnDisable() => Game.State<Renderer>().Layers.Remove(this);
}
