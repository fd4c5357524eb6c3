/*
 * Assembles a bear from nested sprites and writes the clips that it plays. The constructor builds
 * the parts, writes the clips and starts Glower, during which Threaten may pose the head and jaw
 * from outside. The other clips share Bite, which takes the head and jaw over, so callers switch
 * between them by playing a clip on Skeleton.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The bear, sitting and facing left, with all its clips. Its origin is on the ground under it.</summary>
internal sealed class BearRig
{
    public const string Glower = "glower", Snap = "snap", EatPumpkin = "eat-pumpkin", Dine = "dine";

    private const double LungeAngle = 27;

    private static readonly Vec2 LungeReach = (-1.15, 0.55);

    private readonly Sheet _art;
    private readonly SceneObject _torso, _belly, _neck, _head, _jaw, _eyes, _arm, _napkin, _shaker, _hat;

    public BearRig(SceneObject parent, Vec2 at, Sheet art)
    {
        _art = art;
        Skeleton = parent.Rig("Bear", at);
        Skeleton.Sprite(art["shadow"]);
        Skeleton.Sprite(art["foot"], (-1.35, 0.08), scale: 0.9);
        // The torso turns about a point 0.8 above the ground, and the body is set 0.8 lower to
        // stand on the ground again. Neck, arm, napkin and shaker lean with it, while the feet and
        // haunch stay put.
        _torso = Skeleton.Group("Torso", (0, 0.8));
        _shaker = _torso.Sprite(art["shaker"], (-0.3, 1.7)).Off();
        _belly = _torso.Sprite(art["body"], (0, -0.8));
        _napkin = _torso.Sprite(art["napkin"], (-0.65, 1.55)).Off();
        _arm = _torso.Group("Arm", (0.35, 1.3));
        _arm.Sprite(art["arm"]);
        Skeleton.Sprite(art["haunch"], (0.6, 0));
        Skeleton.Sprite(art["foot"], (-0.3, -0.04));

        // Clips move the neck; the head and the jaw are left free for Threaten.
        _neck = _torso.Group("Neck", (-0.35, 2.2));
        _head = _neck.Group("Head");
        _jaw = _head.Sprite(art["jaw"], (-0.1, -0.15));
        _head.Sprite(art["head"]);
        _eyes = _head.Sprite(art["eyes-cross"], (-0.42, 0.68));
        _hat = _head.Sprite(BeanArt.Wardrobe["StrawHat.Hat"], (0.05, 1.3), scale: 1.2, angle: -8).Off();
        // Has to come after the parts and the art sheet are set, since the clips refer to them.
        WriteClips();
        Skeleton.Play(Glower);
    }

    public Skeleton Skeleton { get; }

    /// <summary>Rears back and opens wide as a bite draws near, 0 to 1.</summary>
    public void Threaten(float amount)
    {
        // Other clips turn the head and jaw themselves, and posing them here as well would fight
        // with the bite.
        if (Skeleton.ClipName != Glower) return;
        // Closes three tenths of the gap at each call, so it must be called repeatedly to arrive:
        // with an amount of 1 the head goes to -6.6, then to -11.2, on the way to -22.
        _head.LocalAngle = Maths.Lerp(_head.LocalAngle, -22 * amount, 0.3f);
        _jaw.LocalAngle = Maths.Lerp(_jaw.LocalAngle, 42 * amount, 0.3f);
    }

    private void WriteClips()
    {
        Skeleton.Cycle(Glower, 1.2, c =>
        {
            c.Of(_belly).Breathe(0, 1.2, 0.025, times: 2);
            c.Of(_neck).Bob(0, 1.2, 0.04);
            c.Of(_arm).Rock(0, 1.2, 5);
        });
        Skeleton.Clip(Snap, 0.55, c =>
        {
            Bite(c, 0.16, back: 0.55);
            c.Emit(0.16, Fx.Impact, (-4.3, 2.7));
        });
        Skeleton.Clip(EatPumpkin, 2.7, c =>
        {
            Bite(c, 0.5, back: 0.9);
            c.Of(_belly).Wait(0.75).Scale(1, (1.22, 1.03), Ease.OutBack).Jiggle(1.2, 1.9, 0.08);
            c.Of(_eyes).Swap(0.5, _art["eyes-wide"]).Swap(1.7, _art["eyes-content"]);
            // The jaw's second opening, for the burp, starts well after the bite has closed it at
            // 0.5.
            c.Of(_jaw).Wait(1.1).Turn(1.22, 40, Ease.OutBack).Wait(1.6).Turn(1.8, 0);
            c.Of(_neck).Shake(1.2, 1.6, 0.05).Rock(1.8, 2.7, 5, times: 1.5);
            c.Of(_arm).Rock(1.7, 2.7, 12, times: 3);
            c.Word(1.2, "BURP!", (-2.8, 4.7)).ShakeCamera(1.2).Emit(1.2, Fx.Puff, (-2.5, 2.6), color: Palette.Orange)
                .Emit(1.8, Fx.Hearts, (-0.6, 4.2));
        });
        Skeleton.Clip(Dine, 2.8, c =>
        {
            c.Of(_napkin).Pop(0.1);
            c.Of(_eyes).Swap(0, _art["eyes-content"]).Swap(1.15, _art["eyes-cross"]).Swap(1.7, _art["eyes-content"]);
            c.Of(_shaker).Show(0.2).Scale(0, 0.3).Wait(0.2).Scale(0.45, 1, Ease.OutBack).Rock(0.5, 1.1, 4, times: 4)
                .Wait(1.1).Scale(1.25, 0.3).Hide(1.25);
            Bite(c, 1.45, back: 1.9);
            c.Of(_belly).Wait(1.8).Scale(2.05, (1.22, 1.03), Ease.OutBack).Shake(2.1, 2.7, 0.04);
            // Put at 3.4 while still hidden, the hat then falls to 1.3, the height at which it was
            // placed on the head.
            c.Of(_hat).Show(1.5).MoveY(0, 3.4).Wait(1.5).MoveY(2.3, 1.3, Ease.InQuad).Rock(1.5, 2.3, 16, times: 2).Jiggle(2.3, 2.8);
            c.Word(1.45, "CHOMP!", (-6, 3.6));
        });
    }

    /// <summary>
    /// Adds a lunge whose jaws close at the given time and which is fully drawn back at the other.
    /// The latter must be later than the time plus 0.14, when the return begins.
    /// </summary>
    private void Bite(ClipWriter c, double time, double back)
    {
        var (start, hold) = (time - 0.14, time + 0.14);
        c.Of(_torso).Wait(start).Turn(time, LungeAngle, Ease.InQuad).Wait(hold).Turn(back, 0);
        // The neck turns against the torso by the same angle, so the head stays level as the body
        // tips forward.
        c.Of(_neck).Wait(start).Shift(time, LungeReach, Ease.InQuad).Turn(time, -LungeAngle).Wait(hold).Shift(back, (0, 0)).Turn(back, 0);
        // Turning to 0 at the start clears the pose that Threaten may have left. The opening would
        // begin 0.29 before the bite, which for the snap at 0.16 is below zero, hence the Max.
        c.Of(_head).Turn(0, 0).Wait(Math.Max(0, start - 0.15)).Turn(start, -22).Wait(time - 0.05).Turn(time, 0);
        c.Of(_jaw).Turn(0, 0).Wait(Math.Max(0, start - 0.15)).Turn(start, 48).Wait(time - 0.05).Turn(time, 0);
        c.ShakeCamera(time, 0.08f);
    }
}
