namespace Kablooey.Engine;

/// <summary>Something with a colour that can be tweened.</summary>
public interface ITintable : IDestroyable
{
    Color Color { get; set; }
}
