namespace Kablooey.Minigames.Seasonal;

/// <summary>The character in flight: landing on the goal wins.</summary>
public sealed class PirateVemmet : MinigamePart<PirateVemmetSceneController>, ITriggerHandler
{
    public void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Goal) Controller.TriggerWin();
    }
}
