/*
 * Runs a decoration's swell and its chain of effects side by side. StartShowing notes the resting
 * scale, starts the chain and enters Scaling; OnUpdate then steps through lingering and shrinking
 * to WaitingForPFX. The run ends in OnFinished once the scale is back and the chain has nothing
 * more.
 */
namespace Kablooey.Events;

/// <summary>Swells a decoration for a moment while its effects go off.</summary>
public sealed class DecorationSparkleEffect : Component
{
    private readonly EffectChain _chain = new();
    private Vec3 originalScale = (1, 1, 1);
    private float timeSpentOnScaling;
    private OnSparkleEffectFinished? onSparkleEffectFinished;

    public delegate void OnSparkleEffectFinished();

    public enum AnimState { Idle, Scaling, LingerOnScale, ScalingOut, WaitingForPFX }

    public float timeToScale { get; init; } = 0.25f;
    public float timeToLingerOnDecorationPFX { get; set; } = 3;
    public float timeToLingerOnDecorationPFXSegments { get; set; } = 0.2f;
    public Vec3 upscaleSize { get; init; } = (1.15, 1.15, 1);
    public AnimState displayState { get; private set; }

    /// <summary>
    /// The two times are stored, so later calls without them use these values too.
    /// </summary>
    public void StartShowing(float linger, float lingerSegments, OnSparkleEffectFinished? onFinished = null)
    {
        (timeToLingerOnDecorationPFX, timeToLingerOnDecorationPFXSegments) = (linger, lingerSegments);
        StartShowing(onFinished);
    }

    public void StartShowing(OnSparkleEffectFinished? onFinished = null)
    {
        onSparkleEffectFinished = onFinished;
        // The resting scale is read only when idle. A second touch during the swell would
        // otherwise take the enlarged size as the one to return to.
        if (displayState == AnimState.Idle) originalScale = Object.LocalScale;
        _chain.Start(Object, timeToLingerOnDecorationPFX);
        // With no effects to play, the swell is skipped and the callback comes at once.
        if (_chain.IsEmpty) OnFinished();
        else Enter(AnimState.Scaling);
    }

    public void OnFinished()
    {
        // Idle is set before the callback, so the callback may start the effect again.
        displayState = AnimState.Idle;
        onSparkleEffectFinished?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (displayState == AnimState.Idle) return;

        timeSpentOnScaling += Clock.Delta;
        var progress = timeSpentOnScaling / timeToScale;
        switch (displayState)
        {
            case AnimState.Scaling:
                // The cap at 1 makes the swell end exactly on upscaleSize, however long the last
                // frame was.
                Object.LocalScale = Vec3.Lerp(originalScale, upscaleSize, MathF.Min(progress, 1));
                if (progress > 1) Enter(AnimState.LingerOnScale);
                break;
            // Lingering lasts twice timeToScale, so 0.5 seconds at the default of 0.25.
            case AnimState.LingerOnScale when progress > 2:
                Enter(AnimState.ScalingOut);
                break;
            case AnimState.ScalingOut:
                Object.LocalScale = Vec3.Lerp(upscaleSize, originalScale, MathF.Min(progress, 1));
                if (progress > 1) Enter(AnimState.WaitingForPFX);
                break;
        }

        _chain.Advance(timeToLingerOnDecorationPFX, timeToLingerOnDecorationPFXSegments);
        if (displayState == AnimState.WaitingForPFX && !_chain.HasMore) OnFinished();
    }

    /// <summary>
    /// The timer restarts with each state, so progress always counts from the state's beginning.
    /// </summary>
    private void Enter(AnimState state) => (displayState, timeSpentOnScaling) = (state, 0);
}
