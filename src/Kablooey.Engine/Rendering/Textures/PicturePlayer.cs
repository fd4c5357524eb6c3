namespace Kablooey.Engine;

/// <summary>Plays an animated picture in real time: fitted into its object's box on a canvas, at its own size in the world.</summary>
public sealed class PicturePlayer(AnimatedPicture? picture = null) : Drawable
{
    private float _time;

    /// <summary>Setting it starts from the first frame.</summary>
    public AnimatedPicture? Picture { get; set => (field, _time) = (value, 0); } = picture;

    public bool IsPlaying { get; set; } = true;

    public bool Loops { get; set; } = true;

    public TextureSprite? CurrentFrame => Picture?.At(Loops ? _time % Picture.Seconds : _time);

    protected internal override void OnAnimate()
    {
        if (IsPlaying) _time += Clock.RealDelta;
    }

    protected internal override void Draw(Painter painter)
    {
        if (CurrentFrame is not { } frame) return;
        var (art, place) = (frame.PixelBounds, frame.Bounds);
        if (Object.Find<IPixelBox>()?.Box is { } box)
        {
            place = Rect.Around(box.Centre, art.Size * MathF.Min(box.Width / art.Width, box.Height / art.Height));
        }

        painter.DrawSprite(frame, art, place, Color);
    }
}
