namespace Kablooey.Minigames;

/// <summary>
/// For games that need several fingers at once: while play lasts a click leaves a finger resting, and a hand is drawn on each.
/// Put it on an object of its own in the playing field.
/// </summary>
public sealed class RestingFingers : MinigamePart<MiniGame>
{
    public const int Order = 10;

    private const float HandSize = 0.8f, SplayAtEdge = 50;

    /// <summary>A finger that is holding nothing is only hinted at.</summary>
    private static readonly Color Idle = Color.White.WithAlpha(0.45f);

    private readonly List<SpriteView> _hands = [];

    protected override void OnCreate() => Object.Ordered(Order);

    // Not the play gate: fingers stay where they are through a pause.
    protected override void OnUpdate() => Input.FingersRest = Controller.HasStarted && !Controller.GameOver;

    protected override void OnDisable() => Input.FingersRest = false;

    protected override void OnLateUpdate()
    {
        if (Controller.Paused) return;
        var shown = 0;
        for (var i = 0; i < Input.Touches.Count && Input.FingersRest; i++)
        {
            if (Input.Touches[i] is { BeganOnInterface: false, Phase: not TouchPhase.Ended } touch) Draw(touch, shown++);
        }
        for (var i = 0; i < _hands.Count; i++) _hands[i].Enabled = i < shown;
    }

    private void Draw(Touch touch, int index)
    {
        if (index == _hands.Count) _hands.Add(Object.Sprite(Fx.Art["hand"]).Get<SpriteView>());
        var (hand, camera) = (_hands[index], Controller.miniGameCamera);
        hand.Color = touch.Over == Controller.Object ? Idle : Color.White;
        hand.Object.XY = camera.ScreenToWorld(touch.Position);
        hand.Object.Angle = SplayAtEdge * (touch.Position.X / Screen.Centre.X - 1);
        hand.Object.SetScale(HandSize * camera.HalfHeight / Camera.UsualHalfHeight);
    }
}
