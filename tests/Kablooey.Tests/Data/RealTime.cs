using System.Diagnostics;
using Kablooey.Workbench;

namespace Kablooey.Tests;

internal static class RealTime
{
    /// <summary>Steps until something that a real server answers has happened, however much game time that takes.</summary>
    public static void UntilAnswered(this Playtest play, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The answer never came.");
            play.Step();
        }
    }
}
