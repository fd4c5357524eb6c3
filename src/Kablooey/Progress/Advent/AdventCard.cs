/*
 * Shows one day of the calendar on two prebuilt faces. Init stores the day's data, settles whether
 * the card is done and fills both faces, though only the one whose colour suits the day is
 * switched on. It can be run again on the same card to refresh it. OnPosChanged works apart from
 * this and only scales the card as the strip moves. The day's data is null until Init has run, so
 * isRed and isCurrentGame throw before then.
 */
namespace Kablooey.Progress;

/// <summary>One card of the advent calendar: red on even days, green on odd ones.</summary>
public sealed class AdventCard : Component
{
    private const float FarScale = 0.7f, FarDistance = 300;

    public required Face redCard { get; init; }
    public required Face greenCard { get; init; }
    public required IReadOnlyList<Sprite> gameIcons { get; init; }

    public AdventData currentData { get; private set; } = null!;
    public int index { get; private set; }
    public bool isClaimed { get; private set; }
    public bool isRed => currentData.day % 2 == 0;
    public bool isCurrentGame => currentData.IsOfThisGame;

    /// <summary>
    /// The index counts from 0: on the 10th, cards 0 to 8 are done whatever the caller says, and
    /// card 9 is today's.
    /// </summary>
    public void Init(AdventData data, int index, bool claimed)
    {
        (currentData, this.index) = (data, index);

        // A day that has passed counts as done.
        isClaimed = claimed || index < Clock.LocalNow.Day - 1;
        (redCard.Card.Active, greenCard.Card.Active) = (isRed, !isRed);
        Fill(redCard);
        Fill(greenCard);
    }

    public void OnPosChanged(float relPosX) => Object.LocalScale = Vec2.One * Maths.Lerp(1, FarScale, MathF.Abs(relPosX) / FarDistance);

    private void Fill(Face face)
    {
        face.DayTitle.Text = $"Day {currentData.day}";
        face.Subtitle.Text = currentData.Subtitle;
        face.MainImage.Sprite = Resources.Load<Sprite>(currentData.iconMain);
        // Games are numbered from 1, and a number outside the list gives null, which hides the
        // icon below.
        face.GameIcon.Sprite = gameIcons.ElementAtOrDefault(currentData.game - 1);
        face.RewardIcon.Sprite = Resources.Load<Sprite>(currentData.iconsRewards[0]);
        foreach (var image in (UiImage[])[face.MainImage, face.GameIcon, face.RewardIcon]) image.Enabled = image.Sprite != null;
        face.RewardAmount.Text = AdventData.SplitPrize(currentData.rewards[0]).Value;
        // A costume's value is a part's id and not an amount, so only text that starts with a
        // digit is shown, as in "coins.100".
        face.RewardAmount.Object.Active = char.IsAsciiDigit(face.RewardAmount.Text.FirstOrDefault());
        (face.Active.Active, face.Completed.Active) = (!isClaimed, isClaimed);
    }

    /// <summary>The objects of one of the two faces.</summary>
    public sealed class Face
    {
        public required SceneObject Card { get; init; }

        /// <summary>Shown while the card is open.</summary>
        public required SceneObject Active { get; init; }

        public required SceneObject Completed { get; init; }
        public required Label DayTitle { get; init; }
        public required Label Subtitle { get; init; }
        public required UiImage GameIcon { get; init; }
        public required UiImage MainImage { get; init; }
        public required UiImage RewardIcon { get; init; }
        public required Label RewardAmount { get; init; }
    }
}
