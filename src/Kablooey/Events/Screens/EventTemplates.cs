/*
 * Builds the canvas of event panels: one page for summaries, one for end screens, and an
 * EventPopupManager that holds a display for each. Both screens start from an EventFrame, add
 * their own column on the right and pass the finished labels to a display component. The callback
 * given to Dress runs at each opening and settles what the summary shows for that event. Browsing
 * goes back through the manager: the neighbouring event is queued, then the current panel is
 * closed.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Events;

/// <summary>Builds what the menu shows of the themed events. This file has the summary and the end screen.</summary>
public static partial class EventTemplates
{
    /// <summary>
    /// The column starts at 1080 - 42 - 404 = 634 in the panel. The splash window ends at 42 + 558
    /// + 12 = 612, so widening the column by more than 22 makes them overlap.
    /// </summary>
    private const float ColumnWidth = 404, ColumnInset = 42;

    // Long enough to take the summary in before a decoration's notice replaces it.
    private const float SecondsToAdmireAReward = 1.8f;

    /// <summary>The queue of event panels, on a canvas of its own.</summary>
    public static EventPopupManager Panels(SceneObject stage) => SceneObject.Build(() =>
    {
        // Read ahead, so that the first panel does not open on an empty frame.
        if (Game.Current.Host.IsLive) Task.Run(() => EventThemes.SplashSheet.Ids);

        var canvas = stage.Canvas(Layers.EventPanels, "Event Panels");
        var (summaries, ends) = (canvas.Page("Summaries"), canvas.Page("Ends"));
        return canvas.Add(new EventPopupManager
        {
            summaryDisplayRoot = summaries,
            defaultSummaryDisplay = Summary(summaries),
            endDisplayRoot = ends,
            defaultEndDisplay = End(ends),
            platforDecorationUnlocNotif = StationTemplates.DecorationNotice(canvas),
            queueEventPopups = false,
        });
    });

    /// <summary>
    /// Three plates are stacked at the same height in the column: next reward, all won, and event
    /// over. The opening callback must leave exactly one of them active, or they cover each other.
    /// </summary>
    private static EventSummaryDisplay Summary(SceneObject parent)
    {
        var frame = new EventFrame(parent, "Event Summary");
        var panel = frame.Panel;
        var time = frame.Window.Counter(Icons.Clock, "", At.BottomLeft(-10, -10), (290, 56));
        var nextReward = NextRewardPlate(panel, InColumn(262));
        var complete = panel.Card(Palette.Yellow, InColumn(262), (ColumnWidth, PlateHeight));
        complete.Icon(Icons.Trophy, At.Left(18), 76).Object.Pulses();
        complete.Caption("All rewards won!", (40, 2), 34);
        var over = panel.Card(Palette.Slate, InColumn(262), (ColumnWidth, PlateHeight));
        over.Caption("EVENT OVER", (0, 2), 40);

        var marker = RewardCards.Marker(frame.Root);
        // Both marker curves are flat up to 0.2, so the marker holds still for the first fifth. It
        // then moves on while its scale dips to 0.75 at 0.6 and returns to 1.
        var summary = frame.Root.Add(new EventSummaryDisplay
        {
            titleDisplay = frame.Title,
            descriptionDisplay = panel.Paragraph("", InColumn(78), 28, box: (ColumnWidth, 172), align: TextAlign.Centre),
            remainingTimeDisplay = time.Label,
            remainingTimeUpdateFrequency = SecondsBetweenTimeRefreshes,
            splashImageDisplay = frame.Splash,
            eventVisualiserParent = frame.Strip.Content.Object,
            adjustDisplayScroll = frame.Strip,
            unlockedVisualiser = RewardCards.Unlocked,
            lockedVisualiser = RewardCards.Locked,
            progressMarker = marker,
            rewardCallbackDelay = SecondsToAdmireAReward,
            markerLerpCurve = Curve.Smooth((0, 0), (0.2, 0), (1, 1)),
            markerLerpScaleCurve = Curve.Smooth((0, 1), (0.2, 1), (0.6, 0.75), (1, 1)),
        });

        // The arrows have a page of their own so that one switch hides or shows both.
        var arrows = panel.Page("Arrows");
        Arrow("Previous Event", Icons.Left, At.Left(-52), -1);
        Arrow("Next Event", Icons.Right, At.Right(-52), 1);

        // The order matters here: over is settled first, nextReward depends on it, and complete
        // depends on both.
        frame.Dress(() => summary.DisplayEvent, themedEvent =>
        {
            var isRunning = ThemedEventSystem.IsEventActive(themedEvent);
            // Hides the whole counter when its label is switched off, so that no clock is left
            // beside an empty box.
            time.Object.Active = isRunning && time.Label.Object.Active;
            // An ended event counts as over only while rewards remain unwon. If all were won, the
            // completed message is shown instead, or an empty text when there are no details.
            over.Active = !isRunning && ThemedEventManager.GetRemainingEventItems(themedEvent).Count > 0;
            if (over.Active) summary.descriptionDisplay!.Text = "Time's up!\nHere is what you won.";
            else if (!isRunning)
            {
                summary.descriptionDisplay!.Text =
                    ThemedEventManager.GetProgressSummaryDetailsForEvent(themedEvent)?.completedMessage ?? "";
            }
            // With a single running event, browsing would only lead back to the same panel.
            arrows.Active = isRunning && ThemedEventSystem.CurrentEvents.Count > 1;
            // ShowDetailsForEvent both fills the plate and tells whether there is something to
            // show; it is not called when the event is over.
            nextReward.Object.Active = !over.Active && nextReward.ShowDetailsForEvent(themedEvent);
            complete.Active = !over.Active && !nextReward.Object.Active;
        });
        summary.OnPanelEnable += () =>
        {
            // Relies on the opening callback having set over for the event shown.
            if (over.Active) RewardCards.MarkForSale(frame.Strip.Content.Object);
        };
        summary.OnPreItemDisplayUnlock += () => RewardCards.Celebrate(marker, panel);
        return summary;

        void Arrow(string name, Sprite icon, Spot at, int step) =>
            arrows.RoundButton(icon, Palette.Yellow, at, 80, WithSound(() => Browse(summary, step))).Object.Name = name;
    }

    private static void Browse(EventSummaryDisplay summary, int step)
    {
        var running = ThemedEventSystem.CurrentEvents;
        // The index is that of the shown event plus the step, and may fall just outside the list
        // until it is wrapped below.
        var index = running.FindIndex(info => info.EventType == summary.DisplayEvent) + step;
        var queue = summary.Object.FindAbove<EventPopupManager>()!;
        // Adding Count before the remainder keeps a step back from going negative. With three
        // events, 0 - 1 becomes (-1 + 3) % 3 = 2, the last one, and 2 + 1 becomes 6 % 3 = 0. The
        // list must not be empty, as Count is the divisor.
        queue.EnqueueEventSummary(running[(index + running.Count) % running.Count].EventType);
        // Closing comes after queueing, so the next summary is already waiting when this one goes.
        queue.ClosePopup();
    }

    private static EventEndDisplay End(SceneObject parent)
    {
        var frame = new EventFrame(parent, "Event End");
        var panel = frame.Panel;
        var stamp = frame.Window.Pill(Palette.Red, At.BottomLeft(14, 20), (250, 58));
        stamp.Caption("EVENT OVER", (0, 2), 34);
        stamp.PopsIn(from: 2, delay: 0.3).LocalAngle = 5;

        var buy = panel.Button("", Palette.Green, InColumn(272), (ColumnWidth, 100));
        buy.Object.Pulses(0.02f).Name = "Buy The Rest";
        buy.Face.Caption("GET THE REST", At.Left(24, 2), 30);
        var coins = panel.Counter(Icons.Coin, "", At.TopRight(ColumnInset + 60, 206), (ColumnWidth - 120, 54));
        // Follows the saved money, so the amount also changes while the screen is open, such as
        // after a purchase.
        coins.Object.Add(new Watcher<long>(() => GameSaveManager.Instance.Money, money => coins.Label.Text = $"You have {money}"));
        var end = frame.Root.Add(new EventEndDisplay
        {
            titleDisplay = frame.Title,
            messageDisplay = panel.Paragraph("", InColumn(72), 27, box: (ColumnWidth, 126), align: TextAlign.Centre),
            splashImageDisplay = frame.Splash,
            completeCostDisplay = buy.Face.Counter(Icons.Coin, "", At.Right(16), (146, 58)).Label,
            enableOnRemainingLocked = [buy.Object, coins.Object],
            unlockElementParent = frame.Strip.Content.Object,
            unlockedDisplayElement = RewardCards.Won,
            lockedDisplayElement = RewardCards.Missed,
        });
        frame.Dress(() => end.DisplayEvent);
        // The click is attached here and not when the button is made, because the display it calls
        // is itself built from labels on that button.
        buy.Clicked += WithSound(end.PurchaseRemainingItems);
        // The cash sound hangs on the purchase event, apart from the sound of the click.
        end.OnUnlockPurchased += () => SFXController.Instance.PlayOneShot(Sfx.Cash);
        return end;
    }

    private static Spot InColumn(float fromTop) => At.TopRight(ColumnInset, fromTop);
}
