/*
 * Checks how long a SoundSource counts as playing, judged by game steps alone, sixty to the
 * second, with no mixer reading samples. Sources are put on the fixture's stage, stepped to just
 * before or after an expected end, and asked for IsPlaying or Time.
 */
namespace Kablooey.Engine.Tests;

public class SoundSourceTests : GameFixture
{
    /// <summary>
    /// One second long; its samples can't be rendered, which shows that timing does not need them.
    /// </summary>
    private readonly Sound _second = new(Sound.SampleRate, () => throw new InvalidOperationException("Nobody is listening."));

    /// <summary>
    /// In the last row 0.25 seconds remain, and half pitch stretches them to 0.5, which is 30
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(0.5, 0.75, 30)]
    public void AClipLastsItsLengthInRealTime(float pitch, float startTime, int steps)
    {
        var source = Stage.Add(new SoundSource { Clip = _second, Pitch = pitch, Time = startTime });
        Clock.Scale = 0;
        source.Play();
        Step(steps - 1);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopRunsUntilItIsSwitchedOffAndOneShotsNeverLoop()
    {
        var source = Stage.Add(new SoundSource { Clip = _second, Loop = true, PlayOnEnable = true });
        // 2.5 seconds, so the third round is half over and needs about 30 more steps once Loop is
        // off.
        Step(150);
        Assert.Equal(0.5, source.Time, 2);
        source.Loop = false;
        Step(31);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.PlayOneShot(_second);
        Assert.True(source.IsPlaying);
        Step(61);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PausesHoldThePlaceExceptOnExemptSources()
    {
        var (held, exempt) = (Stage.AddPlayingSound(_second), Stage.AddPlayingSound(_second));
        exempt.IgnoresGlobalPause = true;
        Step(15);
        Speakers.Paused = true;
        // The exempt source has now had 115 steps and is over. The held one stands at 0.25 and
        // still counts as playing, which it doesn't under its own pause.
        Step(100);
        Assert.Equal((true, false), (held.IsPlaying, exempt.IsPlaying));

        held.Pause();
        Speakers.Paused = false;
        // Lifting the global pause must not undo the source's own.
        Step(100);
        Assert.False(held.IsPlaying);
        held.Resume();
        Step(15);
        Assert.Equal(0.5, held.Time, 2);
    }

    [Fact]
    public void SoundsEndWithTheirObjectAndCannotStartOnAnInactiveOne()
    {
        Speakers.Started += (_, source) => Diary.Add(source.Object.Name);
        var bell = Put("Bell", default, new SoundSource { Clip = _second, PlayOnEnable = true });
        bell.Object.Active = false;
        bell.PlayOneShot(_second);
        Assert.False(bell.IsPlaying);
        // A single entry: PlayOnEnable started it, and the one-shot on the inactive object did
        // not.
        Expect("Bell");

        bell.Object.Active = true;
        Assert.True(bell.IsPlaying);
        Expect("Bell");
    }
}
