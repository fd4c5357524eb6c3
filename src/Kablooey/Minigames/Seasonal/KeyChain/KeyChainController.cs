/*
 * Deals one matching key and a set of decoys onto the ring, then reads swipes until the right key
 * is tried or the time runs out. StartGameState picks the lock, fills the renderers and notes
 * where the right key landed; OnUpdate turns the ring towards activeIndex and hands each finished
 * swipe to Swiped. A swipe up sets isTesting, which shuts out input until FinishTesting is called,
 * so whoever plays the try animation has to make that call at its end.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A lock and a ring of keys. Swiping left or right turns the ring to the next key; swiping up tries the key at the top in the
/// lock. The key whose colour and shape match the lock wins.
/// </summary>
public sealed class KeyChainController : MiniGame
{
    /// <summary>
    /// The numeric values matter: StartGameState casts them to int and uses the number as how many
    /// decoys share the lock's colour, 0 for Easy and 1 for Hard.
    /// </summary>
    public new enum Difficulty { Easy, Hard }

    /// <summary>One colour of key, in all its shapes.</summary>
    public sealed class DifficultyCategory
    {
        public required KeyLockPair[] combinations { get; init; }
    }

    public sealed record KeyLockPair(Sprite keySprite, Sprite lockSprite);

    private FrozenIntro _intro = new();
    /// <summary>
    /// Both index keyRenderers. activeIndex changes as soon as a swipe ends, while the ring is
    /// still turning to catch up, so a quick swipe up tries the new key.
    /// </summary>
    private int activeIndex, correctIndex;
    private bool isTesting, isDown;
    private Vec2 startLocation;

    /// <summary>Turned to bring the active key to the top.</summary>
    public required SceneObject keyChain { get; init; }

    /// <summary>Degrees a second of the ring's turn.</summary>
    public float keyRotateSpeed { get; init; } = 90;

    /// <summary>The shortest swipe, in screen pixels.</summary>
    public float minDragDistance { get; init; } = 2;

    public required DifficultyCategory[] colourCategories { get; init; }
    public required SpriteView lockRenderer { get; init; }

    /// <summary>The keys on the ring, in ring order.</summary>
    public required SpriteView[] keyRenderers { get; init; }

    public bool failOnIncorrectGuess { get; init; }
    public Difficulty[] difficulty { get; init; } = [Difficulty.Easy, Difficulty.Easy, Difficulty.Easy, Difficulty.Hard, Difficulty.Hard, Difficulty.Hard];

    public SceneObject? introRoot { get; init; }
    public Skeleton? introAnimator { get; init; }
    public required ClipMachine keysAnimator { get; init; }
    public string animTriggerParameter { get; init; } = "Guess";
    public string animCorrectParameter { get; init; } = "IsCorrect";

    public SoundSource? audioSource { get; init; }
    public Sound? introClip { get; init; }
    public Sound? keyTurnSFX { get; init; }
    public Sound? keySuccessSFX { get; init; }
    public Sound? keyFailSFX { get; init; }

    /// <summary>Raised as a press lands, so that the ring can answer it.</summary>
    public Action? Pressed { get; init; }

    /// <summary>Raised as the ring turns: +1 to the left, -1 to the right.</summary>
    public Action<int>? Turned { get; init; }

    public int ActiveIndex => activeIndex;
    public int CorrectIndex => correctIndex;
    public bool IsTesting => isTesting;
    public int KeyCount => keyRenderers.Length;

    public bool IsCurrentLocationCorrect() => activeIndex == correctIndex;

    /// <summary>Called at the end of the try animation.</summary>
    public void FinishTesting()
    {
        // A call outside a try, or after the game has ended, is ignored. A wrong key with
        // failOnIncorrectGuess off only clears isTesting, which opens input again.
        if (!isTesting || GameOver) return;
        isTesting = false;
        if (IsCurrentLocationCorrect()) Win();
        else if (failOnIncorrectGuess) Fail();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _intro = introAnimator == null ? new() : new(introAnimator);
        _intro.FreezeInPlaceOf(GameScene, introRoot);
    }

    protected override IEnumerator DisplayPreInstructionIntro() => _intro.Play(audioSource, introClip);

    protected override void StartGameState()
    {
        base.StartGameState();
        FrozenIntro.GiveWay(GameScene, introRoot);

        var level = (int)difficulty[Math.Clamp(MiniGame.Difficulty, 0, difficulty.Length - 1)];
        var a = Rng.Range(0, colourCategories.Length);
        var category = colourCategories[a];
        var b = Rng.Range(0, category.combinations.Length);
        var right = category.combinations[b];
        lockRenderer.Sprite = right.lockSprite;

        // The right key goes in first, so the limits below can't squeeze it out, and its flag
        // travels with its sprite through the shuffle.
        var keys = new List<(bool Right, Sprite Sprite)> { (true, right.keySprite) };
        foreach (var (i, pair) in category.combinations.Index())
        {
            if (i == b) continue;
            // level + 1 counts the right key too. On Easy the list already holds one, so nothing
            // is added; on Hard the first other shape of the colour gets in.
            if (keys.Count < level + 1 && keys.Count < keyRenderers.Length) keys.Add((false, pair.keySprite));
        }
        foreach (var (i, other) in colourCategories.Index())
        {
            if (i == a) continue;
            // The other colours fill the places left, one key each, in array order. With five
            // colours and five renderers, Easy takes all four; Hard has three places and leaves
            // out the last.
            if (keys.Count < keyRenderers.Length) keys.Add((false, other.combinations[Rng.Range(0, other.combinations.Length)].keySprite));
        }
        Helpers.Shuffle(keys);

        activeIndex = 0;
        for (var k = 0; k < Math.Min(keys.Count, keyRenderers.Length); k++) keyRenderers[k].Sprite = keys[k].Sprite;
        correctIndex = keys.FindIndex(key => key.Right);
        isDown = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsFasterShowing) return;
        // Five keys stand 72 degrees apart, so index 2 asks for 144. This runs before the
        // isTesting check, so the ring finishes its turn during a try.
        var goal = 360f / KeyCount * activeIndex;
        keyChain.LocalAngle += Maths.MoveTowards(0, Maths.AngleBetween(keyChain.LocalAngle, goal), keyRotateSpeed * Clock.Delta);
        if (isTesting || !TrackInput) return;

        var held = Input.PointerHeld;
        if (held && !isDown)
        {
            isDown = true;
            startLocation = Input.PointerPosition;
            Pressed?.Invoke();
        }
        else if (!held && isDown)
        {
            isDown = false;
            var end = Input.PointerPosition;
            // The length is checked in screen pixels, but the direction is taken in world units. A
            // tap or a shorter drag does nothing.
            if ((end - startLocation).Length < minDragDistance) return;
            Swiped(ToWorld(end) - ToWorld(startLocation));
        }
    }

    protected override void HandleTimeOut()
    {
        // A correct try under way when time runs out is left to FinishTesting, which grants the
        // win; a wrong one fails at once.
        if (GameOver || isTesting && IsCurrentLocationCorrect()) return;
        Fail();
    }

    private Vec2 ToWorld(Vec2 screen) => miniGameCamera.ScreenToWorld(screen);

    private void Swiped(Vec2 movement)
    {
        var d = movement.Normalised;
        // A dot product above 0.5 means within 60 degrees of straight up. Everything else turns
        // the ring, by the sign of its sideways part.
        if (Vec2.Dot(d, Vec2.Up) > 0.5f)
        {
            isTesting = true;
            var correct = IsCurrentLocationCorrect();
            // Set before the trigger, so that the answer is in place when the machine's
            // transitions read it.
            keysAnimator.SetBool(animCorrectParameter, correct);
            keysAnimator.Trigger(animTriggerParameter);
            var sound = correct ? keySuccessSFX : keyFailSFX;
            if (audioSource != null && sound != null) audioSource.PlayOneShot(sound);
            return;
        }
        var s = Vec2.Dot(d, Vec2.Left) >= 0 ? 1 : -1;
        // KeyCount is added to keep the remainder from going negative: from 0 to the right, (0 - 1
        // + 5) % 5 gives 4.
        activeIndex = (activeIndex + s + KeyCount) % KeyCount;
        if (audioSource != null && keyTurnSFX != null) audioSource.PlayOneShot(keyTurnSFX);
        Turned?.Invoke(s);
    }
}
