namespace Kablooey.UI;

/// <summary>Loops a row of sprites on its object's sprite view or image, one step a frame at most.</summary>
public sealed class FlipbookAnimation : Component
{
    private int _CurrentFrame;
    private float _CurrentTime;
    private SpriteView? _SpriteRenderer;
    private UiImage? _Image;

    public delegate void FlipbookAnimationDelegate();

    /// <summary>Raised each time it wraps to the first sprite.</summary>
    public event FlipbookAnimationDelegate? OnComplete;

    public int FramesPerSecond { get; set; } = 30;
    public Sprite[] Sprites { get; set; } = [];

    public void SetFrameRate(int newFramesPerSecond) => FramesPerSecond = newFramesPerSecond;

    protected override void OnFirstFrame()
    {
        (_SpriteRenderer, _Image) = (Object.Find<SpriteView>(), Object.Find<UiImage>());
        ShowFrame();
    }

    protected override void OnUpdate()
    {
        var secondsPerFrame = 1f / FramesPerSecond;
        _CurrentTime += Clock.Delta;
        if (_CurrentTime < secondsPerFrame) return;
        _CurrentTime -= secondsPerFrame;
        if (++_CurrentFrame >= Sprites.Length)
        {
            _CurrentFrame = 0;
            OnComplete?.Invoke();
        }
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (_CurrentFrame >= Sprites.Length) return;
        _SpriteRenderer?.Sprite = Sprites[_CurrentFrame];
        _Image?.Sprite = Sprites[_CurrentFrame];
    }
}
