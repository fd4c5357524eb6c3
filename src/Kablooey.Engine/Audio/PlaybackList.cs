namespace Kablooey.Engine;

/// <summary>Everything that one game is playing. It runs on real time: slowing the game does not slow its sound.</summary>
internal sealed class PlaybackList
{
    private readonly List<Playback> _playbacks = [];

    public Action<Sound, SoundSource>? Started;
    public float Volume = 1;
    public bool Paused;

    public PlaybackList() => Game.Current.On(Phase.EndOfStep, Advance);

    public void Add(Playback playback) => _playbacks.Add(playback);

    private void Advance()
    {
        foreach (var playback in _playbacks) playback.Advance();
        _playbacks.RemoveAll(static playback => playback.IsOver);
    }
}
