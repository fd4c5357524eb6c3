/*
 * Animates the points moving from their rows into the total, one step a frame: the minigame's
 * score first, then the bonus or penalty. It counts up from _scoreBefore for show and leaves the
 * run's score alone. Both loops hold while the pause screen is up.
 */
using System.Globalization;

namespace Kablooey.Flow;

// The points running from their rows into the total.
public sealed partial class ScoreScreenController
{
    private const int StepsOfBaseScore = 20;
    private const int BonusStride = 5;

    public IEnumerator CountScores(int score, ScoreRow bonus)
    {
        var shown = _scoreBefore;
        LoopAudio.Play();
        ShowCount(shown, score, bonus);

        // A score of 119 moves 5 a frame for 23 frames and the last 4 in one more, as both figures
        // are clamped. Max keeps a score under 20 from standing still.
        var step = Math.Max(1, score / StepsOfBaseScore);
        for (var left = score; left > 0;)
        {
            yield return Wait.EndOfFrame;
            yield return WhilePaused();
            left = Math.Max(left - step, 0);
            shown = Math.Min(shown + step, _scoreBefore + score);
            TotalScore.Text = Number(shown);
            LevelScore.Text = Number(left);
        }
        LoopAudio.Stop();
        yield return Wait.Seconds(0.6);

        LoopAudio.Play();
        for (var left = bonus.Points; left != 0;)
        {
            yield return Wait.EndOfFrame;
            yield return WhilePaused();
            // Fives, then ones from 5 down, so that left lands exactly on 0 from either side: 12
            // goes 7, 2, 1, 0.
            var move = Math.Sign(left) * (Math.Abs(left) > BonusStride ? BonusStride : 1);
            left -= move;
            shown = Math.Max(0, shown + move);
            TotalScore.Text = Number(shown);
            OtherScore.Text = Number(left);
        }
        LoopAudio.Stop();
        TotalScore.Object.PunchScale((0.3, 0.3), 0.4);
    }

    private void ShowCount(int total, int score, ScoreRow bonus)
    {
        TotalScore.Text = Number(total);
        LevelScore.Text = Number(score);
        OtherScore.Text = bonus.Points == 0 ? "" : Number(bonus.Points);
        OtherName.Text = bonus.Label;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
