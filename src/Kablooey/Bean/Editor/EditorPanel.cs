namespace Kablooey.Beans;

/// <summary>A panel that opens and closes, and finds the customiser's editor by itself.</summary>
public abstract class EditorPanel : Component
{
    protected VeduzUDezuController ScreenController =>
        field ??= Scenes.FindAll<VeduzUDezuController>().First(screen => screen.Object.Tag == VeduzUDezuController.Tag);

    protected BeanEditorController BeanEditor => ScreenController.BeanEditor;

    public virtual void OpenPage() => Object.Active = true;

    public virtual void ClosePage() => Object.Active = false;
}
