/*
 * Runs the line of walkers, from their random spacing to one of two endings. A press goes to all
 * beans, and each decides for itself whether it can jump. Beans report back: MarkSafe counts those
 * aboard and wins on the last, while a dead one makes the game fail. From the moment one is lost,
 * presses are ignored and OnUpdate lets the rest cross unharmed, so a single loss leads to a
 * single ending.
 */
using State = Kablooey.Minigames.Standard.TrainBeanBeahviour.State;

namespace Kablooey.Minigames.Standard;

/// <summary>Three beans walk to a train, and a press makes all who are on the ground jump. Get every one over the gap.</summary>
public sealed class TrainJumpSceneController : MiniGame, IPressHandler
{
    private const float LeastSpacing = 2, MostSpacing = 6;

    private static readonly float[] SpeedMap = [1.5f, 2, 2.5f, 2.75f, 3, 3.5f];

    /// <summary>The front one first.</summary>
    public required TrainBeanBeahviour[] Beans { get; init; }

    public required Skeleton[] Doors { get; init; }
    public required Skeleton Train { get; init; }
    public required SoundSource Audio { get; init; }

    /// <summary>Its clip is the sound of a jump.</summary>
    public required SoundSource JumpAudio { get; init; }

    public required Sound TrainSFX { get; init; }
    public required Sound FailSFX { get; init; }

    public int SafeCount { get; private set; }

    public static float Speed => SpeedMap[Difficulty];

    private bool IsAnyLost => Array.Exists(Beans, static bean => bean.CurrentState is State.Falling or State.Dead or State.Failure);

    public void OnPress(Touch touch)
    {
        if (!TakesInput || IsAnyLost) return;
        foreach (var bean in Beans) bean.JumpPressed();
    }

    public void MarkSafe()
    {
        // A lost bean never gets here, so the count cannot reach the full number after a loss.
        if (++SafeCount >= Beans.Length) Win();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        // Front to back, since each place depends on the one before: with the first at -5, the
        // second starts between -7 and -11.
        for (var i = 1; i < Beans.Length; i++) Beans[i].Object.X = Beans[i - 1].Object.X - Rng.Range(LeastSpacing, MostSpacing);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || !IsAnyLost) return;
        foreach (var bean in Beans)
        {
            if (bean.IsOnItsWay) bean.GameIsOver();
        }
    }

    protected override void HandleVictory()
    {
        StopPlay();
        foreach (var door in Doors)
        {
            door.Object.Active = true;
            door.Play(VictoryAnimation);
        }
        // Both doors start together, so the length of the last one covers the wait for both.
        After(Doors[^1].Length, () =>
        {
            Audio.PlayOneShot(TrainSFX);
            PlayEnding(Train, VictoryAnimation, didWin: true);
        });
    }

    protected override void HandleFailure()
    {
        StopPlay();
        // Those already aboard are marked too, which is how their doubles in the carriage come to
        // look shocked. Falling and dead beans keep their state, or a fall would be cut off.
        foreach (var bean in Beans.Where(bean => bean.CurrentState is not (State.Falling or State.Dead))) bean.MarkForFailure();
        PlayEnding(CutsceneAnimation!, FailureAnimation, didWin: false);
    }
}
