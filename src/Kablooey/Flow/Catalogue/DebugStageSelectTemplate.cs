/*
 * Lays out the page of DebugStageSelectController and ties its buttons and search field to the
 * controller's methods. The page starts switched off, and the controller's Open switches it on and
 * fills the list through Row.
 */
namespace Kablooey.Flow;

/// <summary>Builds the developers' stage select.</summary>
public static class DebugStageSelectTemplate
{
    /// <summary>
    /// The row size serves both the list's cells and the cards in them, so the two stay equal.
    /// Three cells take 1164 of the list's width of 1232.
    /// </summary>
    private static readonly Vec2 RowSize = (388, 72), ButtonSize = (220, 80);

    public static DebugStageSelectController Build(SceneObject parent)
    {
        var page = parent.Page("Stage select screen").Off();
        page.Wallpaper(Palette.Slate);
        page.Heading("Stage select", At.TopLeft(32, 34), 60);
        var list = page.ScrollList(At.Top(120), (1232, 484), RowSize);
        // Comes after the list, whose content it fills, and before the search field and buttons,
        // which call it.
        var select = page.Add(new DebugStageSelectController { spawnPrefab = Row, SpawnRoot = list.Content.Object });
        page.TextField("Search", At.Top(34, x: 70), (480, 64), select.SearchStringUpdated);

        var buttons = page.Row(At.Bottom(22));
        buttons.Button("Free money", Palette.Yellow, size: (260, 80), onClick: select.OnFreeMoneyPressed);
        buttons.Button("All on", Palette.Sky, size: ButtonSize, onClick: select.OnTurnOnAllPressed);
        buttons.Button("All off", Palette.Sky, size: ButtonSize, onClick: select.OnTurnOffAllPressed);
        buttons.Button("Cancel", Palette.Orange, size: ButtonSize, onClick: select.OnCancelPressed);
        buttons.Button("OK", Palette.Green, size: ButtonSize, onClick: select.OnOKPressed);
        return select;
    }

    private static DebugStageSelectToggle Row(SceneObject list)
    {
        var card = list.Card(Color.White, size: RowSize);
        var toggle = card.Checkbox(false, At.Left(8, y: 2));
        // The checkbox lets the pointer through to the card, whose click flips it, so the whole
        // row works as one button.
        toggle.BlocksPointer = false;
        card.Clickable(() => toggle.IsOn = !toggle.IsOn);
        // Empty until Setup writes the title. The box ends at 80 + 296 = 376, inside the card's
        // 388.
        var text = card.Paragraph("", At.Left(80, y: 3), 24, box: (296, 56), align: TextAlign.Left);
        return card.Add(new DebugStageSelectToggle { Text = text, ToggleButton = toggle });
    }
}
