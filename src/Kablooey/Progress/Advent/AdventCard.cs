namespace Kablooey.Progress;

/// <summary>One card of the advent calendar: red on even days, green on odd ones.</summary>
public sealed class AdventCard : Component
{
    private const float FarScale = 0.7f, FarDistance = 300;

    public required SceneObject redCard { get; init; }
    public required SceneObject greenCard { get; init; }

    /// <summary>Shown while the card is open.</summary>
    public required SceneObject active { get; init; }

    public required SceneObject completed { get; init; }
    public required Label dayTitle { get; init; }
    public required Label subtitle { get; init; }
    public required UiImage gameIcon { get; init; }
    public required UiImage mainImage { get; init; }
    public required UiImage rewardIcon { get; init; }
    public required Label rewardAmount { get; init; }
    public required IReadOnlyList<Sprite> gameIcons { get; init; }

    public AdventData currentData { get; private set; } = null!;
    public int index { get; private set; }
    public bool isClaimed { get; private set; }
    public bool isRed => currentData.day % 2 == 0;
    public bool isCurrentGame => currentData.IsOfThisGame;

    public void Init(AdventData data, int index, bool claimed)
    {
        (currentData, this.index) = (data, index);
        (redCard.Active, greenCard.Active) = (isRed, !isRed);
        dayTitle.Text = $"Day {data.day}";
        subtitle.Text = data.Subtitle;
        mainImage.Sprite = Resources.Load<Sprite>(data.iconMain);
        gameIcon.Sprite = gameIcons.ElementAtOrDefault(data.game - 1);
        rewardIcon.Sprite = Resources.Load<Sprite>(data.iconsRewards[0]);
        foreach (var image in (UiImage[])[mainImage, gameIcon, rewardIcon]) image.Enabled = image.Sprite != null;

        rewardAmount.Text = AdventData.SplitPrize(data.rewards[0]).Value;
        rewardAmount.Object.Active = char.IsAsciiDigit(rewardAmount.Text.FirstOrDefault());

        // A day that has passed counts as done.
        isClaimed = claimed || index < Clock.LocalNow.Day - 1;
        (active.Active, completed.Active) = (!isClaimed, isClaimed);
    }

    public void OnPosChanged(float relPosX) => Object.LocalScale = Vec2.One * Maths.Lerp(1, FarScale, MathF.Abs(relPosX) / FarDistance);
}

/// <summary>A chip that shows one prize.</summary>
public sealed class AdventReward : Component
{
    public required UiImage rewardIconImage { get; init; }
    public required SceneObject red { get; init; }
    public required SceneObject green { get; init; }

    public string rewardString { get; private set; } = "";

    public void Init(string iconPath, string reward, bool isRed)
    {
        rewardString = reward;
        rewardIconImage.Sprite = Resources.Load<Sprite>(iconPath);
        (red.Active, green.Active) = (isRed, !isRed);
    }
}
