/*
 * Moves one appliance through two states, told apart by whether its body is kinematic. On the
 * shelf, OnUpdate sets its velocity each frame, and a press or drag holds it still or moves it
 * along the slope. Once a ray finds no shelf beneath it the body is handed to physics for good,
 * and touching the goal trigger destroys it and fails the game.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>An appliance that slides along its shelf unless it is held, and falls when the shelf runs out.</summary>
public sealed class FallingItem : MinigamePart<Toast2SceneController>, IDragHandler, IPressHandler, IReleaseHandler, ITriggerHandler
{
    /// <summary>Only colliders on this layer hold an item up.</summary>
    public const int ShelfLayer = 1;

    /// <summary>How far from the middle of the world an item can be dragged.</summary>
    public const float DragLimit = 4.4f;

    private const float SupportReach = 1;

    /// <summary>
    /// Rows are difficulties, columns are Index. The sign gives the direction, from which
    /// Toast2Scene also picks the shelf. A 0 fills a column for which that difficulty has no
    /// appliance.
    /// </summary>
    private static readonly float[][] Speeds =
    [
        [1.33f, -1.6f, 0, 0],
        [1.33f, -1.6f, 0, 0],
        [1.33f, -1.6f, 1.77f, 0],
        [1.33f, -1.6f, -2, 0],
        [1.33f, -1.6f, 1.77f, -1.33f],
        [1.33f, -1.6f, 1.77f, -2],
    ];

    private bool _Touched, _Dead, _SoundPlayed;

    public required int Index { get; init; }
    public Action? Grabbed { get; init; }
    public Action? Dropped { get; init; }

    public bool IsOnShelf => Body.IsKinematic;

    /// <summary>Units a second to its own right, when nothing holds it.</summary>
    public float Speed => SpeedAt(MiniGame.Difficulty, Index);

    private static ref int _SplashCounter => ref Game.State<Splashes>().Count;
    private Body2D Body => field ??= Object.Get<Body2D>();
    private bool CanBeHeld => IsOnShelf && !_Dead && Controller.TakesInput;

    public static float SpeedAt(int difficulty, int index) => Speeds[difficulty][index];

    public void Stop() => _Dead = true;

    public void OnPress(Touch touch)
    {
        if (!CanBeHeld) return;
        _Touched = true;
        Grabbed?.Invoke();
    }

    /// <summary>
    /// Only ever adds a hold; letting go is left to OnRelease.
    /// </summary>
    public void OnDragStart(Touch touch) => _Touched |= CanBeHeld;

    public void OnDrag(Touch touch)
    {
        if (!CanBeHeld) return;
        if (!_SoundPlayed) Controller.Audio.PlayOneShot(Controller.SlideSFX);
        _SoundPlayed = true;

        var along = Object.Right.XY;
        // Only the part of the pointer's offset that lies along the slope counts: at a tilt of 3.5
        // degrees, a pointer 1 unit straight above moves the item by just 0.06. A place beyond
        // DragLimit is refused whole, not clamped.
        var place = Object.XY + along * Vec2.Dot(Controller.MainCamera.ScreenToWorld(touch.Position) - Object.XY, along);
        if (MathF.Abs(place.X) <= DragLimit) Object.XY = place;
    }

    public void OnDragEnd(Touch touch) => OnRelease(touch);

    public void OnRelease(Touch touch) => _Touched = _SoundPlayed = false;

    public void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Goal) return;
        Controller.Audio.PlayOneShot(Controller.SplashSFX[_SplashCounter++ % Controller.SplashSFX.Count]);
        Object.Destroy();
        Controller.Fail();
    }

    protected override void OnFirstFrame()
    {
        (Body.IsKinematic, Body.Freeze) = (true, Freeze.Rotation);
        _SplashCounter = 0;
    }

    protected override void OnUpdate()
    {
        // A falling item belongs to physics, and setting its velocity here would stop the fall.
        if (!IsOnShelf) return;
        if (!Controller.IsPlaying || _Dead)
        {
            Body.Velocity = Vec2.Zero;
        }
        else if (Physics.Ray(Object.XY, Object.Up.XY * -1, SupportReach, 1 << ShelfLayer) == null)
        {
            (Body.IsKinematic, Body.Freeze) = (false, Freeze.None);
            // Called after the body is freed, because the scene's callback gives it a spin, which
            // frozen rotation would hold back.
            Dropped?.Invoke();
        }
        else
        {
            Body.Velocity = _Touched ? Vec2.Zero : Object.Right.XY * Speed;
        }
    }

    private sealed class Splashes
    {
        public int Count;
    }
}
