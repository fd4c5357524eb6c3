namespace Kablooey.Foundation;

public delegate void EnterState(StateMachine machine);
public delegate void UpdateState(StateMachine machine);
public delegate void ExitState(StateMachine machine);

/// <summary>One state of a <see cref="StateMachine"/>, as up to three callbacks.</summary>
public sealed class State(EnterState? enter = null, UpdateState? update = null, ExitState? exit = null)
{
    public EnterState? Enter => enter;
    public UpdateState? Update => update;
    public ExitState? Exit => exit;
}

/// <summary>Runs one state at a time. Its owner calls <see cref="Update"/> once a frame.</summary>
public sealed class StateMachine
{
    public StateMachine(State? initialState) => ChangeState(initialState, true);

    public State? CurrentState { get; private set; }
    public State? PreviousState { get; private set; }

    /// <summary>In seconds of game time.</summary>
    public float TimeSpentInCurrentState { get; private set; }

    public bool CanTransitionToState(State? state, bool canTransitionToSelf = false) => state != CurrentState || canTransitionToSelf;

    public void ChangeState(State? state, bool canTransitionToSelf = false)
    {
        if (!CanTransitionToState(state, canTransitionToSelf)) return;

        PreviousState = CurrentState;
        CurrentState?.Exit?.Invoke(this);
        CurrentState = state;
        TimeSpentInCurrentState = 0;
        state?.Enter?.Invoke(this);
    }

    public void Update()
    {
        TimeSpentInCurrentState += Clock.Delta;
        CurrentState?.Update?.Invoke(this);
    }
}
