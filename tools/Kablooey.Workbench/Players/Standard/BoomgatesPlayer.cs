/*
 * Clicks the letter buttons in ascending Index order, with a pause before each.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class BoomgatesPlayer : AutoPlayer<BoomgatesSceneController>
{
    private const double SecondsToFindALetter = 0.45;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => (Vec2.Zero, 1);

    protected override IEnumerator Play()
    {
        foreach (var letter in Game.LetterRow.Object.FindAllBelow<BoomgatesLetterButton>().OrderBy(letter => letter.Index))
        {
            yield return Pause(SecondsToFindALetter);
            while (!Hand.MoveTowards(letter.Object.XY)) yield return null;
            // The loop above reads the letter's position afresh each frame, so the click comes
            // only once the hand has caught up.
            yield return Click();
        }
    }
}
