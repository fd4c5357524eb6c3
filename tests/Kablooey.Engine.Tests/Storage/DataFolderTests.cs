/*
 * Exercises the storage helpers against a real temporary folder: log size limits, the lock that
 * admits one running copy, recognition of a full disk, and the check on relative names. Each test
 * gets its own folder, deleted when the test is disposed.
 */
namespace Kablooey.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kablooey-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinTwoBoundedFiles()
    {
        using var game = new Game(new() { DataFolder = _folder });
        LogFile.Start();
        // A single message twice the size limit must not push a file past it. The 200 lines of
        // about 10,000 characters that follow add some 2 MB more, yet two files remain.
        Log.Info(new string('x', LineFile.DefaultMaxBytes * 2));
        for (var i = 0; i < 200; i++) Log.Warning($"{new string('x', 10_000)} line {i}");

        var files = new DirectoryInfo(_folder).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, LineFile.DefaultMaxBytes));
        Assert.EndsWith("line 199", File.ReadLines(Path.Combine(_folder, LogFile.FileName)).Last());
    }

    [Fact]
    public void OnlyOneCopyHoldsAFolderAndOneThatCannotBeWrittenIsNoSecondCopy()
    {
        var lockFile = Path.Combine(_folder, "running.lock");
        using (var first = DataFolderLock.TryTake(_folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(_folder));
            File.Delete(lockFile);
            // Deleting the lock file does not free the folder while the first holder lives.
            Assert.Null(DataFolderLock.TryTake(_folder));
        }

        // A directory in the lock file's place prevents that file from being written. The first
        // caller still gets a lock and the second is still refused.
        Directory.CreateDirectory(lockFile);
        using var next = DataFolderLock.TryTake(_folder);
        Assert.NotNull(next);
        Assert.Null(DataFolderLock.TryTake(_folder));

        File.WriteAllText(Path.Combine(_folder, "file"), "");
        // A folder that cannot exist, being below a plain file, also yields a lock: null is kept
        // for the case where another copy is running.
        Assert.NotNull(DataFolderLock.TryTake(Path.Combine(_folder, "file", "impossible")));
    }

    [Fact]
    public void AFullDiskIsKnownByTheSystemsOwnErrorAndByItsText()
    {
        if (OperatingSystem.IsLinux()) Assert.True(Disk.IsFull(Assert.ThrowsAny<IOException>(() => new Disk().Write("/dev/full", [1]))));
        Assert.True(Disk.IsFull(new IOException("Disk full. Path save.json")));
        Assert.False(Disk.IsFull(new IOException("Read-only file system", 30)));
    }

    [Theory]
    [InlineData("data/all.2x", true)]
    [InlineData("a/../../b", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("..\\b", false)]
    [InlineData("C:b", false)]
    [InlineData("", false)]
    public void NamesMayOnlyLeadDownwards(string name, bool allowed) => Assert.Equal(allowed, SafePath.StaysInside(name));
}
