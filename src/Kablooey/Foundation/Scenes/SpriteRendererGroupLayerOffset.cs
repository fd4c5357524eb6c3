namespace Kablooey.Foundation;

/// <summary>Moves a group of sprites forwards or backwards in the drawing order, once, when it is created.</summary>
public sealed class SpriteRendererGroupLayerOffset(int layerOffset, params Drawable?[] targets) : Component
{
    protected override void OnCreate()
    {
        foreach (var target in targets)
        {
            if (target.IsAlive()) target.Order += layerOffset;
        }
    }
}
