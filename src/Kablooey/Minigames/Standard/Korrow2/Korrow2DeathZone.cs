namespace Kablooey.Minigames.Standard;

/// <summary>The end of the pavement, which turns the walker onto the track.</summary>
public sealed class Korrow2DeathZone : MinigamePart<Korrow2SceneController>, ITriggerHandler
{
    public void OnEnter(Collider other) => Controller.Death();
}
