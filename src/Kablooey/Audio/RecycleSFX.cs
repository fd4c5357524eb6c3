namespace Kablooey.Audio;

/// <summary>Returns a pooled source to the pool when its clip has finished.</summary>
public sealed class RecycleSFX : Component
{
    private SoundSource audioSource = null!;

    protected override void OnCreate() => audioSource = Object.Get<SoundSource>();

    protected override void OnEnable() => Run(MonitorPlayback_CR());

    private IEnumerator MonitorPlayback_CR()
    {
        while (!audioSource.IsPlaying) yield return null;
        while (audioSource.IsPlaying) yield return null;
        if (ObjectPool.Initialized) ObjectPool.Instance.Despawn(Object);
    }
}
