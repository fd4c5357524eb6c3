namespace Kablooey.Minigames.Seasonal;

/// <summary>A row of vines hangs across the garden gate. Cut them one after another, in order, with a swipe across the highlighted one.</summary>
public sealed class WrennaValentines2019Controller : MiniGame
{
    /// <summary>Depth between one vine and the next.</summary>
    public const float VINE_DEPTH_INCREASE = 0.1f;

    /// <summary>Vines to cut, by difficulty.</summary>
    private static readonly int[] VinesPerDifficulty = [1, 2, 3, 4, 5, 6];

    private SwipeEventListener? _listening;
    private ReplacedEnding? _ending;
    private bool _hasWon;

    public required Skeleton victoryAnimation { get; init; }
    public Skeleton? failureAnimation { get; init; }

    /// <summary>Makes one vine under the given parent.</summary>
    public required Func<SceneObject, WrennaValentines2019Vine> vinePrefab { get; init; }

    /// <summary>How many variants the vine skeleton has; each is played at most once, plain and mirrored.</summary>
    public required int vineAnimationCount { get; set; }

    public int[] vinesPerDifficulty { get; init; } = VinesPerDifficulty;

    /// <summary>The vines stand at random along this object's x axis, <see cref="vinePlacementWidth"/> wide about its origin.</summary>
    public required SceneObject vinePlacementBounds { get; init; }

    public required float vinePlacementWidth { get; init; }
    public required SwipeEventListener swipeEventListener { get; init; }

    public Color activeVineTint { get; init; } = Color.White;
    public Color nextVineColour { get; init; } = Color.White;
    public Color backgroundVineColour { get; init; } = Color.White;

    /// <summary>In cutting order.</summary>
    public List<WrennaValentines2019Vine> vineInstances { get; } = [];

    public int activeVineIndex { get; private set; }

    public required SoundSource vineCutAudioSource { get; init; }
    public float vineCutSoundPitchVariance { get; init; } = 0.1f;
    public float vineCutSoundPitchBase { get; private set; }

    /// <summary>Raised for each cut, with the vine and where the swipe crossed it.</summary>
    public Action<WrennaValentines2019Vine, Vec2>? Cut { get; set; }

    /// <summary>Whether the set-up found too few variants for its vines; play then fails as soon as it starts.</summary>
    public bool SetupFailed { get; private set; }

    public WrennaValentines2019Vine? ActiveVine => activeVineIndex < vineInstances.Count ? vineInstances[activeVineIndex] : null;

    private ReplacedEnding Ending => _ending ??= new(this);

    protected override void SetupStartState()
    {
        base.SetupStartState();
        activeVineIndex = 0;
        _listening = swipeEventListener;
        _listening.OnSwipeEnd += HandleSwipeEnd;
        vineCutSoundPitchBase = vineCutAudioSource.Pitch;
        SpawnVines(vinesPerDifficulty[Math.Clamp(Difficulty, 0, vinesPerDifficulty.Length - 1)]);
        UpdateVineColours();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
        if (SetupFailed) Fail();
    }

    // Play ended at the last cut; the win comes once that vine has fallen.
    protected override void HandleVictory()
    {
        if (_hasWon) return;
        _hasWon = true;
        Ending.Begin();
        FinishGame();
        Ending.Show(victoryAnimation, VictoryAnimation, () => GoToNextGame(true));
    }

    protected override void HandleFailure()
    {
        if (failureAnimation == null)
        {
            Log.Error("Can't HandleFailure failureAnimation is null/missing");
            Ending.Begin();
            GoToNextGame(false);
            return;
        }
        if (!Ending.Begin()) return;
        FinishGame();
        Ending.Show(failureAnimation, FailureAnimation, () => GoToNextGame(false));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var vine in vineInstances) vine.Object.Destroy();
        vineInstances.Clear();
        _listening?.OnSwipeEnd -= HandleSwipeEnd;
    }

    /// <summary>
    /// Stands <paramref name="count"/> vines at random places, each in a variant of its own. With too few variants it stands what
    /// it can, says so, and marks the set-up as failed, so that play ends in a loss instead of waiting for vines that are not there.
    /// </summary>
    public void SpawnVines(int count)
    {
        var variants = new List<WrennaValentines2019Vine.VineSetup>();
        for (var k = 1; k <= vineAnimationCount; k++) variants.AddRange([new(k, false), new(k, true)]);
        Helpers.Shuffle(variants);
        if (count > variants.Count || count < 1)
        {
            Log.Error($"{count} vines need at least {(count + 1) / 2} vine variants, and the vine skeleton has {vineAnimationCount}.");
            SetupFailed = true;
            count = Math.Clamp(count, 0, variants.Count);
        }

        for (var j = 0; j < count; j++)
        {
            var x = Rng.Range(-vinePlacementWidth / 2, vinePlacementWidth / 2);
            var worldX = vinePlacementBounds.ToWorld(new Vec3(x, 0, 0)).X;
            var vine = vinePrefab(GameScene ?? Object);
            vine.Object.Position = new(worldX, vine.Object.Position.Y, j * VINE_DEPTH_INCREASE);
            vine.Initialize(variants[^1]);
            variants.RemoveAt(variants.Count - 1);
            vineInstances.Add(vine);
        }
    }

    public void UpdateVineColours()
    {
        for (var i = activeVineIndex; i < vineInstances.Count; i++)
        {
            vineInstances[i].SetVineTint(i == activeVineIndex ? activeVineTint : i == activeVineIndex + 1 ? nextVineColour : backgroundVineColour);
        }
    }

    /// <summary>A swipe is one straight stroke, from where the drag began to where it was last seen.</summary>
    public void HandleSwipeEnd(SwipeEventListener.SwipeEvent swipe)
    {
        if (!HasStarted || !TrackInput || GameOver || Paused || ScoreScreenController.IsShowing || ActiveVine is not { } vine) return;
        var start = miniGameCamera.ScreenToWorld(swipe.initialTouchPosition);
        var end = miniGameCamera.ScreenToWorld(swipe.currentTouchPosition);
        if (!vine.TestSwipeForCut(start, end)) return;
        Cut?.Invoke(vine, Crossing(vine, start, end));
        HandleSuccessfulCut();
    }

    public void HandleSuccessfulCut()
    {
        if (ActiveVine is not { } vine) return;
        vine.CutVine();
        PlayVineCutSound();
        if (activeVineIndex + 1 < vineInstances.Count)
        {
            activeVineIndex++;
            UpdateVineColours();
            return;
        }
        Ending.Begin();
        vine.OnVineCutAnimationComplete += HandleLastVineCutComplete;
    }

    public void PlayVineCutSound()
    {
        if (vineCutAudioSource.IsPlaying) vineCutAudioSource.Stop();
        vineCutAudioSource.Pitch = vineCutSoundPitchBase + Rng.Range(-vineCutSoundPitchVariance, vineCutSoundPitchVariance);
        vineCutAudioSource.Play();
    }

    private void HandleLastVineCutComplete(WrennaValentines2019Vine vine)
    {
        vine.OnVineCutAnimationComplete -= HandleLastVineCutComplete;
        Win();
    }

    // Where the stroke meets the vine, for the snip's sparkle.
    private static Vec2 Crossing(WrennaValentines2019Vine vine, Vec2 start, Vec2 end)
    {
        for (var k = 0; k + 1 < vine.vineBones.Count; k++)
        {
            var (a, b) = (vine.vineBones[k].Position.XY, vine.vineBones[k + 1].Position.XY);
            if (WrennaValentines2019Vine.CheckForLineIntersection(start, end, a, b)) return (a + b) / 2;
        }
        return end;
    }
}
