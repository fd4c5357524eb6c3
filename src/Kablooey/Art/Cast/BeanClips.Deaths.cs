namespace Kablooey.Artwork;

// The ways in which the player's bean loses a life; a death part names its clip.
public static partial class BeanClips
{
    private static void WriteDeaths(ClipSet clips)
    {
        clips.Clip("Death_Faint", 1.6, c => c.Like("topple"));
    }
}
