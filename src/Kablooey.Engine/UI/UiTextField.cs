/*
 * Edits Text once per OnUpdate from the typed characters, but only while HasFocus is set. The
 * edits go through the Text setter, which enforces MaxLength and raises Changed.
 */
namespace Kablooey.Engine;

/// <summary>One line of typed text. A press on it gives it the keyboard; Enter or a press elsewhere takes that away.</summary>
public sealed class UiTextField : UiButton
{
    public UiTextField() => Pressed += () => HasFocus = true;

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public int MaxLength { get; init; } = 32;
    public bool HasFocus { get; set; }

    public string Text
    {
        get;
        set
        {
            // Cutting before comparing means that typing into a full field leaves Text equal, so
            // Changed stays silent.
            if (value.Length > MaxLength) value = value[..MaxLength];
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    protected internal override void OnUpdate()
    {
        // A press counts as elsewhere when this button isn't held; being unusable drops focus even
        // without a press.
        if (Input.PointerPressed && !IsHeld || !IsUsable) HasFocus = false;
        if (!HasFocus) return;

        foreach (var character in Input.Typed)
        {
            if (!char.IsControl(character)) Text += character;
        }
        if (Input.KeyPressed(Key.Backspace) && Text.Length > 0) Text = Text[..^1];
        if (!Input.KeyPressed(Key.Enter)) return;
        // Focus goes first, so a Submitted handler can set HasFocus again and keep it.
        HasFocus = false;
        Submitted?.Invoke(Text);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        HasFocus = false;
    }
}
