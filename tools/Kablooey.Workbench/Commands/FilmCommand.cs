/*
 * Shoots each chosen minigame twice, once with a skilled player and once with a losing one, and
 * saves two pictures. The first is a contact sheet of both endings, the second a single moment
 * from the skilled play.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>A closer look at a minigame than its contact sheet gives.</summary>
public sealed class FilmCommand : Command
{
    private const int FramesOfEachEnding = 8;
    private static readonly SKSizeI FrameSize = new(480, 270);

    public override string Name => "film";
    public override string Usage => "NAME|all --out DIR [--difficulty N] [--seed S]";
    public override string Summary => "Writes a minigame's two ending scenes frame by frame, and one moment of play at full size.";

    public override int Run(Arguments arguments)
    {
        foreach (var minigame in Arguments.Select(arguments.RequiredSubject, MinigameScene.All, minigame => minigame.Name))
        {
            var order = new PlayOrder(minigame, arguments.Number("difficulty") ?? 0, arguments.Number("seed") ?? 0, PlayerKind.Skilled);
            // The copy differs only in its player, so both films share the minigame, difficulty
            // and seed.
            MinigameFilm[] films = [new(order), new(order with { Player = PlayerKind.Loser })];
            // The middle of each eighth of the ending: 0.0625, 0.1875 and so on to 0.9375, which
            // avoids both extremes.
            var shares = Enumerable.Range(0, FramesOfEachEnding).Select(frame => (frame + 0.5) / FramesOfEachEnding);
            // Eight frames from each film make sixteen pictures, the skilled player's first.
            using var endings = Pictures.ContactSheet([.. films.SelectMany(film => film.Shoot(FrameSize, shares.Select(film.Ending)))],
                columns: 4);
            using var play = films[0].Shoot(new(Screen.Width, Screen.Height), [films[0].Play(0.4)])[0].Picture;

            var path = Path.Combine(arguments.OutputFolder(), minigame.Name);
            endings.SavePng(path + "-endings.png");
            play.SavePng(path + "-play.png");
            Row(minigame.Name, path + "-endings.png", path + "-play.png");
        }
        return 0;
    }
}
