/*
 * Lays out the interface's widgets on one canvas and its icons on another, with no game behind
 * them, so that a change to their look can be seen in one place. ShowWidgets fills its canvas in
 * three parts, a panel, readouts and buttons, and then holds one button down for the picture.
 * ShowIcons finds its icons by reflection, whereas the widgets are listed by hand.
 */
namespace Kablooey.Workbench;

/// <summary>Every widget and icon.</summary>
public sealed class WidgetGallery : Gallery
{
    /// <summary>
    /// AddButtons takes one colour per round icon by index, so this needs at least as many entries
    /// as its array of six; a seventh icon alone would run past the end.
    /// </summary>
    private static readonly Color[] Colours = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Teal, Palette.Purple, Palette.Pink];

    public override bool IsShowcase => true;

    public override IEnumerable<Exhibit> Exhibits => [Exhibit.Bare("Widgets", ShowWidgets), Exhibit.Bare("Icons", ShowIcons)];

    private static void ShowWidgets(Playtest play)
    {
        var canvas = play.Stage.Canvas();
        canvas.Wallpaper(Palette.Teal);
        AddPanel(canvas);
        AddReadouts(canvas);
        var held = AddButtons(canvas);
        play.Step();
        // The position is read after a step, so that any placing done in that step is counted. The
        // press is not released, which keeps the button down in the picture.
        play.Press(held.Object.XY);
        play.Wait(1);
    }

    private static void AddPanel(SceneObject canvas)
    {
        var panel = canvas.Panel("Playlist", (600, 440), At.TopLeft(24, 48), onClose: () => { });
        var tabs = new UiToggleGroup();
        var top = panel.Row(At.Top(68), spacing: 8);
        top.Tab(tabs, "Games", size: (140, 64));
        top.Tab(tabs, "Hats", size: (68, 64), icon: Icons.Hat);
        top.Tab(tabs, "Colours", size: (68, 64), icon: Icons.Palette);
        // The widths 140, 68, 68 and 226 with three gaps of 8 come to 526, the width of the list
        // below, so widening a tab means narrowing this field.
        top.TextField("Search", size: (226, 62));

        // Three cells of 150 fit across 526, so the seven cards need three rows, at least 420 high
        // against a view of 256, and the list has something to scroll.
        var list = panel.ScrollList(At.Bottom(42), (526, 256), cell: (150, 140));
        Sprite[] pictures = [Icons.Hat, Icons.Shirt, Icons.Crown, Icons.Dice, Icons.Gift, Icons.Camera, Icons.Map];
        foreach (var picture in pictures) list.Content.Object.Card(Color.White, size: (150, 140)).Icon(picture, (0, 14), 84);
        // Read once the cards are in, and indexed in the order of the pictures: the hat is 0, the
        // shirt 1 and the crown 2.
        var cards = list.Content.Object.Children;
        cards[0].Get<UiImage>().Dye(Palette.Yellow);
        cards[0].Badge(at: At.TopRight(-10, -12));
        cards[1].PriceTag(250, At.Bottom(-6));
        cards[2].Padlock("Level 7");
    }

    private static void AddReadouts(SceneObject canvas)
    {
        canvas.CoinCounter().Label.Text = "1250";
        canvas.Heading("FASTER!", At.TopLeft(690, 30), 60);
        canvas.Speech("Pick four games and off we go!", At.TopLeft(680, 124), (330, 116));
        canvas.Speech("Me too!", At.TopRight(24, 124), (180, 116), BubbleTail.Left);
        // The fill and the caption are set separately, so 0.65 and 650 / 1000 have to be changed
        // together.
        canvas.Bar(Palette.Yellow, At.TopLeft(680, 296), (440, 48), 0.65f).Object.Caption("650 / 1000", size: 24);
        canvas.Ring(Palette.Orange, At.TopRight(24, 268), 104, 0.7f).Object.Icon(Icons.Heart, size: 44);

        var toggles = canvas.Row(At.TopLeft(680, 396), spacing: 12);
        toggles.Switch(true);
        toggles.Switch(false);
        toggles.Checkbox(true);
        toggles.Checkbox(false);
        toggles.Counter(Icons.Trophy, "48", size: (160, 68));
    }

    private static ChunkyButton AddButtons(SceneObject canvas)
    {
        var icons = canvas.Row(At.Bottom(122), spacing: 14);
        Sprite[] round = [Icons.Close, Icons.Back, Icons.Pause, Icons.Gear, Icons.SoundOn, Icons.Reset];
        for (var i = 0; i < round.Length; i++) icons.RoundButton(round[i], Colours[i]);
        icons.RoundButton(Icons.Share).Interactable = false;
        icons.SquareButton(Icons.Shop, Palette.Yellow, text: "Shop").Face.Badge("3", size: 52);
        icons.SquareButton(Icons.Calendar, Palette.Blue, text: "Daily");
        icons.SquareButton(Icons.Map, Palette.Purple);
        icons.Button("Okay", Palette.Pink, size: (160, 64));

        var buttons = canvas.Row(At.Bottom(20), spacing: 12);
        buttons.Button("PLAY", size: (250, 96));
        buttons.Button("Playlist", Palette.Sky, icon: Icons.Playlist);
        buttons.Button("1 MORE", size: (200, 80)).Interactable = false;
        buttons.Button("+50", Palette.Purple, size: (200, 80), icon: Icons.Advert);
        return buttons.Button("Pressed", Palette.Orange, size: (230, 80));
    }

    private static void ShowIcons(Playtest play)
    {
        var canvas = play.Stage.Canvas();
        canvas.Wash(Skin.Sand);
        var grid = canvas.Grid(11, (114, 116), spacing: 0);
        // A new public property of Icons shows up here by itself, but one that is not a Sprite
        // would make the cast throw.
        foreach (var property in typeof(Icons).GetProperties())
        {
            grid.Icon((Sprite)property.GetValue(null)!, size: 88).Object.Paragraph(property.Name, At.Bottom(-16), 14);
        }
    }
}
