/*
 * Keeps the last daily run's result in Game.State behind static properties, so it can be set
 * without an instance.
 */
namespace Kablooey.Progress;

// PENDING: everything.
public sealed class DailyChallengeController : Common.Singleton<DailyChallengeController>
{
    public static bool WonLastChallenge { get => Game.State<Flags>().Won; set => Game.State<Flags>().Won = value; }
    public static bool FailedLastChallenge { get => Game.State<Flags>().Failed; set => Game.State<Flags>().Failed = value; }

    private sealed class Flags { public bool Won, Failed; }
}
