namespace Kablooey.Artwork;

// The ways in which the player's bean loses a life; a death part names its clip, and DeathSounds keeps time with it.
// Each stays about 1.3 to either side, clear of the next life, and its last frame is the one that is left on show.
public static partial class BeanClips
{
    private static void WriteDeaths(ClipSet clips)
    {
        clips.Clip("Death_Faint", 2, Faint);
        clips.Clip("Death_Anvil", 1.9, Anvil);
        clips.Clip("Death_Balloon", 2.2, Balloon);
        clips.Clip("Death_Lightning", 2.3, Lightning);
        clips.Clip("Death_Canned", 2, Canned);
        clips.Clip("Death_Melt", 2.3, Melt);
        clips.Clip("Death_Freeze", 2.1, Freeze);
        clips.Clip("Death_Sprout", 2.2, Sprout);
        clips.Clip("Death_Rocket", 2.4, Rocket);
        clips.Clip("Death_Saucer", 2.4, Saucer);
        clips.Clip("Death_Bomb", 2.4, Bomb);
    }

    /// <summary>Puts a prop on a gag bone from that time on (null takes it away), and gives the bone to move it by.</summary>
    private static Motion Prop(this ClipWriter c, string bone, double time, string? prop)
    {
        c.Slot(BeanSlots.On(bone)).Swap(time, prop == null ? null : PartArt.Deaths[prop]);
        return c.Bone(bone);
    }

    /// <summary>A prop on the back gag bone in the colour of the bean's skin: what is left of it.</summary>
    private static Motion Remains(this ClipWriter c, double time, string prop)
    {
        c.Slot(BeanSlots.SkinGag).Swap(time, PartArt.Deaths[prop]);
        return c.Bone(BeanBones.GagBack);
    }

    private static Effect SkinScraps(SceneObject bean, Vec2 at) => Fx.Debris(bean, at).Tinted(bean.Get<Bean>().Slot(BeanSlots.BodySkin).Color);

    private static void Faint(ClipWriter c)
    {
        c.Mood(0, Mood.Shocked).Mood(0.3, Mood.Dizzy).Mood(0.85, Mood.KnockedOut);
        c.HandL.Move(0.15, (0.1, 0.9)).Wait(0.5).Move(0.85, (-0.72, 0.9));
        c.HandR.Move(0.2, (0.5, 2.15)).Wait(0.55).Move(0.85, (1.35, 1.3)).Move(1.25, (0.72, 0.95), Ease.OutBounce);
        c.Body.Flex(0, 0.55, 16, 1.5);
        c.Middle.Wait(0.35).Turn(0.5, -10).Turn(0.85, 90, Ease.InQuad).Wait(0.5).Shift(0.85, (0.22, -0.52), Ease.InQuad)
            .Bounce(0.85, 1.05, 0.18);
        c.Root.Wait(0.5).Scale(0.85, 0.85).Jiggle(0.85, 1.3, 0.3);
        c.FootR.Wait(0.7).Move(0.95, (0.75, 0.15)).Move(1.4, (0.3, 0.05), Ease.OutBounce);
        c.Prop(BeanBones.GagBack, 1.1, "ghost").Pop(1.1).Move(0, (0.3, 0.7)).Wait(1.1).Move(2, (0.45, 2.05), Ease.OutQuad).Rock(1.1, 2, 10, 1.5);
        c.Emit(0.85, Fx.Dust);
    }
}
