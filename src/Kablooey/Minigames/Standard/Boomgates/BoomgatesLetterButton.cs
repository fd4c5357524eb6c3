namespace Kablooey.Minigames.Standard;

/// <summary>A fallen letter, which flies back to the sign if it is the next that the word needs.</summary>
public sealed class BoomgatesLetterButton : MinigamePart<BoomgatesSceneController>, IPressHandler
{
    private const float FlightSeconds = 0.1667f, BlushSeconds = 0.667f;

    private UiImage _image = null!;
    private Sprite? _NormalSprite;
    private Tween? _blush;

    public required Label TextElement { get; init; }
    public required Sprite IncorrectSprite { get; init; }

    /// <summary>The position of the word that it fills.</summary>
    public int Index { get; set; }

    public string Text { set => TextElement.Text = value; }

    /// <summary>It is showing that it was pressed out of turn.</summary>
    public bool IsRefused => _image.Sprite == IncorrectSprite;

    public void OnPress(Touch touch)
    {
        if (!Controller.TakesInput) return;
        _blush?.Complete();
        if (Controller.IsNextLetter(Index)) Place();
        else Refuse();
    }

    protected override void OnCreate()
    {
        _image = Object.Get<UiImage>();
        _NormalSprite = _image.Sprite;
    }

    private void Place()
    {
        Controller.OtherAudio.PlayOneShot(Controller.LetterSnapSFX);
        Controller.PopLetter();
        _image.BlocksPointer = false;
        Object.MoveTo(Controller.GetBlockFromIndex(Index).Position, FlightSeconds).Then(() =>
        {
            Object.SetParent(Controller.Canvas);
            Controller.CheckWin();
        });
    }

    private void Refuse()
    {
        Controller.OtherAudio.PlayOneShot(Controller.IncorrectSFX);
        _image.Sprite = IncorrectSprite;
        _blush = Tweens.Delay(this, BlushSeconds, () => _image.Sprite = _NormalSprite);
    }
}
