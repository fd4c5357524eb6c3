namespace Kablooey.Flow;

/// <summary>The news of playlists, which leads to their editor.</summary>
public sealed class WhatsNewPlaylist : WhatsNewController
{
    public override void TakeMeThere()
    {
        Close();
        PlaylistController.Instance.Open();
    }
}
