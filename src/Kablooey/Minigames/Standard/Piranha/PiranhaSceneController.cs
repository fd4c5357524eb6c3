namespace Kablooey.Minigames.Standard;

/// <summary>Piranhas dart in one after another and rear up to bite. Flick each away before it does.</summary>
public sealed class PiranhaSceneController : MiniGame
{
    private const int Rows = 4, PointsResting = 4;
    private const float SpareSeconds = 3, LeapShare = 0.25f, PlainVictorySeconds = 0.66f;
    private const float FishDepth = -2;

    /// <summary>In reference pixels: how far outward and downward of its point a fish may land, and where those on the left aim.</summary>
    private static readonly Vec2 Scatter = (80, 60), AimOfTheLeft = (440, 260);

    /// <summary>A fish starts this many times further from its aim than it lands.</summary>
    private static readonly Vec2 RunUp = (3, 2.25);

    private static readonly int[] PiranhaMap = [3, 4, 5, 6, 7, 8];

    /// <summary>Screen points, the one used longest ago first; z is 1 on the right side.</summary>
    private readonly List<Vec3> Positions = [];

    private int PiranhasRemaining;

    /// <summary>Seconds for which a fish rears. The next comes after the square of it.</summary>
    private float TimeScale;

    public required Func<SceneObject, PiranhaBehaviour> PiranhaPrefab { get; init; }
    public required Camera MainCamera { get; init; }

    /// <summary>Where the fish bite.</summary>
    public required SceneObject Privates { get; init; }

    public required SceneObject FishParent { get; init; }
    public Skeleton? winAnimation { get; init; }
    public Skeleton? loseAnimation { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound BiteSFX { get; init; }
    public required Sound SquishSFX { get; init; }
    public required Sound FlickSFX { get; init; }
    public required Sound SwishSFX { get; init; }
    public required Sound WinAnim { get; init; }
    public required Sound FailAnim { get; init; }

    /// <summary>How many are still to come out.</summary>
    public int PirahnasRemaining => PiranhasRemaining;

    public override float TimeLimit => base.TimeLimit * base.TimeLimit / PiranhaMap[Difficulty] + SpareSeconds;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        PiranhasRemaining = PiranhaMap[Difficulty];
        TimeScale = base.TimeLimit / PiranhasRemaining;
        for (var row = 0; row < Rows; row++)
        {
            var fromTop = 370 + 45 * row;
            var (spread, y) = ((fromTop - 340) * 0.25f, REFERENCE_RESOLUTION.Y - fromTop);
            Positions.Add(ConvertPos(360 - spread, y));
            Positions.Add(ConvertPos(600 + spread, y) + Vec3.Forward);
        }
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Run(AddNextFish());
    }

    protected override void HandleTimeOut() => HandleVictory();

    protected override void HandleVictory()
    {
        if (GameOver) return;
        StopPlay();
        if (winAnimation == null)
        {
            After(PlainVictorySeconds, () => GoToNextGame(true));
            return;
        }
        CutsceneAnimation = winAnimation;
        base.HandleVictory();
        Audio.PlayOneShot(WinAnim);
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        StopPlay();
        FishParent.Active = false;
        if (loseAnimation == null)
        {
            CutsceneAnimation!.Object.Position += Vec3.Forward * FishDepth;
            PlayEnding(CutsceneAnimation, FailureAnimation, didWin: false);
            return;
        }
        CutsceneAnimation = loseAnimation;
        base.HandleFailure();
        Audio.PlayOneShot(FailAnim);
    }

    private IEnumerator AddNextFish()
    {
        while (!GameOver)
        {
            LetOut(SceneObject.Build(() => PiranhaPrefab(FishParent)), TakePoint());
            if (--PiranhasRemaining <= 0) yield break;
            yield return Wait.Seconds(TimeScale * TimeScale);
        }
    }

    private Vec3 TakePoint()
    {
        var point = Positions[Rng.Range(0, Positions.Count - PointsResting)];
        Positions.Remove(point);
        Positions.Add(point);
        return point;
    }

    private void LetOut(PiranhaBehaviour fish, Vec3 point)
    {
        var isOnTheRight = point.Z > 0;
        if (isOnTheRight) fish.Object.LocalScale *= new Vec3(-1, 1, 1);
        var landing = point.XY - ConvertPos(Rng.Range(0, Scatter.X) * fish.Facing, Rng.Range(0, Scatter.Y));
        var away = landing - ConvertPos(isOnTheRight ? REFERENCE_RESOLUTION.X - AimOfTheLeft.X : AimOfTheLeft.X, AimOfTheLeft.Y);
        fish.Object.Angle = -new Vec2(MathF.Abs(away.X), away.Y).Angle * fish.Facing;
        fish.Object.Position = InTheWorld(landing + away * RunUp);
        Audio.PlayOneShot(SwishSFX);
        fish.Object.MoveTo(InTheWorld(landing), TimeScale * LeapShare).Eased(Ease.OutQuad).Then(() => fish.RearUp(TimeScale));
    }

    private Vec3 InTheWorld(Vec2 screenPoint) => MainCamera.ScreenToWorld(screenPoint, 0) with { Z = FishDepth };
}
