namespace Kablooey.Workbench;

/// <summary>Every event's summary with its splash, a reward being announced, and the end screen.</summary>
public sealed class EventGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        .. EventThemes.All.Select(theme => new Exhibit($"event-summary-{theme.Type}", play =>
        {
            OpenMenu(play).EnqueueEventSummary(theme.Type);
            play.Wait(3);
        })),
        new("event-reward", play =>
        {
            play.WaitForLoader();
            play.Score = PlayerData.GetScoreForLevel(2);
            OpenMenu(play);
            play.Wait(0.3);
        }),
        new("event-end", play =>
        {
            play.WaitForLoader();
            (play.Score, play.Coins) = (PlayerData.GetScoreForLevel(3), 900);
            OpenMenu(play).ClosePopup();
            ThemedEventSystem.ScheduleEndActiveEvent(ThemedEventTypes.SpecialEvent2021, false);
            play.Wait(2);
        }),
        new("event-plates", play =>
        {
            OpenMenu(play);
            var canvas = Scenes.Active.Root.Canvas(EventTemplates.Order);
            canvas.Wallpaper(Palette.Sky);
            EventTemplates.Banner(canvas, (0, 80));
            EventTemplates.NextReward(canvas, (0, -60));
            play.Wait(1);
        }),
    ];

    private static EventPopupManager OpenMenu(Playtest play)
    {
        play.WaitForLoader();
        play.GoTo(SceneNames.Main);
        EventPopupManager.AllowPopupDisplay = true;
        return Scenes.Find<EventPopupManager>() ?? EventTemplates.Panels(Scenes.Active.Root);
    }
}
