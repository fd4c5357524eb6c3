namespace Kablooey.Flow;

// PENDING: the playlist editor.
public sealed partial class PlaylistController
{
    public void Open() { }
}
