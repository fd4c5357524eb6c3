/*
 * Pictures the menu's stations by opening the menu, letting it settle and then switching the
 * platform at once instead of sliding to it. Show does this for one station with its decorations
 * on, and Announce does it under the notice of a won decoration, which the claimed exhibit goes on
 * to click. StationTour starts from Show, is pictured during a slide, and when performed steps
 * through the stations with the menu's own button.
 */
namespace Kablooey.Workbench;

/// <summary>Every station in the menu with its decorations, a slide between two, and the notice of a won decoration.</summary>
public sealed class StationGallery : Gallery
{
    private static readonly PlaySetup MidGame = new() { Score = PlayerData.GetScoreForLevel(7) };

    public override IEnumerable<Exhibit> Exhibits =>
    [
        .. StationDesigns.All.Select(design => new Exhibit($"station-{design.Event}", play => Show(play, design.Event)) { Setup = MidGame }),
        new StationTour(),
        new("decoration-notice", Announce),
        new("decoration-claimed", play =>
        {
            Announce(play);
            play.Click("CLAIM");
            play.Wait(1.25);
        }),
    ];

    /// <summary>Waits until the train and the banner plane have gone.</summary>
    private static void OpenMenu(Playtest play)
    {
        play.WaitForLoader();
        play.OpenMenu();
        play.Wait(1);
        // Closed before the long wait, so that it does not cover the station; there may be no
        // popup to close.
        Scenes.Find<EventPopupManager>()?.ClosePopup();
        play.Wait(16);
    }

    private static void Show(Playtest play, ThemedEventTypes themedEvent)
    {
        OpenMenu(play);
        ThemedPlatformManager.Instance.TrySwitchToEventPlatform(themedEvent, ThemedPlatformManager.StationTransitionType.ImmediateChange);
        // Looked up after the switch, so that the handler is that of the new station. Decorations
        // are turned on whether or not the score has earned them.
        foreach (var decoration in Scenes.Find<ThemedPlatformHandler>()!.platformDecorations) decoration.decorationParent!.Active = true;
        play.Wait(3);
    }

    private static void Announce(Playtest play)
    {
        const ThemedEventTypes Event = ThemedEventTypes.Halloween2021;
        OpenMenu(play);
        play.Score = PlayerData.GetScoreForLevel(EventCatalogue.LastRewardLevel + 2);
        // First throws if the event has no reward with this id, so the two must be changed
        // together.
        var reward = ThemedEventManager.GetDetailsForEvent(Event)!.eventUnlockables!.First(reward => reward?.itemId == "Cauldron")!;
        StationTemplates.DecorationNotice(play.Stage.Canvas(Layers.Settings)).Show(Event, reward, null);
        ThemedPlatformManager.Instance.TrySwitchToEventPlatform(Event, ThemedPlatformManager.StationTransitionType.ImmediateChange);
        play.Wait(1);
    }

    /// <summary>Pictured half way through a slide, and timed over a visit to every station.</summary>
    private sealed class StationTour() : Exhibit("stations-sliding", play =>
    {
        Show(play, ThemedEventTypes.DefaultPlatform);
        play.Click("Previous Station");
        play.Wait(0.15);
    })
    {
        public override void Perform(Playtest play)
        {
            foreach (var _ in StationDesigns.All)
            {
                play.Click("Next Station");
                // Waiting for Idle lets one slide finish before the next click.
                play.Until(() => ThemedPlatformManager.Instance.currentTransitionState == ThemedPlatformManager.TransitionState.Idle);
                play.Wait(0.3);
            }
        }
    }
}
