/*
 * Shows the run's lives and plays the loss of one, using either copies of the player's bean or
 * cast skeletons, as UsesBeanLives says. SetUpLives readies the set in use, SetupLifesVisulisation
 * refreshes it for a showing, and AnimateDeath then plays the end of one life. When a bean's death
 * finishes, it lowers WaitingForAnimation or, at game over, starts the game-over sequence; a cast
 * life's end is listened for only at game over. BringLifeBack sets the lives moving again after a
 * revival.
 */
namespace Kablooey.Flow;

// The three lives, shown as the player's own bean or as cast members.
public sealed partial class ScoreScreenController
{
    public const string CastDanceClip = "kidney_dance";
    public const string CastDeathClip = "Kidney_grave";
    private const int BeanOrder = 2;

    /// <summary>
    /// Raised only for a bean life lost while the run goes on, and lowered by
    /// LoseLiveAnimationComplete. Cast lives leave it alone.
    /// </summary>
    private bool WaitingForAnimation;

    public SceneObject CustomAvatarContainer { get; init; } = null!;
    /// <summary>
    /// Gaps are logged and closed up, so later lives move down: with the middle one of three
    /// missing, index 2 no longer exists and AnimateDeath throws for it.
    /// </summary>
    public IReadOnlyList<Skeleton> Lives { get; init => field = WithoutGaps(value, nameof(Lives)); } = [];
    public IReadOnlyList<BeanAppearance> CustomLives { get; init => field = WithoutGaps(value, nameof(CustomLives)); } = [];
    public Sound? KidneyDieSFX { get; init; }

    private static bool UsesBeanLives => GameSaveManager.Instance.UseBeanInGame;

    public void SetupLifesVisulisation(bool gameOver)
    {
        CustomAvatarContainer.Active = UsesBeanLives;
        foreach (var bean in CustomLives) bean.Show(UsesBeanLives);
        foreach (var life in Lives) life.Color = Color.White;
        // Decided here, ahead of the death animation, so that the offer's flag is settled before
        // the game-over coroutines read it.
        if (gameOver) ArmExtraLifeOffer();
    }

    /// <summary>Plays the end of the life just lost. At game over the game-over task starts when it is done.</summary>
    public void AnimateDeath(bool gameOver)
    {
        // The number of lives left is also the index of the one just lost: with 2 left, the third
        // in the list plays its end, and with 0 left the first does.
        var index = Math.Clamp(Sequence.LivesLeft, 0, GameSequenceController.BASE_LIVES);
        if (UsesBeanLives)
        {
            if (index >= CustomLives.Count)
            {
                throw new InvalidOperationException($"Unable to animate custom death as the index {index} is out of bounds");
            }
            PlayDeath(CustomLives[index]);
            WaitingForAnimation = !gameOver;
            // Both handlers take themselves off when they run, so a bean that dies again after a
            // revival does not call them twice.
            CustomLives[index].OnAnimationCompleted += gameOver ? CustomGameOverComplete : LoseLiveAnimationComplete;
            return;
        }

        if (index >= Lives.Count) throw new InvalidOperationException($"Unable to animate death as the index {index} is out of bounds");
        Lives[index].Play(CastDeathClip);
        if (gameOver) Lives[index].Completed += StartGameOverCompleteCoroutine;
        if (KidneyDieSFX != null) Audio.PlayOneShot(KidneyDieSFX);
    }

    public void LoseLiveAnimationComplete(BeanAppearance bean)
    {
        bean.OnAnimationCompleted -= LoseLiveAnimationComplete;
        WaitingForAnimation = false;
    }

    private static void WearCurrentBean(BeanAppearance bean)
    {
        bean.LoadBeanState(GameSaveManager.Instance.CurrentBean);
        bean.RebuildCharacter();
        bean.ApplyColorToSlots();
        bean.SetOrder(BeanOrder);
    }

    private static List<T> WithoutGaps<T>(IReadOnlyList<T?> lives, string name) where T : class
    {
        for (var i = 0; i < lives.Count; i++)
        {
            if (lives[i] == null) Log.Error($"{name} at index {i} is null");
        }
        return [.. lives.OfType<T>()];
    }

    // The run waits for this animation, so a bean that has none borrows the default bean's.
    private static BeanPartData CurrentDeath()
    {
        const BeanPartData.Type Slot = BeanPartData.Type.Death_Animation;
        var catalogue = DataManager.Instance;
        var id = GameSaveManager.Instance.CurrentBean.PartIn(Slot);
        if (catalogue.FindPart(Slot, id) is { } death) return death;
        Log.Error($"Unable to find a death animation with the ID {id}");
        // The last resort is the first animation in the catalogue, so that slot must hold at least
        // one.
        return catalogue.FindPart(Slot, catalogue.DefaultBean.PartIn(Slot)) ?? catalogue.PartCollection[Slot][0];
    }

    private static void PlayDeath(BeanAppearance bean)
    {
        var death = CurrentDeath();
        // Played once through, because its completion is what lets the run or the game over go on.
        bean.PlayAnimation(death.AssetID, loop: false);
        // The bundle name runs straight into "SFX_", so any separator must be part of it: "Ghost/"
        // and 7 give "Ghost/SFX_7". The death plays silently if the sound or its source is
        // missing.
        if (Resources.Load<Sound>($"{death.ArtAssetBundleName}SFX_{death.ID}") is { } sound && bean.Object.Find<SoundSource>() is { } source)
        {
            (source.Clip, source.Loop) = (sound, false);
            source.Play();
        }
    }

    private void SetUpLives()
    {
        foreach (var life in Lives) life.Object.Active = !UsesBeanLives;
        for (var i = 0; i < CustomLives.Count; i++)
        {
            var bean = CustomLives[i];
            bean.Object.Active = UsesBeanLives;
            if (!UsesBeanLives) continue;
            bean.Show(false);
            WearCurrentBean(bean);
            bean.PlayAnimation(bean.CurrentIdleName, loop: true);

            // Out of step with each other, like three real beans.
            bean.Animation.Advance(i * 0.2f + 0.01f);
        }
    }

    private void BringLifeBack()
    {
        if (UsesBeanLives)
        {
            // Counts on the life having been given back already: with LivesLeft at 1, the first
            // bean returns to its idle.
            foreach (var bean in CustomLives.Take(Sequence.LivesLeft)) bean.PlayAnimation(bean.CurrentIdleName, loop: true);
            return;
        }
        foreach (var life in Lives)
        {
            life.Object.Active = true;
            life.Object.SetScale(0.75f);
        }
        // The first life is the one that played its grave clip at game over, so it is the one to
        // set dancing again.
        Lives[0].Play(CastDanceClip, loop: true);
    }
}
