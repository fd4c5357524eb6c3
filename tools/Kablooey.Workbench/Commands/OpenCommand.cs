using Kablooey.Desktop;

namespace Kablooey.Workbench;

/// <summary>Brings the game to an exhibit and hands it to the mouse and keys.</summary>
public sealed class OpenCommand : Command
{
    public override string Name => "open";
    public override string Usage => $"NAME [--size WxH] {SetupOptions.Usage}";
    public override string Summary => "Opens a minigame, screen or popup in the window.";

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
        window.Run(play.Game, () => play.Step());

        foreach (var error in play.Errors) Console.Error.WriteLine(error);
        return play.Errors.Count == 0 ? 0 : 1;
    }
}
