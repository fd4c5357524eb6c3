/*
 * Takes the data folder's lock, boots the game while its window opens, and runs it to its end,
 * returning 1 if the lock or the window cannot be had. Either signal cancels one shared source,
 * whose callback sets WantsToQuit. A signal during booting still counts, since registering on a
 * cancelled token calls back at once.
 */
using System.Runtime.InteropServices;
using Kablooey;
using Kablooey.Desktop;
using Kablooey.Engine;

var folder = KablooeyGame.DefaultDataFolder;
using var folderLock = DataFolderLock.TryTake(folder);
if (folderLock == null)
{
    Console.Error.WriteLine($"Kablooey is already running, with its files in {folder}, or that folder cannot be locked.");
    return 1;
}

using var ending = new CancellationTokenSource();
using var interrupt = QuitOn(PosixSignal.SIGINT, ending);
using var shutdown = QuitOn(PosixSignal.SIGTERM, ending);
try
{
    WarmUp.Prepare();
    var (window, game) = DesktopWindow.OpenWhileBooting(
        DesktopWindow.UsualSize, new Host { DataFolder = folder, Seed = Random.Shared.Next() }, host => KablooeyGame.Boot(host));
    using (window)
    using (game)
    using (ending.Token.Register(() => game.WantsToQuit = true))
    {
        window.Run(game, game.Step, firstFrameShown: () => WarmUp.Compile());
    }

    return 0;
}
catch (NoDisplayException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

// Ctrl+C or logging out saves as closing the window does. A second signal ends the process whatever it is doing.
static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource ending) => PosixSignalRegistration.Create(signal, request =>
{
    // Must be read before the source is cancelled: the other way round, even the first signal
    // would end the process without saving.
    request.Cancel = !ending.IsCancellationRequested;
    ending.Cancel();
});
