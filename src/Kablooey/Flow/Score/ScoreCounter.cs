/*
 * Animates the score screen's numbers as a coroutine: first the level's points move into the
 * total, then the bonus does, with a pause between. Each step waits for the end of the frame and
 * for any pause to end. It changes only what is displayed, working from ScoreBefore.
 */
using System.Globalization;

namespace Kablooey.Flow;

/// <summary>Runs the points from their rows into the total, a step a frame, with the counting sound.</summary>
public sealed class ScoreCounter(ScoreScreenController screen)
{
    private const int StepsOfBaseScore = 20;
    private const int BonusStride = 5;

    public IEnumerator CountScores(int score, ScoreRow bonus)
    {
        var shown = screen.ScoreBefore;
        screen.LoopAudio.Play();
        ShowCount(shown, score, bonus);

        // A score of 130 gives steps of 6, so 21 full steps and a last one of 4. Below 20 the
        // division gives 0, and the minimum of 1 keeps the loop from running forever.
        var step = Math.Max(1, score / StepsOfBaseScore);
        for (var left = score; left > 0;)
        {
            yield return Wait.EndOfFrame;
            yield return ScoreScreenController.WhilePaused();
            left = Math.Max(left - step, 0);
            shown = Math.Min(shown + step, screen.ScoreBefore + score);
            screen.TotalScore.ShowNumber(shown);
            screen.LevelScore.ShowNumber(left);
        }
        screen.LoopAudio.Stop();
        yield return Wait.Seconds(0.6);

        screen.LoopAudio.Play();
        for (var left = bonus.Points; left != 0;)
        {
            yield return Wait.EndOfFrame;
            yield return ScoreScreenController.WhilePaused();
            // Strides of 5 slow to single points for the last five: a bonus of -35 takes 6 strides
            // and 5 single steps. The sign lets one loop serve gains and penalties.
            var move = Math.Sign(left) * (Math.Abs(left) > BonusStride ? BonusStride : 1);
            left -= move;
            // A penalty cannot take the displayed total below zero.
            shown = Math.Max(0, shown + move);
            screen.TotalScore.ShowNumber(shown);
            screen.OtherScore.ShowNumber(left);
        }
        screen.LoopAudio.Stop();
        screen.TotalScore.Object.PunchScale((0.3, 0.3), 0.4);
    }

    public void ShowCount(int total, int score, ScoreRow bonus)
    {
        screen.TotalScore.ShowNumber(total);
        screen.LevelScore.ShowNumber(score);
        // No bonus leaves the field blank rather than showing a 0.
        if (bonus.Points == 0) screen.OtherScore.Text = "";
        else screen.OtherScore.ShowNumber(bonus.Points);
        screen.OtherName.Text = bonus.Label;
    }

    /// <summary>
    /// The invariant culture keeps the sign and format the same whatever the device's language.
    /// </summary>
    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
