/*
 * Turns each minigame into an exhibit that opens at the instructions, from where Perform has the
 * skilled player finish it. Photograph does not use the opened play: it builds one film of a win
 * and one of a loss, each of which times a play and then repeats it for the camera.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>Every minigame as an exhibit: opened at its instructions, pictured as a contact sheet, timed under its skilled player.</summary>
public sealed class MinigameGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits => MinigameScene.All.Select(minigame => new MinigameExhibit(minigame));

    private sealed class MinigameExhibit(MinigameScene minigame)
        : Exhibit(minigame.Name, play => MinigamePlay.Open(play, minigame.Name, play.Setup.Difficulty))
    {
        public override SKBitmap Photograph(Playtest play, SKSizeI size)
        {
            var order = new PlayOrder(minigame, play.Setup.Difficulty, play.Setup.Seed, PlayerKind.Skilled);
            var (win, loss) = (new MinigameFilm(order), new MinigameFilm(order with { Player = PlayerKind.Loser }));
            var half = new SKSizeI(size.Width / 2, size.Height / 2);
            // Shoot only steps forwards, so the moments of each film must be listed in order of
            // time. Six from the win and three from the loss fill three rows of three.
            List<(string, SKBitmap Picture)> frames =
            [
                .. win.Shoot(half, [win.Instruction, win.Play(0.08), win.Play(0.5), win.Play(0.92), win.Ending(0.35), win.Ending(0.85)]),
                .. loss.Shoot(half, [loss.Play(0.95), loss.Ending(0.35), loss.Ending(0.85)]),
            ];
            var sheet = Pictures.ContactSheet(frames, columns: 3);
            frames.ForEach(frame => frame.Picture.Dispose());
            return sheet;
        }

        public override void Perform(Playtest play) => MinigamePlay.PlayCurrent(play);
    }
}
