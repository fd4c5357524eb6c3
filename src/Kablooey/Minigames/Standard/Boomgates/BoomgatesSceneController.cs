/*
 * Picks which letters are missing, keeps track of the one due next and starts the ending. The list
 * of missing positions is sorted after setup, so its first entry is always the leftmost gap. A
 * button asks IsNextLetter, then calls PopLetter as its flight begins and CheckWin when it lands.
 * Both endings go through SendTrain, with their own sounds queued beforehand.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Letters have fallen off the sign at a level crossing. Put them back from left to right.</summary>
public sealed class BoomgatesSceneController : MiniGame
{
    public static readonly IReadOnlyList<string> Letters = ["P", "A", "T", "I", "E", "N", "C", "E"];

    private const float LetterRowY = -323, SlideSeconds = 0.2f;
    private const float Quietly = 0.5f, TrainArrives = 0.5f, TrainIsPast = 1;

    /// <summary>Missing letters, for each difficulty.</summary>
    private static readonly int[] LetterMap = [2, 3, 3, 4, 4, 4];

    private readonly List<int> _Selected = [];

    public required Func<SceneObject, BoomgatesLetterButton> LetterTemplate { get; init; }
    public required UiRow LetterRow { get; init; }

    /// <summary>Where placed letters are moved.</summary>
    public required SceneObject Canvas { get; init; }

    /// <summary>For each position of the word, the gap that shows while its letter is missing.</summary>
    public required SceneObject[] LetterBlocks { get; init; }

    public required SoundSource BellLoop { get; init; }
    public required SoundSource OtherAudio { get; init; }
    public required Sound LetterSnapSFX { get; init; }
    public required Sound IncorrectSFX { get; init; }
    public required Sound TrainZoomSFX { get; init; }
    public required Sound CarDriveSFX { get; init; }
    public required Sound CrashSFX { get; init; }
    public required Sound TrainTootSFX { get; init; }

    /// <summary>
    /// False once the list is empty, which also keeps a button from calling PopLetter with nothing
    /// to remove.
    /// </summary>
    public bool IsNextLetter(int position) => _Selected.Count > 0 && _Selected[0] == position;

    public void PopLetter()
    {
        _Selected.RemoveAt(0);
        // The clock stops at the last correct press, so time cannot run out while that letter is
        // in flight.
        if (_Selected.Count == 0) TimerBarController.Instance.StopAndHide();
    }

    public SceneObject GetBlockFromIndex(int position) => LetterBlocks[position];

    public void CheckWin()
    {
        // Two letters can be in the air together and both land after the list is empty. The
        // GameOver check keeps the second from winning again.
        if (!GameOver && _Selected.Count == 0) Win();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var pool = Enumerable.Range(0, Letters.Count).ToList();
        while (_Selected.Count < LetterMap[Difficulty])
        {
            // A letter's twin leaves the pool with it, so that no two buttons look alike.
            var position = Rng.Pick(pool);
            // Only E occurs twice: picking position 3 also removes 7. Seven different letters
            // remain for at most four picks, so the pool cannot run dry.
            pool.RemoveAll(other => Letters[other] == Letters[position]);
            _Selected.Add(position);

            var button = SceneObject.Build(() => LetterTemplate(LetterRow.Object));
            (button.Text, button.Index) = (Letters[position], position);
            LetterBlocks[position].Active = true;
        }
        // Positions were drawn at random, and the buttons keep that order in the row. Only this
        // list is sorted; without it the word would have to be filled in the order drawn.
        _Selected.Sort();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        BellLoop.Play();
        // The row stops arranging its children once it is up, since letters leave it one by one to
        // fly to the sign.
        LetterRow.Rect.SlideYTo(LetterRowY, SlideSeconds).Then(() => LetterRow.Enabled = false);
    }

    protected override void HandleVictory()
    {
        PlayAfter(TrainIsPast, OtherAudio, CarDriveSFX);
        SendTrain(VictoryAnimation, didWin: true);
    }

    protected override void HandleFailure()
    {
        OtherAudio.PlayOneShot(CarDriveSFX, Quietly);
        PlayAfter(TrainIsPast, OtherAudio, CrashSFX);
        SendTrain(FailureAnimation, didWin: false);
    }

    private void SendTrain(string clip, bool didWin)
    {
        OtherAudio.PlayOneShot(TrainTootSFX, Quietly);
        PlayAfter(TrainArrives, OtherAudio, TrainZoomSFX);
        StopPlay();
        GameScene!.Active = false;
        // The bell rings on through the cutscene and stops when that completes.
        CutsceneAnimation!.WhenCompleted(BellLoop.Stop);
        PlayEnding(CutsceneAnimation, clip, didWin);
    }
}
