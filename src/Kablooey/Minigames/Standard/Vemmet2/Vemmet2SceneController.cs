/*
 * Flies a plane over three lanes of cacti and picks the ending. SetupStartState turns ForwardAngle
 * into directions, lane places and the first cacti, then OnUpdate travels during play and adds
 * cacti two screens ahead. The fixed Cacti array is used in rotation through NextCactus. HitCactus
 * fails the game, and both outcomes finish in End.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A plane skims a desert of three lanes. Swipe it round the cacti until the time is up.</summary>
public sealed class Vemmet2SceneController : LaneSwipeGame
{
    /// <summary>Degrees clockwise from the line of flight to the line across the lanes.</summary>
    public const float SwipeAngle = 55;

    private const int ScreensAhead = 2;

    /// <summary>Screens a second.</summary>
    private static readonly float[] SpeedMap = [0.5f, 0.75f, 0.75f, 1, 1, 1];

    private int NextCactus;

    public required Vemmet2Cactus[] Cacti { get; init; }
    public required Vemmet2Behavior Airplane { get; init; }
    public required SceneObject TopWall { get; init; }
    public required SceneObject BottomWall { get; init; }
    public required SceneObject TopBarrier { get; init; }
    public required SceneObject BottomBarrier { get; init; }
    public required float ForwardAngle { get; init; }

    /// <summary>The number of pieces in a row of barrier.</summary>
    public required float BarrierLength { get; init; }

    public required Sound PlaneCrash { get; init; }
    public required Sound PlaneWoosh { get; init; }
    public required Sound PlaneFlyAway { get; init; }
    public float StartOffset { get; init; } = 2.5f;
    public float LaneDistance { get; init; } = 4;

    public Vec2 ForwardDirection { get; private set; } = new(0.804f, 0.595f);
    public float Speed => SpeedMap[Difficulty] * ScreenLength;
    public override ILaneVehicle Vehicle => Airplane;

    public void HitCactus() => Fail();

    /// <summary>
    /// SpawnChance works as an expected count: 1.4 places one cactus for certain, then a second if
    /// the 0.4 left over beats the random draw. A used lane leaves the list, so no two cacti share
    /// one here, and the chance must not exceed 3.
    /// </summary>
    public void MakeCactusesForScreen(int screen)
    {
        List<int> lanes = [0, 1, 2];
        var chance = SpawnChance;
        for (; chance >= 1; chance--) PlaceOne();
        if (chance > Rng.Value) PlaceOne();

        void PlaceOne()
        {
            var lane = Rng.Pick(lanes);
            lanes.Remove(lane);
            SetNextCactus(lane, screen);
        }
    }

    /// <summary>
    /// Moves the cactus placed longest ago, so the array must be long enough that none is taken
    /// back while still in view.
    /// </summary>
    public void SetNextCactus(int lane, int screen)
    {
        Cacti[NextCactus].SetPosition(lane, screen);
        NextCactus = (NextCactus + 1) % Cacti.Length;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        ForwardDirection = Vec2.FromAngle(ForwardAngle);
        SwipeRight = Vec2.FromAngle(ForwardAngle - SwipeAngle);
        // Lane 1 stays put and the rest is measured from it: with a LaneDistance of 4 the outer
        // lanes lie 4 units away along SwipeRight, and the barriers 2.
        var (middle, across) = (LaneMarkers[1].XY, SwipeRight * LaneDistance);
        (LaneMarkers[0].XY, LaneMarkers[2].XY) = (middle - across, middle + across);
        (TopBarrier.XY, BottomBarrier.XY) = (middle - across / 2, middle + across / 2);
        for (var screen = CurrentScreen; screen <= CurrentScreen + ScreensAhead; screen++) MakeCactusesForScreen(screen);
        TopWall.Active = BottomWall.Active = true;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
        Audio.Play();
    }

    protected override void OnUpdate()
    {
        // The ground moves against the line of flight. Outside play the && stops before Travel is
        // called, so nothing moves.
        if (IsPlaying && Travel(-ForwardDirection * Speed, StartOffset)) MakeCactusesForScreen(CurrentScreen + ScreensAhead);
    }

    protected override void HandleVictory()
    {
        // A plane that has crashed gets no victory, even if the time runs out afterwards.
        if (Airplane.Dead) return;
        Audio.Stop();
        Audio.PlayOneShot(PlaneFlyAway);
        End(VictoryAnimation, true);
    }

    protected override void HandleFailure() => End(FailureAnimation, false);

    private void End(string clip, bool didWin)
    {
        PlayLastScene(CutsceneAnimation!, clip, didWin);
        GameScene!.Active = TopWall.Active = BottomWall.Active = false;
    }
}
