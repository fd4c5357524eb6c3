namespace Kablooey.UI;

/// <summary>
/// Gives its object's image or sprite view a private copy of the texture it shows, so that later changes touch nobody else's.
/// Everything else about a drawable's look is its own already.
/// </summary>
public sealed class InstantiateMaterial : Component
{
    private bool _Instantiated;

    public void Instantiate()
    {
        if (_Instantiated) return;
        _Instantiated = true;
        foreach (var view in Object.Components.OfType<IShowsSprite>())
        {
            if (view.Sprite is not TextureSprite { PixelBounds: var box } shared) continue;
            view.Sprite = Texture.From(shared).ToSprite(new(-box.X / box.Width, -box.Y / box.Height));
        }
    }

    protected override void OnFirstFrame() => Instantiate();
}
