/*
 * Checks keyed data profiles from their bytes on disk up to the two managers that open, save and
 * delete them. DataIOUtility is used directly for the file format, SingleManager for one open
 * profile and MultiDataManager for named ones. Each case has its own play on a WatchedDisk, whose
 * Fault makes writes fail on demand. Racer carries a field beside the keyed entries, and Walker
 * serves as a type that does not match.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Kablooey.Workbench;
using SingleManager = Kablooey.Data.SaveData.DataManager;

namespace Kablooey.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly WatchedDisk _disk = new();
    private readonly Playtest _play;

    public ProfileTests() => _play = Playtest.Bare(new() { Host = host => host with { Disk = _disk } });

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheFileIsGzipOfAesOfJsonAndReadsBackOnlyThroughTheSameLayers()
    {
        // On saving, the list takes effect from last to first: encryption, then compression, so
        // gzip is the outermost layer. The null entry is skipped.
        var layers = new DataProcessingBlock
        {
            Processors = [new CompressionProcessor(), null!, new EncryptionProcessor { PrimaryKey = "one", SecondaryKey = "two" }],
        };
        var profile = new Racer { Laps = 3 };
        profile.WriteKey("speed", 1.5f);
        profile.WriteKey("won", true);
        var path = DataIOUtility.GetStoragePath("racer", "data", "SaveData/");
        DataIOUtility.SaveProfile(path, profile, layers);

        using var unzipped = new MemoryStream();
        using (var zipped = new GZipStream(File.OpenRead(path), CompressionMode.Decompress)) zipped.CopyTo(unzipped);
        using var cipher = Aes.Create();
        // The AES key is the SHA-256 of the primary key, and the IV used below is the MD5 of the
        // secondary one.
        cipher.Key = SHA256.HashData("one"u8);
        Assert.Equal(
            """{"keyedData":[{"key":"speed","type":1,"data":"1.5"},{"key":"won","type":3,"data":"True"}],"Laps":3}""",
            Encoding.UTF8.GetString(cipher.DecryptCbc(unzipped.ToArray(), MD5.HashData("two"u8))));

        var loaded = DataIOUtility.LoadProfile<Racer>(path, layers)!;
        // Speed is stored as a float, so reading it as an int gives the fallback of -1.
        Assert.Equal((3, 1.5f, true, -1),
            (loaded.Laps, loaded.ReadKeyedFloat("speed"), loaded.ReadKeyedBool("won"), loaded.ReadKeyedInt("speed", -1)));
        Assert.Throws<ProfileSerialiserException>(() => DataIOUtility.LoadProfile<Racer>(path, null));
    }

    [Fact]
    public void BadEntriesAreLoggedAndSkipped()
    {
        using var file = new MemoryStream("""
            {"keyedData": [{"key": "a", "type": 0, "data": "1"}, {"key": "a", "type": 0, "data": "2"}, {"type": 0},
                           {"key": "b", "type": 1, "data": "x"}, {"key": "c", "type": 9}, {"key": "d", "type": 2}]}
            """u8.ToArray());
        var profile = DataIOUtility.LoadProfile<DataProfile>(file, null)!;

        // Four entries are logged: the second a, the one without a key, b's text that is no float,
        // and type 9. The d entry has no data and reads as an empty string, not as the fallback.
        Assert.Equal((1, false, "", 4),
            (profile.ReadKeyedInt("a"), profile.ContainsKey("b"), profile.ReadKeyedString("d", "?"), _play.Errors.Count));
    }

    [Fact]
    public void TheOpenProfileStartsFromItsTemplateAndIsSavedAtQuit()
    {
        var template = new Racer { Laps = 5 };
        SingleManager.Instance.DefaultDataProfile = template;
        SingleManager.Instance.GetProfile<Racer>()!.WriteKey("name", "Tarv");
        Assert.False(template.ContainsKey("name"));
        Assert.Throws<InvalidCastException>(SingleManager.Instance.GetProfile<Walker>);

        _play.Restart();
        var racer = SingleManager.Instance.GetProfile<Racer>()!;
        Assert.Equal((5, "Tarv"), (racer.Laps, racer.ReadKeyedString("name")));
        Assert.True(SingleManager.Instance.CloseProfile(false) && SingleManager.Instance.DeleteProfileData());
        // A profile that has been closed can no longer bring its deleted file back.
        Assert.False(SingleManager.Instance.HasProfileData || racer.SaveProfile());
    }

    [Fact]
    public void AProfileThatCannotBeSavedStaysOpenWithItsOldFileWhole()
    {
        var manager = MultiDataManager.Instance;
        var racer = manager.GetProfile<Racer>("first")!;
        Assert.True(racer.SaveProfile());
        racer.Laps = 9;
        _disk.Fault = WatchedDisk.Full;

        Assert.False(manager.CloseAllProfiles(saveBeforeClose: true));
        Assert.True(manager.CloseProfile(saveBeforeClose: false, "first"));
        // The failed close left the profile open, so it could still be closed without saving;
        // reading it again gives the 0 laps of the first save, not 9.
        Assert.Equal(0, manager.GetProfile<Racer>("first")!.Laps);
        Assert.Equal((true, false), (manager.DeleteProfileData(), manager.DeleteProfileData()));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("/outside")]
    public void ANameThatLeavesTheFolderIsRefused(string name) => Assert.Null(MultiDataManager.Instance.GetProfile<Racer>(name));

    private sealed class Racer : DataProfile
    {
        public int Laps;
    }

    private sealed class Walker : DataProfile;
}
