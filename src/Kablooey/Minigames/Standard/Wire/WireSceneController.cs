/*
 * Deals coloured wire pairs into random slots and runs the round from there. SetupStartState shows
 * as many pairs as the difficulty asks for and links each top end to its bottom end. Connect then
 * counts finished pairs up to that goal, while ShortCircuit leads to a loss; both leave a short
 * pause before the result. The two ending handlers silence the play sounds and queue the ending's
 * own.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Cut wires hang above their shuffled other halves. Join each pair; touching a wrong end is a short circuit.</summary>
public sealed class WireSceneController : MiniGame
{
    public const int Slots = 4;
    public const float EndingSoundDelay = 0.5f;

    private const float ResultDelay = 0.75f;

    private static readonly Color[] WireColors =
        [new(1, 0.396f, 0.45f), new(1, 0.7529f, 0.266f), new(0.502f, 0.753f, 0.447f), new(0.474f, 0.647f, 0.886f)];

    private static readonly Color[] WireHighlightColors =
    [
        new(1, 0.5529412f, 0.5921569f), new(1, 0.84705883f, 0.5372549f),
        new(0.6431373f, 0.8862745f, 0.5921569f), new(0.63529414f, 0.77254903f, 0.9843137f),
    ];

    /// <summary>
    /// Pairs to join, indexed by difficulty 0 to 5. No entry may exceed Slots or the number of
    /// colours, or SetupStartState would run out of either.
    /// </summary>
    private static readonly int[] WireGoalMap = [2, 2, 3, 3, 4, 4];

    private int _Connected;

    public required Camera MainCamera { get; init; }
    public required WireBehaviour[] WireTops { get; init; }
    public required WireBottomBehaviour[] WireBottoms { get; init; }

    /// <summary>One for each colour, so that a pair can be told by its shape too.</summary>
    public required Sprite[] WireSymbols { get; init; }

    public required SceneObject CutsceneBG { get; init; }
    public required SoundSource Audio { get; init; }
    public required SoundSource DragAudio { get; init; }
    public required Sound ConnectSFX { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound FailSFX { get; init; }

    /// <summary>While set, no end can be dragged.</summary>
    public bool InvalidWire { get; set; }

    private static int WireGoal => WireGoalMap[Difficulty];

    public void Connect()
    {
        // Counts before comparing, so at difficulty 0 the second call wins. The timer is stopped
        // first because Win comes only 0.75 seconds later, and time must not run out in between.
        if (++_Connected < WireGoal) return;
        TimerBarController.Instance.StopAndHide();
        After(ResultDelay, Win);
    }

    public void ShortCircuit() => After(ResultDelay, Fail);

    protected override void SetupStartState()
    {
        base.SetupStartState();
        for (var i = 0; i < WireGoal; i++)
        {
            var (a, b) = (FreeSlot(WireTops), FreeSlot(WireBottoms));
            var (top, bottom) = (WireTops[a], WireBottoms[b]);
            top.Show(WireColors[i], WireSymbols[i]);
            bottom.Show(WireColors[i], WireSymbols[i]);
            bottom.HighlightColor = WireHighlightColors[i];
            (top.Bottom, top.Indexes, bottom.Top) = (bottom, [a, b], top);
            top.UpdateActiveSkeleton();
        }
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        CutsceneBG.Active = true;
        SoundEnding(WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        SoundEnding(FailSFX);
        base.HandleFailure();
    }

    /// <summary>
    /// Draws slots at random until it meets an end whose object is inactive. It returns only if
    /// such an end exists, so the ends must start inactive and no more than Slots of them may be
    /// dealt.
    /// </summary>
    private static int FreeSlot(WireEnd[] ends)
    {
        while (true)
        {
            var slot = Rng.Range(0, Slots);
            if (!ends[slot].Object.Active) return slot;
        }
    }

    private void SoundEnding(Sound sound)
    {
        Audio.Stop();
        DragAudio.Stop();
        PlayAfter(EndingSoundDelay, Audio, sound);
    }
}
