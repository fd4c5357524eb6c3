using Kablooey;
using Kablooey.Desktop;
using Kablooey.Engine;

var folder = KablooeyGame.DefaultDataFolder;
using var folderLock = DataFolderLock.TryTake(folder);
if (folderLock == null)
{
    Console.Error.WriteLine($"Kablooey is already running, with its files in {folder}.");
    return 1;
}

try
{
    using var window = new DesktopWindow(DesktopWindow.UsualSize);
    using var game = KablooeyGame.Boot(window.Equip(new Host { DataFolder = folder, Seed = Random.Shared.Next() }));
    WarmUp.Start();
    window.Run(game, game.Step);
    return 0;
}
catch (NoDisplayException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
