/*
 * Builds the row of tabs and the two racks of paint beside them. Tabs makes one page for each
 * shelf and hands them to a TabController, whose event then moves the toggles and updates the red
 * news dots. The racks are made once and shared between pages, and each rack later fills itself
 * with the colour buttons that Blob makes.
 */
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>Lays out the wardrobe's tabs and the racks of paint.</summary>
public static class WardrobeTemplates
{
    public static readonly Sheet Art = Sheets.Get("DressingRoom");

    private static readonly Vec2 BlobSize = (56, 53);

    /// <summary>
    /// The order here is the order on screen, and the first entry becomes the default page. Each
    /// type's name is also the key of its icon in the sheet, so a renamed type needs a renamed
    /// picture.
    /// </summary>
    private static readonly (PartType Type, string Name)[] Shelves =
    [
        (PartType.Body_Type, "Bodies"), (PartType.Hair, "Hair & hats"), (PartType.Eyes, "Eyes"), (PartType.Mouth, "Mouths"),
        (PartType.Facial_Hair, "Whiskers"), (PartType.Face_Accessories, "Facewear"), (PartType.Neck_Accessories, "Neckwear"),
        (PartType.Death_Animation, "Grand exits"),
    ];

    public static TabController Tabs(SceneObject parent, SceneObject paintShelf)
    {
        var (skin, hair) = (PaintRack(paintShelf, BeanState.SkinSlot), PaintRack(paintShelf, BeanState.HairSlot));
        var group = new UiToggleGroup();
        List<TabPage> pages = [];
        // Gathers one check per tab, so that opening any tab updates the dots of all of them.
        Action? opened = null;
        foreach (var (index, (type, name)) in Shelves.Index())
        {
            // Tabs 76 wide in steps of 77 leave a gap of 1; the eighth starts at 646 + 77 * 7 =
            // 1185.
            var tab = parent.Tab(group, name, At.TopLeft(646 + 77 * index, 24), (76, 82), icon: Art[type.ToString()]);
            var news = tab.Object.Page("News");
            var dot = news.Disc(Palette.Red, At.TopRight(-1, -5), size: 26).Pulses(0.1f);
            opened += () => dot.Active = HasNews(type);
            pages.Add(tab.Object.Add(new TabPage
            {
                PartType = [type],
                SelectedContent = [parent.Heading(name, (312, 219), 36, box: (300, 48)).Object.PopsIn(from: 0.7f)],
                UnselectedContent = [news],
                ExtraSet = type switch { PartType.Hair or PartType.Facial_Hair => hair, PartType.Death_Animation => null, _ => skin },
            }));
        }

        var tabs = parent.Add(new TabController { Pages = pages, DefaultPage = pages[0] });
        // Pages can also be selected from code, so the toggle is set to match, quietly, as this is
        // not a click.
        tabs.OnTabOpened += page => page.Object.Get<UiToggle>().SetQuietly(true);
        tabs.OnTabOpened += _ => opened?.Invoke();
        foreach (var page in pages) page.Object.Get<UiToggle>().Clicked += () => tabs.SelectPage(page);
        return tabs;
    }

    public static ColorSet PaintRack(SceneObject parent, string slot)
    {
        // Rounds up for two columns: 7 colours need (7 + 1) / 2 = 4 rows, which makes the card 60
        // + 4 * 53 = 272 high.
        var rows = (DataManager.Instance.AttireColorCollection[slot].Count + 1) / 2;
        var rack = parent.Card(Palette.Cream, At.TopLeft(492, 104), (128, 60 + rows * BlobSize.Y)).Off();
        rack.Paragraph(slot, At.Top(12), 26);
        var grid = rack.Grid(columns: 2, BlobSize, At.Top(44), spacing: 0);
        return rack.Add(new ColorSet { ColorName = slot, ColorTemplate = Blob, GridTransform = grid });
    }

    /// <summary>
    /// Event parts count only once they are owned. A type with no list gives null, which the
    /// comparison turns into false.
    /// </summary>
    private static bool HasNews(PartType type) => DataManager.Instance.PartCollection.GetValueOrDefault(type)?
        .Exists(part => (!part.IsEventItem || GameSaveManager.Instance.Inventory.ContainsItem(part.ID))
            && BeanPartDataElement.IsNew(part)) == true;

    /// <summary>
    /// The button has no colour yet; ColorSet gives it one right after building it.
    /// </summary>
    private static ColorButton Blob(SceneObject grid)
    {
        var blob = grid.Area("Colour", size: BlobSize);
        var paint = blob.Icon(Art["paint"], size: 54);
        blob.Icon(Art["paint-trim"], size: 54);
        var button = blob.Add(new ColorButton { ColorImage = paint, OnImage = blob.Icon(Icons.Accept, size: 34).Object.PopsIn() });
        blob.Clickable(button.HandleClick);
        return button;
    }
}
