namespace Kablooey.Minigames.Standard;

/// <summary>Turns a press anywhere into a jump.</summary>
public sealed class Zorrel2Moose : MinigamePart<Zorrel2Controller>
{
    protected override void OnUpdate()
    {
        if (Controller.IsGalloping && Controller.TrackInput && Input.PointerPressed) Controller.Jump();
    }
}
