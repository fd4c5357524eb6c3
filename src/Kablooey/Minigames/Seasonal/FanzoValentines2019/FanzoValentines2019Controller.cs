/*
 * Turns the plucking of petals into a game with two animated endings. Set-up spawns a ring of
 * petals and listens to them; a petal that comes off calls back here, where the pluck is answered
 * with an effect, a sound and a higher count. The last pluck stops the timer, but the win waits
 * until that petal's animation has ended. Both endings ask ReplacedEnding to begin before they
 * show their animation, and move on to the next game from its callback.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Loves me, loves me not: pull the petals off the flower one by one. Pulling the last one wins.</summary>
public sealed class FanzoValentines2019Controller : MiniGame
{
    /// <summary>Petals by difficulty. Every count is odd, so the last always says "loves me".</summary>
    private static readonly int[] DifficultyNumberOfPetals = [5, 7, 7, 9, 9, 11];

    private ReplacedEnding? _ending;

    /// <summary>Makes one petal under the flower.</summary>
    public required Func<SceneObject, FanzoValentines2019Petal> petalPrefab { get; init; }

    /// <summary>
    /// Needs at least one entry, since the index is clamped to its length. An even count would make
    /// the last petal say "loves me not".
    /// </summary>
    public int[] difficultyNumberOfPetals { get; init; } = DifficultyNumberOfPetals;

    /// <summary>The flower.</summary>
    public required SceneObject petalParent { get; init; }

    public required SceneObject particleParent { get; init; }
    public required EffectStarter lovesMeParticles { get; init; }
    public required EffectStarter lovesMeNotParticles { get; init; }

    /// <summary>Distance of a pluck's effect from the middle of the flower.</summary>
    public float particleDistance { get; init; } = 2;

    public List<FanzoValentines2019Petal> petalInstances { get; } = [];
    public int pluckCount { get; private set; }

    public Skeleton? negativeAnimation { get; init; }

    public required SoundSource pluckedAudioSource { get; init; }

    /// <summary>How much the pluck's pitch rises over all the petals.</summary>
    public float pluckedSoundPitchShiftMax { get; init; } = 0.2f;

    public float pluckedSoundPitchShift { get; private set; }

    /// <summary>Raised for each pluck, with the petal and whether it said "loves me".</summary>
    public Action<FanzoValentines2019Petal, bool>? Plucked { get; set; }

    /// <summary>
    /// Built on first use because it takes this controller, which a field initialiser cannot pass.
    /// </summary>
    private ReplacedEnding Ending => _ending ??= new(this);

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var count = difficultyNumberOfPetals[Math.Clamp(Difficulty, 0, difficultyNumberOfPetals.Length - 1)];
        pluckCount = 0;
        // With 5 petals and a maximum of 0.2, each pluck adds 0.04.
        pluckedSoundPitchShift = pluckedSoundPitchShiftMax / count;
        SpawnPetals(count);
    }

    protected override void SetGameInteractionState(bool state)
    {
        base.SetGameInteractionState(state);
        foreach (var petal in petalInstances) petal.Enabled = state;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
    }

    protected override void HandleVictory()
    {
        if (CutsceneAnimation == null || !Ending.Begin()) return;
        FinishGame();
        Ending.Show(CutsceneAnimation, VictoryAnimation, () => GoToNextGame(true));
    }

    protected override void HandleFailure()
    {
        if (negativeAnimation == null)
        {
            Log.Error("Can't HandleFailure negativeAnimation is null/missing");
            Ending.Begin();
            GoToNextGame(false);
            return;
        }
        if (!Ending.Begin()) return;
        FinishGame();
        Ending.Show(negativeAnimation, FailureAnimation, () => GoToNextGame(false));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var petal in petalInstances)
        {
            petal.OnPetalPlucked -= HandlePetalPlucked;
            petal.Object.Destroy();
        }
        petalInstances.Clear();
    }

    /// <summary>A ring of petals, evenly turned about the middle of the flower.</summary>
    public void SpawnPetals(int count)
    {
        var angle = 0f;
        for (var i = 0; i < count; i++)
        {
            var petal = petalPrefab(petalParent);
            petal.Object.LocalPosition = Vec3.Zero;
            petal.Object.LocalAngle = angle;
            // The petal records its world position here as the place it springs back to, so it
            // must already be placed.
            petal.Initialize(miniGameCamera);
            petal.OnPetalPlucked += HandlePetalPlucked;
            petalInstances.Add(petal);
            angle += 360f / count;
        }
    }

    public void HandlePetalPlucked(FanzoValentines2019Petal petal)
    {
        // A petal marks itself plucked before raising the event, so the last one already counts
        // here.
        if (petalInstances.TrueForAll(each => each.IsPlucked))
        {
            TimerBarController.Instance.StopAndHide();
            petal.OnPetalPluckAnimationComplete += HandleFinalPetalComplete;
        }
        // Read before the count goes up: the first pluck sees 0 and says "loves me", and the last
        // of 5 sees 4 and says it too.
        var lovesMe = pluckCount % 2 == 0;
        // The petal's outward direction comes from its angle: 0 degrees gives (0, 1), 90 gives
        // (-1, 0).
        var turn = petal.Object.LocalAngle * MathF.PI / 180;
        (lovesMe ? lovesMeParticles : lovesMeNotParticles)(particleParent, new Vec2(-MathF.Sin(turn), MathF.Cos(turn)) * particleDistance);
        PlayPluckedSound();
        pluckCount++;
        Plucked?.Invoke(petal, lovesMe);
    }

    public void PlayPluckedSound()
    {
        if (pluckedAudioSource.IsPlaying) pluckedAudioSource.Stop();
        // The rise adds up from pluck to pluck, so the first is already one step above the
        // source's starting pitch.
        pluckedAudioSource.Pitch += pluckedSoundPitchShift;
        pluckedAudioSource.Play();
    }

    private void HandleFinalPetalComplete(FanzoValentines2019Petal petal)
    {
        petal.OnPetalPluckAnimationComplete -= HandleFinalPetalComplete;
        Win();
    }
}
