namespace Kablooey.Flow;

/// <summary>A joke reason for a few points more or less.</summary>
public readonly record struct ScoreRow(string Label, int Points);

/// <summary>Hands out its rows in turn from a random start, passing over a penalty that the score could not pay.</summary>
public sealed class BonusTable(IReadOnlyList<ScoreRow> rows)
{
    public static readonly IReadOnlyList<ScoreRow> BonusScorePositive =
    [
        new("样式的点", 22), new("因为你很特别", 4), new("因为你应得", 19), new(":-)", 10), new("小额奖金", 3),
        new("获得", 30), new("获得", 41), new("获得", -35), new("坏运气", -60), new("今天天气很好", 14),
    ];

    public static readonly IReadOnlyList<ScoreRow> BonusScoreNegative =
    [
        new("尝试的点数", 25), new("同情奖金", 36), new("对伤害的侮辱", -44), new("获得!", -39),
        new("注意你的语言", -15), new("必须更加努力", -22), new("一线希望", 99), new("如此接近", 17),
    ];

    public int Index { get; set; } = Rng.Range(0, rows.Count);

    /// <summary>The row that <see cref="Next"/> would hand out now, leaving the turn where it is.</summary>
    public ScoreRow Peek(int score)
    {
        var index = Index;
        var row = Next(score);
        Index = index;
        return row;
    }

    public ScoreRow Next(int score)
    {
        while (true)
        {
            var row = rows[Index];
            Index = (Index + 1) % rows.Count;
            if (row.Points >= 0 || score >= -row.Points) return row;
        }
    }
}
