/*
 * Handles the list of parts on the editing screen: which tiles are shown, which one glows, and
 * what a click does. Opening a tab stores its filter and respawns the tiles, and clicking a tile
 * puts its part on the bean and refreshes the glow. The tab of deaths also poses the bean, and
 * choosing another death plays it.
 */
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

public sealed partial class VeduzUDezuController
{
    private PartType[] _PartFilters = [];

    public required BeanPartDataElementSpawner ElementSpawner { get; init; }
    public required TabController PartTabController { get; init; }
    public required UiScrollView AttireScrollRect { get; init; }

    public void RefreshElementSpawner() => ElementSpawner.RefreshWithFilter(DataManager.Instance.PartCollection[PartType.All], _PartFilters);

    public void RefreshSelection()
    {
        foreach (var record in ElementSpawner.SpawnedElements.AllElements) ActivateGlowIfEquipped(record.dataElement);
    }

    public void HandleBodytypeChanged(BeanPartData part)
    {
        RefreshElementSpawner();
        RefreshSelection();
        FinishedReloading();
        // An extra panel that is on view is opened again after the change of body; a hidden one is
        // left alone.
        if (PartTabController.SelectedPage?.ExtraSet is { Object.IsActiveInScene: true } panel) panel.OpenPage();
    }

    private void HandleSubTabOpened(TabPage page)
    {
        PlayButtonSound();
        AttireScrollRect.StopMovement();
        AttireScrollRect.Content.AnchoredPosition = AttireScrollRect.Content.AnchoredPosition with { Y = 0 };
        // True when the tab's first type is the death animation, and false for an empty list. It
        // is set before EndPreview, which uses it to decide whether the play button shows.
        ViewingAnimations = page.PartType is [PartType.Death_Animation, ..];
        EndPreview();
        if (ViewingAnimations) SetToFirstFrameOfDeath();
        else StandIdle();
        // The filter must be stored before the refresh below, which reads it.
        _PartFilters = page.PartType;
        RefreshElementSpawner();
        RefreshSelection();
    }

    private void HandleAttireSpawned(BeanPartDataElement tile)
    {
        // Hooked up once, when the tile is made. Doing this at each refresh would make one click
        // count several times on a reused tile.
        tile.OnButtonClick += HandleAttireButtonClick;
        tile.OnBuyPressed += HandleBuyAttireClick;
    }

    /// <summary>A tile may have shown another part before.</summary>
    private void HandleAttireRefreshed(BeanPartDataElement tile)
    {
        tile.Object.Name = tile.Data.ID;
        ActivateGlowIfEquipped(tile);
    }

    private void ActivateGlowIfEquipped(BeanPartDataElement tile)
    {
        // Destroyed or hidden tiles are passed over, so a refresh may run over the whole list.
        if (!tile.IsAlive() || !tile.Object.Active) return;

        if (tile.Data == null) Log.Error("ActivateGlowIfEquipped Data is null");
        else if (!BeanEditor.IsAlive()) Log.Error("ActivateGlowIfEquipped BeanEditor is null");
        else if (BeanEditor.EditorCharacterState == null) Log.Error("ActivateGlowIfEquipped EditorCharacterState is null");
        else tile.SetSelected(BeanEditor.EditorCharacterState.HasAttire(tile.Data));
    }

    private static void RequireForClick(Component? needed, string name)
    {
        // Stops the click before anything is worn or saved, and names what it lacked.
        if (!needed.IsAlive()) throw new InvalidOperationException($"Can't HandleAttireButtonClick as {name} is null/missing");
    }

    private void HandleAttireButtonClick(BeanPartDataElement tile)
    {
        RequireForClick(SFXController.Current, "SFXController.Instance");
        RequireForClick(GameSaveManager.Current, "GameSaveManager.Instance");
        RequireForClick(BeanEditor, nameof(BeanEditor));

        var part = tile.Data;
        BeanModifiedCallback();
        PlayButtonSound();
        ChangesMade = true;
        // The first click on a part marks it as seen and saves that at once; later clicks skip the
        // save.
        if (!Save.Seen.ContainsItem(part.ID))
        {
            Save.Seen.AddItem(part.ID);
            Save.Save();
            tile.RefreshData();
        }

        // Compared before UpdateSetup, after which the slot would already hold this part. Clicking
        // the death already worn therefore does not replay it.
        var isAnother = BeanEditor.EditorCharacterState.PartIn(part.PartType) != part.ID;
        BeanEditor.UpdateSetup(part.PartType, part, revertRequiredItems: false);
        FinishedReloading();
        RefreshSelection();
        if (part.PartType != PartType.Death_Animation) return;
        // The bean takes the death's own offset and scale before it plays; StandIdle undoes them
        // when another tab opens.
        PlaceBeans(part.Offset, part.Scale);
        if (isAnother) HandlePlayPressed();
    }
}
