namespace Kablooey.Services;

/// <summary>Records what the camera on its object sees, at a steady rate of game time.</summary>
public sealed class FrameCapturer : Component
{
    // Shots whose pixels are still being packed, oldest first.
    private readonly Queue<Task<Texture>> _developing = [];
    private readonly List<Texture> _frames = [];

    // The pictures that the shots draw, unpacked once for the whole film rather than for each shot, and let go when it stops.
    private TextureShelf? _shelf;
    private bool _Capturing;
    private float _TotalTime;
    private float _LastCaptureTime;

    /// <summary>Frames a second. It is read once, at the component's first frame.</summary>
    public float FrameRate { get; set; } = 24;

    /// <summary>In pixels.</summary>
    public Vec2 ImageSize { get; set; } = new(618, 618);

    /// <summary>Oldest first. It waits for the packing of the latest shots, which takes a few milliseconds.</summary>
    public List<Texture> Frames
    {
        get
        {
            while (_developing.TryDequeue(out var shot)) _frames.Add(shot.GetAwaiter().GetResult());
            return _frames;
        }
    }

    public Camera Camera => Object.Get<Camera>();

    /// <summary>Seconds for each frame.</summary>
    public float FrameTime { get; private set; }

    public void StartCapture()
    {
        Frames.Clear();
        _Capturing = true;

        // Long ago, so that the next update grabs a frame even if the rate is not known yet.
        (_TotalTime, _LastCaptureTime) = (0, float.NegativeInfinity);
    }

    public void StopCapture()
    {
        _Capturing = false;
        ForgetPictures();
    }

    public void ClearFrames() => Frames.Clear();

    /// <summary>Writes each frame as a numbered PNG file into a folder of the data folder.</summary>
    public void SaveFrames(string path, string filename)
    {
        var folder = DataFolder.Current;
        foreach (var (index, frame) in Frames.Index())
            folder.Disk.Replace(folder.PathOf(Path.Combine(path, $"{filename}{index:00}.png")), frame.EncodePng());
    }

    protected override void OnFirstFrame() => FrameTime = 1 / FrameRate;

    protected override void OnDestroy() => ForgetPictures();

    protected override void OnUpdate()
    {
        // Sixtieths of a second do not add up exactly, and a frame that came one step late would speed the picture up.
        const float tolerance = 1e-4f;

        while (_developing.TryPeek(out var shot) && shot.IsCompleted) _frames.Add(_developing.Dequeue().GetAwaiter().GetResult());
        if (!_Capturing) return;
        _TotalTime += Clock.Delta;
        if (_TotalTime + tolerance < _LastCaptureTime + FrameTime) return;

        _LastCaptureTime = _TotalTime;
        this.ExecuteAtEndOfFrame(Grab);
    }

    private void Grab()
    {
        // The last shot's frame ends only now: its pictures stay on the shelf as they are until it has been drawn, by now long since.
        var shelf = _shelf ??= new(context: null);
        shelf.EndFrame();
        _developing.Enqueue(new RenderTarget((int)ImageSize.X, (int)ImageSize.Y).CaptureInBackground(Camera, shelf));
    }

    private void ForgetPictures()
    {
        _shelf?.Dispose();
        _shelf = null;
    }
}
