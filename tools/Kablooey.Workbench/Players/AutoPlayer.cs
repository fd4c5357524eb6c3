namespace Kablooey.Workbench;

/// <summary>
/// Plays a minigame through a <see cref="Hand"/>. A plan is written like a timed task, from the first step of play: yield null
/// to look again next step, or yield one of the moves below. Points are in the world. Since every act lands
/// <see cref="Ahead"/> seconds after it is decided, aim at where things will be by then.
/// </summary>
public abstract partial class AutoPlayer
{
    /// <summary>The time between deciding an act and its reaching the game.</summary>
    protected const float Ahead = Hand.ReactionSeconds;

    private readonly Stack<IEnumerator> _plan = new();

    /// <summary>When to take the catalogue's thumbnail, as a share of the time that a win takes; past 1 it falls in the ending.</summary>
    public virtual double PosterMoment => 0.45;

    /// <summary>The part of the world that the thumbnail shows: a centre and a magnification.</summary>
    public virtual (Vec2 Centre, float Zoom) PosterFrame => (Vec2.Zero, 1.1f);

    protected Hand Hand { get; private set; } = null!;

    /// <summary>The player's own dice, apart from the game's.</summary>
    protected RandomStream Dice { get; private set; } = null!;

    public virtual void Begin(MiniGame game, Hand hand, PlayOrder order)
    {
        (Hand, Dice, _usesKeys) = (hand, new(order.Seed), order.UsesKeys);
        _plan.Push(order.Player == PlayerKind.Loser ? Lose() : Play());
    }

    public void Think()
    {
        while (_plan.TryPeek(out var steps))
        {
            if (!steps.MoveNext()) _plan.Pop();
            else if (steps.Current is IEnumerator move) _plan.Push(move);
            else return;
        }
    }

    /// <summary>How to win.</summary>
    protected abstract IEnumerator Play();

    /// <summary>How to lose, where doing nothing would not.</summary>
    protected virtual IEnumerator Lose() { yield break; }

    protected static IEnumerator Pause(double seconds)
    {
        for (var step = 0; step < Math.Round(seconds * Clock.StepsPerSecond); step++) yield return null;
    }

    protected static IEnumerator Until(Func<bool> condition)
    {
        while (!condition()) yield return null;
    }

    /// <summary>Waits until everything done so far has reached the game.</summary>
    protected static IEnumerator Settle() => Pause(Ahead + Clock.RealDelta);

    /// <summary>Moves the mouse one step's worth towards a point and says whether it is there.</summary>
    protected bool Aim(Vec3 point, float speed = Hand.TopSpeed) => Hand.MoveTowards(Playtest.OnScreen(point), speed);

    /// <summary>The speed is in screen pixels a second.</summary>
    protected IEnumerator MoveTo(Vec3 point, float speed = Hand.TopSpeed)
    {
        while (!Aim(point, speed)) yield return null;
    }

    protected IEnumerator Press()
    {
        Hand.Release();
        while (!Hand.TryPress()) yield return null;
        yield return null;
    }

    protected IEnumerator Release()
    {
        Hand.Release();
        yield return null;
    }

    protected IEnumerator Click()
    {
        yield return Press();
        yield return Release();
    }

    protected IEnumerator Click(Vec3 point)
    {
        yield return MoveTo(point);
        yield return Click();
    }

    /// <summary>Presses at the first point, passes through the others and lets go.</summary>
    protected IEnumerator Drag(float speed, params Vec3[] path)
    {
        yield return MoveTo(path[0]);
        yield return Press();
        foreach (var point in path.Skip(1)) yield return MoveTo(point, speed);
        yield return Pause(0.05);
        yield return Release();
    }
}

/// <summary>The skilled player of the minigame whose rules are <typeparamref name="TGame"/>. It may read them but never change them.</summary>
public abstract class AutoPlayer<TGame> : AutoPlayer where TGame : MiniGame
{
    protected TGame Game { get; private set; } = null!;

    public sealed override void Begin(MiniGame game, Hand hand, PlayOrder order)
    {
        Game = (TGame)game;
        base.Begin(game, hand, order);
    }
}
