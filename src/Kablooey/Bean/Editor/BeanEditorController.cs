using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>Holds the bean being edited, draws it through renderers that take turns, and knows what its unowned parts cost.</summary>
public sealed class BeanEditorController : Component
{
    private BeanState _OriginalCharacterState = null!;
    private int _CurrentCharacterIndex, _NextCharacterIndex;
    private bool _UpdatingSetup;

    /// <summary>A colour or the body type was set.</summary>
    public event Action? OnBeanModified;

    public event Action<string>? OnBodyTypeChanged;

    /// <summary>A slot was given another part, or emptied.</summary>
    public event Action<PartType>? OnSlotChanged;

    public event Action<AttireColorData>? OnColorChanged;

    public required IReadOnlyList<BeanAppearance> Characters { get; init; }

    public BeanState EditorCharacterState { get; private set; } = null!;

    /// <summary>Coins for the worn parts that the player does not own.</summary>
    public int Price { get; private set; }

    public BeanAppearance CharacterAppearence => Characters[_CurrentCharacterIndex];
    public BeanAppearance NextCharacterAppearence => Characters[_NextCharacterIndex];

    public BeanPartData? PartIn(PartType slot) => DataManager.Instance.FindPart(slot, EditorCharacterState.PartIn(slot));

    /// <summary>What is worn but not in the inventory. A locked part cannot be had at any price, so it is left out.</summary>
    public List<BeanPartData> PartsToBuy() =>
    [
        .. EditorCharacterState.AttireIDs.Keys.Select(PartIn).OfType<BeanPartData>()
            .Where(part => part.IsUnlocked && !GameSaveManager.Instance.Inventory.ContainsItem(part.ID)),
    ];

    public void CalculatePrice() => Price = PartsToBuy().Sum(part => part.PriceAmount);

    public void ReloadPlayer()
    {
        var (next, isFlipped) = (NextCharacterAppearence, CharacterAppearence.IsFlipped());
        next.Dress(EditorCharacterState);
        next.SetFlipped(isFlipped);
        next.SetIdle();
        SwitchToNextCharacter();
        CalculatePrice();
    }

    /// <summary>
    /// Choosing the part that is worn takes it off if its slot may be empty, or with <paramref name="revertRequiredItems"/> puts back
    /// what was there when editing began.
    /// </summary>
    public void UpdateSetup(PartType slot, BeanPartData? part, bool revertRequiredItems)
    {
        var isWorn = part != null && part.ID == EditorCharacterState.PartIn(slot);
        if (_UpdatingSetup || (isWorn && !revertRequiredItems && DataManager.IsPartRequired(slot))) return;

        _UpdatingSetup = true;
        try
        {
            EditorCharacterState.AttireIDs[slot] = isWorn && revertRequiredItems ? _OriginalCharacterState.PartIn(slot)
                : isWorn || part == null ? BeanPartData.EMPTY_ATTIRE_NAME
                : part.ID;
            ShowLoading(true);
            if (part?.PartType == PartType.Death_Animation) CalculatePrice();
            else ReloadPlayer();
            OnSlotChanged?.Invoke(slot);
        }
        finally
        {
            _UpdatingSetup = false;
        }
    }

    public void UpdateColor(string slotName, AttireColorData color)
    {
        EditorCharacterState.ColorIDs[slotName] = color.ColorID;
        CharacterAppearence.UpdateColors(EditorCharacterState.ColorIDs);
        CharacterAppearence.ApplyColorToSlots();
        OnBeanModified?.Invoke();
        OnColorChanged?.Invoke(color);
    }

    public void SetBeanState(BeanState state)
    {
        EditorCharacterState = state.Clone()!;
        ReloadPlayer();
    }

    public void SetBodyType(string id)
    {
        EditorCharacterState.AttireIDs[PartType.Body_Type] = id;
        ReloadPlayer();
        _OriginalCharacterState = EditorCharacterState.Clone()!;
        OnBodyTypeChanged?.Invoke(id);
        OnBeanModified?.Invoke();
    }

    public BeanState SaveCharacter()
    {
        var save = GameSaveManager.Instance;
        save.CurrentBean = EditorCharacterState;
        save.Save();
        return save.CurrentBean;
    }

    public void ShowCharacter() => CharacterAppearence.Show(true);

    public void HideCharacter()
    {
        foreach (var bean in Characters) bean.Show(false);
    }

    public void FlipCharacter(bool flipped)
    {
        foreach (var bean in Characters) bean.SetFlipped(flipped);
    }

    /// <summary>Starts or stops listening for the next renderer's loading.</summary>
    public void ShowLoading(bool shown)
    {
        NextCharacterAppearence.OnLoadingResources -= LoadingAssets;
        if (shown) NextCharacterAppearence.OnLoadingResources += LoadingAssets;
    }

    public void LoadingAssets() => ShowLoading(false);

    protected override void OnCreate()
    {
        EditorCharacterState = GameSaveManager.Instance.CurrentBean.Clone()!;
        _OriginalCharacterState = EditorCharacterState.Clone()!;
    }

    protected override void OnFirstFrame()
    {
        SceneLoader.Instance.AddToLoading();
        Log.Guard(ReloadPlayer);
        SceneLoader.Instance.RemoveFromLoading();
    }

    private void SwitchToNextCharacter()
    {
        (_CurrentCharacterIndex, _NextCharacterIndex) = (_NextCharacterIndex, (_NextCharacterIndex + 1) % Characters.Count);
        foreach (var bean in Characters) bean.Show(bean == CharacterAppearence);
    }
}
