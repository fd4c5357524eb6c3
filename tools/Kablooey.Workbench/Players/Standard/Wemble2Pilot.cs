/*
 * Each frame runs the present flight through the presses still on their way, which gives the state
 * a new decision will act on. From there Clearance imagines making for each height, and the best
 * one decides whether to hold or release. That choice joins the queue for the next frame's
 * forecast.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

/// <summary>Imagines flying to each of several heights, and makes for the one that keeps furthest from the gulls in sight.</summary>
public sealed class Wemble2Pilot : AutoPlayer<Wemble2Controller>
{
    private const int StepsImagined = 100;
    private const float Anticipation = 0.4f, Safe = 0.7f, LowestHeight = -2.6f, HeightStep = 0.4f;

    /// <summary>
    /// One entry for each step of input delay; one leaves and one joins per frame, so the length
    /// stays fixed.
    /// </summary>
    private readonly Queue<bool> _holdsOnTheWay = new(new bool[(int)(Ahead * Clock.StepsPerSecond)]);

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((-2.1, 0.2), 1.5f);

    protected override IEnumerator Play()
    {
        var gulls = Game.GameScene!.FindAllBelow<Wemble2Bird>();
        // Fourteen heights from -2.6 to 2.6.
        var heights = Enumerable.Range(0, 14).Select(i => LowestHeight + i * HeightStep).ToList();
        var goal = Game.Player.Object.Y;
        while (true)
        {
            var inSight = gulls.FindAll(gull => gull.Object.X < Game.MainCamera.HalfWidth);
            var coming = _holdsOnTheWay.Aggregate(new Flight(Game.Player.Object.Y, Game.Player.YVel), Step);
            // The small penalties settle ties in favour of the present goal and the middle, which
            // prevents dithering.
            goal = heights.MaxBy(height => Clearance(coming, height, inSight) - 0.01f * MathF.Abs(height - goal) - 0.012f * MathF.Abs(height));
            if (coming.WantsLift(goal)) Hand.TryPress();
            else Hand.Release();
            _holdsOnTheWay.Dequeue();
            // Records what the hand really does, not what was wanted.
            _holdsOnTheWay.Enqueue(Hand.IsDown);
            yield return null;
        }
    }

    private Flight Step(Flight flight, bool isHeld)
    {
        if (flight.Height >= Wemble2Player.Ceiling) return new(Wemble2Player.JustUnderCeiling, 0);
        // Sink is positive downwards, so lift is subtracted.
        var sink = flight.Sink + (Game.Player.Gravity - (isHeld ? Game.Player.RiseAccel : 0)) * Wemble2Player.Heaviness * Clock.RealDelta;
        return new(flight.Height - sink * Clock.RealDelta, sink);
    }

    private float Clearance(Flight flight, float goal, List<Wemble2Bird> gulls)
    {
        var body = Game.Player.Object.Get<CircleCollider>();
        // Starting at Safe makes all clearances above 0.7 count the same.
        var least = Safe;
        for (var step = 1; step <= StepsImagined; step++)
        {
            flight = Step(flight, flight.WantsLift(goal));
            least = MathF.Min(least, flight.Height - Wemble2Player.OutOfSight);
            foreach (var gull in gulls)
            {
                // The gulls stay put here and the body moves towards them instead, which gives the
                // same distances.
                var middle = new Vec2(body.Object.X + gull.Pace * (Ahead + step * Clock.RealDelta), flight.Height) + body.Offset;
                least = MathF.Min(least, Vec2.Distance(middle, gull.Object.Get<BoxCollider>().Bounds.Clamp(middle)) - body.Radius);
            }
        }
        return least;
    }

    private readonly record struct Flight(float Height, float Sink)
    {
        /// <summary>
        /// Judges the height 0.4 seconds on: at 1 and sinking at 2, that is 0.2.
        /// </summary>
        public bool WantsLift(float goal) => Height - Sink * Anticipation < goal;
    }
}
