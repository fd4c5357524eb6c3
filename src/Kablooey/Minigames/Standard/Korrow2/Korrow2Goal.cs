namespace Kablooey.Minigames.Standard;

/// <summary>The far side of the railway.</summary>
public sealed class Korrow2Goal : MinigamePart<Korrow2SceneController>, ITriggerHandler
{
    public void OnEnter(Collider other) => Controller.Win();
}
