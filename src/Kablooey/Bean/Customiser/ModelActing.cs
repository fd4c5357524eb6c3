/*
 * Drives the gestures, cries and effects of the bean on the editing screen. Changes of slot or
 * colour, purchases and pokes each pick an Act, which Perform turns into sounds and a clip;
 * OnUpdate adds a fidget when nothing has happened for a while. All clips go through Gesture,
 * which runs a single task that returns the bean to idle. While a death plays or a sticker is
 * filmed, the bean's clip is left alone.
 */
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>Keeps the edited bean alive: it watches the pointer, shows off each change, fidgets, and can be poked.</summary>
public sealed class ModelActing : Component
{
    private const float FidgetEvery = 7, FidgetSeconds = 2, GestureSeconds = 1.2f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above the acts, which
    /// read it as they are built.
    /// </summary>
    private static readonly BeanVoice Voice = BeanVoice.Middle;
    private static readonly string[] Fidgets = ["Dance", "proud", "disco", "think", "boogie"];

    private static readonly Dictionary<PartType, Act> ShowingOff = new()
    {
        [PartType.Body_Type] = new(ModelClips.NewBody, Sfx.Boing, Voice.Whoa, Voice.Whee),
        [PartType.Hair] = new(ModelClips.NewHair, Sfx.Plop, Voice.WooHoo, Voice.Wow, Voice.Hello),
        [PartType.Facial_Hair] = new(ModelClips.NewWhiskers, Sfx.Twang, BeanVoice.Low.Hmm, BeanVoice.Low.Laugh),
        [PartType.Eyes] = new(ModelClips.NewEyes, Sfx.Wink, Voice.Wow, Voice.Huh),
        [PartType.Mouth] = new(ModelClips.NewMouth, Sfx.Pop, Voice.Babble, Voice.Yum, Voice.Hello),
        [PartType.Neck_Accessories] = new(ModelClips.NewNeckwear, Sfx.Zip, Voice.Hup, Voice.Hmm),
        [PartType.Face_Accessories] = new(ModelClips.NewFacewear, Sfx.Sparkle, Voice.Giggle, Voice.Wow),
    };

    private static readonly Act Bared = new("shrug", Sfx.Swish, Voice.Huh, Voice.Aww);
    private static readonly Act Painted = new(ModelClips.NewColour, Sfx.Splat, Voice.Giggle, Voice.Whee, Voice.Shiver);
    private static readonly Act Delighted = new("cheer", Sfx.Cash, Voice.Cheer);

    private static readonly Act[] Poked =
    [
        new("laugh", Sfx.Squeak, Voice.Giggle), new("startle", Sfx.Honk, Voice.Eek), new("jump", Sfx.Jump, Voice.Whee),
        new("swoon", Sfx.Kiss, Voice.Aww), new("bow", Sfx.TaDa, Voice.Hello),
    ];

    /// <summary>
    /// Seconds left until the next fidget; every gesture winds it back to the full seven.
    /// </summary>
    private float _untilFidget = FidgetEvery;
    private int _pokes;

    private sealed record Act(string Clip, Sound Effect, params Sound[] Cries);

    /// <summary>
    /// Gathers each cry and effect that an act can play, once each, even where acts share a sound.
    /// </summary>
    public static IEnumerable<Sound> Sounds =>
        ShowingOff.Values.Concat([Bared, Painted, Delighted, .. Poked]).SelectMany(act => act.Cries.Append(act.Effect)).Distinct();

    public required VeduzUDezuController Screen { get; init; }

    /// <summary>Where the bean stands, at the bean's scale.</summary>
    public required SceneObject Stand { get; init; }

    public required SoundSource Mouth { get; init; }

    private Bean Bean => Screen.BeanEditor.CharacterAppearence.Animation;

    /// <summary>A death holds the stage.</summary>
    private bool IsBusy => Screen.Animating || Screen.IsRecording;

    public void Poke()
    {
        if (IsBusy) return;
        // With the tab of deaths open, a poke plays the worn death. Elsewhere the five acts take
        // turns: pokes 0 to 4 run from laugh to bow, and the sixth laughs again.
        if (Screen.ViewingAnimations) Screen.HandlePlayPressed();
        else Perform(Poked[_pokes++ % Poked.Length]);
    }

    protected override void OnCreate()
    {
        // The clips must be taught before the events are hooked up, since a change of slot plays
        // them by name.
        foreach (var model in Screen.BeanEditor.Characters) ModelClips.Teach(model.Animation);
        Screen.BeanEditor.OnSlotChanged += ShowOff;
        Screen.BeanEditor.OnColorChanged += Splash;
        Screen.OnPartsBought += Celebrate;
    }

    protected override void OnFirstFrame() => Gesture("wave", FidgetSeconds);

    protected override void OnUpdate()
    {
        Bean.LooksAt = IsBusy ? null : Screen.UICamera.ScreenToWorld(Input.PointerPosition);
        // Time spent on a death or in its tab does not count, so the bean waits a full seven
        // seconds afterwards before it fidgets.
        if (IsBusy || Screen.ViewingAnimations) _untilFidget = FidgetEvery;
        else if ((_untilFidget -= Clock.Delta) <= 0) Gesture(Rng.Decoration.Pick(Fidgets), FidgetSeconds);
    }

    private void ShowOff(PartType slot)
    {
        // Slots without an entry, such as deaths, get no reaction.
        if (!ShowingOff.TryGetValue(slot, out var act) || Screen.ViewingAnimations) return;
        var isWorn = Screen.BeanEditor.PartIn(slot) != null;
        Perform(isWorn ? act : Bared);
        if (slot == PartType.Body_Type) Fx.Dust(Stand).Sized(1.5);
        else if (isWorn) Fx.Sparkles(Stand, (0, slot == PartType.Hair ? 2.4 : 1.4));
        else Fx.Puff(Stand, (0, slot == PartType.Hair ? 2.4 : 1.4));
    }

    private void Splash(AttireColorData colour)
    {
        Perform(Painted);
        // Effects for hair appear at head height, 2.4, and the others at 1.4, as in ShowOff.
        Fx.Splash(Stand, (0, colour.AttireColorType == BeanState.HairSlot ? 2.4 : 1.4)).Tinted(colour.AttireColor).Sized(1.3);
    }

    private void Celebrate()
    {
        Perform(Delighted);
        Fx.Confetti(Stand, (0, 1.4));
    }

    private void Perform(Act act)
    {
        Mouth.Play(Rng.Decoration.Pick(act.Cries));
        SFXController.Instance.PlayOneShot(act.Effect, volume: 0.6f);
        // The sounds play even when the bean is busy, but a gesture would replace the clip of the
        // death being shown or filmed.
        if (!IsBusy) Gesture(act.Clip, GestureSeconds);
    }

    private void Gesture(string clip, float secondsIfLooping)
    {
        _untilFidget = FidgetEvery;
        // An older task still waiting could otherwise cut the new gesture short, above all when
        // both play the same clip and its name check would pass.
        StopTasks();
        Run(PlayThenIdle(Bean, clip, secondsIfLooping));
    }

    private IEnumerator PlayThenIdle(Bean bean, string clip, float secondsIfLooping)
    {
        (bean.TimeScale, bean.CrossFade) = (1, 0.12f);
        bean.Play(clip);
        // A looping clip has no end of its own, so it gets the given seconds; any other runs for
        // its full length.
        yield return Wait.Seconds(bean.Loops ? secondsIfLooping : bean.Length);
        // If something else, such as a death, has started a clip meanwhile, it is left to play.
        if (bean.ClipName == clip) bean.Play(BeanClips.Idle);
    }
}
