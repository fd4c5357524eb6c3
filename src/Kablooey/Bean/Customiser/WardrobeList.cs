/*
 * Keeps the tiles in step with the open tab and the edited bean. Opening a tab stores its part
 * types as the filter and refreshes the spawner, which reports new and reused tiles back to the
 * handlers here. A click on a tile changes the bean through the editor, then updates the price
 * button and the glow, and for a death starts the preview.
 */
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>The list of parts under the open tab: which tiles it shows, which glow as worn, and what a click on one does.</summary>
public sealed class WardrobeList(VeduzUDezuController screen)
{
    /// <summary>
    /// Empty until a tab has been opened; kept so that a change of body can refresh the same tab
    /// again.
    /// </summary>
    private PartType[] _PartFilters = [];

    private BeanEditorController BeanEditor => screen.BeanEditor;

    private BeanPartDataElementSpawner ElementSpawner => screen.ElementSpawner;

    private DeathPreview Preview => screen.Preview;

    private static GameSaveManager Save => GameSaveManager.Instance;

    public void RefreshElementSpawner() => ElementSpawner.RefreshWithFilter(DataManager.Instance.PartCollection[PartType.All], _PartFilters);

    /// <summary>Makes the cells of every tab as the screen opens, so that opening a tab later only switches its cells on.</summary>
    public void MakeCells(IEnumerable<TabPage> pages)
    {
        // Passes each page's filter directly and leaves _PartFilters alone, so a tab must be
        // selected afterwards to show the right tiles.
        foreach (var page in pages) ElementSpawner.RefreshWithFilter(DataManager.Instance.PartCollection[PartType.All], page.PartType);
    }

    public void RefreshSelection()
    {
        foreach (var record in ElementSpawner.SpawnedElements.AllElements) ActivateGlowIfEquipped(record.dataElement);
    }

    /// <summary>
    /// Refreshes the tiles before their glow, then the price, and reopens a visible colour rack so
    /// that its tick matches the bean's present colours.
    /// </summary>
    public void HandleBodytypeChanged(BeanPartData part)
    {
        RefreshElementSpawner();
        RefreshSelection();
        screen.FinishedReloading();
        if (screen.PartTabController.SelectedPage?.ExtraSet is { Object.IsActiveInScene: true } panel) panel.OpenPage();
    }

    public void HandleSubTabOpened(TabPage page)
    {
        screen.PlayButtonSound();
        var list = screen.AttireScrollRect;
        // Stopped before the jump to the top, or leftover scrolling could carry the new list away
        // from it.
        list.StopMovement();
        list.Content.AnchoredPosition = list.Content.AnchoredPosition with { Y = 0 };
        // Looks at the first type alone; a page with no types counts as an ordinary one.
        Preview.ViewingAnimations = page.PartType is [PartType.Death_Animation, ..];
        Preview.EndPreview();
        if (Preview.ViewingAnimations) Preview.SetToFirstFrameOfDeath();
        else Preview.StandIdle();
        // Must be stored before the refresh, which reads it.
        _PartFilters = page.PartType;
        RefreshElementSpawner();
        RefreshSelection();
    }

    /// <summary>
    /// Subscribes once in a tile's life. Doing so in HandleAttireRefreshed would make a reused tile
    /// answer one click several times.
    /// </summary>
    public void HandleAttireSpawned(BeanPartDataElement tile)
    {
        tile.OnButtonClick += HandleAttireButtonClick;
        tile.OnBuyPressed += screen.Till.HandleBuyAttireClick;
    }

    /// <summary>A tile may have shown another part before.</summary>
    public void HandleAttireRefreshed(BeanPartDataElement tile)
    {
        tile.Object.Name = tile.Data.ID;
        ActivateGlowIfEquipped(tile);
    }

    private void ActivateGlowIfEquipped(BeanPartDataElement tile)
    {
        // Hidden tiles are passed over; they get their glow when they are refreshed for use.
        if (!tile.IsAlive() || !tile.Object.Active) return;

        if (tile.Data == null) Log.Error("ActivateGlowIfEquipped Data is null");
        else if (!BeanEditor.IsAlive()) Log.Error("ActivateGlowIfEquipped BeanEditor is null");
        else if (BeanEditor.EditorCharacterState == null) Log.Error("ActivateGlowIfEquipped EditorCharacterState is null");
        else tile.SetSelected(BeanEditor.EditorCharacterState.HasAttire(tile.Data));
    }

    private static void RequireForClick(Component? needed, string name)
    {
        if (!needed.IsAlive()) throw new InvalidOperationException($"Can't HandleAttireButtonClick as {name} is null/missing");
    }

    private void HandleAttireButtonClick(BeanPartDataElement tile)
    {
        // All three checks come before the first change, so a missing component throws while the
        // bean and the save are still untouched.
        RequireForClick(SFXController.Current, "SFXController.Instance");
        RequireForClick(GameSaveManager.Current, "GameSaveManager.Instance");
        RequireForClick(BeanEditor, nameof(BeanEditor));

        var part = tile.Data;
        // Called directly because UpdateSetup raises OnSlotChanged but not OnBeanModified.
        screen.BeanModifiedCallback();
        screen.PlayButtonSound();
        screen.ChangesMade = true;
        if (!Save.Seen.ContainsItem(part.ID))
        {
            Save.Seen.AddItem(part.ID);
            Save.Save();
            tile.RefreshData();
        }

        // Read before UpdateSetup overwrites the slot. With death A chosen, a click on B gives
        // true and plays it; a second click on B gives false and does not replay it.
        var isAnother = BeanEditor.EditorCharacterState.PartIn(part.PartType) != part.ID;
        // With false, clicking a worn part takes it off where the slot may be empty, and changes
        // nothing where a part is required.
        BeanEditor.UpdateSetup(part.PartType, part, revertRequiredItems: false);
        screen.FinishedReloading();
        RefreshSelection();
        if (part.PartType != PartType.Death_Animation) return;
        Preview.PlaceBeans(part.Offset, part.Scale);
        if (isAnother) Preview.HandlePlayPressed();
    }
}
