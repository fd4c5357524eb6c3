/*
 * Builds the dressing room in code: first the backdrop, the beans and the filming camera, then the
 * canvas with its tabs, tiles and buttons. The controller is created once all of these exist,
 * since it takes them as required properties, and the clicks are connected to it last. From then
 * on the controller and its helpers do the work, while the purse keeps its own count through a
 * watcher. The icons of the parts are loaded ahead as one of the scene's assets.
 */
namespace Kablooey.Beans;

/// <summary>The dressing room: the bean before its mirror on the left, the wardrobe on the right.</summary>
public sealed class VeduzUDezuScene : SceneDefinition
{
    private const int FilmedLayer = 10;
    private const float ModelScale = 1.38f, StickerPixels = 400, StickerFrameRate = 20;

    private static readonly Sheet Art = WardrobeTemplates.Art;
    private static readonly Sound[] Sounds = [Tunes.Customiser, Sfx.Denied, Sfx.TaDa, .. ModelActing.Sounds];
    private static readonly Vec2 Podium = (-3.72, -1.82);

    public override string Name => SceneNames.VeduzUDezu;

    /// <summary>
    /// A new IconSet on each read does no harm, as it holds no state and finds its icons again
    /// through BeanParts.
    /// </summary>
    public override IEnumerable<IPreloadable> Assets => [.. base.Assets, EventThemes.IconSheet, new IconSet()];

    public override void Build(SceneObject stage)
    {
        var camera = stage.Camera();
        // Twice the half height is the view's height in world units, and times the pixels per unit
        // it becomes sprite pixels. With 5 units, 100 pixels and a screen height of 720, the scale
        // would be 1000 / 720, about 1.39.
        stage.Sprite(Art["backdrop"], scale: 2 * Camera.UsualHalfHeight * Sprite.PixelsPerUnit / Screen.Height);
        var stand = stage.Group("Stand", Podium, ModelScale);
        var filmed = stand.Group("Filmed");
        filmed.Layer = FilmedLayer;
        // Two beans, so that the editor can dress the hidden one and then swap them; its index
        // runs 0, 1, 0, 1.
        var editor = stand.Add(new BeanEditorController { Characters = [filmed.PlayerBean(), filmed.PlayerBean()] });
        // The mask 1 << 10 is 1024, which lets this camera draw layer 10 alone, and the background
        // with alpha 0 keeps the surroundings of the sticker clear.
        var recorder = stage.Child("Recorder", (Podium.X, Podium.Y + 2.6, -10))
            .With(new Camera { IsOffScreen = true, LayerMask = 1 << FilmedLayer, Background = Color.Black.WithAlpha(0) });

        var canvas = stage.Canvas();
        var controls = canvas.Page("Controls");
        var poke = controls.Area("Bean", (-377, 0), (240, 370)).Add<UiButton>();
        var colours = controls.Page("Colours");
        var tabs = WardrobeTemplates.Tabs(controls, colours);
        var (list, spawner) = PartTiles.List(controls, At.BottomRight(30, 29), (596, 520));

        var purse = Purse(controls);
        var play = controls.SquareButton(Icons.Play, Palette.Purple, (-84, -170), 104, text: "Watch");
        var sticker = controls.SquareButton(Icons.Camera, Palette.Pink, At.BottomLeft(262, 20), 92, text: "Sticker");
        // Shares its place and size with the Buy button below; UpdateButtonPrice keeps one of the
        // two active.
        var done = controls.Button("Done", Palette.Green, At.BottomLeft(372, 20), (240, 92), icon: Icons.Accept);
        var buy = controls.Button("", Palette.Orange, At.BottomLeft(372, 20), (240, 92), icon: Icons.Coin);
        buy.Object.PopsIn(from: 0.8f).Name = "Buy outfit";
        buy.Face.Badge("BUY", At.TopRight(-12, -18), Palette.Teal, 62);
        var useInGame = controls.Switch(false, At.BottomLeft(24, 34));
        useInGame.Object.Name = "Use in game";
        controls.Caption("Use in\ngame", At.BottomLeft(144, 32), 26, box: (100, 68), align: TextAlign.Left);

        // The tag is needed as well as the component: EditorPanel looks for a controller with this
        // tag, and the colour racks throw if there is none.
        var screen = stage.Child("Customiser").Tagged(VeduzUDezuController.Tag).Add(new VeduzUDezuController
        {
            BeanEditor = editor, PartTabController = tabs, ElementSpawner = spawner, AttireScrollRect = list,
            Controls = controls.Add<UiGroup>(), BackButton = controls.BackButton(null),
            DoneButton = done, BuyButton = buy, BuyButtonText = buy.Label, UseInGameToggle = useInGame,
            PlayButton = play.Object.PopsIn(from: 0.6f), GetMoneyButton = purse.Object, ColorSets = colours, Audio = stage.AddSound(),
            UICamera = camera, ImageConverter = recorder.Add<YYImageWrapper>(), RecordingOverlay = canvas.Page("Recording").Off(),
            CaptureCamera = recorder.Add(new FrameCapturer { FrameRate = StickerFrameRate, ImageSize = (StickerPixels, StickerPixels) }),
            BuySingle = BuyPopupTemplates.Single(canvas), BuyMultiple = BuyPopupTemplates.Multiple(canvas),
        });
        StickerStudio.Build(canvas, screen);
        poke.Clicked += screen.Object.Add(new ModelActing { Screen = screen, Stand = stand, Mouth = stand.AddSound() }).Poke;
        screen.BackButton.Clicked += screen.HandleBackButtonClick;
        done.Clicked += screen.HandleDoneButtonClick;
        buy.Clicked += screen.HandleBuyButtonClick;
        play.Clicked += screen.HandlePlayPressed;
        purse.Clicked += screen.HandleGetMoneyClicked;
        sticker.Clicked += screen.HandleCreateStickerButtonClick;
        // The new value is ignored here, because SaveAndLeave reads the toggle itself.
        useInGame.Changed += _ => screen.UseInGameToggled();
    }

    /// <summary>The player's coins, with a plus that leads to the shop.</summary>
    private static UiButton Purse(SceneObject parent)
    {
        var purse = parent.Area("Get coins", At.TopLeft(384, 24), (228, 72));
        var coins = purse.Counter(Icons.Coin, $"{GameSaveManager.Instance.Money}", At.Left(0), (196, 68));
        // The plus disc begins at 228 - 64 = 164 and so covers the last 32 of the 196 wide
        // counter; with 66 kept for the coin, 98 remain for the digits.
        coins.Label.Object.Get<UiRect>().Stretch(new(Left: 66, Right: 32));
        // Follows the saved money, so that whatever spends or adds coins need not know about this
        // label.
        purse.Add(new Watcher<long>(() => GameSaveManager.Instance.Money, money => coins.Label.Text = $"{money}"));
        purse.Disc(Palette.Green, At.Right(0), 64).Icon(Icons.Plus, size: 36);
        return purse.Clickable();
    }

    /// <summary>The parts' icons, drawn ahead so that a new row of tiles does not jolt the list.</summary>
    private sealed class IconSet : IPreloadable
    {
        /// <summary>
        /// OfType leaves out parts whose icon is null or of another kind.
        /// </summary>
        private static IEnumerable<VectorSprite> Sprites => BeanParts.All.Select(part => part.Icon).OfType<VectorSprite>();

        /// <summary>
        /// Returns once all icons are done, but loads them on several threads, so an icon's Preload
        /// must not touch unguarded shared state.
        /// </summary>
        public void Preload() => Parallel.ForEach(Sprites, icon => icon.Preload());

        public void Release()
        {
            foreach (var icon in Sprites) icon.Release();
        }
    }
}
