/*
 * Sets up the dials for the difficulty, plays the intro, spins the drum and decides when the dials
 * are right. DisplayPreInstructionIntro sets the frozen clip going; its end starts the spin clip
 * and sets _Spinning, without which OnUpdate does nothing. OnUpdate then counts the upright dials
 * and calls Win after a short delay. The dials turn themselves and are read here, while Pace lets
 * the scene match motor and rattle to the drum.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A dryer runs wild until all its dials point straight up. In the harder games, turning one dial disturbs its neighbour.</summary>
public sealed class Quaffin2Controller : MiniGame
{
    private const float IntroSeconds = 2, WinDelay = 0.5f, TShirtDelay = 0.95f;
    private const int LeastAngle = 30, GreatestAngle = 329;

    /// <summary>
    /// Indexed by Difficulty, as is Linked, so the two need the same length. Difficulties 1 and 3
    /// both have two dials, but in 3 they are linked.
    /// </summary>
    private static readonly int[] KnobCount = [1, 2, 3, 2, 3, 3];
    private static readonly bool[] Linked = [false, false, false, true, true, true];

    private bool _Spinning;
    private float _CurSpeed;

    public required SceneObject IntroGroup { get; init; }
    public required SceneObject IntroBG { get; init; }
    public required SceneObject GameGroup { get; init; }
    public required SceneObject GameBG { get; init; }
    public required Quaffin2Knob[] Knobs { get; init; }
    public required SceneObject[] KnobShadows { get; init; }

    /// <summary>Its object is the drum.</summary>
    public required Skeleton DryerAnim { get; init; }

    /// <summary>Degrees a second.</summary>
    public float SpinMaxSpeed { get; init; } = 3;

    public float SpinAccel { get; init; } = 0.5f;
    public required SoundSource Audio { get; init; }
    public required Sound DialCorrect { get; init; }
    public required Sound DialTurn1 { get; init; }
    public required Sound DialTurn2 { get; init; }
    public required Sound TShirt { get; init; }
    public required Sound Ding { get; init; }
    public required Sound Wink { get; init; }
    public required Sound Splat { get; init; }

    /// <summary>The drum's speed as a share of its limit.</summary>
    public float Pace => _CurSpeed / SpinMaxSpeed;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        foreach (var (i, knob) in Knobs.Index())
        {
            if (i >= KnobCount[Difficulty])
            {
                knob.Object.Active = KnobShadows[i].Active = false;
                continue;
            }
            // Difficulty 4 links to the right (0 to 1, 1 to 2), 3 and 5 to the left. The end dial
            // gets null, so the chain has no loop, which matters because OnDragStart runs down its
            // whole length.
            if (Linked[Difficulty]) knob.LinkedKnob = Knobs.ElementAtOrDefault(Difficulty % 2 == 0 ? i + 1 : i - 1);
            // Whole degrees from 30 to 329, so a dial starts at least 30 from upright, well
            // outside the 10 within which it snaps.
            knob.Object.LocalAngle = Rng.Range(LeastAngle, GreatestAngle + 1);
        }
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        DryerAnim.TimeScale = 1;
        DryerAnim.Completed += () =>
        {
            DryerAnim.Play(TumbleDryer.SpinClip);
            _Spinning = true;
        };
        Audio.PlayOneShot(Wink);
        yield return Wait.Seconds(IntroSeconds);
        IntroGroup.Active = IntroBG.Active = false;
        GameGroup.Active = GameBG.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || !_Spinning) return;
        var acceleration = DrumSpin.Limit(ref _CurSpeed, SpinMaxSpeed, SpinAccel);
        if (CountUpright() == KnobCount[Difficulty])
        {
            // Set before the delayed Win, so the scene stills the rattle and changes the rider's
            // mood during that half second.
            GameOver = true;
            Audio.PlayOneShot(Ding);
            After(WinDelay, Win);
        }
        DrumSpin.Turn(DryerAnim.Object, ref _CurSpeed, acceleration);
    }

    protected override void HandleVictory()
    {
        SwapBackgrounds();
        // The shirt lands at 0.95 in WinClip too.
        PlayAfter(TShirtDelay, Audio, TShirt);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        SwapBackgrounds();
        Audio.PlayOneShot(Splat);
        base.HandleFailure();
    }

    private int CountUpright()
    {
        var count = 0;
        foreach (var knob in Knobs)
        {
            if (knob.Object.Active && knob.IsUpright) count++;
        }
        return count;
    }

    private void SwapBackgrounds() => (GameBG.Active, IntroBG.Active) = (false, true);
}
