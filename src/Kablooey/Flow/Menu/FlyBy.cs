/*
 * Builds the biplane's rig and the two-state machine that flies it. The machine rests in Parked, a
 * trigger starts the flight clip, and the clip's end parks it again. MainController holds the
 * machine and pulls the trigger from its own timer.
 */
namespace Kablooey.Flow;

/// <summary>A biplane that now and then tows a banner across the menu's sky.</summary>
public static class FlyBy
{
    public const string Trigger = "StartFlyBy";

    private const string Flight = "Fly by", Parked = "Parked";
    private const int Order = -55;
    /// <summary>
    /// Length of the drone as well as of the clip, so that sound and flight end together.
    /// </summary>
    private const double Seconds = 8;

    private static readonly Sheet Art = Sheets.Get("FlyBy");
    private static readonly Sound Drone = Synth.Saw(Seconds, 92, 100, 98, 78).Tremolo(24, 0.6).LowPass(400, 1300, 350).Swell().Volume(0.3);

    public static ClipMachine Build(SceneObject stage)
    {
        var sky = stage.Rig("Fly-by");
        var audio = sky.Object.AddSound();
        var plane = sky.Group("Plane", (7.6, 1.75), scale: 0.8).Ordered(Order);
        var banner = plane.Sprite(Art["banner"], (1.15, 0.05));
        var propeller = plane.Sprite(Art["propeller"], (-1.16, 0));
        var pilot = plane.Bean(Cast.Wibbet, (0.22, -0.12), scale: 0.36);
        (pilot.FlipX, pilot.HasShadow) = (true, false);
        plane.Sprite(Art["plane"]);

        sky.Clip(Flight, Seconds, c =>
        {
            // Bob and rock both run three times in the flight, so the tilt keeps step with the
            // rise and fall, set off from it by the phase.
            c.Of(plane).Show(0.01).MoveX(Seconds, -12, Ease.Linear).Bob(0, Seconds, 0.16, times: 3).Rock(0, Seconds, 3, times: 3, phase: 0.75);
            c.Of(pilot).Play(0, "wave");
            c.Of(banner).Rock(0, Seconds, 3, times: 9).Breathe(0, Seconds, 0.02, times: 20);
            c.Of(propeller).Breathe(0, Seconds, 0.35, times: 100);
            c.Cue(0, () => audio.PlayOneShot(Drone));
        });
        return sky.Object.Add(new ClipMachine(sky, Parked).OnTrigger(Parked, Flight, Trigger).OnEnd(Flight, Parked));
    }
}
