namespace Kablooey.UI;

/// <summary>Works the buttons that stand in the world rather than on a canvas, and switches them on and off by group.</summary>
public sealed partial class ButtonManager : Core.Singleton<ButtonManager>
{
    private readonly List<Button_Base> sm_lTitleButtonsList = [];
    private readonly List<Button_Base> sm_lGameButtonsList = [];
    private readonly List<Button_Base> sm_lSettingsButtonsList = [];
    private readonly List<Button_Base> sm_lMenuButtonsList = [];
    private Camera? gameCamera;

    public enum ButtonType { TITLE, GAME, SETTINGS, MENU }

    /// <summary>What a frame's touches mean for a button: a finger landed, slid on, left, or stayed.</summary>
    public enum ButtonState { TRIGGERED, CLICKED, RELEASED, NO_CHANGE }

    /// <summary>While set, the group switches do nothing.</summary>
    public bool ButtonsLocked { get; private set; }

    public Camera? Camera =>
        gameCamera.IsAlive() ? gameCamera : gameCamera = Engine.Camera.Main ?? Helpers.FindObjectOfTypeInScene<Camera>(includeInactive: true);

    public static SceneObject? PerformRaycast(Vec2 worldPoint) => Physics.At(worldPoint)?.Object;

    public IReadOnlyList<Button_Base> Buttons(ButtonType type) => ListOf(type);

    public void AssignButton(ButtonType type, Button_Base? button)
    {
        if (button == null) return;
        var list = ListOf(type);
        list.Add(button);
        if (!list[0].Enabled) button.OnButtonDisable(true);
    }

    public void RemoveButton(ButtonType type, Button_Base button) => ListOf(type).Remove(button);

    public void LockButtons() => ButtonsLocked = true;

    public void UnlockButtons() => ButtonsLocked = false;

    public void ToggleAllButtons(IReadOnlyList<Button_Base> list, bool enabled)
    {
        if (ButtonsLocked) return;
        for (var i = 0; i < list.Count; i++)
        {
            if (enabled) list[i].OnButtonEnable(false);
            else list[i].OnButtonDisable(false);
        }
    }

    public void ToggleAllButtons(ButtonType type, bool enabled) => ToggleAllButtons(ListOf(type), enabled);

    public void ToggleAllButtons(bool enabled) => ToggleGroups(enabled, exception: null);

    /// <summary>The named group gets the opposite.</summary>
    public void ToggleAllButtonsExcept(ButtonType type, bool enabled) => ToggleGroups(enabled, type);

    // It becomes the instance by being looked up, not by being created.
    protected override void OnCreate() { }

    private void ToggleGroups(bool enabled, ButtonType? exception)
    {
        ReadOnlySpan<ButtonType> groups = [ButtonType.TITLE, ButtonType.GAME, ButtonType.MENU, ButtonType.SETTINGS];
        foreach (var group in groups) ToggleAllButtons(group, group == exception ? !enabled : enabled);
    }

    private List<Button_Base> ListOf(ButtonType type) => type switch
    {
        ButtonType.TITLE => sm_lTitleButtonsList,
        ButtonType.GAME => sm_lGameButtonsList,
        ButtonType.MENU => sm_lMenuButtonsList,
        _ => sm_lSettingsButtonsList,
    };
}
