/*
 * Builds the browser's panel with a tab for each page, a search field and, inside each page, a tab
 * and a scrolling list for each kind of part. Open hides the wardrobe's colour sets, builds it all
 * and clicks the first tab. From there a tab click opens its CharacterPage, which opens its first
 * CharacterSubPage, which fills its list from the catalogue.
 */
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>Lays the page browser, which lists the whole catalogue for trying on, over the dressing room's wardrobe.</summary>
public static class PageBrowserTemplate
{
    private static readonly Vec2 Cell = (104, 104);

    public static void Open(VeduzUDezuController screen)
    {
        screen.ColorSets.Active = false;
        // The click must follow Build, which connects the tabs' handlers; without it no page would
        // be open at the start.
        SceneObject.Build(() => Build(screen.Controls.Object)).HandleClick();
    }

    /// <returns>The tab of the first page.</returns>
    private static CharacterPageButton Build(SceneObject parent)
    {
        var paints = parent.Page("Browser colours");
        // One rack for each colour slot, shared between sub-pages: hair and facial hair use the
        // same one. That is why a page closes the other sub-pages before it opens one.
        var (skin, hair) = (WardrobeTemplates.PaintRack(paints, BeanState.SkinSlot), WardrobeTemplates.PaintRack(paints, BeanState.HairSlot));
        var panel = parent.StillPanel(size: (652, 712), at: At.Right(4), colour: Palette.Purple);
        CharacterPage[] pages =
        [
            Page(panel, CharacterPage.PageType.Face,
                (PartType.Hair, hair), (PartType.Eyes, null), (PartType.Mouth, null), (PartType.Facial_Hair, hair)),
            Page(panel, CharacterPage.PageType.Clothing,
                (PartType.Body_Type, skin), (PartType.Face_Accessories, null), (PartType.Neck_Accessories, null)),
            Page(panel, CharacterPage.PageType.Skills, (PartType.Death_Animation, null)),
        ];
        var search = panel.TextField("Search", At.TopRight(36, 112), (240, 64),
            filter => Array.ForEach(pages, page => page.ApplyFilter(filter)));

        var row = panel.Row(At.Top(36), spacing: 8);
        // All tabs exist before any is connected, because each handler closes the whole array.
        var tabs = Array.ConvertAll(pages, page =>
        {
            var (tab, on, off) = Tab(row, page.Type.ToString(), (186, 66));
            tab.Caption(page.Type.ToString(), (0, 3));
            return Wired(tab.Add(new CharacterPageButton { OnImage = on, OffImage = off }));
        });
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            tab.OnButtonClick += _ =>
            {
                // Everything closes first, the clicked tab's own page included, and only then does
                // that one open. The search text is emptied in between, to agree with the
                // unfiltered list that opening builds.
                Array.ForEach(tabs, other => other.ClosePage());
                Array.ForEach(pages, other => other.ClosePage());
                search.Text = "";
                tab.OpenPage();
                page.OpenPage();
            };
        }
        return tabs[0];
    }

    private static CharacterPage Page(SceneObject panel, CharacterPage.PageType type, params (PartType Kind, ColorSet? Colours)[] leaves)
    {
        var page = panel.Page(type + " page");
        // The face page has the most tabs: 4 × 76 + 3 × 6 = 322 of the panel's 652. The search
        // field takes 240 at nearly the same height, so check the width before adding a kind.
        var row = page.Row(At.TopLeft(36, 108), spacing: 6);
        return page.Add(new CharacterPage { Type = type, CharacterSubPages = [.. leaves.Select(leaf => Leaf(page, row, leaf.Kind, leaf.Colours))] });
    }

    private static CharacterPage.CharacterSubPagePair Leaf(SceneObject page, SceneObject row, PartType kind, ColorSet? colours)
    {
        var (tab, on, off) = Tab(row, kind.ToString(), (76, 72));
        // The kind's name is also the key to its icon, so a new kind needs an entry in
        // WardrobeTemplates.Art.
        tab.Icon(WardrobeTemplates.Art[kind.ToString()], (0, 3), 48);
        // Five cells fit across, as 5 × 104 + 4 × 6 = 544 of 588; a sixth would need 654.
        var list = page.ScrollList(At.Bottom(40), (588, 484), Cell, spacing: 6);
        var leaf =
            new CharacterSubPage { AttireNames = [kind], AttireTemplate = Part, ElementContent = list.Content.Object, ColorSet = colours };
        // The sub-page sits on the list's own object and its buttons under the content, so
        // clearing the buttons leaves the list in place.
        return new(list.Object.Add(leaf), Wired(tab.Add(new CharacterSubPageButton { OnImage = on, OffImage = off })));
    }

    private static (SceneObject Tab, SceneObject On, SceneObject Off) Tab(SceneObject row, string name, Vec2 size)
    {
        var tab = row.Area(name, size: size);
        // Two cards of equal size, of which PageButton shows one at a time: yellow while open, sky
        // while closed.
        return (tab, tab.Card(Palette.Yellow, size: size), tab.Card(Palette.Sky, size: size));
    }

    private static T Wired<T>(T tab) where T : PageButton
    {
        // Attached to the tab's own object, since that is where PageButton looks for the UiButton
        // it disables while open.
        tab.Object.Clickable(PopupTemplates.WithSound(tab.HandleClick));
        return tab;
    }

    private static BeanPartButton Part(SceneObject grid)
    {
        var cell = grid.Area("Part", size: Cell);
        var glow = cell.Card(Palette.Yellow, size: Cell).Get<UiImage>();
        // The icon starts empty and is filled by SetData. At 92 in a cell of 104 it leaves a
        // margin in which the glow can be seen.
        var button = cell.Add(new BeanPartButton { Glow = glow, AttireImage = cell.Icon(null, size: 92) });
        cell.Clickable(PopupTemplates.WithSound(button.HandleClick));
        return button;
    }
}
