/*
 * Runs the asset manager against bundles shipped on disk and bundles fetched from a loopback
 * server. A test describes its packages with a BundleSite; then Ship writes them under the play's
 * data folder and stages a manager, or Connect points the manager at the server and gets the
 * manifest. Load and Finish turn the manager's coroutines into blocking calls by stepping the play
 * until they are done. xUnit makes a new instance for each case, so each has its own play, which
 * Dispose ends.
 */
using Kablooey.Workbench;
using Scope = Kablooey.Data.AssetManager.Scope;

namespace Kablooey.Tests;

public sealed class AssetManagerTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    private static AssetManager Assets => AssetManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ASharedDependencyStaysUntilItsLastDependantGoes()
    {
        Ship(new BundleSite().With("a", "shared").With("b", "shared").With("shared", "base").With("base"));
        var (a, b) = (Assets.LoadAssetBundle("A", Scope.Manual), Assets.LoadAssetBundle("b", Scope.Manual));
        // A second request for b gives the same handle but counts as one more use, so b takes two
        // unloads: after one each for a and b, b is still held, and with it shared and base.
        Assert.Same(b, Assets.LoadAssetBundle("b", Scope.Manual));
        _play.Until(() => a.IsLoaded && b.IsLoaded);
        Assert.Equal("a", a.LoadAsset<string>());

        Assets.UnloadLoadedAssetBundle("a");
        Assets.UnloadLoadedAssetBundle("b");
        Assert.Equal(["b", "shared", "base"], Held());
        Assets.UnloadLoadedAssetBundle("b");
        Assert.Empty(Held());

        IEnumerable<string> Held() => new[] { "a", "b", "shared", "base" }.Where(name => Assets.FindLoadedAssetBundle(name) != null);
    }

    [Theory]
    [InlineData("UI", "ui.2x")]
    [InlineData("old", "old.sd")]
    [InlineData("events/halloween/icons", "events/halloween/7/icons")]
    [InlineData("events/halloween/7/icons", "events/halloween/7/icons")]
    [InlineData("events/halloween/6/icons", "events/halloween/7/6/icons")]
    [InlineData("events/evil/icons", "events/evil/icons")]
    public void NamesGoThroughTheLiveOpsTablesAndTheVariants(string asked, string expected)
    {
        // The table puts version 7 into events/halloween names unless it is already there, so
        // 6/icons becomes 7/6/icons. Evil's version would climb out of the folder, so that name
        // stays as asked. A name with no exact bundle gets a variant suffix: old has just sd to
        // choose.
        Ship(new BundleSite("""
            {"assets": [{"name": "Events", "assets": [{"id": "Halloween", "version": "7"}, {"id": "Evil", "version": "../../.."}]}]}
            """).With("ui.hd").With("ui.2x").With("old.sd"));
        _play.Wait(1);
        Assert.Equal(expected, Assets.RemapName(asked));
    }

    [Theory]
    [InlineData("a", "a", null)]
    [InlineData("a", "a", "not a package")]
    [InlineData("a", "needed", null)]
    [InlineData("a", "the manifest", null)]
    [InlineData("../AssetBundles/a", "nothing", null)]
    public void ALoadThatCannotSucceedFailsAndReleasesItsWaiters(string asked, string spoilt, string? content)
    {
        var site = new BundleSite().With("a", "sound", "needed").With("sound").With("needed");
        // With no content the spoilt file is removed; the manifest is stored under the platform's
        // name. The row with "nothing" removes no file: there the asked path itself, which leads
        // back to a real bundle, has to fail.
        if (content == null) site.Files.Remove(spoilt == "the manifest" ? BundleSite.Platform : spoilt);
        else site.Files[spoilt] = System.Text.Encoding.UTF8.GetBytes(content);
        Ship(site);

        var handle = Load(asked);
        Assert.True(handle.HasFailed && !handle.IsLoaded);
        // The dependency that could be loaded must not stay behind when the load that wanted it
        // fails.
        Assert.Null(Assets.FindLoadedAssetBundle("sound"));
        Assert.NotEmpty(_play.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServersBundlesAreDownloadedOnceAndThenComeFromTheCache(bool useWebRequest)
    {
        var site = new BundleSite("""{"assets": [{"name": "Hats", "assets": [{"id": "Big", "version": "2"}]}]}""")
            .With("hats/big/2/art", "felt").With("felt").With("boots");
        using var server = new LoopbackServer(site.Answer);
        Connect(server);
        Assets.UseWebRequest = useWebRequest;
        Assert.Equal("hats/big/2/art", Load("hats/big/art").LoadAsset<string>("text"));

        _play.Restart();
        Connect(server);
        List<(int, int)> progress = [];
        AssetManagerLoadingDelegate note = (done, all) => progress.Add((done, all));
        Finish(Assets.PreloadAssets(["hats/big/art", "boots"], note, note));
        // Art and felt are cached from before the restart, so boots alone counts: 0 of 1, then 1
        // of 1.
        Assert.Equal([(0, 1), (1, 1)], progress);
        Assert.True(Load("hats/big/art").IsLoaded && Load("boots").IsLoaded);
        Assert.All(["art", "felt", "boots"], name => Assert.Equal(1, RequestsFor(server, name)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnHttpErrorOrAPackageWithTheWrongHashIsRetriedABoundedNumberOfTimes(bool isSwapped)
    {
        var site = new BundleSite().With("bad").With("later");
        // Files is changed without With, so the manifest still lists bad with its first hash while
        // the server sends other bytes or a 404.
        if (isSwapped) site.Files["bad"] = site.Files["later"];
        else site.Files.Remove("bad");
        using var server = new LoopbackServer(site.Answer);
        Connect(server);

        Assets.StartBackgroundDownloader();
        _play.UntilAnswered(() => Assets.BackgroundDownloaderState == AssetManager.BackgroundDownloadState.Inactive);
        // The downloader gives up after five requests for bad and goes inactive without asking for
        // later.
        Assert.Equal((5, 0), (RequestsFor(server, "bad"), RequestsFor(server, "later")));

        Assert.True(Load("bad").HasFailed);
        Assert.Equal(5 + 1 + AssetManager.MaximumAttempts, RequestsFor(server, "bad"));
    }

    [Theory]
    [InlineData("../escape", "felt")]
    [InlineData("circle", "circle")]
    public void AManifestWithAnEscapingNameOrACircleIsRefused(string name, string dependency)
    {
        using var server = new LoopbackServer(new BundleSite().With(name, dependency).Answer);
        Connect(server);
        Assert.False(Assets.ManifestDownloaded);
        Assert.Equal(AssetManager.MaximumAttempts, server.Requests.Count);
    }

    private static int RequestsFor(LoopbackServer server, string name) => server.Requests.Count(request => request.Path.EndsWith("/" + name));

    /// <summary>
    /// Writes the site as it stands now, so a test must spoil its files before this call.
    /// </summary>
    private void Ship(BundleSite site) =>
        _play.Stage.Add(new AssetManager { StreamingAssetsPath = site.WriteUnder(_play.DataFolder), DefaultVariants = ["hd"] });

    private void Connect(LoopbackServer server)
    {
        Assets.AssetURLProduction = server.Address;
        _play.Wait(1);
        Assets.ActiveMode = AssetManager.Mode.Server;
        Finish(Assets.DownloadManifest());
    }

    /// <summary>
    /// Returns the handle after success and failure alike, so the caller has to look at IsLoaded or
    /// HasFailed.
    /// </summary>
    private LoadedAssetBundle Load(string name)
    {
        var handle = Assets.LoadAssetBundle(name, Scope.Manual);
        Finish(handle.WaitForCompletion());
        return handle;
    }

    private void Finish(IEnumerator steps)
    {
        var task = Assets.Run(steps);
        _play.UntilAnswered(() => task.IsDone);
    }
}
