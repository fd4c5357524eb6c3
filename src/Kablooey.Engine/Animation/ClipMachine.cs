namespace Kablooey.Engine;

/// <summary>
/// Chooses a skeleton's clip from trigger, bool and float parameters. A state is named for its clip; a state with no clip
/// is the rest pose. It takes at most one transition a step, the first that is open; <see cref="Any"/> leaves from every state.
/// </summary>
public sealed class ClipMachine(Skeleton skeleton, string start) : Component
{
    public const string Any = "*";

    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, (string Parameter, float Low, float High)> _blends = [];
    private readonly Dictionary<string, float> _numbers = [];
    private readonly HashSet<string> _triggers = [];
    private readonly string _start = start;
    private bool _hasCompleted;

    private sealed record Transition(string From, string To, Func<bool> IsOpen);

    public Skeleton Skeleton => skeleton;
    public string State { get; private set; } = start;

    /// <summary>Goes when the trigger is fired, and uses it up.</summary>
    public ClipMachine OnTrigger(string from, string to, string trigger) => Add(from, to, () => _triggers.Remove(trigger));

    public ClipMachine OnBool(string from, string to, string parameter, bool value = true) =>
        When(from, to, () => GetBool(parameter) == value);

    /// <summary>Goes when a test of the parameters holds.</summary>
    public ClipMachine When(string from, string to, Func<bool> holds) => Add(from, to, () => State != to && holds());

    /// <summary>Goes when the state's clip has played through.</summary>
    public ClipMachine OnEnd(string from, string to) => Add(from, to, () => _hasCompleted);

    /// <summary>
    /// Makes a state hold its clip at the point that a float picks: the start at <paramref name="low"/>, the end at
    /// <paramref name="high"/>.
    /// </summary>
    public ClipMachine Blend(string state, string parameter, float low = 0, float high = 1)
    {
        _blends[state] = (parameter, low, high);
        return this;
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void Trigger(string name) => _triggers.Add(name);

    public void SetBool(string name, bool value) => _numbers[name] = value ? 1 : 0;
    public bool GetBool(string name) => GetFloat(name) != 0;
    public void SetFloat(string name, float value) => _numbers[name] = value;
    public float GetFloat(string name) => _numbers.GetValueOrDefault(name);

    /// <summary>Jumps to a state, <paramref name="progress"/> (0..1) into its clip.</summary>
    public void Enter(string state, float progress = 0)
    {
        (State, _hasCompleted) = (state, false);
        if (skeleton.FindClip(state) == null) skeleton.Cycle(state, 0.1, _ => { });
        skeleton.Play(state, _blends.ContainsKey(state) ? false : null);
        if (progress > 0) skeleton.Progress = progress;
        HoldBlend();
    }

    protected internal override void OnCreate() => skeleton.Completed += () => _hasCompleted = true;

    protected internal override void OnEnable() => Enter(_start);

    protected internal override void OnUpdate()
    {
        foreach (var transition in _transitions)
        {
            if (transition.From != State && transition.From != Any || !transition.IsOpen()) continue;
            Enter(transition.To);
            return;
        }
        HoldBlend();
    }

    private void HoldBlend()
    {
        if (!_blends.TryGetValue(State, out var blend)) return;
        skeleton.Speed = 0;
        skeleton.Progress = Maths.Fraction(blend.Low, blend.High, GetFloat(blend.Parameter));
    }

    private ClipMachine Add(string from, string to, Func<bool> isOpen)
    {
        _transitions.Add(new(from, to, isOpen));
        return this;
    }
}
