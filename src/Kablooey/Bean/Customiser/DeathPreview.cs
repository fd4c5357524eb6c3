namespace Kablooey.Beans;

/// <summary>Shows the death that the bean wears: posed at its first frame while the tab of deaths is open, and played on asking.</summary>
public sealed class DeathPreview(VeduzUDezuController screen)
{
    /// <summary>The tab of deaths is open.</summary>
    public bool ViewingAnimations { get; set; }

    /// <summary>A death is being previewed.</summary>
    public bool Animating { get; private set; }

    private BeanEditorController BeanEditor => screen.BeanEditor;

    private SceneObject PlayButton => screen.PlayButton;

    public BeanPartData? Death => BeanEditor.PartIn(BeanPartData.Type.Death_Animation);

    public void SetToFirstFrameOfDeath()
    {
        EndPreview();
        if (Death is not { } death) return;
        PlaceBeans(death.Offset, death.Scale);
        foreach (var bean in BeanEditor.Characters)
        {
            bean.SetToFirstFrameOfAnimation(death.AssetID);
            bean.Animation.Advance(0);
        }
    }

    public void HandlePlayPressed()
    {
        screen.PlayButtonSound();
        if (Death is not { } death) return;
        EndPreview();
        (PlayButton.Active, Animating) = (false, true);
        var bean = BeanEditor.CharacterAppearence;
        bean.OnAnimationCompleted += OnAnimationFinished;
        bean.PlayAnimation(death.AssetID, loop: false);
        screen.Audio.PlayOneShot(Resources.Load<Sound>($"{death.ArtAssetBundleName}SFX_{death.ID}"));
    }

    private void OnAnimationFinished(BeanAppearance bean)
    {
        bean.OnAnimationCompleted -= OnAnimationFinished;
        if (bean != BeanEditor.CharacterAppearence) return;
        bean.SetIdle();
        (PlayButton.Active, Animating) = (ViewingAnimations, false);
    }

    /// <summary>A preview that is cut short never reports its end, so whatever interrupts one calls this.</summary>
    public void EndPreview()
    {
        foreach (var bean in BeanEditor.Characters) bean.OnAnimationCompleted -= OnAnimationFinished;
        screen.Audio.Stop();
        (PlayButton.Active, Animating) = (ViewingAnimations, false);
    }

    public void StandIdle()
    {
        PlaceBeans(default, new(1, 1, 1));
        foreach (var bean in BeanEditor.Characters) bean.SetIdle();
    }

    public void PlaceBeans(Vec3 position, Vec3 scale)
    {
        foreach (var bean in BeanEditor.Characters) (bean.Object.LocalPosition, bean.Object.LocalScale) = (position, scale);
    }
}
