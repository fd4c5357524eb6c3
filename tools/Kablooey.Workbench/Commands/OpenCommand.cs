/*
 * Opens a window on one exhibit and lets a person play it. Run picks the exhibit, applies the
 * setup options, brings the play to the exhibit and then steps it from the window's loop. After
 * each step Retuned looks at the typed keys and may have the minigame started again. Errors
 * gathered during play are printed once the loop ends, and they decide the exit code.
 */
using Kablooey.Desktop;

namespace Kablooey.Workbench;

/// <summary>Brings the game to an exhibit and hands it to the mouse and keys.</summary>
public sealed class OpenCommand : Command
{
    public override string Name => "open";
    public override string Usage => $"NAME [--size WxH] {SetupOptions.Usage}";
    public override string Summary =>
        "Opens a minigame, screen or popup in the window. In a minigame, R starts it again and 0 to 5 at that difficulty.";

    public override int Run(Arguments arguments)
    {
        var exhibits = Gallery.Select(arguments.RequiredSubject);
        if (exhibits is not [var exhibit]) throw new UsageException($"Which one: {string.Join(", ", exhibits.Select(one => one.Name))}?");

        var setup = exhibit.Setup.With(arguments);
        using var window = new DesktopWindow(arguments.Size("size") ?? DesktopWindow.UsualSize);
        using var play = Playtest.In(window, setup);
        WarmUp.Start();
        exhibit.Reach(play);
        play.WaitsForLoads = false;
        // Stays null for a screen or popup, where the restart keys are then ignored.
        var minigame = MinigameScene.All.FirstOrDefault(scene => scene.Name == exhibit.Name);
        var difficulty = setup.Difficulty;
        window.Run(play.Game, () =>
        {
            play.Step();
            if (minigame != null && Retuned(ref difficulty)) play.StartPlaylist(difficulty, minigame.Name);
        });

        foreach (var error in play.Errors) Console.Error.WriteLine(error);
        return play.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Whether a key typed in the last step asks for the minigame again, at the difficulty that it leaves.</summary>
    private static bool Retuned(ref int difficulty)
    {
        // Keys are taken in the order typed, so the last digit wins: "r3" restarts at 3, while R
        // alone keeps the present difficulty.
        var asked = false;
        foreach (var typed in Input.Typed)
        {
            if (typed is 'r' or 'R') asked = true;
            else if (typed is >= '0' and <= '5') (difficulty, asked) = (typed - '0', true);
        }
        if (asked) Console.WriteLine($"Difficulty {difficulty}");
        return asked;
    }
}
