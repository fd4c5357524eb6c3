namespace Kablooey.Workbench;

/// <summary>Every station with its decorations and a few of the cast.</summary>
public sealed class StationGallery : Gallery
{
    private const int Dancers = 6;

    public override IEnumerable<Exhibit> Exhibits =>
        StationDesigns.All.Select(design => Exhibit.Bare($"station-{design.Event}", play => Show(play, design.Event)));

    private static void Show(Playtest play, ThemedEventTypes themedEvent)
    {
        var stations = StationTemplates.Build(play.Stage, play.Stage.Canvas());
        stations.TrySwitchToEventPlatform(themedEvent, ThemedPlatformManager.StationTransitionType.ImmediateChange);
        foreach (var decoration in Scenes.Find<ThemedPlatformHandler>()!.platformDecorations) decoration.decorationParent!.Active = true;
        for (var i = 0; i < Dancers; i++)
        {
            var spot = play.Stage.Child("Dancer", (i * 1.4 - 3.5, i % 2 == 0 ? -2.1 : -1.5));
            spot.SetScale(0.5f);
            spot.Add(new Bean(Cast.All[((int)themedEvent + i) % Cast.All.Count])).Play("Dance");
        }
        play.Wait(4);
    }
}
