/*
 * Builds the icon card and the panel dialog first, because the CrossPromo component requires them,
 * then wires the buttons to that component's methods. The titles come from a resource, and without
 * it nothing is added to the canvas.
 */
namespace Kablooey.Services;

/// <summary>Builds the promotion's icon and panel.</summary>
public static class CrossPromoTemplate
{
    private static readonly Vec2 PosterSize = new(640, 360);

    /// <summary>Builds nothing, and answers null, in a game that promotes no titles.</summary>
    public static CrossPromo? Place(SceneObject canvas, Spot iconAt)
    {
        if (Resources.Load<CrossPromoDataCollection>(CrossPromoDataCollection.ResourcePath) is not { } titles) return null;

        // The card starts switched off; CrossPromo's ShowIcon makes it active once a title with a
        // clip is picked.
        var icon = canvas.Card(Palette.Sky, iconAt, (148, 156)).Off().PopsIn();
        icon.Name = "Promotion";
        var clip = icon.Area("Clip", (0, 4), (120, 120)).Add(new PicturePlayer());
        icon.Badge("NEW", size: 64);

        var (dialog, panel) = canvas.Dialog("More games", (760, 580), Palette.Pink);
        // The card is 664 by 392, leaving 12 on each side of the 640 by 360 poster and 32 in all
        // above and below.
        var poster = panel.Card(Color.White, At.Top(58), PosterSize + (24, 32)).Picture(null, (0, 4), PosterSize);
        var promo = canvas.Child("CrossPromo").Add(new CrossPromo
        {
            PromoDataCollection = titles, IconContainer = icon, PanelContainer = dialog, VideoPlayer = clip, PanelImage = poster,
        });

        icon.Clickable(PopupTemplates.WithSound(promo.OpenIconLink));
        panel.CloseButton(PopupTemplates.WithSound(promo.HidePanel));
        panel.Button("Take a look", Palette.Green, At.Bottom(34), (320, 84), PopupTemplates.WithSound(promo.OpenPanelLink));
        return promo;
    }
}
