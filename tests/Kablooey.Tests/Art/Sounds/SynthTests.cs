/*
 * Measures rendered sounds to check pitch and loudness, and looks up tunes for themed events.
 * Loudness is compared only as a difference between two sounds.
 */
namespace Kablooey.Tests;

public class SynthTests
{
    [Theory]
    [InlineData("A4", 1, 440)]
    [InlineData("C#5", 1, 554.4)]
    [InlineData("Bb2", 1, 116.5)]
    [InlineData("A4", 1.5, 660)]
    public void NotesAreInTune(string note, double pitch, double hertz)
    {
        // Filtering twice at the unshifted pitch weakens the overtones, so the wave rises through
        // zero once per cycle. For the last case that is 660 / 1.5 = 440, before Pitched raises
        // it.
        Sound sound = Instrument.Clarinet.Play(4, note).LowPass(hertz / pitch).LowPass(hertz / pitch).Pitched(pitch);
        var second = sound.Render().Slice(Sound.SampleRate / 2, Sound.SampleRate).ToArray();
        Assert.Equal(hertz, second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 1.0);
    }

    [Fact]
    public void FiltersAndLayersKeepTheLoudnessAndOnlyVolumeChangesIt()
    {
        var plain = Synth.Sine(1, 600);
        Assert.Equal(0, Decibels(Synth.Noise(1).BandPass(20, 600).Drive(3)) - Decibels(plain), 2.0);
        Assert.Equal(0, Decibels(plain.With(Synth.Sine(1, 750)).With(Synth.Sine(1, 500))) - Decibels(plain), 1.0);
        // Halving the volume is 20 * log10(0.5), about -6 dB. The filter cuts below the tone but
        // must make up its own loss without undoing the volume.
        Assert.Equal(-6, Decibels(((Sound)plain).Volume(0.5).LowPass(300)) - Decibels(plain), 0.5);
    }

    [Fact]
    public void EveryNamedEventHasAStationTune()
    {
        var named = Enum.GetNames<ThemedEventTypes>().Where(name => !name.StartsWith("Event") && name != "DefaultPlatform");
        Assert.All(named, name => Assert.NotNull(Tunes.OfEvent(name)));
    }

    private static double Decibels(Sound sound) => 10 * Math.Log10(sound.Render().ToArray().Average(sample => (double)sample * sample));
}
