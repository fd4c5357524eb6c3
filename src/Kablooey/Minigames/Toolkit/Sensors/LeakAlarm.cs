namespace Kablooey.Minigames;

/// <summary>While any leak is open it is heard, and a bystander panics at it. The first leak of a play is pointed out.</summary>
public sealed class LeakAlarm(IReadOnlyList<CoverObjectBehaviour> leaks, Bean bystander, Sound noise) : Component
{
    private const float Loudness = 0.5f;

    private SoundSource _source = null!;
    private bool _hasHinted;

    public bool IsLeaking { get; private set; }

    protected override void OnCreate()
    {
        _source = Object.AddPlayingSound(noise, volume: 0);
        Fx.Sweat(bystander.Face);
    }

    protected override void OnLateUpdate()
    {
        CoverObjectBehaviour? open = null;
        for (var i = 0; i < leaks.Count; i++) open = leaks[i].Covered ? open : leaks[i];
        IsLeaking = open != null;
        _source.Volume = IsLeaking ? Loudness : 0;

        var clip = IsLeaking ? "panic" : "shiver";
        if (bystander.ClipName != clip) bystander.Play(clip);
        (bystander.Watches, bystander.Mood) = (open?.Object, IsLeaking ? Mood.Shocked : Mood.Worried);

        if (open == null || _hasHinted) return;
        _hasHinted = true;

        // An arrow, because a hand would pass for a resting finger.
        Hint.Arrow(open.Object, (0.3, -0.2), direction: 150).UntilPressed();
    }
}
