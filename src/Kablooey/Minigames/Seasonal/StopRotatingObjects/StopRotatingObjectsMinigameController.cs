namespace Kablooey.Minigames.Seasonal;

/// <summary>Several things spin. Circling the finger round each one against its spin brakes it; all of them stopped wins.</summary>
public sealed class StopRotatingObjectsMinigameController : MiniGame
{
    public required CounterRotationInput[] rotationalObjects { get; init; }

    /// <summary>An optional cut-scene before the instructions, with the object that holds it.</summary>
    public SceneObject? introAnimationRoot { get; init; }
    public Skeleton? introAnimation { get; init; }

    /// <summary>An optional spinning sound, whose pitch falls as the spinners slow.</summary>
    public SoundSource? rotatingSFXSource { get; init; }
    public Vec2 rotatingPitchLerpRange { get; init; } = new(0, 1);

    /// <summary>The brake that a sweep gives every spinner, by difficulty: a larger value stops one with less sweeping.</summary>
    public float[] difficultyCounterForces { get; init; } = [2.5f, 2.5f, 2.25f, 2.25f, 2, 2];

    public int rotationsToFinish { get; private set; }

    /// <summary>
    /// Switches off the spinners that have stopped, in order, until it meets one still turning. True once every spinner that
    /// there is has been switched off.
    /// </summary>
    public bool IsGameWon()
    {
        var stopped = 0;
        foreach (var spinner in rotationalObjects)
        {
            if (!spinner.Enabled)
            {
                stopped++;
                continue;
            }
            if (spinner.RotationStrength > 0) return false;
            spinner.Enabled = false;
            stopped++;
        }
        return stopped == rotationsToFinish;
    }

    /// <summary>How far the spinners have come to rest together, 0 to 1.</summary>
    public float GetNormalisedCompletion()
    {
        if (rotationsToFinish == 0) return 1;
        var completion = 0f;
        foreach (var spinner in rotationalObjects) completion += (1 - Math.Clamp(spinner.RotationStrength, 0, 1)) / rotationsToFinish;
        return completion;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        rotationsToFinish = 0;
        var force = difficultyCounterForces[Math.Clamp(Difficulty, 0, difficultyCounterForces.Length - 1)];
        foreach (var spinner in rotationalObjects)
        {
            rotationsToFinish++;
            spinner.CounterForceScale = force;
            spinner.Enabled = true;
            spinner.ResetSpeed();
            spinner.OnMinimumStrength += () =>
            {
                if (IsGameWon()) WinUnlessOver();
            };
        }
        GameScene?.Active = false;
        introAnimationRoot?.Active = false;
    }

    protected override void SetGameInteractionState(bool state)
    {
        base.SetGameInteractionState(state);
        foreach (var spinner in rotationalObjects) spinner.IsInteractable = state;
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        if (introAnimation != null && introAnimationRoot != null)
        {
            introAnimationRoot.Active = true;
            yield return introAnimation.Completion();
            introAnimation.Object.Active = false;
        }
        introAnimationRoot?.Active = false;
        GameScene?.Active = true;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        if (rotatingSFXSource is { IsPlaying: false } source) source.Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsFasterShowing || rotatingSFXSource == null) return;
        var (low, high) = (rotatingPitchLerpRange.X, rotatingPitchLerpRange.Y);
        rotatingSFXSource.Pitch = low + (high - low) * (1 - GetNormalisedCompletion());
    }
}
