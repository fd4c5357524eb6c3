/*
 * Builds three small plates for themed events: the banner button, the next-reward line and the
 * next-reward plate in the summary's column. Each builder makes its labels and icons first, then
 * hands them to a display component. Banner and NextReward also put a manager on an outer holder,
 * while NextRewardPlate returns the bare display for the summary to drive. Watchers adjust colours
 * and icons when the state they read changes.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Events;

public static partial class EventTemplates
{
    /// <summary>
    /// The summary uses both: its countdown refreshes at the same pace, and its two other column
    /// plates take this height because they stand in the same place.
    /// </summary>
    private const float SecondsBetweenTimeRefreshes = 20, PlateHeight = 112;

    public static Vec2 BannerSize => (330, 84);

    /// <summary>The leading event's banner. It is a button.</summary>
    public static EventBannerManager Banner(SceneObject parent, Spot at, Action onClick) => SceneObject.Build(() =>
    {
        var holder = parent.Area("Event", at, BannerSize);
        var root = holder.Page("Banner");
        var button = root.Button("", size: BannerSize, onClick: WithSound(onClick));
        button.Object.Name = "Event Banner";
        var emblem = button.Face.Icon(null, At.Left(8, 2), 70);
        emblem.Object.Sway(7, 2.4);
        // The countdown and the invitation share one spot, so only one may show; the display gets
        // them in opposite lists, by whether the event is persistent.
        var time = Line(At.BottomRight(14, 7), 22, Palette.Yellow);
        var invitation = Line(At.BottomRight(14, 7), 22, Palette.Yellow);
        invitation.Text = "Win rewards!";
        var banner = button.Object.Add(new EventBannerDisplay
        {
            titleDisplay = Line(At.TopRight(14, 8), 26, Color.White),
            remainingTimeDisplay = time,
            remainingTimeUpdateFrequency = SecondsBetweenTimeRefreshes,
            LastDaysFormat = "{0}D {1}H {2}M left!",
            disableOnPersistentEvent = [time.Object],
            enableOnPersistentEvent = [invitation.Object],
        });
        // Ties the button's look to DisplayEvent; an event without a theme falls back to the sky
        // colour and the gift icon.
        button.Object.Add(new Watcher<ThemedEventTypes>(() => banner.DisplayEvent, shown =>
        {
            var theme = EventThemes.Of(shown);
            (button.Colour, emblem.Sprite) = (theme?.Colour ?? Palette.Sky, theme?.Icon ?? Icons.Gift);
        }));
        return holder.Add(new EventBannerManager { summaryDisplayRoot = root, defaultSummaryDisplay = banner });

        // The box is 330 - 94 = 236 wide. With the inset of 14 it leaves 80 on the left, just
        // clear of the emblem, which ends at 8 + 70 = 78.
        Label Line(Spot spot, float size, Color colour)
        {
            var line = button.Face.Caption("", spot, size, colour, box: (BannerSize.X - 94, 30), align: TextAlign.Centre);
            line.Wraps = false;
            return line;
        }
    });

    /// <summary>One line with the points to the next reward of the first event that has one left.</summary>
    public static EventUnlockManager NextReward(SceneObject parent, Spot at) => SceneObject.Build(() =>
    {
        var holder = parent.Area("Next Event Reward", at, (780, 58));
        var root = holder.Page("Plate");
        var plate = root.Pill(Palette.Slate, size: (780, 58));
        var display = plate.Add(new EventUnlockDisplay
        {
            descriptionDisplay = plate.Paragraph("", At.Left(80, 1), 26, Color.White, (470, 34), TextAlign.Centre),
            requiredPointsDisplay = plate.Heading("", At.Right(22, 1), 32, box: (200, 42), align: TextAlign.Centre),
            iconPreviewDisplay = Preview(plate, At.Left(-4, 4), 76),
        });
        return holder.Add(new EventUnlockManager { unlockDisplayRoot = root, defaultUnlockDisplay = display });
    });

    private static EventUnlockDisplay NextRewardPlate(SceneObject parent, Spot at)
    {
        // This gives 404 - 124 = 280. After the right inset of 16, 108 is left for the preview,
        // which ends at 12 + 90 = 102.
        const float TextWidth = ColumnWidth - 124;
        var plate = parent.Card(Palette.Slate, at, (ColumnWidth, PlateHeight));
        return plate.Add(new EventUnlockDisplay
        {
            descriptionDisplay = plate.Paragraph("", At.TopRight(16, 10), 24, Color.White, (TextWidth, 46), TextAlign.Centre),
            requiredPointsDisplay = plate.Heading("", At.BottomRight(16, 14), 38, box: (TextWidth, 48), align: TextAlign.Centre),
            iconPreviewDisplay = Preview(plate, At.Left(12), 90),
            descriptionFormat = "NEXT REWARD IN:",
        });
    }

    private static UiImage Preview(SceneObject plate, Spot at, float size)
    {
        // The icon takes 76% of the disc, so a disc of 90 holds an icon of about 68 and keeps a
        // cream rim.
        var icon = plate.Disc(Palette.Cream, at, size).Icon(null, size: size * 0.76f);

        // An image without a sprite would be drawn as a white square.
        icon.Object.Pulses(0.05f).Add(new Watcher<bool>(() => icon.Sprite != null, hasSprite => icon.Enabled = hasSprite));
        return icon;
    }
}
