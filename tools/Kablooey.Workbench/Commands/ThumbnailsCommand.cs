/*
 * Has a skilled player play each chosen minigame up to its poster moment, takes one picture there
 * and saves it as a JPEG in the source tree. Frame is handed to the film to clear the view and aim
 * the camera as the player's PosterFrame asks. Difficulty and seed are fixed, so that each run
 * sets up the same play.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>Photographs minigames in play for the catalogue.</summary>
public sealed class ThumbnailsCommand : Command
{
    private const int JpegQuality = 88;
    private const string SourceFolder = "src/Kablooey/Minigames";

    public override string Name => "thumbnails";
    public override string Usage => "NAME|all";
    public override string Summary => "Writes each minigame's thumbnail beside its scene file. Run it from the repository's root.";

    public override int Run(Arguments arguments)
    {
        if (!Directory.Exists(SourceFolder)) throw new UsageException("Run this from the repository's root.");
        foreach (var minigame in Arguments.Select(arguments.RequiredSubject, MinigameScene.All, minigame => minigame.Name))
        {
            var player = MinigamePlay.SkilledPlayerOf(minigame);
            var film = new MinigameFilm(new(minigame, Difficulty: 1, Seed: 0, PlayerKind.Skilled));
            using var picture = film.Shoot(new(Thumbnails.Width, Thumbnails.Height), [film.Play(player.PosterMoment)],
                () => Frame(player))[0].Picture;
            using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

            // Single throws unless exactly one scene file matches, so a picture cannot land beside
            // the wrong one.
            var sceneFile = Directory.EnumerateFiles(SourceFolder, $"{minigame.Name}Scene.cs", SearchOption.AllDirectories).Single();
            var path = Path.Combine(Path.GetDirectoryName(sceneFile)!, minigame.Name + ".jpg");
            File.WriteAllBytes(path, jpeg.AsSpan());
            Row(minigame.Name, path);
        }
        return 0;
    }

    private static void Frame(AutoPlayer player)
    {
        TimerBarController.Instance.Hide();
        PauseController.Instance.HidePauseButton();
        var game = Scenes.Find<MiniGame>()!;
        game.TitleAnim?.Active = false;

        var (camera, (centre, zoom)) = (game.miniGameCamera, player.PosterFrame);
        // Keeps the zoomed view inside the full one. At zoom 2 with a half width of 8, the centre
        // may move 4 either way; at zoom 1 it cannot move at all. This must come before the camera
        // is narrowed below, since it needs the full size.
        var slack = new Vec2(camera.HalfWidth, camera.HalfHeight) * (1 - 1 / zoom);
        camera.Object.XY += Rect.Between(-slack, slack).Clamp(centre);
        camera.HalfHeight /= zoom;
        camera.FieldOfView /= zoom;
    }
}
