using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Events;

public static partial class EventTemplates
{
    private const float SecondsBetweenTimeRefreshes = 20, PlateHeight = 112;

    public static Vec2 BannerSize => (330, 84);

    /// <summary>The leading event's banner. A click opens its summary, unless <paramref name="onClick"/> has something else to do.</summary>
    public static EventBannerManager Banner(SceneObject parent, Spot at, Action? onClick = null) => SceneObject.Build(() =>
    {
        var holder = parent.Area("Event", at, BannerSize);
        var root = holder.Page("Banner");
        var button = root.Button("", size: BannerSize, onClick: WithSound(onClick ?? ShowLeadingSummary));
        button.Object.Name = "Event Banner";
        var emblem = button.Face.Icon(null, At.Left(8, 2), 70);
        emblem.Object.Sway(7, 2.4);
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
        button.Object.Add(new Watcher<ThemedEventTypes>(() => banner.DisplayEvent, shown =>
        {
            var theme = EventThemes.Of(shown);
            (button.Colour, emblem.Sprite) = (theme?.Colour ?? Palette.Sky, theme?.Icon ?? Icons.Gift);
        }));
        return holder.Add(new EventBannerManager { summaryDisplayRoot = root, defaultSummaryDisplay = banner });

        Label Line(Spot spot, float size, Color colour)
        {
            var line = button.Face.Caption("", spot, size, colour, box: (BannerSize.X - 94, 30), align: TextAlign.Centre);
            line.Wraps = false;
            return line;
        }
    });

    /// <summary>The points to the next reward of the first event that has one left, on a plate 112 pixels tall.</summary>
    public static EventUnlockManager NextReward(SceneObject parent, Spot at, float width = 460) => SceneObject.Build(() =>
    {
        var holder = parent.Area("Next Event Reward", at, (width, PlateHeight));
        var root = holder.Page("Plate");
        var plate = NextRewardPlate(root, default, width, "NEXT {0} REWARD IN:");
        return holder.Add(new EventUnlockManager { unlockDisplayRoot = root, defaultUnlockDisplay = plate });
    });

    private static EventUnlockDisplay NextRewardPlate(SceneObject parent, Spot at, float width, string description)
    {
        var plate = parent.Card(Palette.Slate, at, (width, PlateHeight));
        var icon = plate.Disc(Palette.Cream, At.Left(12), 90).Icon(null, size: 66);
        icon.Object.Pulses(0.05f);
        icon.Object.Add(new Watcher<bool>(() => icon.Sprite != null, hasSprite => icon.Enabled = hasSprite));
        var textWidth = width - 124;
        return plate.Add(new EventUnlockDisplay
        {
            descriptionDisplay = plate.Paragraph("", At.TopRight(16, 10), 24, Color.White, (textWidth, 46), TextAlign.Centre),
            requiredPointsDisplay = plate.Heading("", At.BottomRight(16, 14), 38, box: (textWidth, 48), align: TextAlign.Centre),
            iconPreviewDisplay = icon,
            descriptionFormat = description,
        });
    }

    private static void ShowLeadingSummary()
    {
        if (ThemedEventSystem.FirstActiveEvent is { } leading) Scenes.Find<EventPopupManager>()?.EnqueueEventSummary(leading.EventType);
    }
}
