/*
 * Checks the samples that the Mixer really puts out, and which rendered sounds it keeps in memory.
 * The fixture builds its own Game around a Mixer; Listen plays the audio device, reading one
 * step's worth of samples after each game step and gathering them in _heard. Tests use
 * constant-level sounds, so volume, limits and clicks can be read directly from the numbers.
 */
using System.Runtime.CompilerServices;

namespace Kablooey.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int FramesPerStep = Mixer.SampleRate / Clock.StepsPerSecond;

    private readonly Mixer _mixer = new();
    private readonly Game _game;
    private readonly SoundSource _source;
    private readonly List<float> _heard = [];

    public MixerTests()
    {
        _game = new(new Host { DataFolder = Path.GetTempPath(), Mixer = _mixer });
        _source = Scenes.Open("Stage", _ => { }).Root.AddSound();
        // Begins the record with silence, so the first start is measured as a change too.
        Listen(2);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StartsStopsPausesAndChangesOfVolumeNeverClick()
    {
        // The clip lasts 0.1 seconds, six steps, and each change is heard for eight. Looping keeps
        // it going until the script switches Loop off, after which it runs out.
        _source.Loop = true;
        (Action Change, float Level)[] script =
        [
            (() => _source.Play(Steady(0.5f, seconds: 0.1)), 0.5f),
            (() => _source.Volume = 0.5f, 0.25f),
            (_source.Pause, 0),
            (_source.Resume, 0.25f),
            (() => Speakers.Paused = true, 0),
            (() => Speakers.Paused = false, 0.25f),
            (() => _game.SetFocus(false), 0),
            (() => _game.SetFocus(true), 0.25f),
            (() => Speakers.Volume = 0, 0),
            (() => Speakers.Volume = 1, 0.25f),
            (() => _source.Loop = false, 0),
            (() => _source.PlayOneShot(Steady(0.5f, seconds: 1), 0.4f), 0.1f),
            (_source.Object.Destroy, 0),
        ];
        // Levels multiply: 0.5 at volume 0.5 gives 0.25, and the one-shot 0.5 × 0.4 × 0.5 = 0.1.
        foreach (var (change, level) in script)
        {
            change();
            Listen(8);
            Assert.Equal(level, _heard[^1], 0.001);
        }

        // No two neighbouring samples may differ by more than 0.005, so a change of 0.5 has to be
        // spread over at least 100 samples.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005);
    }

    [Fact]
    public void APileOfSoundsStaysBelowFullScale()
    {
        // Summed plainly, these would reach 16.
        for (var i = 0; i < 20; i++) _source.PlayOneShot(Steady(0.8f, seconds: 1));
        Listen(20);
        Assert.InRange(_heard.Max(), 0.7, 0.8913);
    }

    [Fact]
    public void ALateDeviceIsLetFinishWhatTheRulesThinkIsOver()
    {
        _source.Play(Steady(0.5f, seconds: 0.1));
        // The game runs past the clip's six steps while nothing is read. The full 0.1 seconds must
        // still come out afterwards, even with the object inactive.
        for (var i = 0; i < 10; i++) _game.Step();
        _source.Object.Active = false;
        Listen(10);
        Assert.Equal(0.1, (double)_heard.Count(sample => sample > 0.25f) / Mixer.SampleRate, 0.01);
    }

    [Fact]
    public void OnlyRecentTunesStayInMemory()
    {
        var renderings = new int[10];
        // Each rendering returns an array one longer than the last, and the counter tells how
        // often a tune was rendered.
        var tunes = renderings.Select((_, i) => new Sound(Sound.SampleRate * 10, () => new float[++renderings[i]])).ToArray();
        PrepareAll(tunes);

        // The thread that rendered a tune may hold it a moment longer.
        for (var attempt = 0; attempt < 50 && renderings[0] == 1; attempt++)
        {
            // Render calls the function again only if the samples are gone, so a count of 2 proves
            // that the first tune was let go.
            GC.Collect();
            tunes[0].Render();
        }
        tunes[^1].Render();
        Assert.Equal((2, 1), (renderings[0], renderings[^1]));
    }

    private static Sound Steady(float level, double seconds)
    {
        var frames = (int)(seconds * Sound.SampleRate);
        var sound = new Sound(frames, () => [.. Enumerable.Repeat(level, frames)], seamless: true);
        sound.Render();
        return sound;
    }

    /// <summary>
    /// Kept out of line so that no leftover local or task in the test's own frame holds on to a
    /// tune's samples during collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void PrepareAll(Sound[] tunes)
    {
        foreach (var tune in tunes) _mixer.Prepare(tune).Wait();
    }

    private void Listen(int steps)
    {
        var buffer = new short[FramesPerStep * Mixer.Channels];
        for (var i = 0; i < steps; i++)
        {
            // Stepping before reading lets each change take effect in the samples read next.
            _game.Step();
            _mixer.Read(buffer);
            _heard.AddRange(buffer.Chunk(Mixer.Channels).Select(frame => (float)frame[0] / short.MaxValue));
        }
    }
}
