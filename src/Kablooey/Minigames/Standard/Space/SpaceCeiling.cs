namespace Kablooey.Minigames.Standard;

/// <summary>Eases its body out from behind the timer bar, where a slow drift would otherwise leave it lying along the wall.</summary>
public sealed class SpaceCeiling : MinigamePart<SpaceSceneController>
{
    private const float Clearance = 1.4f, Pull = 1.2f;

    protected override void OnPhysicsStep()
    {
        if (!Controller.IsPlaying || Object.Y < Controller.WorldBounds.Top - Clearance) return;
        var body = Object.Get<Body2D>();
        body.AddForce(Vec2.Down * (Pull * body.Mass));
    }
}
