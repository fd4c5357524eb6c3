namespace Kablooey.Minigames.Seasonal;

/// <summary>The glow round Santa that marks the moment to click: its strength, 0 to 1, is the alpha of its sprites.</summary>
public sealed class SantaGlow : Component
{
    private List<Drawable>? _views;

    public float TextureFade { get; set; }

    protected override void OnLateUpdate()
    {
        _views ??= Object.FindAllBelow<Drawable>(includeInactive: true);
        foreach (var view in _views) view.Color = Color.White.WithAlpha(TextureFade);
    }
}
