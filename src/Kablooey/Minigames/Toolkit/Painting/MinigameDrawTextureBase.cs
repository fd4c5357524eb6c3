namespace Kablooey.Minigames;

/// <summary>
/// The base of the minigames in which the held pointer paints or rubs some surfaces until <see cref="CheckComplete"/> is content.
/// </summary>
public abstract class MinigameDrawTextureBase : MiniGame
{
    public required IReadOnlyList<DrawTexture> drawTextures { get; init; }
    public required SoundSource audioPainting { get; init; }

    /// <summary>The most stamps that a fast stroke leaves on a surface in one frame.</summary>
    public int maxIterations { get; init; } = 3;

    /// <summary>In squared pixels of the pointer's travel.</summary>
    public float sqrDistBetweenIteration { get; init; } = 400;

    protected Vec2 lastMousePos { get; set; }
    protected bool wasMouseDownLastFrame { get; set; }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        wasMouseDownLastFrame = false;
    }

    protected override void SetGameInteractionState(bool state)
    {
        base.SetGameInteractionState(state);
        if (!state) audioPainting.Stop();
    }

    protected override void OnUpdate()
    {
        if (TakesInput) UpdateGameplayLogic();
    }

    protected virtual void UpdateGameplayLogic()
    {
        var down = Input.PointerHeld;
        if (down && !audioPainting.IsPlaying) audioPainting.Play();
        if (!down && audioPainting.IsPlaying) audioPainting.Stop();
        if (down) StrokeTo(Input.PointerPosition);
        wasMouseDownLastFrame = down;

        if (!CheckComplete()) return;
        Win();
        audioPainting.Stop();
    }

    protected abstract bool CheckComplete();

    private void StrokeTo(Vec2 position)
    {
        var travel = (position - lastMousePos).LengthSquared;
        var isFast = wasMouseDownLastFrame && travel > sqrDistBetweenIteration;
        var (from, steps) = isFast ? (lastMousePos, Math.Min((int)(travel / sqrDistBetweenIteration), maxIterations)) : (position, 1);
        for (var i = 0; i < drawTextures.Count; i++)
        {
            if (!drawTextures[i].IsRunning) continue;
            for (var step = 0; step < steps; step++) drawTextures[i].TryDrawHere(Vec2.Lerp(from, position, (float)step / steps));
        }
        lastMousePos = position;
    }
}
