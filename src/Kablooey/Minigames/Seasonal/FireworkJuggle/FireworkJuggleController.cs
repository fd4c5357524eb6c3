namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A rocket goes up from the bottom edge and falls back under its own gravity; every click on it knocks it away from the pointer.
/// It bounces off the left, right and top edges of the view, and sinking more than a unit below the bottom one loses. Last out the
/// time to win.
/// </summary>
public sealed class FireworkJuggleController : MiniGame
{
    /// <summary>Indices into the camera's frustum planes.</summary>
    public enum FrustumPlanes { Left = 0, Right = 1, Down = 2, Up = 3 }

    /// <summary>Units a second squared.</summary>
    private static readonly float[] gameGravity = [5, 5, 6, 6, 8, 8];

    private readonly List<Vec2> _presses = [];
    private Plane[] viewFrustum = [];
    private Plane contactPlane;
    private float gravity;
    private FrozenIntro? _intro;

    public required Body3D fireworkRB { get; init; }
    public required SoundSource audioSource { get; init; }
    public Sound? interactAudio { get; init; }
    public Sound? introAudio { get; init; }
    public Sound? winAudio { get; init; }
    public Sound? loseAudio { get; init; }

    /// <summary>The intro's scene, shown from set-up until its clip has played on <see cref="MiniGame.CutsceneAnimation"/>.</summary>
    public SceneObject? CutSceneObject { get; init; }

    public string IntroAnimationName { get; init; } = "intro";

    public FrustumPlanes[] reflectPlanes { get; init; } = [FrustumPlanes.Left, FrustumPlanes.Right, FrustumPlanes.Up];
    public FrustumPlanes[] killPlanes { get; init; } = [FrustumPlanes.Down];

    /// <summary>Units beyond a kill plane that the rocket may sink and still be saved.</summary>
    public float killBoundaryThreshold { get; init; } = 1;

    /// <summary>Launch speed, in units a second.</summary>
    public float initialVelocityImpulse { get; init; } = 10;

    public float startDriftOffset { get; init; } = 1;
    public float startDriftRange { get; init; } = 1;

    /// <summary>Radians a second, for a launch to the very side.</summary>
    public float startDriftMaxRoll { get; init; } = 5;

    /// <summary>A click this near the rocket's middle knocks it straight up.</summary>
    public float fireworksTouchSafeRadius { get; init; } = 0.4f;

    public float fireworkTouchForce { get; init; } = 100;

    /// <summary>Raised for each click that knocks the rocket, with the point it struck.</summary>
    public Action<Vec3>? Knocked { get; init; }

    public float Gravity => gravity;

    /// <summary>A frustum plane's axis: x for the sides, y for the bottom and top, z for the rest.</summary>
    public static int GetPlaneAxis(FrustumPlanes plane) => plane switch
    {
        FrustumPlanes.Left or FrustumPlanes.Right => 0,
        FrustumPlanes.Down or FrustumPlanes.Up => 1,
        _ => 2,
    };

    /// <summary>Whether a point lies more than <paramref name="threshold"/> outside a frustum plane.</summary>
    /// <param name="boundedPosition">The point of the plane nearest it, moved <paramref name="threshold"/> out of the view.</param>
    public bool IsPointBelowPlane(Vec3 point, FrustumPlanes plane, out Vec3 boundedPosition, float threshold)
    {
        var side = viewFrustum[(int)plane];
        var distance = side.DistanceTo(point);
        boundedPosition = side.ClosestTo(point) - side.Normal * threshold;
        return distance + threshold < 0;
    }

    /// <summary>The screen positions of the presses begun in this step, newest finger first. The mouse is one of the fingers.</summary>
    public IReadOnlyList<Vec2> ForPressPositions()
    {
        _presses.Clear();
        for (var i = Input.Touches.Count - 1; i >= 0; i--)
        {
            if (Input.Touches[i].Phase == TouchPhase.Began) _presses.Add(Input.Touches[i].Position);
        }
        return _presses;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        CutSceneObject?.Active = true;
        GameScene?.Active = false;
        if (CutsceneAnimation is { } scene)
        {
            scene.Play(IntroAnimationName, loop: false);
            _intro = new FrozenIntro(scene);
            _intro.Freeze();
        }

        viewFrustum = miniGameCamera.FrustumPlanes();
        gravity = gameGravity[Math.Clamp(Difficulty, 0, gameGravity.Length - 1)];
        var rocket = fireworkRB.Object;
        rocket.Position = viewFrustum[(int)FrustumPlanes.Down].ClosestTo(rocket.Position);
        contactPlane = new Plane(Vec3.Forward, rocket.Position);
        fireworkRB.Velocity = Vec3.Zero;
        fireworkRB.Spin = Vec3.Zero;
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        if (_intro != null) yield return _intro.Play(audioSource, introAudio);
        CutSceneObject?.Active = false;
        GameScene?.Active = true;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        var p = fireworkRB.Object.Position;
        var a = (p + Vec3.Up * startDriftOffset - Vec3.Right * startDriftRange - p).Normalised;
        var b = (p + Vec3.Up * startDriftOffset + Vec3.Right * startDriftRange - p).Normalised;
        var u = Rng.Value;
        fireworkRB.Velocity = Slerp(a, b, u) * initialVelocityImpulse;
        fireworkRB.Spin = new Vec3(0, 0, -(2 * u - 1) * startDriftMaxRoll) * Maths.ToDegrees;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying) return;
        fireworkRB.Velocity += Vec3.Up * (-gravity * Clock.PhysicsDelta);

        var rocket = fireworkRB.Object;
        foreach (var plane in reflectPlanes)
        {
            if (!IsPointBelowPlane(rocket.Position, plane, out var onPlane, 0)) continue;
            rocket.Position = onPlane;
            fireworkRB.Velocity = Mirrored(fireworkRB.Velocity, GetPlaneAxis(plane));
        }
        foreach (var plane in killPlanes)
        {
            if (!IsPointBelowPlane(rocket.Position, plane, out _, killBoundaryThreshold)) continue;
            Fail();
            return;
        }
    }

    protected override void OnUpdate()
    {
        if (!TakesInput) return;
        foreach (var press in ForPressPositions())
        {
            var (origin, direction) = miniGameCamera.RayThrough(press);
            if (Physics.Ray3D(origin, direction) is not { } hit || hit.Collider.Body != fireworkRB) continue;
            var c = contactPlane.ClosestTo(hit.Point);
            var offset = fireworkRB.Object.Position - c;
            var push = offset.Length <= fireworksTouchSafeRadius ? Vec3.Up : offset.Normalised;
            fireworkRB.AddImpulseAt(push * fireworkTouchForce, c);
            if (interactAudio != null) audioSource.PlayOneShot(interactAudio);
            Knocked?.Invoke(c);
        }
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        if (GameOver) return;
        if (winAudio != null) audioSource.PlayOneShot(winAudio);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        if (loseAudio != null) audioSource.PlayOneShot(loseAudio);
        base.HandleFailure();
    }

    private static Vec3 Mirrored(Vec3 velocity, int axis) => axis switch
    {
        0 => velocity with { X = -velocity.X },
        1 => velocity with { Y = -velocity.Y },
        _ => velocity with { Z = -velocity.Z },
    };

    /// <summary>Spherical interpolation between two directions of length 1, not clamped to 0..1.</summary>
    private static Vec3 Slerp(Vec3 from, Vec3 to, float t)
    {
        var angle = MathF.Acos(Math.Clamp(Vec3.Dot(from, to), -1, 1));
        if (angle < 1e-4f) return from;
        var sine = MathF.Sin(angle);
        return from * (MathF.Sin((1 - t) * angle) / sine) + to * (MathF.Sin(t * angle) / sine);
    }
}
