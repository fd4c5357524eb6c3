namespace Kablooey.Engine.Tests;

/// <summary>A game with a camera and an empty stage.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture()
    {
        Game = new(new Host { DataFolder = Path.GetTempPath(), OnLog = entry => Errors.Add(entry.Message) });
        Stage = Scenes.Open("Physics", _ => { }).Root;
        Camera = Stage.Child("Camera", (0, 0, -10)).Add(new Camera());
    }

    protected Game Game { get; }
    protected SceneObject Stage { get; }
    protected Camera Camera { get; }
    private List<string> Errors { get; } = [];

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

    protected Body2D Drop(string name, Vec2 at, Collider collider, Body2D? body = null) => Put(name, at, collider).Object.Add(body ?? new());

    /// <summary>Its top is at y = 0.</summary>
    protected BoxCollider Floor() => Put("floor", (0, -0.5), new BoxCollider(40, 1));

    protected sealed class Witness : Component, ITriggerHandler, ICollisionHandler, ITrigger3DHandler, IPressHandler
    {
        public List<string> Seen { get; } = [];
        public int Stays { get; private set; }

        public void OnEnter(Collider other) => Seen.Add("enter " + other.Object);
        public void OnStay(Collider other) => Stays++;
        public void OnExit(Collider other) => Seen.Add("exit " + other.Object);
        public void OnCollide(Collider other) => Seen.Add("hit " + other.Object);
        public void OnContact(Collider other) => Stays++;
        public void OnSeparate(Collider other) => Seen.Add("part " + other.Object);
        public void OnEnter(BoxCollider3D other) => Seen.Add("enter " + other.Object);
        public void OnExit(BoxCollider3D other) => Seen.Add("exit " + other.Object);
        public void OnPress(Touch touch) => Seen.Add("press");
    }
}
