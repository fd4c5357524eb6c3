namespace Kablooey.Minigames.Standard;

/// <summary>The searchlight's trigger, which tells the rules while it lies on the hidden figure.</summary>
public sealed class Wrenna2Beam : MinigamePart<Wrenna2Spotlight>, ITriggerHandler
{
    public void OnStay(Collider other)
    {
        if (other.Object == Controller.Wrenna) Controller.ShineOnFigure();
    }
}
