/*
 * Relays a cell's visibility test to listeners, adding the cell itself, so that one handler can
 * serve many cells. The spawner calls SetData before it subscribes, and its handlers read Data
 * from the cell they are handed, so the part must be set before the first event reaches them.
 */
namespace Kablooey.Beans;

/// <summary>A part's light placeholder in the list, which is lent a tile while it is on the screen.</summary>
public sealed class BeanPartDataContainer : Component
{
    private UIVisibilityTest _CachedVisibilityTest = null!;

    public event Action<BeanPartDataContainer>? OnBecameVisible, OnBecameInvisible;

    public BeanPartData Data { get; private set; } = null!;

    public bool IsVisible => _CachedVisibilityTest.IsVisible;

    public void SetData(BeanPartData part) => Data = part;

    protected override void OnCreate()
    {
        _CachedVisibilityTest = Object.Get<UIVisibilityTest>();
        _CachedVisibilityTest.OnBecameVisible += HandleVisible;
        _CachedVisibilityTest.OnBecameInvisible += HandleInvisible;
    }

    protected override void OnDestroy()
    {
        _CachedVisibilityTest.OnBecameVisible -= HandleVisible;
        _CachedVisibilityTest.OnBecameInvisible -= HandleInvisible;
    }

    private void HandleVisible() => OnBecameVisible?.Invoke(this);

    private void HandleInvisible() => OnBecameInvisible?.Invoke(this);
}
