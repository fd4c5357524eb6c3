/*
 * Turns the touch states sent by ButtonManager into overridable press, hold and release handlers,
 * and keeps the pressed flag, sprite and collider in step with enabling and disabling. The button
 * joins its group's list on its first frame and leaves it when destroyed. While it is touched,
 * PushInputSystem picks a handler by state and by whether it is already pressed; LetGo ends the
 * press. Sprite, label and collider are all optional, and a missing one is skipped.
 */
namespace Kablooey.UI;

/// <summary>
/// A sprite with a collider that acts as a button. <see cref="ButtonManager"/> tells it of touches; subclasses give it a purpose.
/// </summary>
public class Button_Base : Component
{
    /// <summary>
    /// Read from the label once in OnCreate, so later colour changes to the label are not what
    /// OnHoverRemoved restores.
    /// </summary>
    private Color m_cDefaultTexColour;

    public Sprite? m_sprUnPressedSprite { get; init; }
    public Sprite? m_sprPressedSprite { get; init; }
    public Sound? m_acClipToPlay { get; init; }
    public ButtonManager.ButtonType m_eButtonType { get; init; } = ButtonManager.ButtonType.GAME;
    public Color m_cTextColourWhenHoveredOver { get; init; } = new(0.5f, 0.5f, 0.5f);
    public bool m_bIsPressed { get; protected set; }

    /// <summary>Indices into <see cref="Input.Touches"/>; null once released.</summary>
    public IReadOnlyList<int>? m_lCurrentTouchIDs { get; private set; } = [];

    /// <summary>Stays held when the finger slides off, until it lifts.</summary>
    public bool KeepPressedEvenWithNoContact { get; set; }

    /// <summary>By default its own object's.</summary>
    public SpriteView? SprRenderer { get => field ??= Object.Find<SpriteView>(); init; }

    public Label? TextRenderer => Object.FindBelow<Label>(includeInactive: true);
    public Collider? ButtonCollider => Object.Find<Collider>();
    /// <summary>
    /// Looks at the first touch only, wherever it is on the screen, not at touches on this button.
    /// </summary>
    public bool Triggered => Input.Touches is [{ Phase: TouchPhase.Began }, ..];
    /// <summary>
    /// Also the first touch only. Zero stands for no touch or no camera, and can't be told from a
    /// touch at the world's origin.
    /// </summary>
    public Vec2 TouchPosition =>
        Input.Touches is [var first, ..] && Camera.Main is { } camera ? camera.ScreenToWorld(first.Position) : Vec2.Zero;

    /// <summary>Reads the name of the label's object, but writes the label's text.</summary>
    public string TextLabel
    {
        get => TextRenderer?.Object.Name ?? "N/A";
        set => TextRenderer?.Text = value;
    }

    public void PushInputSystem(IReadOnlyList<int> touchIDs, ButtonManager.ButtonState state)
    {
        // The guarded cases must stand before the plain ones of the same state. NO_CHANGE on an
        // unpressed button runs no handler, so a finger resting on a button that was just reset by
        // OnButtonEnable doesn't press it again.
        switch (state)
        {
            case ButtonManager.ButtonState.TRIGGERED when m_bIsPressed: OnAdditionalTrigger(); break;
            case ButtonManager.ButtonState.TRIGGERED: OnTrigger(); break;
            case ButtonManager.ButtonState.CLICKED when m_bIsPressed: OnAdditionalTouch(); break;
            case ButtonManager.ButtonState.CLICKED: OnTouch(); break;
            case ButtonManager.ButtonState.NO_CHANGE when m_bIsPressed: OnHeld(); break;
            case ButtonManager.ButtonState.RELEASED: OnRelease(); break;
        }
        // Set after the handlers, which therefore still see the indices of the previous push.
        m_lCurrentTouchIDs = touchIDs;
    }

    /// <summary>
    /// Needs no touch, so no release follows from the touch system: the button stays pressed until
    /// something releases, enables or disables it.
    /// </summary>
    public void ForceClick() => OnTrigger();

    public void ActivateButton() => OnButtonEnable(true);

    public void DeactivateButton() => OnButtonDisable(true);

    public virtual void OnHover()
    {
        // Only the hue changes; a label that is partly faded keeps its alpha.
        if (TextRenderer is { } text) text.Color = m_cTextColourWhenHoveredOver.WithAlpha(text.Color.A);
    }

    public virtual void OnHoverRemoved() => TextRenderer?.Color = m_cDefaultTexColour;

    public virtual void OnButtonEnable(bool forceEvenIfLocked)
    {
        m_bIsPressed = false;
        ShowUnpressedSprite();
        ButtonCollider?.Enabled = true;
    }

    public virtual void OnButtonDisable(bool forceEvenIfLocked)
    {
        m_bIsPressed = false;
        // Buttons on one object share its collider, so it is switched off only when none of them,
        // this one included, is still Enabled.
        if (!Object.Components.Any(component => component is Button_Base { Enabled: true })) ButtonCollider?.Enabled = false;
    }

    internal void LetGo()
    {
        // OnRelease comes first so that an override can still read which touches held the button.
        OnRelease();
        m_lCurrentTouchIDs = null;
    }

    /// <summary>A finger landed on it.</summary>
    protected virtual void OnTrigger()
    {
        // The sound belongs to a first landing. A finger that slides on goes straight to OnTouch,
        // and a further finger goes through OnAdditionalTrigger, so both are silent here.
        OnTouch();
        PlayButtonSound();
    }

    protected virtual void OnAdditionalTrigger() => OnAdditionalTouch();

    /// <summary>A finger landed on it or slid onto it.</summary>
    protected virtual void OnTouch() => m_bIsPressed = true;

    protected virtual void OnAdditionalTouch() => OnTouch();

    protected virtual void OnHeld() { }

    protected virtual void OnRelease() => m_bIsPressed = false;

    protected virtual void PlayButtonSound()
    {
        if (m_acClipToPlay != null) SFXController.Instance.PlayOneShot(m_acClipToPlay, 1, false);
    }

    protected virtual void ShowUnpressedSprite() => Show(m_sprUnPressedSprite);

    protected virtual void ShowPressedSprite() => Show(m_sprPressedSprite);

    protected override void OnCreate() => m_cDefaultTexColour = TextRenderer?.Color ?? default;

    /// <summary>
    /// AssignButton may answer with OnButtonDisable(true), when the first button of the group is
    /// not enabled.
    /// </summary>
    protected override void OnFirstFrame() => ButtonManager.Instance.AssignButton(m_eButtonType, this);

    protected override void OnEnable() => OnButtonEnable(false);

    protected override void OnDisable() => OnButtonDisable(false);

    /// <summary>
    /// Uses Current with a null check, so the removal is skipped when there is no manager.
    /// </summary>
    protected override void OnDestroy() => ButtonManager.Current?.RemoveButton(m_eButtonType, this);

    private void Show(Sprite? sprite)
    {
        // A button without this sprite keeps the one it shows.
        if (sprite != null) SprRenderer?.Sprite = sprite;
    }
}
