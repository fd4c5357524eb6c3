/*
 * Gives one bean's reactions and the sounds of a crowd. The single voices are those of
 * BeanVoice.Middle under shorter names, so a change there is heard here too. A crowd is one voice
 * multiplied by Scatter and then placed in a Room. No field here reads another field of Sfx, so
 * their order is free.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// An everyday bean, and beans in a crowd. For the other pitches see BeanVoice.
public static partial class Sfx
{
    public static readonly Sound Cheer = BeanVoice.Middle.Cheer;
    public static readonly Sound Giggle = BeanVoice.Middle.Giggle;
    public static readonly Sound Gasp = BeanVoice.Middle.Gasp;
    public static readonly Sound Scream = BeanVoice.Middle.Scream;
    public static readonly Sound Ouch = BeanVoice.Middle.Ouch;
    public static readonly Sound Hmm = BeanVoice.Middle.Hmm;
    public static readonly Sound UhOh = BeanVoice.Middle.UhOh;
    public static readonly Sound Yum = BeanVoice.Middle.Yum;
    public static readonly Sound Babble = BeanVoice.Middle.Babble;
    public static readonly Sound CrowdCheer = Voice(0.9, "yeaaaaei", 270, 370, 380, 320).Scatter(12, 0.35, 8).Room();
    public static readonly Sound CrowdAww = Voice(1, "aaooo", 290, 300, 230, 190).Fade(0.1, 0.3).Scatter(10, 0.2, 6).Room().Volume(0.8);
    /// <summary>
    /// Seven gasps within 0.12 s come almost as one, whereas CrowdLaugh spreads its eight over 0.7.
    /// </summary>
    public static readonly Sound CrowdGasp = BeanVoice.Middle.Gasp.Scatter(7, 0.12, 5).Room(0.4);
    public static readonly Sound CrowdLaugh = BeanVoice.Middle.Laugh.Scatter(8, 0.7, 8).Room().Volume(0.9);
}
