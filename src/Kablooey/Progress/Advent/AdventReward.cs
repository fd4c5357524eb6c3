/*
 * Init loads the prize's picture, switches on either the red or the green object to suit the card,
 * and keeps the prize's text readable in rewardString.
 */
namespace Kablooey.Progress;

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
