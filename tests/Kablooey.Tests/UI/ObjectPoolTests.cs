/*
 * Tests the shared ObjectPool: reuse of despawned copies, preloading, and how it treats objects it
 * did not make. The prefab is the Pebble function, which builds a child under the parent it is
 * given, and the numbered names of the copies tell a new one from a reused one.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    private static ObjectPool Pool => ObjectPool.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ACopyDespawnedTwiceIsHandedOutOnceAndAsNew()
    {
        var (first, second) = (Pool.Spawn(Pebble), Pool.Spawn(Pebble));
        second.SetScale(3);
        Pool.Despawn(second);
        // If this second call shelved the copy again, the last Spawn of the test would return
        // "Pebble (2)" and not "Pebble (3)".
        Pool.Despawn(second);
        Assert.False(second.Active);

        var shelf = _play.Stage.Child("Shelf", (5, 5));
        Assert.Same(second, Pool.Spawn(Pebble, (1, 2), parent: shelf));
        // The scale of 3 set before despawning must be gone.
        Assert.Equal((true, shelf, new Vec2(1, 2), Vec3.One), (second.Active, second.Parent, second.XY, second.LocalScale));
        Assert.Equal(["Pebble (1)", "Pebble (2)", "Pebble (3)"], [first.Name, second.Name, Pool.Spawn(Pebble).Name]);
    }

    [Fact]
    public void PreloadingTopsUpDestroyedCopiesAreSkippedAndStrangersAreDestroyed()
    {
        Pool.Preload(Pebble, 2);
        // Preload fills up to the number asked for, so a repeat adds nothing.
        Pool.Preload(Pebble, 2);
        Assert.Equal(2, Pool.Object.Children.Count);
        Pool.Object.DestroyChildren();
        // The two preloaded copies are destroyed, so a new one is made, and the numbering goes on
        // from 2.
        Assert.Equal("Pebble (3)", Pool.Spawn(Pebble).Name);

        var stranger = _play.Stage.Child("Stranger");
        Pool.Despawn(stranger);
        _play.Step();
        Assert.True(stranger.IsDestroyed);
        Assert.Null(Pool.Spawn(null));
        Assert.Equal(["ObjectPool.Spawn invoked. However, prefab is null."], _play.Errors);
    }

    [Fact]
    public void AFountainOfParticlesBendsDownAndStopsMakingNewOnes()
    {
        var spout = _play.Stage.Child("Spout");
        spout.Angle = 90;
        spout.Add(new ParticlePrefabSpawner { Prefab = parent => Pebble(parent).Add(new ParticlePrefabBehaviour()).Object });
        _play.Wait(1.9);
        Assert.True(spout.Children[0] is { X: > 5, Y: < -15, Angle: > 0 and < 5 });
        _play.Wait(10);
        // Inactive ones are counted too, so the total would keep growing with time if spent
        // particles were not used again.
        Assert.InRange(Scenes.FindAll<ParticlePrefabBehaviour>(includeInactive: true).Count, 15, 17);
    }

    private static SceneObject Pebble(SceneObject parent) => parent.Child("Pebble");
}
