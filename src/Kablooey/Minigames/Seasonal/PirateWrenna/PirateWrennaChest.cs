namespace Kablooey.Minigames.Seasonal;

/// <summary>One of the three chests: it opens once on gold or on Marrock, is shuffled about, and can be picked with a click.</summary>
public sealed class PirateWrennaChest : MinigamePart<PirateWrennaSceneController>, IPressHandler
{
    /// <summary>The draw order of a chest at rest; one passing in front or behind goes one above or below it.</summary>
    public const int RestingOrder = 10;

    private bool _isSafe;

    public required Skeleton Animation { get; init; }

    /// <summary>The opening clip with Marrock inside.</summary>
    public required string MarrockAnim { get; init; }

    /// <summary>The opening clip with the gold inside.</summary>
    public required string GoldAnim { get; init; }

    /// <summary>Holds the gold. Setting it readies the matching opening clip, still frozen.</summary>
    public bool IsSafe
    {
        get => _isSafe;
        set
        {
            _isSafe = value;
            Animation.Play(value ? GoldAnim : MarrockAnim, loop: false);
        }
    }

    /// <summary>The place it stands at, or is on its way to.</summary>
    public SceneObject? CurrentAnchor { get; private set; }

    public bool Moving { get; private set; }

    public void OnPress(Touch touch) => Controller.PickChest(this);

    /// <summary>
    /// Goes to a place: at once when <paramref name="time"/> is 0 or less, otherwise in two eased halves by way of a point between,
    /// half a unit low when passing in front and half a unit high when passing behind.
    /// </summary>
    public void MoveToAnchor(SceneObject newAnchor, bool moveForward, float time)
    {
        CurrentAnchor = newAnchor;
        var goal = newAnchor.LocalPosition;
        if (time <= 0)
        {
            Object.LocalPosition = goal;
            return;
        }
        Moving = true;
        Object.BranchOrder = RestingOrder + (moveForward ? 1 : -1);
        var between = (Object.LocalPosition + goal) / 2 + new Vec3(0, moveForward ? -0.5f : 0.5f, 0);
        Object.MoveLocalTo(between, time / 2).Eased(Ease.InQuad)
            .Then(() => Object.MoveLocalTo(goal, time / 2).Eased(Ease.OutQuad).Then(() => Moving = false));
    }

    public void ResetOrder() => Object.BranchOrder = RestingOrder;

    /// <summary>Lets its opening clip run.</summary>
    public void StartTween() => Animation.TimeScale = 1;

    protected override void OnCreate()
    {
        Animation.TimeScale = 0;
        ResetOrder();
    }
}
