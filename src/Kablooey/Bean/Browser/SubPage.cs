namespace Kablooey.Beans;

/// <summary>One leaf of a <see cref="CharacterPage"/>.</summary>
public class SubPage : EditorPanel
{
    public event Action<SubPage>? OnManualClose;

    /// <summary>The view that suits this leaf, for a host that moves its camera.</summary>
    public Vec3 CameraPos { get; init; } = new(0, 0, -10);

    public float OrthographicSize { get; init; } = 5;

    public void ManualClose()
    {
        ClosePage();
        OnManualClose?.Invoke(this);
    }

    public virtual void ClearButtons() { }

    public virtual void ApplyFilter(string filter) { }
}
