namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A loose bulb. Each click screws it a third of the way in, playing that third of its screw-in clip; the third click takes it all
/// the way, and once the clip is through it lights in a colour dealt by the rules.
/// </summary>
public sealed class TollopHoliday2018Light : MinigamePart<TollopHoliday2018Controller>, IPressHandler
{
    public const string LIGHT_ON_ANIMATION_NAME = "On";
    public const float ANIMATION_TIME_PER_UPDATE_PERCENTAGE = 0.33f;
    public const float ANIMATION_CLOSE_TO_COMPLETE_PERCENTAGE = 0.98f;

    private float timePerUpdate = 0.1f, targetTime, animationLength, animationCompleteTime = 1;
    private TimedTask? animationCoroutine;

    /// <summary>Holds the screw-in clip from the start, frozen.</summary>
    public required Skeleton Animation { get; init; }

    /// <summary>The part of the bulb that takes its colour.</summary>
    public required string lightColorSlot { get; init; }

    public required SoundSource Audio { get; init; }
    public required Sound screwInAudioSource { get; init; }
    public required Sound fullyScrewedInAudioSource { get; init; }

    public int lightScrews { get; private set; }
    public int maxScrews { get; init; } = 3;
    public bool lightIsScrewedIn { get; private set; }

    /// <summary>Lit, with the colour it was dealt.</summary>
    public Color? LitColor { get; private set; }

    /// <summary>Raised with each click that turns it.</summary>
    public event Action? Turned;

    public void OnPress(Touch touch) => UpdateLight();

    public void UpdateLight()
    {
        if (lightIsScrewedIn || !Controller.HasStarted || !Controller.TakesInput) return;
        Audio.PlayOneShot(screwInAudioSource);
        lightScrews++;
        targetTime += timePerUpdate;
        if (targetTime >= animationCompleteTime) targetTime = animationLength;
        Animation.TimeScale = 1;
        animationCoroutine ??= Run(AnimateLight());
        if (lightScrews >= maxScrews) lightIsScrewedIn = true;
        Turned?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        var length = Animation.Length;
        (timePerUpdate, animationLength, animationCompleteTime) =
            (length * ANIMATION_TIME_PER_UPDATE_PERCENTAGE, length, length * ANIMATION_CLOSE_TO_COMPLETE_PERCENTAGE);
    }

    private IEnumerator AnimateLight()
    {
        while (Animation.Time < targetTime) yield return Wait.EndOfFrame;
        Animation.TimeScale = 0;
        animationCoroutine = null;
        if (lightIsScrewedIn) LightScrewedIn();
    }

    private void LightScrewedIn()
    {
        Audio.PlayOneShot(fullyScrewedInAudioSource);
        Animation.Play(LIGHT_ON_ANIMATION_NAME);
        Animation.TimeScale = 1;
        Controller.LightScrewedIn();
        SetLightColor();
    }

    private void SetLightColor()
    {
        var color = Controller.RandomLightColor();
        LitColor = color;
        var slot = Animation.Object.Descendant(lightColorSlot);
        if (slot == null) return;
        foreach (var part in slot.FindAllBelow<Drawable>(includeInactive: true)) part.Color = color;
    }
}
