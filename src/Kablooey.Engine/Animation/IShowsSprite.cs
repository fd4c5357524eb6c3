namespace Kablooey.Engine;

/// <summary>Something that shows one sprite, which a clip may swap.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
}
