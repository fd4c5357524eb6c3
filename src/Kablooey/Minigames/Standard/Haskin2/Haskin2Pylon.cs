/*
 * Moves one pylon toward the viewer while the game is being played, and plays its crush clip once.
 * SetPosition readies it for another trip, so it undoes what the last one left behind.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>One of the pool of pylons. It comes up the road and is crushed once it is past the car.</summary>
public sealed class Haskin2Pylon : MinigamePart<Haskin2Controller>
{
    public const string CrushAnim = "Pylon_Crush";

    private const float CrushDepth = 17.8f, KerbOffset = 0.5f;

    private bool _isCrushed;

    public required Skeleton Anim { get; init; }
    public bool Active { get; private set; }
    public int Lane { get; private set; }

    public void SetPosition(int lane, int screen)
    {
        var side = lane == 1 ? -1 : 1;
        // Taking the absolute value first keeps the mirroring right on reuse; multiplying by side
        // alone would flip a pylon that was already mirrored.
        Object.LocalScale = Object.LocalScale with { X = side * MathF.Abs(Object.LocalScale.X) };
        Object.Position = Controller.LaneMarkers[lane].Position - Object.Right * (KerbOffset * side);
        (Object.Active, Active, Lane, _isCrushed) = (true, true, lane, false);
        Anim.ResetPose();
    }

    public void Hide() => Object.Active = Active = false;

    protected override void OnUpdate()
    {
        if (!Active || !Controller.IsPlaying) return;
        Object.Position += Vec3.Forward * (Controller.RealPylonSpeed * Clock.Delta);
        // The car stands at z 17, so 17.8 is just beyond it.
        if (_isCrushed || Object.Position.Z < CrushDepth) return;
        _isCrushed = true;
        Anim.Play(CrushAnim, loop: false);
    }
}
