/*
 * Puts together the services, overlays and loader that last as long as the game. The order of
 * Build matters: what later steps read must already be there, and the step that loads the first
 * scene comes last.
 */
namespace Kablooey.Flow;

/// <summary>The first scene, which is never unloaded: the long-lived services and the overlays that they own.</summary>
public sealed class BaseScene : SceneDefinition
{
    public override string Name => SceneNames.Base;

    public override IEnumerable<IPreloadable> Assets => [Skin.Sheet, Icons.Sheet];

    public override void Build(SceneObject stage)
    {
        stage.Child("Services").Add(new KablooeyServiceLocator());
        ServicesTemplate.Build(stage);
        SFXTemplates.Controller(stage);
        PopupTemplates.Build(stage);
        stage.Child("Store").Add(new StoreController());
        // Kept in a variable because the next two steps draw on its GameScenes; only free games
        // outside events have their names passed to DataServices.
        var playlist = PlaylistTemplates.Editor(stage);
        DataServices.Place(stage,
            playlist.GameScenes.Where(game => game is { Price: 0, IsEventMinigame: false }).Select(game => game.SceneName));
        EventCatalogue.Place(stage, playlist.GameScenes);

        stage.Child("Run").Add(new GameSequenceController { GameLoopMUS = Tunes.Game, Fasters = FasterCues.Build(stage) });
        RunOverlays.Instructions(stage);
        RunOverlays.TimerBar(stage);
        RunOverlays.Pause(stage);

        var fader = stage.Canvas(Layers.Fader, "Fader");
        // The curtain lies over nearly everything even when clear, so it must let clicks through.
        // FadeOutOfScene switches input off by itself.
        fader.Add(new FadeController { Fader = fader.Wash(Color.Black) }).Fader.BlocksPointer = false;
        stage.Child("Loader").Add(new SceneLoader());
        // Its OnCreate asks SceneLoader for the splash scene, so it follows the loader and all
        // else.
        stage.Add(new FirstLoadController());
    }
}
