namespace Kablooey.Minigames.Standard;

/// <summary>A level crossing. A press while it is in view calls its train, and then its barrier rises.</summary>
public sealed class GandryGate : MinigamePart<Boomgates2SceneController>
{
    public const string IdleAnim = "Train_Gates_Lights_Flashing", TrainAnim = "Train_Drive_Through";
    public const string GateUpAnim = "Train_Gates_Gates_Go_Up", GateUpIdleAnim = "Train_Gates_Gates_Go_Up_Idle";

    /// <summary>In widths of the view, from its left edge.</summary>
    private const float PassedAt = -0.85f, ComesIntoViewAt = 1.2f;

    private const float RaisedDepth = 3;

    public enum GateState { Down, Up, Train }

    public required Skeleton Anim { get; init; }
    public GateState State { get; private set; }
    public bool Passed { get; private set; }

    private GandryCar Player => Controller.Player;

    /// <summary>Also counts the crossing as passed, once, when it is far behind.</summary>
    public bool IsVisible()
    {
        var x = Controller.MainCamera.WorldToViewport(Object.Position).X;
        if (x < PassedAt && !Passed)
        {
            Passed = true;
            Player.GatePassed();
        }
        return x is > 0 and < ComesIntoViewAt;
    }

    public void TrainAnimComplete()
    {
        Anim.Play(GateUpAnim, loop: false);
        Anim.WhenCompleted(GateUpComplete);
    }

    public void GateUpComplete()
    {
        Anim.Play(GateUpIdleAnim, loop: true);
        State = GateState.Up;
        Object.Position = Object.Position with { Z = RaisedDepth };
    }

    protected override void OnCreate() => Anim.Play(IdleAnim, loop: true);

    protected override void OnUpdate()
    {
        if (!Controller.TakesInput || !IsVisible()) return;
        if (State != GateState.Down || !Input.PointerPressed || Player.State == GandryCar.PlayerState.ForceMove) return;
        Player.Audio.PlayOneShot(Player.TrainSFX);
        State = GateState.Train;
        Anim.Play(TrainAnim, loop: false);
        Anim.WhenCompleted(TrainAnimComplete);
    }
}
