namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Dial knobs start turned away from upright, and the player turns each one upright, where it snaps. At the higher difficulties
/// turning one knob also turns a linked neighbour. All knobs upright wins.
/// </summary>
public sealed class MizzoEaster2021Controller : MiniGame
{
    public const string IntroductionClip = "Introduction";

    private const float WinDelay = 0.5f;
    private const int LeastAngle = 30, GreatestAngle = 330;

    /// <summary>Knobs in play.</summary>
    private static readonly int[] KnobCount = [1, 2, 3, 2, 3, 3];

    private static readonly bool[] Linked = [false, false, false, true, true, true];

    private bool _Spinning;

    /// <summary>In scene order.</summary>
    public required MizzoEaster2021Knob[] Knobs { get; init; }

    public required SceneObject[] KnobShadows { get; init; }
    public required SceneObject IntroGroup { get; init; }
    public required SceneObject IntroBG { get; init; }
    public required SceneObject GameGroup { get; init; }
    public required SceneObject GameBG { get; init; }

    /// <summary>The dials on their panel, which come in with play so that the instructions have the middle of the screen to themselves.</summary>
    public SceneObject? DialPanel { get; init; }

    public required SoundSource Audio { get; init; }
    public Sound? DialCorrect { get; init; }
    public Sound? DialTurn1 { get; init; }
    public Sound? DialTurn2 { get; init; }
    public Sound? Ding { get; init; }
    public Sound? IntroductionAudio { get; init; }
    public Sound? VictoryAudio { get; init; }
    public Sound? FailureAudio { get; init; }

    /// <summary>The intro is over.</summary>
    public bool Spinning => _Spinning;

    public static int KnobsInPlay => KnobCount[Math.Clamp(Difficulty, 0, KnobCount.Length - 1)];

    protected override void SetupStartState()
    {
        base.SetupStartState();
        IntroGroup.Active = IntroBG.Active = GameBG.Active = true;
        GameGroup.Active = false;
        var d = Math.Clamp(Difficulty, 0, KnobCount.Length - 1);
        foreach (var (i, knob) in Knobs.Index())
        {
            if (i >= KnobCount[d])
            {
                knob.Object.Active = false;
                if (i < KnobShadows.Length) KnobShadows[i].Active = false;
                continue;
            }
            if (Linked[d]) knob.LinkedKnob = d % 2 == 0 ? Knobs.ElementAtOrDefault(i + 1) : i > 0 ? Knobs[i - 1] : null;
            knob.Object.LocalAngle = Rng.Range(LeastAngle, GreatestAngle);
        }
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        _Spinning = false;
        if (IntroductionAudio != null) Audio.PlayOneShot(IntroductionAudio);
        if (CutsceneAnimation is { } cutscene && cutscene.FindClip(IntroductionClip) != null)
        {
            cutscene.Object.Active = true;
            cutscene.Play(IntroductionClip, loop: false);
            cutscene.WhenCompleted(() =>
            {
                cutscene.Object.Active = false;
                BeginSpinning();
            });
        }
        else BeginSpinning();
        while (!_Spinning) yield return null;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        DialPanel?.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsFasterShowing || !_Spinning) return;
        if (CountUpright() != KnobsInPlay) return;

        // Over at once, so that no time-out and no further turn can come between the last snap and the win.
        GameOver = true;
        if (Ding != null) Audio.PlayOneShot(Ding);
        After(WinDelay, Win);
    }

    protected override void HandleVictory()
    {
        ShowIntroSet();
        if (VictoryAudio != null) Audio.PlayOneShot(VictoryAudio);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        ShowIntroSet();
        if (FailureAudio != null) Audio.PlayOneShot(FailureAudio);
        base.HandleFailure();
    }

    private void BeginSpinning()
    {
        _Spinning = true;
        IntroGroup.Active = IntroBG.Active = false;
        GameGroup.Active = GameBG.Active = true;
        if (!HasStarted) DialPanel?.Active = false;
    }

    private void ShowIntroSet()
    {
        GameBG.Active = GameGroup.Active = false;
        IntroBG.Active = IntroGroup.Active = true;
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
}
