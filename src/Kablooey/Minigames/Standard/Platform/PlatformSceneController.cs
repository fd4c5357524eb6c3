/*
 * Runs a round in which three beans must reach their goals before the train comes. GoalHit counts
 * arrivals and calls Win on the third. Both handlers stop play at once but put off the base
 * handler, so that sound and movement come before the result. A failure allows a last look, then
 * drops the beans still out or turns into a victory.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Three beans dawdle on the very edge of a platform. Pull each one back to its mark before the train comes.</summary>
public sealed class PlatformSceneController : MiniGame
{
    private const int NumberOfBeans = 3;
    private const double TrainDelay = 1, LastLookDelay = 0.5, FallStagger = 0.15, FallingSeconds = 2.5;

    private int _Goals;

    public required Camera MainCamera { get; init; }

    /// <summary>One more than play needs: a different one stays away each time.</summary>
    public required IReadOnlyList<PlatformBeanBehaviour> Beans { get; init; }

    public required SoundSource Audio { get; init; }
    public required Sound HitSFX { get; init; }
    public required Sound DragSFX { get; init; }
    public required Sound TrainSFX { get; init; }

    public void GoalHit()
    {
        _Goals++;
        Audio.PlayOneShot(DragSFX);
        if (_Goals == NumberOfBeans) Win();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var hidden = Rng.Range(0, Beans.Count);
        // Bean and goal share one switch, so neither shows without the other. With four beans
        // three stay, the number GoalHit waits for.
        foreach (var (i, bean) in Beans.Index()) bean.Object.Active = bean.Goal.Active = i != hidden;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        StopPlay();
        LetTrainPass();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        StopPlay();
        After(LastLookDelay, DropStragglers);
    }

    private static bool IsStraggler(PlatformBeanBehaviour bean) => bean.Object.Active && !bean.IsGoal;

    private void LetTrainPass()
    {
        Audio.PlayOneShot(TrainSFX);
        After(TrainDelay, base.HandleVictory);
    }

    private void DropStragglers()
    {
        // A bean may have got home during the last look. If none is still out, the round ends
        // through base.HandleVictory after all.
        if (!Beans.Any(IsStraggler))
        {
            LetTrainPass();
            return;
        }

        foreach (var (i, bean) in Beans.Index())
        {
            // The delay goes by place in the list: if beans 1 and 3 are out, they fall at 0.15 and
            // 0.45 seconds.
            if (IsStraggler(bean)) After(i * FallStagger, bean.Fall);
        }
        After(FallingSeconds, () =>
        {
            Audio.PlayOneShot(TrainSFX);
            base.HandleFailure();
        });
    }
}
