/*
 * Runs the rules of the sink game, in which running out of time is the win. SetupStartState
 * switches on the container for the current difficulty, StartGameState collects its items and
 * starts the washing loop, and a FallingItem that reaches the water calls Fail. Both endings stop
 * play and the loop, then play a clip on the sink and one on the washer side by side.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Appliances slide along crooked shelves towards a full sink. Keep them all out of it until the time is up.</summary>
public sealed class Toast2SceneController : MiniGame
{
    public const string ThruppFailAnim = "Neg_Thrupp_Electrocuted", ThruppWinAnim = "Positive_Eats_Toast";
    public const string SinkFailAnim = "Neg_Sink_Splash_Toaster_Fall", SinkWinAnim = "Sink_Fork_Check";
    public const float CloseUpSize = 2.43f, WinSoundDelay = 1.1f;
    public static readonly Vec3 CloseUpPlace = (0, -1.67, -10);

    private const float ZapVolume = 0.4f, StepForward = 2;

    /// <summary>
    /// Empty until StartGameState, so nothing may index Items before then.
    /// </summary>
    private List<FallingItem> _FallingItems = [];

    /// <summary>Whoever is washing up.</summary>
    public required Skeleton Thrupp { get; init; }

    public required Skeleton Sink { get; init; }
    public required Camera MainCamera { get; init; }
    public required IReadOnlyList<SceneObject> DifficultyContainers { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound WashingSFX { get; init; }
    public required IReadOnlyList<Sound> SplashSFX { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound SlideSFX { get; init; }
    public required Sound ZapSFX { get; init; }

    public IReadOnlyList<FallingItem> Items => _FallingItems;

    public void StopAllFallingItems()
    {
        foreach (var item in _FallingItems.Where(item => item.IsOnShelf)) item.Stop();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        DifficultyContainers[Difficulty].Active = true;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        // One pointer at a time, so that a player cannot simply hold two appliances at once.
        Input.MultiTouch = false;
        Audio.Loop = true;
        Audio.Play(WashingSFX);
        // Searches only the container in use; items of other difficulties never enter the list.
        _FallingItems = DifficultyContainers[Difficulty].FindAllBelow<FallingItem>();
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleFailure()
    {
        // Several appliances can land in the water, and only the first may start the ending.
        if (GameOver) return;
        StopPlay();
        Audio.Stop();
        Audio.PlayOneShot(SplashSFX[0]);
        Audio.PlayOneShot(ZapSFX, ZapVolume);
        Sink.Play(SinkFailAnim, loop: false);
        PlayEnding(Thrupp, ThruppFailAnim, didWin: false);
    }

    protected override void HandleVictory()
    {
        // The camera moves in before the clips start, so the whole ending plays in close-up.
        MainCamera.Object.Position = CloseUpPlace;
        MainCamera.HalfHeight = CloseUpSize;
        StopPlay();
        Audio.Stop();
        PlayAfter(WinSoundDelay, Audio, WinSFX);
        // Washer and sink step towards the camera by the same amount, which keeps their depth
        // relative to each other.
        Thrupp.Object.Position -= Vec3.Forward * StepForward;
        Sink.Object.Position -= Vec3.Forward * StepForward;
        Sink.Play(SinkWinAnim, loop: false);
        PlayEnding(Thrupp, ThruppWinAnim, didWin: true);
    }
}
