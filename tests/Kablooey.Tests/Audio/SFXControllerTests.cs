/*
 * Checks the sound controller and its data table: music, pausing, clip sets, pooled sources and
 * delayed playback. The constructor builds the controller in a bare playtest and records each
 * started sound with its source in _started, so tests can tell what played, in what order and from
 * where. Time passes only through the playtest.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SFXControllerTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();
    private readonly SFXController _sfx;
    private readonly List<(Sound Sound, SoundSource Source)> _started = [];

    public SFXControllerTests()
    {
        _sfx = SceneObject.Build(() => SFXTemplates.Controller(_play.Stage));
        Speakers.Started += (sound, source) => _started.Add((sound, source));
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void OnlyTheBackupSourceIsHeardThroughAPause()
    {
        _sfx.PlayMusic(_sfx.TitleMusicClip);
        _play.Wait(1);
        _sfx.PauseAudio(true);
        _sfx.PlayButtonSound();
        _sfx.PlayOneShot(Sfx.Pop, 1, ignorePause: false);
        _play.Wait(1);
        // After a second the backup source has finished its button sound, while the main source is
        // held by the pause and still counts as playing.
        Assert.Equal((false, true), (_sfx.AudioBackup.IsPlaying, _sfx.Audio.IsPlaying));

        _sfx.PauseAudio(false);
        _play.Wait(1);
        Assert.False(_sfx.Audio.IsPlaying);
        Assert.True(_sfx.IsPlayingBGM(_sfx.TitleMusicClip));
        // One second before the pause and one after it make 2; the second spent paused doesn't
        // count.
        Assert.Equal(2, _sfx.Music.Time, 0.05);

        _sfx.PlayMusic(_sfx.TitleMusicClip);
        // Asking for the same music again starts it from the beginning instead of letting it run
        // on.
        Assert.Equal((0, 0.5f), (_sfx.Music.Time, _sfx.Music.Volume));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASetAvoidsPlayingAClipTwiceRunningIfItCan(int count)
    {
        var set = new SFXClip(new[] { Sfx.Pop, Sfx.Bonk }[..count]) { preventBackToBackClip = true };
        for (var i = 0; i < 12; i++) Assert.True(SFXController.PlaySFXClip(set));
        // Twelve plays make eleven neighbouring pairs. With one clip each pair must match, as
        // there is no other choice; with two clips no pair may, so they take turns.
        Assert.All(_started.Zip(_started.Skip(1)), pair => Assert.Equal(count == 1, pair.First.Sound == pair.Second.Sound));
    }

    [Fact]
    public void APooledSourcePlaysToItsEndAndIsThenUsedAgain()
    {
        Assert.True(SFXController.PlayNamedAudio("Coin"));
        var source = _started[0].Source;
        _play.Step(3);
        _sfx.StopAudio();
        // StopAudio leaves pooled sources alone, so the coin plays on. Its object turns inactive
        // when the sound ends, which frees the source for the next one.
        Assert.True(source.IsPlaying);

        _play.Until(() => !source.Object.IsActiveInScene, seconds: 1);
        SFXController.PlayNamedAudio("Pop");
        Assert.Same(source, _started[1].Source);
    }

    [Fact]
    public void WhatCannotBePlayedIsReportedAndLeaksNoSource()
    {
        Assert.False(SFXController.PlayNamedAudio("Moo"));
        Assert.False(SFXController.PlaySFXClip(new SFXClip() { Name = "Empty" }));
        Assert.False(SFXController.PlaySFXClip(new SFXClip([null]) { Name = "Hollow" }));
        Assert.Equal(
            [
                "Can't play SFX 'Moo', no SFX with that name",
                "Failed to setup the SFX Source to playback the clip 'Empty'",
                "Failed to setup the SFX Source to playback the clip 'Hollow'",
            ],
            _play.Errors);
        // A source fetched for a clip that then fails must not stay behind under the controller.
        Assert.Empty(_sfx.Object.FindAllBelow<RecycleSFX>());
    }

    [Fact]
    public void DelayedAudioTakesOverItsSourceAndWaitsOnEveryActivation()
    {
        var door = SceneObject.Build(() =>
            _play.Stage.Child("Door").AddPlayingSound(Sfx.Knock).Object.Add(new DelayedAudio { playbackDelay = 0.5f }));
        // The first check falls at 0.4 seconds, before the 0.5 delay ends, and the second at 0.6.
        // Switching the door off and on starts the wait afresh for the second round.
        for (var shown = 0; shown < 2; shown++)
        {
            _play.Wait(0.4);
            Assert.Equal(shown, _started.Count);
            _play.Wait(0.2);
            Assert.Equal(shown + 1, _started.Count);
            door.Object.Active = false;
            door.Object.Active = true;
        }
    }

    [Fact]
    public void TheSoundTableIsReadByColumnNameAndNamesRealSounds()
    {
        var table = AudioDataManager.Instance;
        var sounds = SoundCatalogue.Find().ToDictionary();
        var rows = new[] { "Interface", "Run", "Music" }.SelectMany(table.GetSFXInBank).ToList();
        Assert.Contains(table.GetSFXByKey("music_title"), rows);
        // Looking the file name up in the dictionary throws if no such sound exists, so this
        // checks the names as well as the loop flags.
        Assert.All(rows, row => Assert.Equal(sounds[row.FileName].IsSeamless, row.IsLoop));
        // Must come before the load below, which adds this key to the same table.
        Assert.Throws<KeyNotFoundException>(() => table.GetSFXByKey("hum"));

        // The columns are in mixed order with an extra one among them, so reading by position
        // would give wrong values.
        table.LoadSFXJSON(System.Text.Json.Nodes.JsonNode.Parse("""
            {"SFX": {"headers": ["Loop", "Notes", "Bank", "Filename", "audio_id"], "data": [["", "", "Extra", "Hum", "hum"]]}}
            """));
        Assert.Equal(new("hum", "Hum", "Extra", IsLoop: true), table.GetSFXByKey("hum"));
    }
}
