namespace Kablooey.Minigames.Seasonal;

/// <summary>The shapes of the chocolates, and of the compartments that take them.</summary>
public static class UlboValentinesTypes
{
    public enum ChocolateCategory { Square = 0, Keyhold = 1, Spiral = 2, Heart = 3, Lemon = 4, Jellybean = 5 }
}
