/*
 * Builds the settings screen and the what's-new popup in code and connects their controls to the
 * controllers. Settings makes the widgets first, then the SettingsController that requires them,
 * and subscribes the handlers last, because they are methods of that controller. Accessibility and
 * ResetConfirmation are its helpers for the grid of switches and the "Start over?" dialog.
 * WhatsNew follows the same order for its own popup.
 */
using static Kablooey.Flow.MinigameAccesibilityOptions;
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Flow;

/// <summary>Builds the settings screen and the what's-new popup.</summary>
public static class SettingsTemplates
{
    /// <summary>
    /// Two columns of these cells with a gap of 8 are 824 wide, inside a panel of 908. Four rows
    /// are 448 high and start 66 down, so they end at 514 of 560. A ninth option would need a fifth
    /// row, for which there is no room.
    /// </summary>
    private static readonly Vec2 OptionCell = (408, 106), SideButton = (252, 80);

    /// <summary>
    /// Each row becomes one card, in this order, and its option is the restriction that the card's
    /// switch adds or removes.
    /// </summary>
    private static readonly (MinigameAccesibilityOptions Option, Sprite Icon, string Name, string Explanation)[] Needs =
    [
        (MinigameAccesibilityOptions.Tilt, Icons.Tilt, "Steering", "Tilting by mouse or arrow keys"),
        (RapidTapping, Icons.RapidTapping, "Fast clicking", "Clicking many times in a hurry"),
        (FlashingLights, Icons.FlashingLights, "Flashing lights", "Bright or flickering pictures"),
        (Precision, Icons.Precision, "Precision", "Small targets and exact timing"),
        (MinigameAccesibilityOptions.Sound, Icons.Listening, "Listening", "Games that you must hear to win"),
        (Spelling, Icons.Spelling, "Spelling", "Reading and spelling words"),
        (Mature, Icons.Mature, "Cheeky bits", "Jokes that are rude or gross"),
        (Micromanagement, Icons.Micromanagement, "Juggling", "Minding several things at once"),
    ];

    public static SettingsController Settings(SceneObject canvas)
    {
        var page = canvas.Page("Settings screen").Off();
        page.Wallpaper(Palette.Teal);
        var options = page.Page("Options");
        options.Heading("Settings", At.TopLeft(132, 26), 56);
        Accessibility(options.Panel("Allow games with...", (908, 560), At.BottomLeft(24, 20), Palette.Blue));

        var side = options.Panel("", (316, 560), At.BottomRight(24, 20), Palette.Blue);
        var soundRow = side.Card(Color.White, At.Top(36), (SideButton.X, 92));
        var speaker = soundRow.Disc(Palette.Purple, At.Left(16, y: 3), 68).Icon(Icons.SoundOn, size: 44);
        // The starting value hardly matters: SettingsController.Show sets the switch from the
        // saved setting before the panel appears.
        var sound = soundRow.Switch(true, At.Right(20, y: 3));
        sound.Object.Name = "Sound";
        // The icon follows the state of the switch and not its Changed event, so it is also right
        // after Show has set the switch from code.
        soundRow.Add(new Watcher<bool>(() => sound.IsOn, on => speaker.Sprite = on ? Icons.SoundOn : Icons.SoundOff));
        var credits = side.Button("Credits", Palette.Sky, At.Top(140), SideButton, icon: Icons.Star);
        var reset = side.Button("Reset", Palette.Red, At.Top(230), SideButton, icon: Icons.Reset);
        side.Diorama(At.Bottom(50), zoom: 0.6f).Add(new Actor(Cast.Thrupp, "think"));
        options.Caption("", At.TopRight(32, 16), 22, Palette.Cream, (600, 62), TextAlign.Right).Object.Add<VersionNumber_Display>();

        var debug = side.Well(At.Bottom(36), (SideButton.X, 196)).With(new DebugOnly());
        debug.Paragraph("Debug", At.TopLeft(24, 32));
        // Show refreshes only the sound switch, so this one has to start from the current mode.
        var debugSwitch = debug.Switch(GameSequenceController.Instance.DebugMode, At.TopRight(16, 18));
        debugSwitch.Object.Name = "Debug";
        var stages = debug.Button("Stage select", Palette.Purple, At.Bottom(16), (224, 76));

        // Made before the credits, which need it: the scroller hides this button while the roll is
        // showing and brings it back afterwards.
        var back = page.BackButton(null);
        var (confirmation, keep, erase) = ResetConfirmation(page);
        // The controller gets an object of its own beside the page, because the page is switched
        // off until Show.
        var settings = canvas.Child("Settings").Add(new SettingsController
        {
            SettingsContainer = page, Toggle = sound, ResetConfirmContainer = confirmation,
            Credits = CreditsTemplate.Build(page, options, back.Object),
            DebugStageSelectButton = stages.Object,
            DebugStageSelect = Game.Current.Host.IsDevelopment ? DebugStageSelectTemplate.Build(page) : null,
        });
        back.Clicked += settings.HideFromBackButton;
        sound.Changed += settings.ToggleSound;
        credits.Clicked += settings.GoToCredits;
        // ResetProgress and ShowStageSelect play no sound themselves, so they are wrapped here.
        // GoToCredits, ResetCancel and ResetConfirm play the button sound on their own, and
        // wrapping them as well would play it twice.
        reset.Clicked += WithSound(settings.ResetProgress);
        keep.Clicked += settings.ResetCancel;
        erase.Clicked += settings.ResetConfirm;
        debugSwitch.Changed += settings.ToggleDebug;
        stages.Clicked += WithSound(settings.ShowStageSelect);
        return settings;
    }

    public static WhatsNewController WhatsNew(SceneObject canvas)
    {
        var (root, panel) = canvas.Dialog("What's new?", (880, 500), Palette.Purple);
        panel.Diorama(At.BottomLeft(164, 160), zoom: 0.85f).Add(new Actor(Cast.Vemmet, "boogie"));
        panel.Heading("Playlists!", At.TopLeft(310, 76), 54);
        panel.Paragraph(
            "Pick four to eight of your favourite games and practise just those. Your coins buy more for the list.",
            At.TopLeft(310, 146), 30, box: (520, 160), align: TextAlign.Left);
        // Starts ticked, so a player who simply closes the popup will not be shown it again.
        var dontShow = panel.Checkbox(true, At.BottomLeft(52, 56));
        panel.Paragraph("Don't show this again", At.BottomLeft(124, 72), 26);

        // Needs the checkbox, and the two buttons below need its methods, which fixes the order of
        // these steps. TakeMeThere is virtual, so the button runs the playlist version, which
        // closes the popup and opens the editor.
        var whatsNew = root.Add(new WhatsNewPlaylist { DontShow = dontShow });
        panel.Button("Take me there", Palette.Green, At.BottomRight(48, 44), (340, 88), WithSound(whatsNew.TakeMeThere));
        panel.CloseButton(WithSound(whatsNew.Close));
        return whatsNew;
    }

    private static void Accessibility(SceneObject panel)
    {
        var grid = panel.Grid(2, OptionCell, At.Top(66), spacing: 8);
        foreach (var (option, icon, name, explanation) in Needs)
        {
            var card = grid.Card(Color.White, size: OptionCell);
            card.Icon(icon, At.Left(10, y: 3), 64);
            card.Paragraph(name, At.TopLeft(80, 9), 27, Palette.Blue);
            card.Paragraph(explanation, At.TopLeft(80, 38), 22, box: (200, 54), align: TextAlign.Left);
            var toggle = card.Switch(true, At.Right(8, y: 3));
            toggle.Object.Name = name;
            // A click flips the stored restriction, and the switch is then set from what is
            // stored. The sense is reversed: a switch that is on means no restriction. Clicking
            // "Spelling" while it is on adds the restriction, and the switch goes off.
            toggle.Clicked += WithSound(toggle.Object.Add(new Btn_AccessibilityToggle { assignedAccessibilityOption = option })
                .ToggleAccessibilityOption);
        }
    }

    /// <summary>
    /// Returns the two buttons unconnected, because the controller that handles them cannot be made
    /// until it has this dialog's root.
    /// </summary>
    private static (SceneObject Root, UiButton Keep, UiButton Erase) ResetConfirmation(SceneObject page)
    {
        var (root, panel) = page.Dialog("Start over?", (840, 440), Palette.Red);
        panel.Diorama(At.BottomLeft(150, 150), zoom: 0.78f).Add(new Actor(Cast.Rukko, "cower"));
        // Describes what PlayerData.ResetProgress erases and keeps, so a change there has to be
        // matched in this text.
        panel.Paragraph(
            "This erases your score, your levels, your settings and the parts and stickers you bought, and sends the cast home. Your coins, the minigames you bought and your bean as it is dressed stay.",
            At.TopRight(52, 80), 30, box: (520, 200), align: TextAlign.Left);
        return (root, panel.Button("Keep it", Palette.Green, At.Bottom(44, x: -150)), panel.Button("Erase", Palette.Red, At.Bottom(44, x: 150)));
    }
}
