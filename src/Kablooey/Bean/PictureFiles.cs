namespace Kablooey.Beans;

/// <summary>Writes stickers and thumbnails into the data folder.</summary>
public static class PictureFiles
{
    /// <summary>As a PNG, without holding up the game. A failure is logged.</summary>
    public static void Write(string name, Texture picture, Action? onFailure = null)
    {
        var folder = DataFolder.Current;
        var path = folder.PathOf(name);
        folder.Writes.Add(() => folder.Disk.Replace(path, picture.EncodePng()), error =>
        {
            if (error == null) return;
            Log.Error($"{name} could not be written: {error.Message}");
            onFailure?.Invoke();
        });
    }
}
