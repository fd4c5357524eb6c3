namespace Kablooey.Events;

/// <summary>
/// What the summary and the end screen share: a dialog in the event's colour, with its living splash and a strip for its rewards.
/// </summary>
internal sealed class EventFrame
{
    /// <summary>How large the splash and its beans are shown, against the art's size.</summary>
    public const float SplashZoom = 0.62f;

    private const float WindowRim = 6;
    private static readonly Vec2 SplashSize = new Vec2(900, 500) * SplashZoom;

    private readonly UiImage _emblem;
    private readonly SceneObject _scene;

    public EventFrame(SceneObject parent, string name)
    {
        (Root, Panel) = parent.Dialog(size: (1080, 610), onClose: Close);
        Root.Name = name;
        Window = Panel.Card(Palette.Slate, At.TopLeft(42, 66), SplashSize + new Vec2(2 * WindowRim, 2 * WindowRim));
        var view = Window.Page("View", WindowRim).Add<UiMask>().Object;
        Splash = view.Picture(null, size: SplashSize);
        _scene = view.Diorama(zoom: SplashZoom);
        Window.Picture(EventThemes.IconSheet["window"]);

        Strip = Panel.Well(At.Bottom(40), (996, 166)).ScrollStrip(default, (992, 166));
        Title = Panel.Ribbon("", Palette.Wine, width: 680);
        _emblem = Title.Object.Parent!.Icon(null, At.Left(-14, 8), 104);
        _emblem.Object.Sway(6, 2.4);
    }

    public SceneObject Root { get; }
    public SceneObject Panel { get; }

    /// <summary>The frame of the splash, for what is laid over it.</summary>
    public SceneObject Window { get; }

    public Label Title { get; }
    public UiImage Splash { get; }
    public UiScrollView Strip { get; }

    /// <summary>Each time the dialog opens, it takes on the look of the event shown and then calls <paramref name="opened"/>.</summary>
    public void Dress(Func<ThemedEventTypes> shown, Action<ThemedEventTypes>? opened = null) => _scene.Add(new BuiltWhileActive(scene =>
    {
        var theme = EventThemes.Of(shown());
        Panel.Get<UiImage>().Dye(theme?.Colour ?? Palette.Sky);
        _emblem.Sprite = theme?.Icon ?? Icons.Gift;
        Strip.NormalisedPosition = Vec2.Zero;
        SplashScenes.Stage(shown(), scene);
        SFXController.Instance.PlayOneShot(Sfx.PanelOpen);
        opened?.Invoke(shown());
    }));

    private void Close()
    {
        SFXController.Instance.PlayOneShot(Sfx.PanelClose);
        Root.FindAbove<EventPopupManager>()!.ClosePopup();
    }
}
