namespace Kablooey.Minigames.Seasonal;

/// <summary>Lays the chocolates out round the box as the scene starts, before the instructions.</summary>
public sealed class UlboValentinesBehaviour : MinigamePart<UlboValentinesController>
{
    protected override void OnFirstFrame() => Controller.LayOut();
}
