namespace Kablooey.Minigames;

/// <summary>A minigame in which drags move a vehicle from lane to lane, while the ground goes by a screen at a time.</summary>
public abstract class LaneSwipeGame : MiniGame, IPressHandler, IDragHandler, IReleaseHandler
{
    private bool PointerDown;

    /// <summary>The screen point of the press, or of the last change of lane.</summary>
    private Vec2 LaneTouchPosition;

    public required SceneObject[] LaneMarkers { get; init; }
    public required Camera MainCamera { get; init; }
    public required SceneObject Ground { get; init; }
    public required SoundSource Audio { get; init; }
    public float ScreenLength { get; init; } = 5;

    /// <summary>The share of the screen's height that a drag must cover for each lane.</summary>
    public float DragDistance { get; init; } = 0.3f;

    /// <summary>The direction on the screen that leads to the higher lanes, at length 1.</summary>
    public Vec2 SwipeRight { get; protected set; } = Vec2.Right;

    public float DistanceTravelled { get; private set; }

    /// <summary>The obstacles to expect on each screen.</summary>
    public float SpawnChance => SpawnChanceMap[Difficulty];

    public abstract ILaneVehicle Vehicle { get; }

    protected int CurrentScreen { get; private set; } = 1;

    private static ReadOnlySpan<float> SpawnChanceMap => [1.5f, 1.5f, 1.75f, 1.5f, 1.75f, 2];

    public void OnPress(Touch touch)
    {
        if (PointerDown || Vehicle.Dead) return;
        (PointerDown, LaneTouchPosition) = (true, touch.Position);
    }

    public void OnRelease(Touch touch)
    {
        if (!Vehicle.Dead) PointerDown = false;
    }

    public void OnDrag(Touch touch)
    {
        if (Vehicle.Dead || !TakesInput) return;
        var swipe = Vec2.Dot(touch.Position - LaneTouchPosition, SwipeRight) / Screen.Height;
        if (MathF.Abs(swipe) <= DragDistance) return;
        LaneTouchPosition = touch.Position;
        Vehicle.StrafeToLane(Math.Clamp(Vehicle.CurrentLane + MathF.Sign(swipe), 0, LaneMarkers.Length - 1));
    }

    /// <summary>Moves the ground on, and says whether that has begun a new screen.</summary>
    protected bool Travel(Vec3 velocity, float startOffset = 0)
    {
        Ground.Position += velocity * Clock.Delta;
        DistanceTravelled = Ground.Position.Length;
        var screen = (int)((DistanceTravelled - startOffset) / ScreenLength);
        if (screen <= CurrentScreen) return false;
        CurrentScreen = screen;
        return true;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Ground.Position = Vec3.Zero;
    }

    protected override void HandleTimeOut()
    {
        if (!GameOver && !Vehicle.Dead) Win();
    }

    /// <summary>Plays an ending scene, at whose end the sound stops and the result is handed back.</summary>
    protected void PlayLastScene(Skeleton scene, string clip, bool didWin)
    {
        StopPlay();
        PlayEnding(scene, clip, didWin);
        scene.WhenCompleted(Audio.Stop);
    }
}
