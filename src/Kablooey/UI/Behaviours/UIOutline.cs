namespace Kablooey.UI;

/// <summary>Outlines its object's image or label by drawing its silhouette behind it, shifted every way.</summary>
public sealed class UIOutline : Component, IUnderlay
{
    private static readonly Vec2[] Diagonals = [(1, 1), (1, -1), (-1, 1), (-1, -1)];
    private static readonly Vec2[] AllWays = [.. Diagonals, (1, 0), (-1, 0), (0, 1), (0, -1)];

    public Color OutlineColour { get; set; } = Color.White;

    /// <summary>In the object's own units: pixels on a canvas.</summary>
    public Vec2 OutlineSize { get; set; }

    /// <summary>The outline fades with the graphic.</summary>
    public bool useGraphicAlpha { get; init; } = true;

    /// <summary>Adds the four straight shifts to the diagonal ones.</summary>
    public bool improveOutline { get; init; } = true;

    void IUnderlay.DrawUnder(Drawable graphic, Painter painter)
    {
        foreach (var way in improveOutline ? AllWays : Diagonals)
        {
            painter.DrawSilhouette(graphic, way * OutlineSize, OutlineColour, useGraphicAlpha);
        }
    }

    protected override void OnEnable() => Object.Find<Drawable>()?.Underlay = this;

    protected override void OnDisable() => Object.Find<Drawable>()?.Underlay = null;
}
