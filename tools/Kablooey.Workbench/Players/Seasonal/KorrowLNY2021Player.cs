using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Waits for the dragon's tail to pass and clicks in the gap before the drummers.</summary>
public sealed class KorrowLNY2021Player : AutoPlayer<KorrowLNY2021Controller>
{
    /// <summary>How far the walker goes from the pavement into the parade's way, and how much room to leave.</summary>
    private const float IntoTheRoad = 1.15f, Room = 0.45f;

    public override double PosterMoment => 0.45;

    protected override IEnumerator Play()
    {
        var dragon = Obstacle("Dragon body");
        var walker = Game.playerObject.targetObject!.Object;
        yield return MoveTo(new Vec3(0, 1.5f, 0));

        // Clicks once the dragon's tail, by the time the click lands and the turn is done, is clear of where the walker will be.
        yield return Until(() =>
        {
            var speed = Game.playerObject.Path.Length / Game.TimeLimit;
            var entering = Ahead + Game.playerObject.targetObject!.LengthOf(KorrowLNY2021Controller.TurnAnimation) + IntoTheRoad / speed;
            var tail = dragon.Object.Position.X + dragon.Size.X / 2 - speed * entering;
            var crossing = walker.X + speed * Ahead;
            return tail < crossing - Room;
        });
        yield return Click();
    }

    /// <summary>Clicks at once, into the dragon.</summary>
    protected override IEnumerator Lose()
    {
        yield return Click(new Vec3(0, 1.5f, 0));
    }

    private BoxCollider Obstacle(string name) =>
        Game.Object.Scene.Root.FindAllBelow<BoxCollider>().First(collider => collider.Object.Name == name);
}
