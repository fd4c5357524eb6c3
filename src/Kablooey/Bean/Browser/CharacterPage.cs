/*
 * Shows one page made of sub-pages, of which a click on a button opens one and closes the rest.
 * OnCreate drops incomplete pairs, connects the others and closes them all. OpenPage then opens
 * the first sub-page by the same handler that serves clicks, and ClosePage shuts everything,
 * including the optional extra set.
 */
namespace Kablooey.Beans;

/// <summary>A page of the page browser: sub-pages, each with the button that opens it.</summary>
public sealed class CharacterPage : Component
{
    public enum PageType { None, Face, Clothing, Tattoo, Skills }

    /// <summary>
    /// Either half may be null when the list is given; OnCreate logs and removes such a pair.
    /// </summary>
    public sealed record CharacterSubPagePair(SubPage? Page, CharacterSubPageButton? Button);

    public PageType Type { get; init; }
    public List<CharacterSubPagePair> CharacterSubPages { get; init; } = [];
    public ExtraSet? ExtraSet { get; init; }

    public void OpenPage()
    {
        Object.Active = true;
        // Going through the click handler also closes the siblings. With an empty list, or no
        // button in the first pair, no sub-page opens.
        if (CharacterSubPages is [{ Button: { } first }, ..]) HandleSubPageButtonClick(first);
        ExtraSet?.OpenPage();
    }

    public void ClosePage()
    {
        Object.Active = false;
        CharacterSubPages.ForEach(Close);
        ExtraSet?.ClosePage();
    }

    public void ClearSubpages() => CharacterSubPages.ForEach(pair => pair.Page?.ClearButtons());

    public void ApplyFilter(string filter)
    {
        // Closed sub-pages are skipped. The Where has already ruled out a null page, hence the "!"
        // below the test.
        foreach (var (page, _) in CharacterSubPages.Where(pair => pair.Page is { Object.Active: true })) page!.ApplyFilter(filter);
    }

    protected override void OnCreate()
    {
        ExtraSet?.ClosePage();
        // Iterates over a copy, because incomplete pairs are removed from the list inside the
        // loop.
        foreach (var pair in CharacterSubPages.ToList())
        {
            if (pair is not ({ } page, { } button))
            {
                Log.Error("CharacterPage::Start(void): CharacterSubPagePair is missing a CharacterSubPage or CharacterSubPageButton.");
                CharacterSubPages.Remove(pair);
                continue;
            }
            button.OnButtonClick += HandleSubPageButtonClick;
            page.OnManualClose += HandleSubPageManualClose;
            page.ClosePage();
        }
    }

    protected override void OnDestroy() => CharacterSubPages.ForEach(pair => pair.Button?.OnButtonClick -= HandleSubPageButtonClick);

    private static void Close(CharacterSubPagePair pair)
    {
        pair.Button?.ClosePage();
        pair.Page?.ClosePage();
    }

    // The others close first, because two sub-pages may share a colour set.
    private void HandleSubPageButtonClick(PageButton button)
    {
        CharacterSubPages.FindAll(pair => pair.Button != button).ForEach(Close);
        button.OpenPage();
        CharacterSubPages.Find(pair => pair.Button == button)?.Page?.OpenPage();
    }

    private void HandleSubPageManualClose(SubPage page) => ExtraSet?.OpenPage();
}
