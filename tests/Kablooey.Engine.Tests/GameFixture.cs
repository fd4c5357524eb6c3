namespace Kablooey.Engine.Tests;

/// <summary>A game with a camera and an empty stage. A test fails if it leaves anything in <see cref="Errors"/>.</summary>
public abstract class GameFixture : IDisposable
{
    protected GameFixture()
    {
        Game = new(new Host { DataFolder = Path.GetTempPath(), OnLog = entry => Errors.Add(entry.Message) });
        Stage = Scenes.Open("Stage", _ => { }).Root;
        Camera = Stage.Child("Camera", (0, 0, -10)).Add(new Camera());
    }

    protected Game Game { get; }
    protected SceneObject Stage { get; }
    protected Camera Camera { get; }
    protected List<string> Errors { get; } = [];

    /// <summary>Where a test's callbacks write what happened, for <see cref="Expect"/>.</summary>
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Errors);
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Game.Step();
    }

    protected T Put<T>(string name, Vec3 at, T component) where T : Component => Stage.Child(name, at).Add(component);

    /// <summary>Checks the diary's entries since the last check, written as one comma-separated text.</summary>
    protected void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(", ", Diary));
        Diary.Clear();
    }

    protected void ExpectError(string text)
    {
        Assert.Contains(text, Assert.Single(Errors));
        Errors.Clear();
    }
}
