/*
 * Picks a title from the collection whenever the icon or panel is to be shown, and remembers it as
 * CurrentPromo. The link methods act on that latest pick, opening its page and reporting its id to
 * analytics. One instance at a time is registered, in the game's state, from its creation until it
 * is destroyed.
 */
namespace Kablooey.Services;

/// <summary>Shows a moving icon and a panel for another game, and opens its store page.</summary>
public sealed class CrossPromo : Component
{
    public static CrossPromo? Instance
    {
        get => Game.State<Shared>().Instance;
        private set => Game.State<Shared>().Instance = value;
    }

    public required CrossPromoDataCollection PromoDataCollection { get; init; }
    public required SceneObject IconContainer { get; init; }
    public required SceneObject PanelContainer { get; init; }
    public required PicturePlayer VideoPlayer { get; init; }
    public required UiImage PanelImage { get; init; }

    public CrossPromoData? CurrentPromo { get; private set; }

    public void ShowIcon()
    {
        // Without a title, or with one that has no clip, the container and player stay as they
        // are.
        if (ChangeCurrentPromo()?.iconClip is not { } clip) return;
        IconContainer.Active = true;
        (VideoPlayer.Picture, VideoPlayer.IsPlaying) = (clip, true);
    }

    public void HideIcon()
    {
        VideoPlayer.IsPlaying = false;
        IconContainer.Active = false;
    }

    public void ShowPanel()
    {
        if (ChangeCurrentPromo()?.panelImage is not { } image) return;
        // On Android the panel's image is flipped top to bottom by a height scale of -1; elsewhere
        // the scale is 1.
        PanelImage.Object.LocalScale = (1, Platforms.Current == Platform.Android ? -1 : 1, 1);
        PanelContainer.Active = true;
        PanelImage.Sprite = image;
    }

    public void HidePanel() => PanelContainer.Active = false;

    public void OpenIconLink() => OpenLink("CrossPromo:IconClicked");

    public void OpenPanelLink()
    {
        // Hiding the panel leaves CurrentPromo set, so the link below still has its title.
        if (CurrentPromo is not null) HidePanel();
        OpenLink("CrossPromo:PanelClicked");
    }

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else Remove();
        ShowIcon();
    }

    protected override void OnDestroy()
    {
        // Only the registered instance clears the entry, so destroying a second one does not
        // unregister the first.
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Each call picks anew, so the panel may replace the title the icon chose. With no pool the
    /// former pick stays and null is returned.
    /// </summary>
    private CrossPromoData? ChangeCurrentPromo() => PromoDataCollection.Data is { } pool ? CurrentPromo = Rng.Pick(pool) : null;

    private void OpenLink(string eventName)
    {
        if (CurrentPromo is null) return;
        PromoDataCollection.OpenURL(CurrentPromo);
        Analytics.Instance.Custom(eventName, new Dictionary<string, object> { ["BundleID"] = CurrentPromo.BundleID });
    }

    private sealed class Shared
    {
        public CrossPromo? Instance;
    }
}
