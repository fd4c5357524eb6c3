namespace Kablooey.Minigames.Standard;

/// <summary>The end of a wire that sticks up from the bottom.</summary>
public sealed class WireBottomBehaviour : WireEnd
{
    public required SpriteView TopHighlight { get; init; }

    /// <summary>The flashes to each top end, by location.</summary>
    public required SceneObject[] CrossFlashes { get; init; }

    public WireBehaviour Top { get; set; } = null!;

    public Color HighlightColor
    {
        set => TopHighlight.Color = value;
    }

    protected override WireEnd Match => Top;
    protected override WireBehaviour Wire => Top;

    protected override void ShowWrongContact(WireEnd other)
    {
        var isTop = other is WireBehaviour;
        (isTop ? CrossFlashes : SameKindFlashes)[(int)other.Location].Active = true;
        if (isTop) Controller.InvalidWire = true;
    }
}
