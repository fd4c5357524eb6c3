namespace Kablooey.Minigames.Seasonal;

/// <summary>Candy falls from above, one piece after another; drag the pumpkin bucket under each. A missed piece loses; last out the time to win.</summary>
public sealed class JubboHalloweenController : MiniGame
{
    /// <summary>Seconds between two candies.</summary>
    public static readonly float[] SpawnTimeDifficulty = [2.0f, 1.5f, 1.25f, 1.1f, 0.95f, 0.75f];

    private const double LoseSoundDelay = 0.8, RevealDelay = 0.05;

    private readonly ReplacedEnding _ending;

    public JubboHalloweenController() => _ending = new ReplacedEnding(this);

    public required Sprite[] CandySprites { get; init; }

    /// <summary>Makes one candy under an anchor, showing a sprite.</summary>
    public required Func<SceneObject, Sprite, JubboHalloweenCandy> CandyPrefab { get; init; }

    public required SceneObject[] Anchors { get; init; }
    public required SoundSource Audio { get; init; }
    public Sound? LoseSFX { get; init; }
    public Sound? CandyBucketSFX { get; init; }
    public Sound? WinCandySFX { get; init; }

    public bool CandyMissed { get; set; }

    public static float SpawnPause => SpawnTimeDifficulty[Math.Clamp(Difficulty, 0, SpawnTimeDifficulty.Length - 1)];

    /// <summary>Makes a candy whenever play runs and then waits its pause; ends the game, and itself, once a candy is missed.</summary>
    public IEnumerator ManageGame_CR()
    {
        while (true)
        {
            if (CandyMissed)
            {
                FailUnlessOver();
                yield break;
            }
            if (!Paused && !GameOver && !IsFasterShowing && !ScoreScreenController.IsShowing)
            {
                var candy = CandyPrefab(Rng.Pick(Anchors), Rng.Pick(CandySprites));
                candy.Object.LocalPosition = Vec3.Zero;
                yield return Wait.Seconds(SpawnPause);
            }
            else
            {
                yield return null;
            }
        }
    }

    /// <summary>Plays a caught candy's sound.</summary>
    public void PlayBucketSound()
    {
        if (CandyBucketSFX != null) Audio.PlayOneShot(CandyBucketSFX);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Run(ManageGame_CR());
    }

    /// <summary>A win, unless a candy has already been missed: that is a loss, though the spawning has not yet woken to it.</summary>
    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (CandyMissed) Fail();
        else Win();
    }

    protected override void HandleVictory()
    {
        if (!_ending.Begin()) return;
        if (WinCandySFX != null) Audio.PlayOneShot(WinCandySFX);
        End(VictoryAnimation, true);
    }

    protected override void HandleFailure()
    {
        if (!_ending.Begin()) return;
        if (LoseSFX != null) PlayAfter(LoseSoundDelay, Audio, LoseSFX);
        End(FailureAnimation, false);
    }

    private void End(string clip, bool didWin)
    {
        SetGameInteractionState(false);
        if (CutsceneAnimation is { } scene)
        {
            _ending.Show(scene, clip, () =>
            {
                Audio.Stop();
                GoToNextGame(didWin);
            }, RevealDelay);
        }
        else GoToNextGame(didWin);
        GameScene?.Active = false;
    }
}
