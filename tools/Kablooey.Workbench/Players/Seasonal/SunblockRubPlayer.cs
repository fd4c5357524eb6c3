using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Rubs each side in rows from end to end, and again between the rows, until the figure turns over.</summary>
public sealed class SunblockRubPlayer : AutoPlayer<SunblockRubController>
{
    private const float Pace = 1500, RowSpacing = 0.6f, EndInset = 0.2f;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((0, -1), 1.25f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            yield return Until(() => !Game.isFlipping && Game.drawTextures[Game.textureProgress].IsRunning);
            yield return Rub(Game.drawTextures[Game.textureProgress]);
        }
    }

    private IEnumerator Rub(DrawTexture side)
    {
        bool Done() => side.IsComplete || Game.isFlipping || !Game.TakesInput;
        var box = side.sprite.WorldBounds;
        yield return MoveTo(new Vec3(box.Left + EndInset, box.Centre.Y, 0));
        yield return Press();
        for (var pass = 0; !Done(); pass++)
        {
            foreach (var point in Rows(box, pass % 2 * RowSpacing / 2))
            {
                while (!Done() && !Aim(point, Pace)) yield return null;
            }
        }
        yield return Release();
    }

    /// <summary>A zigzag across the box, from one end to the other along each row in turn.</summary>
    private static IEnumerable<Vec3> Rows(Rect box, float offset)
    {
        var (left, right) = (box.Left + EndInset, box.Right - EndInset);
        var row = 0;
        for (var y = box.Top - RowSpacing + offset; y > box.Bottom + RowSpacing / 2; y -= RowSpacing, row++)
        {
            yield return new(row % 2 == 0 ? left : right, y, 0);
            yield return new(row % 2 == 0 ? right : left, y, 0);
        }
    }
}
