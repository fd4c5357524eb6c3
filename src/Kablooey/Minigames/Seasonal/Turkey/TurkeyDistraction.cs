namespace Kablooey.Minigames.Seasonal;

/// <summary>Something around the cook that starts up by itself, once, and stops when it is clicked.</summary>
public sealed class TurkeyDistraction : MinigamePart<TurkeyController>, IPressHandler
{
    /// <summary>The clip it plays while off.</summary>
    public const string OffClip = "IsOff";

    private bool isOn;

    /// <summary>Shows the distraction's state; it plays the clip named <see cref="animatorOnParam"/> while on.</summary>
    public required Skeleton anim { get; init; }

    /// <summary>Sounds, looping, while it is on.</summary>
    public required SoundSource source { get; init; }

    public string animatorOnParam { get; init; } = "IsOn";

    /// <summary>Answers a click that switches it off.</summary>
    public Action? SwitchedOff { get; init; }

    /// <summary>Whether a click has switched it off.</summary>
    public bool WasStopped { get; private set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            anim.Play(value ? animatorOnParam : OffClip);
            if (value) source.Play();
            else source.Stop();
        }
    }

    /// <summary>Switches it on after some game time; at once when that is 0 or less.</summary>
    public void Init(float delay) => QuibbUtils.WaitToExecute(this, delay, () => IsOn = true);

    public void TurnOff()
    {
        if (!isOn) return;
        IsOn = false;
        WasStopped = true;
        SwitchedOff?.Invoke();
    }

    /// <summary>Keeps its state but stops its noise, for the ending.</summary>
    public void Silence() => source.Stop();

    public void OnPress(Touch touch)
    {
        if (Controller.TakesInput) TurnOff();
    }

    protected override void OnCreate()
    {
        source.Loop = true;
        IsOn = false;
    }
}
