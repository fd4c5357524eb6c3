/*
 * Keeps two sets of figures for the lives, and UseBeanInGame decides which is shown: the beans in
 * CustomLives, dressed as the player's current one, or the cast members in Lives. SetUpLives puts
 * them at rest, AnimateDeath ends one, and BringLifeBack revives them. A death's completion event
 * either releases the next game or starts the game over, depending on the flag passed in.
 */
namespace Kablooey.Flow;

/// <summary>The three lives, shown as the player's own bean or as cast members: at rest, losing one, and given one back.</summary>
public sealed class ScoreLives(ScoreScreenController screen)
{
    public const string CastDanceClip = "kidney_dance";
    public const string CastDeathClip = "Kidney_grave";
    private const int BeanOrder = 2;

    /// <summary>A bean's death between games is still playing, and the next game waits for it.</summary>
    public bool WaitingForAnimation { get; private set; }

    private static GameSequenceController Sequence => GameSequenceController.Instance;

    public static bool UsesBeanLives => GameSaveManager.Instance.UseBeanInGame;

    public void SetupLifesVisulisation(bool gameOver)
    {
        screen.CustomAvatarContainer.Active = UsesBeanLives;
        foreach (var bean in screen.CustomLives) bean.Show(UsesBeanLives);
        foreach (var life in screen.Lives) life.Color = Color.White;
        // Armed here so that the offer is decided before the death animation ends and the
        // game-over task looks for it.
        if (gameOver) screen.GameOver.ArmExtraLifeOffer();
    }

    /// <summary>Plays the end of the life just lost. At game over the game-over task starts when it is done.</summary>
    public void AnimateDeath(bool gameOver)
    {
        // The lives left double as the index of the one just lost: 2 left means the third figure,
        // none left means the first. The clamp still admits BASE_LIVES itself, which the bounds
        // checks below turn into an exception.
        var index = Math.Clamp(Sequence.LivesLeft, 0, GameSequenceController.BASE_LIVES);
        if (UsesBeanLives)
        {
            if (index >= screen.CustomLives.Count)
            {
                throw new InvalidOperationException($"Unable to animate custom death as the index {index} is out of bounds");
            }
            PlayDeath(screen.CustomLives[index]);
            // At game over nothing waits on this flag, as the completion handler starts the
            // game-over task instead.
            WaitingForAnimation = !gameOver;
            screen.CustomLives[index].OnAnimationCompleted += gameOver ? screen.GameOver.CustomGameOverComplete : LoseLiveAnimationComplete;
            return;
        }

        var lives = screen.Lives;
        if (index >= lives.Count) throw new InvalidOperationException($"Unable to animate death as the index {index} is out of bounds");
        lives[index].Play(CastDeathClip);
        // Cast members leave WaitingForAnimation alone, so between games only a bean's death holds
        // up the next one.
        if (gameOver) lives[index].Completed += screen.GameOver.StartGameOverCompleteCoroutine;
        if (screen.KidneyDieSFX != null) screen.Audio.PlayOneShot(screen.KidneyDieSFX);
    }

    public void LoseLiveAnimationComplete(BeanAppearance bean)
    {
        // The handler is added anew for each death, so it removes itself, or it would pile up on
        // the bean.
        bean.OnAnimationCompleted -= LoseLiveAnimationComplete;
        WaitingForAnimation = false;
    }

    internal static void WearCurrentBean(BeanAppearance bean)
    {
        bean.LoadBeanState(GameSaveManager.Instance.CurrentBean);
        bean.RebuildCharacter();
        bean.ApplyColorToSlots();
        bean.SetOrder(BeanOrder);
    }

    // The run waits for this animation, so a bean that has none borrows the default bean's.
    private static BeanPartData CurrentDeath()
    {
        const BeanPartData.Type Slot = BeanPartData.Type.Death_Animation;
        var catalogue = DataManager.Instance;
        var id = GameSaveManager.Instance.CurrentBean.PartIn(Slot);
        if (catalogue.FindPart(Slot, id) is { } death) return death;
        Log.Error($"Unable to find a death animation with the ID {id}");
        // Falls back to the default bean's animation, and if that is missing too, to the first one
        // in the collection.
        return catalogue.FindPart(Slot, catalogue.DefaultBean.PartIn(Slot)) ?? catalogue.PartCollection[Slot][0];
    }

    internal static void PlayDeath(BeanAppearance bean)
    {
        var death = CurrentDeath();
        bean.PlayAnimation(death.AssetID, loop: false);
        // The sound is optional: without the clip or a source on the bean, the death plays
        // silently.
        if (Resources.Load<Sound>($"{death.ArtAssetBundleName}SFX_{death.ID}") is { } sound && bean.Object.Find<SoundSource>() is { } source)
        {
            (source.Clip, source.Loop) = (sound, false);
            source.Play();
        }
    }

    public void SetUpLives()
    {
        foreach (var life in screen.Lives) life.Object.Active = !UsesBeanLives;
        // The index also sets the stagger of the idle loops: 0.01, 0.21 and 0.41 for three beans.
        for (var i = 0; i < screen.CustomLives.Count; i++)
        {
            var bean = screen.CustomLives[i];
            bean.Object.Active = UsesBeanLives;
            // Beans that are not in use are only switched off, which spares dressing and animating
            // them.
            if (!UsesBeanLives) continue;
            bean.Show(false);
            WearCurrentBean(bean);
            bean.PlayAnimation(bean.CurrentIdleName, loop: true);

            // Out of step with each other, like three real beans.
            bean.Animation.Advance(i * 0.2f + 0.01f);
        }
    }

    public void BringLifeBack()
    {
        if (UsesBeanLives)
        {
            // Wakes only as many beans as there are lives, so after a revival with one life the
            // others stay as they fell.
            foreach (var bean in screen.CustomLives.Take(Sequence.LivesLeft))
                bean.PlayAnimation(bean.CurrentIdleName, loop: true);
            return;
        }
        foreach (var life in screen.Lives)
        {
            life.Object.Active = true;
            life.Object.SetScale(0.75f);
        }
        // The first cast member is the one whose death ended the run, so it alone dances again.
        screen.Lives[0].Play(CastDanceClip, loop: true);
    }
}
