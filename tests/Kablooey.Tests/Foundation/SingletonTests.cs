/*
 * Compares how the singleton bases are created, replaced and lost, and how the service locator
 * binds its templates. The nested services differ mainly in their base class, and they count Init
 * calls to show when setup runs. Destruction and duplicate removal need a step before they can be
 * asserted. Order matters within a test, because asking for an instance can itself create one.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AMissingServiceIsCreatedOnlyByAskingForTheInstance()
    {
        // Current only looks, while Instance creates, so this has to come first.
        Assert.Null(GameService.Current);
        Assert.Same(GameService.Instance, GameService.Instance);
        // A GameService created on demand runs Init twice and a FrameworkService once, so an Init
        // override on the first base has to stand being repeated.
        Assert.Equal((2, 1), (GameService.Instance.Inits, FrameworkService.Instance.Inits));
        Assert.Equal($"{typeof(GameService).FullName} (Singleton)", GameService.Instance.Object.Name);
        Assert.Equal(2, _play.Logged.Count(entry => entry.Message.StartsWith("[Singleton] An instance of")));
    }

    [Fact]
    public void TheOlderCopyWinsAndASuccessorIsSetUpAfresh()
    {
        var first = SceneObject.Build(() =>
        {
            _play.Stage.Child("First").Add<GameService>();
            // Asking during the build must find the copy just placed and set it up once, not
            // create another.
            return GameService.Instance;
        });
        var second = _play.Stage.Child("Second").Add<GameService>();
        _play.Step();
        Assert.Equal(("First", 1, true), (GameService.Instance.Object.Name, first.Inits, second.IsDestroyed));

        first.Object.Destroy();
        _play.Step();
        var third = _play.Stage.Child("Third").Add<GameService>();
        // The successor gets its own Init, so setup is tied to the object and not to the class.
        Assert.Equal((third, 1), (GameService.Instance, third.Inits));
    }

    [Fact]
    public void AfterQuittingOnlyAFrameworkServiceComesBack()
    {
        // Both are created first, so the check below concerns services that were lost on quitting,
        // not ones never used.
        _ = (GameService.Instance, FrameworkService.Instance);
        _play.Game.Dispose();
        _play.Game.MakeCurrent();

        Assert.Null(GameService.Instance);
        Assert.True(FrameworkService.Instance.IsAlive());
    }

    [Fact]
    public void APlacedServiceIsNeverCreatedRefusesDuplicatesAndOutlivesItsScene()
    {
        // This base creates nothing: the lookup logs the first of the two expected errors and
        // returns null.
        Assert.Null(PlacedService.Instance);
        var scene = Scenes.Open("Early", stage =>
        {
            stage.Child("First").Add<PlacedService>();
            stage.Child("Second").Add<PlacedService>();
        });
        // First was added in this scene and must survive its unloading.
        Scenes.Unload(scene);
        _play.Step();

        Assert.Equal("First", PlacedService.Instance!.Object.Name);
        // It was already initialised, so another call reports false.
        Assert.False(PlacedService.Instance.Initialise());
        Assert.Collection(_play.Errors,
            error => Assert.Equal("Found no instance of PlacedService in scene", error),
            error => Assert.StartsWith("Duplicate instance of the singleton class", error));
    }

    [Fact]
    public void ChangesToADuplicatedAssetDoNotReachThePackagedOne()
    {
        AdsOverrides.Instance.SetAdEnabledState(AdType.Banner | AdType.Offerwall, false);

        Assert.False(AdsOverrides.Instance.IsAdTypeEnabled(AdType.Banner));
        // The two types were set in one call as combined flags and are kept as a single entry.
        Assert.Single(AdsOverrides.Instance.SpecificAdEnabledStates);
        // A fresh load still has banners enabled, so the change touched only the duplicate.
        Assert.True(Resources.Load<AdsOverrides>(AdsOverrides.ResourcePath)!.IsAdTypeEnabled(AdType.Banner));
    }

    [Fact]
    public void TheLocatorKeepsTheFirstBindingAndBuildsEvenWhatItCannotBind()
    {
        // Templates place their object at (3, 3), so the zero position below shows that the
        // locator moves what it builds.
        Func<SceneObject, Component> Template<T>(string name) where T : Component, new() => parent => parent.Child(name, (3, 3)).Add<T>();
        var root = _play.Stage.Child("Root");
        root.Add(new KablooeyServiceLocator(Template<Bound>("First"), Template<Bound>("Second"), Template<PlacedService>("Plain")));

        Assert.Equal(("First", Vec3.Zero), (ServiceLocator.Get<Bound>()!.Object.Name, root.Children[0].LocalPosition));
        // The duplicate and the component without a Service attribute are built too; each only
        // logs an error and stays unbound.
        Assert.Equal(3, root.Children.Count);
        Assert.Collection(_play.Errors,
            error => Assert.StartsWith("ServiceLocator already contains", error),
            error => Assert.Contains("is not a valid Service object", error));
    }

    private sealed class GameService : Common.Singleton<GameService>
    {
        public int Inits;

        public override void Init()
        {
            base.Init();
            Inits++;
        }
    }

    private sealed class FrameworkService : Core.Singleton<FrameworkService>
    {
        public int Inits;

        public override void Init()
        {
            base.Init();
            Inits++;
        }
    }

    private sealed class PlacedService : ComponentSingleton<PlacedService>;

    [Service("bound")]
    private sealed class Bound : Component;
}
