namespace Kablooey.UI;

/// <summary>Reports when its rectangle comes on to the screen or leaves it, once the change has held for a while.</summary>
public sealed class UIVisibilityTest : UiElement
{
    private bool _wasVisible;
    private bool _wasInitialized;
    private float _bufferTimer;

    public delegate void UIVisibilityTestDelegate();

    public event UIVisibilityTestDelegate? OnBecameVisible, OnBecameInvisible;

    /// <summary>Seconds.</summary>
    public float VisibleBufferPeriod { get; init; }

    /// <summary>Pixels added to the screen's low edges (x) and to its high edges (y).</summary>
    public Vec2 VisibleOffset { get; init; }

    public bool TestVertical { get; init; } = true;
    public bool TestHorizontal { get; init; }

    /// <summary>The result of the latest test, however briefly it has held.</summary>
    public bool IsVisible { get; private set; }

    public bool TestVisible()
    {
        var box = Engine.Rect.Around(Object.XY, Rect.Size);
        return !(TestVertical && IsOutside(box.Bottom, box.Top, Screen.Height))
            && !(TestHorizontal && IsOutside(box.Left, box.Right, Screen.Width));
    }

    protected override void OnCreate() => _bufferTimer = VisibleBufferPeriod;

    protected override void OnFirstFrame() => _wasInitialized = true;

    protected override void OnEnable()
    {
        if (!_wasInitialized) return;
        IsVisible = TestVisible();
        if (IsVisible) Report(true);
        else _bufferTimer = VisibleBufferPeriod;
    }

    protected override void OnUpdate()
    {
        IsVisible = TestVisible();
        if (IsVisible == _wasVisible) _bufferTimer = 0;
        else if ((_bufferTimer += Clock.Delta) >= VisibleBufferPeriod) Report(IsVisible);
    }

    protected override void OnDisable()
    {
        if (_wasVisible) Report(false);
    }

    private bool IsOutside(float low, float high, float screenSize) => high < VisibleOffset.X || low > screenSize + VisibleOffset.Y;

    private void Report(bool visible)
    {
        (_wasVisible, _bufferTimer) = (visible, 0);
        (visible ? OnBecameVisible : OnBecameInvisible)?.Invoke();
    }
}
