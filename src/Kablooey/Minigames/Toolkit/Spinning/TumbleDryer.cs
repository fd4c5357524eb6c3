namespace Kablooey.Minigames;

/// <summary>A dryer with somebody in it, made of a sheet's "case", "drum" and "door". Its origin is the middle of the drum.</summary>
public sealed class TumbleDryer
{
    public const string IntroClip = "intro", SpinClip = "spin";

    /// <summary>The scale of the door when it has swung right round on its hinge.</summary>
    public static readonly Vec2 DoorOpen = (-0.35, 1);

    private const float RattleRate = 38, RattleDegrees = 0.9f;

    private static readonly Vec2 Hinge = (-2.32, 0);

    public TumbleDryer(SceneObject parent, Vec2 at, Sheet art, CastMember rider, double scale = 1)
    {
        Object = parent.Group("Dryer", at, scale);
        Object.Sprite(art["case"]);
        Drum = Object.Rig("Drum");
        Drum.Sprite(art["drum"]);
        Rider = Drum.Bean(rider, (0, -1.4), scale: 1.02);
        Rider.HasShadow = false;
        Door = Object.Sprite(art["door"], Hinge);
        Drum.Cycle(SpinClip, 0.8, c => c.Of(Rider).Orbit(0, 0.8, (0.1, 0.08)).Rock(0, 0.8, 4));
    }

    public SceneObject Object { get; }
    public Skeleton Drum { get; }
    public Bean Rider { get; }
    public SceneObject Door { get; }

    /// <summary>Shakes it for this frame, with a violence of 0 to 1.</summary>
    public void Rattle(float violence) => Object.LocalAngle = MathF.Sin(Clock.Time * RattleRate) * RattleDegrees * violence;
}
