namespace Kablooey.Minigames.Seasonal;

/// <summary>Beans stand above their holes, and each is pulled down into its own. Three beans in their holes win.</summary>
public sealed class WembleWinter2020SceneController : MiniGame
{
    /// <summary>Beans to bring home; the scene has one more, and a different one stays out each time.</summary>
    public const int NumberOfBeans = 3;

    private int _Goals;

    public required Camera MainCamera { get; init; }
    public required IReadOnlyList<WembleWinter2020BeanBehaviour> Beans { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound DragSFX { get; init; }

    public int Goals => _Goals;

    public void GoalHit()
    {
        _Goals++;
        Audio.PlayOneShot(DragSFX);
        if (_Goals > NumberOfBeans - 1) Win();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var left = Rng.Range(0, Beans.Count);
        foreach (var (i, bean) in Beans.Index()) bean.Object.Active = bean.Goal.Active = i != left;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    /// <summary>A time-out judges the beans as they are: with every one that is out home, it is a win after all.</summary>
    protected override void HandleFailure()
    {
        if (GameOver) return;
        TimerBarController.Instance.StopAndHide();
        GameOver = true;
        if (Beans.Any(bean => bean.Object.Active && !bean.IsGoal)) base.HandleFailure();
        else base.HandleVictory();
    }
}
