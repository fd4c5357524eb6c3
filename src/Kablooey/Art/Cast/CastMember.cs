namespace Kablooey.Artwork;

/// <summary>One character: a body, a colour and what it wears (atlases of the wardrobe).</summary>
public sealed class CastMember
{
    public CastMember(string name, BodyShape shape, Color skin, params string[] outfit)
    {
        (Name, Shape, Skin) = (name, shape, skin);
        Outfit = [.. outfit.Select(atlas => new Atlas(BeanArt.Wardrobe, atlas))];
        Icon = new VectorSprite(name, () => BeanPortrait.Draw(this));
    }

    public string Name { get; }
    public BodyShape Shape { get; }
    public Color Skin { get; }
    public Color Hair { get; init; } = Color.Rgb(0x7b4a32);
    public IReadOnlyList<Atlas> Outfit { get; }

    /// <summary>Head and shoulders in a round badge, 200 pixels square with its pivot in the middle.</summary>
    public Sprite Icon { get; }

    public override string ToString() => Name;
}
