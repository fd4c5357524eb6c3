/*
 * Runs the instruction overlay from request to disappearance. StartIntroSequence fills in the
 * words and icon through Dress and runs Display, which picks a set, shows the content, lets
 * Animate move the parts and hides it all again. The state between calls is the task in _display,
 * which keeps two intros from overlapping, and the flag isDisplaying, which Animate watches.
 * ForeseeIntro may come earlier to prepare the same content, but nothing depends on it.
 */
namespace Kablooey.Flow;

/// <summary>The overlay that tells the player, in two seconds, what to do.</summary>
public sealed partial class MinigameIntroController : Core.Singleton<MinigameIntroController>
{
    [Flags]
    public enum InstructionText { None = 0, Heading = 1, Subtitle = 2 }

    /// <summary>
    /// The sets still to be played in this round; it is refilled and shuffled once it runs out.
    /// </summary>
    private readonly List<ProgrammaticAnimationSet> _setsToUse = [];
    /// <summary>
    /// Outlives the refill, so that a new round does not open with the set that closed the last
    /// one.
    /// </summary>
    private ProgrammaticAnimationSet? _lastSet;
    private TimedTask? _display;
    private bool isDisplaying;

    public SceneObject contentRootObj { get; init; } = null!;
    public Label headerTextCom { get; init; } = null!;
    public Label subtitleTextCom { get; init; } = null!;
    public UiImage darkenatorImg { get; init; } = null!;
    public UiImage beanImg { get; init; } = null!;
    public InstructionText forceUpperCaseText { get; init; } = InstructionText.Heading;
    public bool useOverrideInstructionPeriod { get; init; }
    public float overrideInstructionPeriod { get; init; }
    public IReadOnlyList<ProgrammaticAnimationSet> introAnimationSets { get; init; } = [];
    public IReadOnlyList<SFXClip> introClips { get; init; } = [];
    public IReadOnlyList<SFXClip> outroClips { get; init; } = [];

    /// <summary>Shows a minigame's instructions and returns the task to wait for.</summary>
    public TimedTask StartIntroSequence(PlaylistSceneDefinition record)
    {
        // Matches only a task that exists and is unfinished. A second caller gets that same task
        // and so waits for the intro already showing.
        if (_display is { IsDone: false })
        {
            Log.Warning($"Intro animation is already underway, ignoring call for '{record.Title}'");
            return _display;
        }

        // Done even after ForeseeIntro, which may have been given another record or not been
        // called.
        Dress(record);
        return _display = Run(Display());
    }

    /// <summary>
    /// Puts up, unseen, the instructions of <paramref name="record"/>, and has their words and pictures baked over the frames before
    /// they show, so that their first frame finds them ready rather than waiting for them.
    /// </summary>
    public void ForeseeIntro(PlaylistSceneDefinition record)
    {
        // Dress and Rest would alter the overlay in front of the player if an intro were showing.
        if (!Game.Current.Host.IsLive || _display is { IsDone: false }) return;
        Dress(record);

        // Readied as they stay once in, not as the last exit left them: shrunk to nothing or faded out, nothing would be baked.
        // Each entrance sets them anew from its first frame.
        if (introAnimationSets.FirstOrDefault(set => set.enabled) is { } rest)
        {
            // One set is enough to go by: those in IntroMoves all end at the same places, sizes
            // and colours.
            rest.headerAnimationData?.Rest(headerTextCom);
            rest.subtitleAnimationData?.Rest(subtitleTextCom);
            rest.iconAnimationData?.Rest(beanImg);
        }
        UiCanvas.Foresee(contentRootObj);
        // Run as a background task, so that preparing the icon does not hold up the frame.
        if (beanImg.Object.Active && beanImg.Sprite is VectorSprite icon) Task.Run(icon.Preload).FireAndForget();
    }

    /// <summary>
    /// Ends Animate at its next check; Display then carries on, hiding the content and playing an
    /// outro clip.
    /// </summary>
    public void CancelIntroSequence() => isDisplaying = false;

    protected override void OnEnable() => contentRootObj.Active = false;

    /// <summary>
    /// Forgetting the task lets the next StartIntroSequence begin anew, whatever state the old one
    /// was left in.
    /// </summary>
    protected override void OnDisable() => (_display, isDisplaying) = (null, false);

    private void Dress(PlaylistSceneDefinition record)
    {
        headerTextCom.Text = Cased(record.InstructionsHeader, InstructionText.Heading);
        subtitleTextCom.Text = Cased(record.InstructionsSubtitle, InstructionText.Subtitle);
        // The lookup both decides whether the icon shows and yields the character to draw. Without
        // a match the icon is hidden and its sprite left alone.
        beanImg.Object.Active = PlayerData.Instance.GetCharacterIndex(record.SubTitle, out var character);
        if (beanImg.Object.Active) beanImg.Sprite = BeanUnlockController.GetBeanIcon(character);
    }

    /// <summary>
    /// With the default setting "Dodge it" becomes "DODGE IT" as a heading and stays as written as
    /// a subtitle. The invariant form gives the same capitals under any system culture.
    /// </summary>
    private string Cased(string text, InstructionText part) => forceUpperCaseText.HasFlag(part) ? text.ToUpperInvariant() : text;

    private IEnumerator Display()
    {
        isDisplaying = true;
        var duration = useOverrideInstructionPeriod ? overrideInstructionPeriod : DataManager.Instance.RemoteVariables.MiniGameInstructionBuffer;
        var set = NextAnimationSet();
        PlayOneOf(introClips);
        contentRootObj.Active = true;
        // With no set to play, the words still stay up for the whole duration, unmoved.
        yield return set == null ? Wait.Seconds(duration) : Animate(set, duration);
        contentRootObj.Active = false;
        PlayOneOf(outroClips);
        isDisplaying = false;
    }

    private IEnumerator Animate(ProgrammaticAnimationSet set, float duration)
    {
        for (var elapsed = 0f; isDisplaying; elapsed += Clock.Delta)
        {
            // A duration of zero or less counts as finished, which avoids the division and still
            // applies the last frame once. Otherwise 0.5 s of 2 s gives 0.25.
            var t = duration > 0 ? Maths.Clamp01(elapsed / duration) : 1;
            set.iconAnimationData?.Apply(beanImg, t);
            set.headerAnimationData?.Apply(headerTextCom, t);
            set.subtitleAnimationData?.Apply(subtitleTextCom, t);
            set.darkenatorAnimationData?.Apply(darkenatorImg, t);
            // Tested after the parts are set, so the closing pose at 1 is applied before the loop
            // ends.
            if (t >= 1) yield break;
            yield return null;
        }
    }

    /// <summary>
    /// Deals the enabled sets out in shuffled rounds. If C was played last and the refill comes out
    /// as C, A, B, then A is taken and C waits for a later turn.
    /// </summary>
    private ProgrammaticAnimationSet? NextAnimationSet()
    {
        if (_setsToUse.Count == 0)
        {
            _setsToUse.AddRange(introAnimationSets.Where(set => set.enabled));
            Helpers.Shuffle(_setsToUse);
        }
        // Still empty after a refill means that no set is enabled.
        if (_setsToUse.Count == 0) return null;

        // Find comes back empty only when the last set is all that remains, as with a single
        // enabled set, which is then repeated.
        _lastSet = _setsToUse.Find(set => set != _lastSet) ?? _setsToUse[^1];
        _setsToUse.Remove(_lastSet);
        return _lastSet;
    }

    private static void PlayOneOf(IReadOnlyList<SFXClip> clips)
    {
        if (clips.Count > 0) SFXController.PlaySFXClip(Rng.Decoration.Pick(clips));
    }
}
