namespace Kablooey.Minigames.Standard;

/// <summary>One dish in the row.</summary>
public sealed class Mizzo2FoodItem : Component
{
    public required SpriteView SR { get; init; }
    public required Sprite FoodSprite { get; init; }

    /// <summary>Null for food that never goes off.</summary>
    public required Sprite? RottenSprite { get; init; }

    public bool Rotten { get; private set; }

    public void SetRotten()
    {
        Rotten = true;
        SR.Sprite = RottenSprite;
    }

    public bool IsUnder(float x) => MathF.Abs(x - Object.X) <= SR.WorldBounds.Size.X / 2;
}
